namespace Zorvane.Game;

/// <summary>
/// Switches the match camera between the game's layers and the minimap's, with a flash of the volume beside it.
/// </summary>
public sealed class CameraMinimap : Component
{
    /// <summary>The flash's weight lost per second.</summary>
    [Authored] internal float transitionSpeed = 2;

    CameraView _view = null!;

    public bool isMinimap { get; private set; }

    public void SetView(CameraView view) => _view = view;

    public void ChangeToMinimap(bool minimapStatus)
    {
        if (minimapStatus == isMinimap) return;

        isMinimap = minimapStatus;
        var events = ZVApplication.eventGroups.Get<InputEventGroup>();
        (isMinimap ? events.onMapEnter : events.onMapExit)?.Invoke();

        StopAllRoutines();
        StartRoutine(Flash(Require<PostProcessVolume>()));
        _view.SetCullingMask(isMinimap ? GameCullingMaskType.Minimap : GameCullingMaskType.Game);
    }

    IEnumerator<Wait> Flash(PostProcessVolume volume)
    {
        for (var transitionValue = 1f; transitionValue > 0; transitionValue -= transitionSpeed * Time.FrameSeconds)
        {
            volume.Weight = transitionValue;
            yield return Wait.EndOfFrame;
        }

        volume.Weight = 0;
    }
}
