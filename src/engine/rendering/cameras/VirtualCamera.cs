namespace Zorvane.Engine;

/// <summary>
/// Steers the main camera: it follows a target and lends the camera its lens. <see cref="GroupFraming"/>,
/// <see cref="CameraNoise"/> and <see cref="ImpulseSource"/> on the same object add to that. Of several, the one with the
/// highest priority steers, and among equals the one enabled last; the picture glides from one to the next.
/// </summary>
public sealed class VirtualCamera : Component
{
    const float HandoverSeconds = 1.5f;

    static readonly PerApplication<List<VirtualCamera>> Running = new(() => []);
    static readonly PerApplication<VirtualCamera?> LastToSteer = new();

    (Vector2 Position, float Size) _takenOver;
    float _handover = 1;

    /// <summary>With none, the virtual camera stays where its object is.</summary>
    [Authored] public Transform? Follow { get; set; }

    /// <summary>The lens: half the height of the view, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 10;

    /// <summary>The seconds in which the camera makes up about two thirds of its way to the target.</summary>
    [Authored] public float Damping { get; set; } = 0.15f;

    /// <summary>Read when the virtual camera is enabled.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>Takes over at once where others glide, so that what is under the pointer stays there after the first frame.</summary>
    [Authored] public bool CutsIn { get; set; }

    /// <summary>Whether this one steers the camera now.</summary>
    public bool IsSteering => Running.Value is [.., var last] && last == this;

    // Whatever else runs after the frame then sees the camera where it will be drawn.
    public override int FirstFrameOrder => -100;

    protected override void OnEnabled() =>
        Running.Value.Insert(Running.Value.FindLastIndex(other => other.Priority <= Priority) + 1, this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    protected override void AfterFrame()
    {
        if (Camera.Main is not { } camera) return;

        var framing = Get<GroupFraming>();
        var size = framing?.SizeFor(Follow.OrNull()?.Get<TargetGroup>(), OrthographicSize, camera.Aspect) ?? OrthographicSize;
        if (Follow.Exists())
        {
            var viewSize = new Vector2(camera.Aspect, 1) * (2 * size);
            var offCenter = framing is null ? Vector2.Zero : (framing.ScreenPosition - new Vector2(0.5f)) * viewSize;
            var share = Damping > 0 ? 1 - MathF.Exp(-Time.UnscaledFrameSeconds / Damping) : 1;
            Transform.Position = Maths.Lerp(Transform.Position, Follow.DrawnPosition - offCenter, share);
        }

        if (IsSteering) Steer(camera, size);
    }

    void Steer(Camera camera, float size)
    {
        if (LastToSteer.Value is { } previous && previous != this)
            (_takenOver, _handover) = ((camera.Transform.Position, camera.OrthographicSize), CutsIn ? 1 : 0);

        LastToSteer.Value = this;
        _handover = MathF.Min(1, _handover + Time.UnscaledFrameSeconds / HandoverSeconds);
        var blend = _handover * _handover * (3 - 2 * _handover);
        var shake = (Get<CameraNoise>()?.Offset ?? default) + (Get<ImpulseSource>()?.Offset ?? default);
        camera.Transform.Position = Vector2.Lerp(_takenOver.Position, Transform.Position, blend) + shake;
        camera.OrthographicSize = float.Lerp(_takenOver.Size, size, blend);
    }
}
