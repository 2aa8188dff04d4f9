namespace Zorvane.Content;

/// <summary>What the two specials that fire nothing put into the world: teleport targets, ghosts and the heat-sink glow.</summary>
static class SpecialTemplates
{
    public const string GhostName = "LocusGhost";

    // The targets are touched on the minimap, where a finger covers a few units of the world.
    const float TargetTouchRadius = 2.5f;

    static readonly Color GhostTint = Color.FromRgb(0xD9C2FF, 0.8f);
    static readonly Color Prophet = Color.FromRgb(0x15E4B6);

    static readonly AnimationState Pulse = new("Pulse", 0.8f)
    {
        Loops = true,
        Pose = (glow, t) => glow.Transform.LocalScale = new Vector2(1 + 0.08f * float.SinPi(2 * t)),
    };

    public static readonly Asset<SceneObject> LocusTarget = new("Specials/LocusTarget", () =>
    {
        var minimap = new MinimapDisplayComponent
        {
            _type = MinimapElementType.LocusTeleportTargets,
            _minimapData = Minimap.Data,
        };
        return new SceneObject("LocusTarget")
        {
            Layer = Layers.Minimap,
            Components =
            [
                new CircleCollider { Radius = TargetTouchRadius, IsTrigger = true },
                minimap,
                new LocusSpecialHelper { _minimapDisplayComponent = minimap },
            ],
        };
    });

    public static readonly Asset<SceneObject> LocusGhost = new("Specials/LocusGhost", () => Ghost(new DummyShip()));

    /// <summary>
    /// Made by the ghost's owner under this name, and seen by every client of the match. A ghost lasts seconds and the
    /// special comes back after far longer, so two of one player's at once leave room to spare.
    /// </summary>
    public static readonly Asset<SceneObject> NetworkLocusGhost = new(
        NetworkShipController.TemplatePrefix + GhostName,
        () => Ghost(new NetworkDummyShip()).With(NetworkTemplates.Bounded(GhostName, 2)));

    public static readonly Asset<SceneObject> HeatSinkGlow = new("Specials/HeatSinkGlow", () =>
        new SceneObject("VizudivAR7Glow")
        {
            Components =
            [
                new SpriteRenderer
                {
                    Sprite = Art.Get("effects/heat_sink"),
                    Width = 3.4f * Ships.Radius,
                    Color = Prophet.WithAlpha(0.85f),
                    Additive = true,
                    SortingOrder = Order.Ship + 4,
                },
                new Animator { States = [Pulse] },
            ],
            Children = [new SceneObject("Vapour").With(Vapour())],
        });

    /// <summary>Puts the teleport targets on the scene's spawn points for a local ship that can teleport.</summary>
    public static SceneObject SceneHelper() =>
        new SceneObject("Locus Targets").With(new LocusSceneSpecialHelperComponent());

    // Drawn like a ship, facing left until the ship's own pictures and pose are copied on.
    static SceneObject Ghost(DummyShip ghost)
    {
        var hull = new SpriteRenderer { Width = 256 * ShipVisuals.Pixel, FlipX = true, Color = GhostTint, SortingOrder = Order.Ship };
        var gun = new SpriteRenderer { Width = 256 * ShipVisuals.Pixel, Color = GhostTint, SortingOrder = Order.Ship + 1 };
        return new SceneObject(GhostName)
        {
            Layer = Layers.Player,
            Components =
            [
                new RigidBody { Kind = BodyKind.Kinematic },
                new CircleCollider { Radius = Ships.Radius },
                ghost,
            ],
            Children =
            [
                new SceneObject("Visuals").WithChildren(
                    ShipVisuals.Halo(Color.FromRgb(0xB06CFF)),
                    new SceneObject("Ship_Sprite") { Scaled = new(-1, 1), Components = [hull] },
                    new SceneObject("Gun") { At = new(0, ShipVisuals.GunHeight), Turned = 30 }
                        .WithChildren(new SceneObject("Gun_Sprite").With(gun))),
            ],
        };
    }

    static ParticleSystem Vapour() => new()
    {
        Sprite = Art.Get("effects/glow"),
        Loop = true,
        Rate = 16,
        Direction = 90,
        Spread = 50,
        Radius = (0.3f, 0.7f),
        Speed = (0.8f, 1.6f),
        Lifetime = (0.5f, 0.9f),
        Size = (0.25f, 0.5f),
        SizeOverLife = Curve.Linear(1, 0.2f),
        ColorOverLife = Gradient.Linear(Prophet.WithAlpha(0.8f), Color.FromRgb(0x5CC8FF, 0)),
        Additive = true,
        SortingOrder = Order.Ship + 4,
    };
}
