namespace Zorvane.Game;

/// <summary>The part of a step that draws the eye to a control: it blinks until the control is used.</summary>
public partial class BaseTutorialComponent
{
    const float HiddenSeconds = 0.2f;
    const float ShownSeconds = 0.25f;

    [Authored] internal bool _blink = true;
    [Authored] internal CanvasGroup? _blinkingCanvasGroup;
    [Authored] internal List<CanvasGroup> _canvasGroups = [];

    /// <summary>Ends with the group visible, at its next turn after the blinking was stopped.</summary>
    protected virtual IEnumerator<Wait> BlinkCanvasGroup(CanvasGroup group)
    {
        while (true)
        {
            if (!_blink)
            {
                ActivateCanvasGroup(group, true);
                yield break;
            }

            if (group.Alpha > 0)
            {
                DeactivateCanvasGroup(group, true);
                yield return Wait.Seconds(HiddenSeconds);
            }
            else
            {
                ActivateCanvasGroup(group, true);
                yield return Wait.Seconds(ShownSeconds);
            }
        }
    }

    protected virtual void ActivateCanvasGroup(CanvasGroup group, bool canInteract)
    {
        group.Alpha = 1;
        group.Interactable = group.TakesHits = canInteract;
    }

    /// <summary>An invisible control stays usable, so that a blinking one can be pressed at any moment.</summary>
    protected virtual void DeactivateCanvasGroup(CanvasGroup group, bool canInteract)
    {
        group.Alpha = 0;
        group.Interactable = group.TakesHits = canInteract;
    }

    void OnSkillButtonClick(SkillButtonComponent button)
    {
        Log.Info("Stop blinking");
        _blink = false;
    }
}
