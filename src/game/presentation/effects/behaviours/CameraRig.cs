/*
 * On each physics step, unites the bounds of the target renderers and moves the camera's size and
 * the rig's position towards them with damped springs. The target lists are private and AddTarget
 * adds nothing to them, so they stay empty and the step returns at its first check.
 */
namespace Zorvane.Game;

/// <summary>Fits a camera around its targets. It takes none on, and so leaves the framing to the virtual camera.</summary>
public sealed class CameraRig : Component
{
    static readonly PerApplication<CameraRig?> _instance = new();

    [Authored] internal Camera _camera = null!;
    [Authored] internal Transform _transform = null!;
    [Authored] internal float _margin = 2;
    [Authored] internal float _sizeReachTime = 0.5f;
    [Authored] internal float _positionReachTime = 0.5f;

    /// <summary>
    /// Parallel to _transforms: an index means the same target in both lists, so they must change
    /// together.
    /// </summary>
    readonly List<Renderer> _renderers = new(16);
    readonly List<Transform> _transforms = new(16);
    float _sizeVelocity;
    Vector2 _positionVelocity;

    public static CameraRig? Instance => _instance.Value;

    /// <summary>Registers nothing.</summary>
    public static void AddTarget(Renderer renderer, Transform transform) { }

    public static void RemoveTarget(Renderer renderer)
    {
        // IndexOf gives -1 for an unknown renderer, which the pattern rejects, so removing one
        // that was not added does nothing.
        if (Instance is not { } rig || rig._renderers.IndexOf(renderer) is not (>= 0 and var index)) return;

        rig._renderers.RemoveAt(index);
        rig._transforms.RemoveAt(index);
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void EachPhysicsStep()
    {
        if (_transforms.Count == 0) return;

        // Starts at a target rather than the world's origin, which would otherwise be framed too.
        var bounds = new Rect(_transforms[0].Position, Vector2.Zero);
        foreach (var renderer in _renderers) bounds = bounds.Union(renderer.Bounds);
        bounds.AddMargin(_margin);

        // Orthographic size is half the visible height. Bounds 16 wide and 6 high at aspect 2 need
        // max(6, 8) / 2 = 4.
        var size = MathF.Max(bounds.Height, bounds.Width / _camera.Aspect) / 2;
        _camera.OrthographicSize = Approach(_camera.OrthographicSize, size, ref _sizeVelocity, _sizeReachTime);
        _transform.Position = new Vector2(
            Approach(_transform.Position.X, bounds.Center.X, ref _positionVelocity.X, _positionReachTime),
            Approach(_transform.Position.Y, bounds.Center.Y, ref _positionVelocity.Y, _positionReachTime));
    }

    // One step of a critically damped spring.
    static float Approach(float value, float target, ref float velocity, float reachTime)
    {
        // The floor of one fixed step keeps a reach time of zero from dividing by zero.
        var stiffness = 2 / MathF.Max(reachTime, Time.FixedStep);
        var decay = MathF.Exp(-stiffness * Time.FrameSeconds);
        // From value 10 at rest, target 0, reach time 0.5 and a step of 0.02 s: stiffness 4, push
        // 0.8, decay about 0.923, so the value becomes about 9.97 and the velocity about -2.95.
        var push = (velocity + stiffness * (value - target)) * Time.FrameSeconds;
        velocity = (velocity - stiffness * push) * decay;
        return target + (value - target + push) * decay;
    }
}
