namespace Zorvane.Game;

/// <summary>Drifts part of the way along with the main camera, which makes its object seem far away.</summary>
public sealed class ParallaxBackground : Component
{
    [Authored] internal float _parallaxEffectMultiplier = 1;

    Transform CameraTransform = null!;
    Vector2 LastCameraPositon;

    protected override void OnFirstFrame()
    {
        CameraTransform = Camera.Main!.Transform;
        LastCameraPositon = CameraTransform.Position;
    }

    protected override void EachFrame()
    {
        var target = Transform.Position + (CameraTransform.Position - LastCameraPositon) * _parallaxEffectMultiplier;
        Transform.Position = Maths.Lerp(Transform.Position, target, Time.FrameSeconds);
        LastCameraPositon = CameraTransform.Position;
    }
}
