namespace Zorvane.Content;

/// <summary>
/// The predicted paths of shots and hops. Apply one to a template that has its body, collider and children, and before
/// <see cref="Multiverse.InAllUniverses"/>; it appends its marker as the last child.
/// </summary>
static class Predictions
{
    // The end of the life span also clears a finished path, so it must outlast a player's hesitation.
    const float LifeSpan = 30;

    // The path of a launch that never comes down stops being drawn after this distance.
    const float LongestPath = 110;

    static readonly Color ShotColor = Color.FromRgb(0xFFD58A);
    static readonly Color HopColor = Color.FromRgb(0x15E4B6);
    static readonly Gradient Unfading = new((0, Color.White));

    static readonly Asset<SceneObject> Path = new("Path", () => Trail("Path", Layer.Default, dotSize: 0.42f, spacing: 0.5f));
    static readonly Asset<SceneObject> MinimapPath = new("MinimapPath", () => Trail("MinimapPath", Layers.Minimap, 0.9f, 1.4f));

    public static SceneObject WithShotPrediction(this SceneObject shot)
    {
        var reticle = new SpriteRenderer { Sprite = Art.Get("effects/hit_reticle"), Width = 1.3f, Color = ShotColor };
        var onTarget = new HitpointCheckForPlayerComponent
        {
            _targetMask = Layers.Player | Layers.Enemy,
            _overrideColor = Color.FromRgb(0xFF3B4E),
        };
        // The ship's aim sound is heard where a marker of this name lies.
        var marker = Marker("HitPoint_Sprite", reticle, Vector2.Zero, MinimapElementType.ProjectileProjectionEnd).With(onTarget);
        return WithPrediction(shot, ShotColor, marker, isProjectile: true);
    }

    /// <summary>
    /// The marker points at the ground, which lies one collider radius below where the ship's centre comes down.
    /// </summary>
    public static SceneObject WithHopPrediction(this SceneObject ship)
    {
        var pin = new SpriteRenderer { Sprite = Art.Get("effects/landing_marker"), Width = 2.6f, Color = HopColor };
        var feet = new Vector2(0, -ship.Require<Collider>().Bounds.Height / 2);
        var marker = Marker("Marker", pin, feet, MinimapElementType.MovementProjectionEnd);
        return WithPrediction(ship, HopColor, marker, isProjectile: false);
    }

    static SceneObject WithPrediction(SceneObject launched, Color color, SceneObject marker, bool isProjectile)
    {
        var projection = new TrajectoryProjectionComponent { _simulationLifeSpan = LifeSpan };
        launched.WithChildren(marker).With(
            projection,
            new ParticleTrajectoryVisualization
            {
                particleColor = color,
                particleObject = Path,
                particleObjectMinimap = MinimapPath,
            },
            new TrajectoryResultVisualization
            {
                _trajectoryProjection = projection,
                _target = marker,
                isProjectile = isProjectile,
            });

        projection._gameObjectsToRemove = [.. launched.Children];
        projection._componentsToRemove = Multiverse.ComponentsOf(launched, except: component =>
            component is RigidBody or Collider or GravityInteractableComponent);
        return launched;
    }

    static SceneObject Marker(string name, SpriteRenderer picture, Vector2 offset, MinimapElementType onMinimap)
    {
        picture.SortingOrder = Order.Marker;
        return new SceneObject(name)
        {
            IsActive = false,
            Children = [new SceneObject("Picture") { At = offset, Components = [picture] }, Minimap.Marker(onMinimap)],
        };
    }

    static SceneObject Trail(string name, Layer layer, float dotSize, float spacing) => new(name)
    {
        Layer = layer,
        Components =
        [
            new ParticleSystem
            {
                Sprite = Art.Get("effects/path_dot"),
                Loop = true,
                RatePerUnit = 1 / spacing,
                MaxParticles = (int)(LongestPath / spacing),
                Lifetime = float.MaxValue,
                Size = dotSize,
                ColorOverLife = Unfading,
                SortingOrder = Order.Path,
            },
        ],
    };
}
