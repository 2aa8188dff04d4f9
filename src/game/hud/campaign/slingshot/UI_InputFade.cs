/*
 * Watches the force that the slingshot on its object announces, and starts the panels' tweeners
 * only when it crosses the threshold, with visible remembering the side it was last on.
 */
namespace Zorvane.Game;

/// <summary>Fades some panels in while the slingshot on its object is drawn.</summary>
public sealed class UI_InputFade : Component
{
    const float Threshold = 3;
    const float FadeSeconds = 1;

    [Authored] internal List<SceneObject> tweenerObjects = [];

    IJoystickOld _joystickOld = null!;
    List<ICinematicTweener> tweeners = [];
    bool visible;

    protected override void OnEnabled()
    {
        _joystickOld = Require<IJoystickOld>();
        _joystickOld.OnValueChanged += OnValueChanged;
    }

    /// <summary>
    /// Panels without a tweener are left out, so the loop over tweeners needs no null check.
    /// </summary>
    protected override void OnFirstFrame() =>
        tweeners = [.. tweenerObjects.Select(panel => panel.Get<ICinematicTweener>()).OfType<ICinematicTweener>()];

    protected override void OnDisabled() => _joystickOld.OnValueChanged -= OnValueChanged;

    void OnValueChanged(Vector2 direction, float force)
    {
        // Exactly 3 changes nothing either way: forces of 2, 3, 4, 3 show the panels at 4 and keep
        // them at the second 3.
        if (visible ? force >= Threshold : force <= Threshold) return;

        visible = !visible;
        foreach (var tweener in tweeners)
        {
            if (visible) tweener.Begin(FadeSeconds);
            else tweener.Hide(FadeSeconds);
        }
    }
}
