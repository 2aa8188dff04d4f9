namespace Zorvane.Engine;

/// <summary>
/// Steers the main camera: it follows a target and lends the camera its lens. <see cref="GroupFraming"/>,
/// <see cref="CameraNoise"/> and <see cref="ImpulseSource"/> on the same object add to that.
/// </summary>
public sealed class VirtualCamera : Component
{
    [Authored] public Transform? Follow { get; set; }

    /// <summary>The lens: half the height of the view, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 10;

    /// <summary>The seconds in which the camera makes up about two thirds of its way to the target.</summary>
    [Authored] public float Damping { get; set; } = 0.15f;

    // Whatever else runs after the frame then sees the camera where it will be drawn.
    public override int FirstFrameOrder => -100;

    protected override void AfterFrame()
    {
        if (Camera.Main is not { } camera) return;

        var framing = Get<GroupFraming>();
        var group = Follow.OrNull()?.Get<TargetGroup>();
        camera.OrthographicSize = framing?.SizeFor(group, OrthographicSize, camera.Aspect) ?? OrthographicSize;

        if (Follow.Exists())
        {
            var offCenter = framing is null ? Vector2.Zero : (framing.ScreenPosition - new Vector2(0.5f)) * camera.View.Size;
            var share = Damping > 0 ? 1 - MathF.Exp(-Time.UnscaledFrameSeconds / Damping) : 1;
            Transform.Position = Maths.Lerp(Transform.Position, Follow.DrawnPosition - offCenter, share);
        }

        camera.Transform.Position = Transform.Position + (Get<CameraNoise>()?.Offset ?? default) + (Get<ImpulseSource>()?.Offset ?? default);
    }
}
