namespace Zorvane.Game;

/// <summary>Tells or asks the player something. A new alert replaces the one on show, which is never answered.</summary>
public sealed class AlertController : BaseController
{
    Action<bool>? _callback;

    AlertModal _view => (AlertModal)__view;

    /// <summary>
    /// The callback gets true for the positive button; a time above 0 counts down to the negative one. Values, when given,
    /// fill the placeholders of the description.
    /// </summary>
    public void SetContentAndShow(
        string titleKey,
        string descriptionKey,
        Action<bool>? callback = null,
        AlertButtonType positiveType = AlertButtonType.OK,
        AlertButtonType negativeType = AlertButtonType.None,
        float time = 0,
        object?[]? descriptionValues = null)
    {
        _callback = callback;
        _view.SetContent(titleKey, descriptionKey, positiveType, negativeType, time, descriptionValues);
        Show();
    }

    /// <summary>Asks a question whose yes ends the game or loses work: Enter and Escape both answer no.</summary>
    public void AskRisky(string key, Action<bool> callback) =>
        SetContentAndShow($"{key}_title", $"{key}_desc", callback, AlertButtonType.RiskyYes, AlertButtonType.SafeNo);

    public void OnButtonClick(bool value)
    {
        // The callback goes last, because it may open the next alert.
        var callback = _callback;
        _callback = null;
        Hide();
        callback?.Invoke(value);
    }
}
