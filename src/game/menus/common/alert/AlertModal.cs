/*
 * Shows an alert with up to two buttons and tells its controller whether the positive one was
 * chosen. SetContent replaces the texts, buttons and countdown together; a click and a countdown
 * that runs out both end in OnButtonClick, so the controller can't tell them apart. OnCreated
 * builds _dicButtons, which must be filled before SetContent looks a button up.
 */
using System.Globalization;

namespace Zorvane.Game;

/// <summary>The dialog of the <see cref="AlertController"/>.</summary>
public sealed class AlertModal : BaseModal
{
    [Authored] internal Label _titleTxt = null!;
    [Authored] internal Label _descriptionTxt = null!;
    [Authored] internal AlertButtonElement[] _alertButtons = [];
    Dictionary<AlertButtonType, AlertButtonElement> _dicButtons = [];
    AlertButtonType _positiveType;
    Routine? _countdownRoutine;

    AlertController _controller => (AlertController)__controller!;

    public void SetContent(
        string titleKey,
        string descriptionKey,
        AlertButtonType positiveType,
        AlertButtonType negativeType,
        float time,
        object?[]? descriptionValues = null)
    {
        StopCountdown();
        _titleTxt.Text = Localization.Localize(titleKey);
        // Values are turned into text without regard to the player's culture, null becomes an
        // empty string, and escaping keeps markup inside a value from being read as formatting.
        _descriptionTxt.Text = descriptionValues is null
            ? Localization.Localize(descriptionKey)
            : Localization.Format(descriptionKey, [.. descriptionValues.Select(value => RichText.Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""))]);
        _positiveType = positiveType;

        // Hiding comes first to clear the buttons of the previous content, since ShowButton only
        // switches on.
        HideAllButtons();
        ShowButton(positiveType);
        ShowButton(negativeType);
        if (time > 0) _countdownRoutine = StartRoutine(CountdownRoutine(negativeType, time));
    }

    public void OnButtonClick(AlertButtonType type)
    {
        StopCountdown();
        _controller.OnButtonClick(type == _positiveType);
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<AlertController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        StartDictionary();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AddListeners();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var element in _alertButtons)
        {
            if (element.Exists()) element.button.Clicked.RemoveAllListeners();
        }
    }

    void StartDictionary() => _dicButtons = _alertButtons.ToDictionary(element => element.type);

    void AddListeners()
    {
        foreach (var element in _alertButtons) element.button.Clicked.AddListener(() => OnButtonClick(element.type));
    }

    void HideAllButtons()
    {
        foreach (var element in _alertButtons) element.Object.SetActive(false);
    }

    /// <summary>
    /// None stands for no button; any other type must be in _dicButtons, or the lookup throws.
    /// </summary>
    void ShowButton(AlertButtonType type)
    {
        if (type != AlertButtonType.None) _dicButtons[type].Object.SetActive(true);
    }

    void StopCountdown()
    {
        _countdownRoutine?.Stop();
        _countdownRoutine = null;
    }

    IEnumerator<Wait> CountdownRoutine(AlertButtonType type, float time)
    {
        yield return Wait.Frame;

        var label = _dicButtons[type].Object.GetInChildren<Label>(includeInactive: true)!;
        var baseText = label.Text;
        // With a time of 5 and frames of 0.02 seconds the first remainder is 4.98, shown rounded
        // up as (5); the loop ends before (0) could appear.
        for (var remaining = time - Time.FrameSeconds; remaining > 0; remaining -= Time.FrameSeconds)
        {
            label.Text = $"{baseText} ({MathF.Ceiling(remaining)})";
            yield return Wait.Frame;
        }

        // Cleared before the click, so that StopCountdown inside OnButtonClick finds null and
        // doesn't stop the routine that is calling it.
        _countdownRoutine = null;
        OnButtonClick(type);
    }
}
