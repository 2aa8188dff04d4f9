/*
 * Adds the transform to the target group in the first frame, either always or only under a network
 * view owned by this player, and removes it on destruction.
 */
namespace Zorvane.Game;

/// <summary>Keeps a transform in the scene's target group for as long as this component lives.</summary>
public sealed class CameraRigTarget : Component, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal Transform _transform = null!;
    [Authored] internal TargetType _targetType;

    public enum TargetType { OnlyIfMine, Always }

    protected override void OnFirstFrame()
    {
        // Under OnlyIfMine, an object with no network view above it is not added.
        if (_targetType == TargetType.Always || Object.GetInParents<NetworkView>() is { IsMine: true }) Insert();
    }

    protected override void OnDestroyed() => Scenes.Find<TargetGroup>()?.Remove(_transform);

    void Insert()
    {
        // Without a group framing on the virtual camera, nothing is added.
        if (MainVirtualCamera.VirtualCamera?.Get<GroupFraming>() is not { } framing) return;

        framing.ScreenPosition = new Vector2(0.5f);
        Scenes.Find<TargetGroup>()?.Add(_transform, weight: 1, radius: 1);
    }
}
