namespace Zorvane.Game;

/// <summary>
/// Lets a key click the button on its object, whenever the mouse could. One press clicks one button: the first that takes
/// it in a frame, and a fallback only when no other button of that key is within reach. A key that went to a text field
/// clicks nothing.
/// </summary>
public sealed class ButtonShortcut : UiComponent
{
    // The frame in which each key last clicked a button.
    static readonly PerApplication<Dictionary<Key, int>> Taken = new(() => []);

    [Authored] internal Key _key;

    /// <summary>Clicked only when no other button of the same key is within reach, as a step back of last resort.</summary>
    [Authored] internal bool _isFallback;

    // A click may uncover another button with the same key, which must not take that press as well.
    bool _isArmed;

    /// <summary>Whether this frame's press of the key is, or is about to be, a click on some button.</summary>
    public static bool Answers(Key key) =>
        IsTaken(key) || Scenes.FindAll<ButtonShortcut>().Exists(shortcut => shortcut._key == key && shortcut.CanAnswer());

    /// <summary>
    /// Takes this frame's press of the key for a step that no button shows, when no button answers it; the caller then acts
    /// on it, and nothing else does.
    /// </summary>
    public static bool TryTake(Key key)
    {
        if (!Input.WasPressed(key) || Answers(key)) return false;

        Taken.Value[key] = Time.Frame;
        return true;
    }

    protected override void OnEnabled() => _isArmed = false;

    protected override void EachFrame()
    {
        if (!Input.WasPressed(_key) || IsTaken(_key) || !CanAnswer()) return;
        if (_isFallback && Scenes.FindAll<ButtonShortcut>().Exists(other => other._key == _key && !other._isFallback && other.CanAnswer()))
            return;

        // A key press is a click: whatever else listens to clicks on the button hears it too.
        Taken.Value[_key] = Time.Frame;
        foreach (var handler in Object.GetAll<IPointerClickHandler>()) handler.OnPointerClick(default);
    }

    protected override void AfterFrame() => _isArmed = true;

    static bool IsTaken(Key key) =>
        (Taken.Value.TryGetValue(key, out var frame) && frame == Time.Frame) || EventSystem.Current is { FieldTookKeys: true };

    bool CanAnswer() => _isArmed && Enabled && Object.IsActiveInHierarchy && IsWithinReach();

    // A screen that waits beside the visible one, as the lobby's do, is out of reach.
    bool IsWithinReach()
    {
        var center = Canvas.LocalToScreen(Transform, RectTransform.Rect.Center);
        return new Rect(Vector2.Zero, Screen.Size).Contains(center) && (EventSystem.Current?.Raycast(center)?.IsInside(Object) ?? false);
    }
}
