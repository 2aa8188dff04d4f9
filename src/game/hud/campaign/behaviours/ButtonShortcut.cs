namespace Zorvane.Game;

/// <summary>Lets a key click the button on its object, whenever the mouse could.</summary>
public sealed class ButtonShortcut : UiComponent
{
    [Authored] internal Key _key;

    // A click may uncover another button with the same key, which must not take that press as well.
    bool _isArmed;

    protected override void OnEnabled() => _isArmed = false;

    protected override void EachFrame()
    {
        if (_isArmed && Input.WasPressed(_key) && IsWithinReach()) Require<Button>().OnPointerClick(default);
    }

    protected override void AfterFrame() => _isArmed = true;

    bool IsWithinReach() =>
        EventSystem.Current?.Raycast(Canvas.LocalToScreen(Transform, RectTransform.Rect.Center))?.IsInside(Object) ?? false;
}
