namespace Zorvane.Game;

/// <summary>
/// Marks the trigger that travels with the camera. Planets know it by its object's name, "SfxCameraRef", and play their air
/// while it overlaps them.
/// </summary>
public sealed class SfxCameraReference : Component
{
    public const string ObjectName = "SfxCameraRef";

    internal SceneObject? sfxCameraRef;

    protected override void OnFirstFrame() => sfxCameraRef = Object;
}
