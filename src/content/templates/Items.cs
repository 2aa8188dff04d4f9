/*
 * Builds the health and heat pick-ups and the spawners that bring them back. Health and Heat set
 * the rate on the item component they are given, then pass it to Build, which adds the trigger,
 * the hovering picture and the minimap marker. Spawner takes such finished templates and keeps
 * their item components.
 */
namespace Zorvane.Content;

/// <summary>The recovery items and the places where they appear.</summary>
static class Items
{
    /// <summary>
    /// Radius of the trigger circle. The pictures scale from it: the item's own picture is 1.4
    /// wide, exactly the circle's width.
    /// </summary>
    const float Radius = 0.7f;

    static readonly AnimationState Hovering = new("Hovering", 1.8f)
    {
        Loops = true,
        Pose = (look, t) =>
        {
            // Both waves end where they began as t goes from 0 to 1, so the loop closes without a
            // jump: one swing of 0.1 units against two pulses between 0.95 and 1.05.
            look.Transform.LocalPosition = new Vector2(0, 0.1f * float.SinPi(2 * t));
            look.Transform.LocalScale = new Vector2(1 + 0.05f * float.CosPi(4 * t));
        },
    };

    /// <summary>Repairs a quarter of a ship over five seconds.</summary>
    public static SceneObject Health(string name, HealthRecoveryItem item)
    {
        item.amountPerSecond = 25;
        return Build(name, item, "health", Color.FromRgb(0x4DF08A), MinimapElementType.HPRegenCollectable)
            .With(new SfxHealthItemAudio());
    }

    public static SceneObject Heat(string name, HeatRecoveryItem item)
    {
        item.amountPerSecond = 40;
        return Build(name, item, "heat_recovery", Color.FromRgb(0x5CC8FF), MinimapElementType.HeatRegenCollectable)
            .With(new SfxHeatItemAudio());
    }

    /// <summary>A faint ring that shows where an item will come back.</summary>
    public static SceneObject Spawner(ConsumableIngameItemSpawner spawner, Vector2 position, params SceneObject[] templates)
    {
        spawner._items = [.. templates.Select(template => template.Require<ConsumableIngameItem>())];
        var ring = Picture("effects/ring", 2.4f * Radius, Color.White.WithAlpha(0.16f), additive: true);
        return new SceneObject("Item Spawner") { At = position, Components = [spawner, ring] };
    }

    static SceneObject Build(string name, ConsumableIngameItem item, string picture, Color glow, MinimapElementType marker)
    {
        item.layerMask = Layers.Player;
        // The animator sits on this child, so hovering moves the pictures while the trigger and
        // the minimap marker stay with the root.
        var look = new SceneObject("Look").With(
            Picture("effects/glow", 5 * Radius, glow.WithAlpha(0.45f), additive: true),
            Picture($"items/{picture}", 2 * Radius, Color.White, additive: false),
            new Animator { States = [Hovering] });

        return new SceneObject(name)
        {
            Layer = Layers.Item,
            Components = [new CircleCollider { Radius = Radius, IsTrigger = true }, item],
            Children = [look, Minimap.Marker(marker)],
        };
    }

    /// <summary>
    /// Additive pictures sort one step lower, which keeps the glow behind the item.
    /// </summary>
    static SpriteRenderer Picture(string picture, float width, Color color, bool additive) => new()
    {
        Sprite = Art.Get(picture),
        Width = width,
        Color = color,
        Additive = additive,
        SortingOrder = additive ? Order.Item - 1 : Order.Item,
    };
}
