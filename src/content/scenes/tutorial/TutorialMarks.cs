namespace Zorvane.Content;

/// <summary>The rings that show the player where to aim, hop or stand.</summary>
static class TutorialMarks
{
    static readonly Color Glow = Theme.Teal;

    static readonly AnimationState Pulsing = new("Pulsing", 1.4f)
    {
        Loops = true,
        Pose = (ring, t) => ring.Transform.LocalScale = new Vector2(1 + 0.08f * float.SinPi(2 * t)),
    };

    /// <summary>A ring that is shown by the step that needs it.</summary>
    public static SceneObject Ring(string name, Vector2 position, float radius)
    {
        var look = new SceneObject("Look").With(
            Picture("effects/glow", 3.2f * radius, Glow.WithAlpha(0.35f)),
            Picture("effects/ring", 2 * radius, Glow.WithAlpha(0.9f)),
            new Animator { States = [Pulsing] });
        var ring = new SceneObject(name) { At = position, Layer = Layers.Item, Children = [look] };
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A ring that reports a hop previewed to end inside it.</summary>
    public static SceneObject Goal(string name, Vector2 position, float radius) =>
        Ring(name, position, radius).With(new TriggerTutorialOnPreviewEndComponent { _radius = radius });

    extension(SceneObject ring)
    {
        /// <summary>Also reports the player's ship coming into the ring.</summary>
        public SceneObject WithArea() => ring.With(
            new CircleCollider { Radius = ring.Require<TriggerTutorialOnPreviewEndComponent>()._radius, IsTrigger = true },
            new TriggerTutorialOnTriggerEnterComponent { _tag = Tags.Player });
    }

    static SpriteRenderer Picture(string picture, float width, Color color) => new()
    {
        Sprite = Art.Get(picture),
        Width = width,
        Color = color,
        Additive = true,
        SortingOrder = Order.Item - 1,
    };
}
