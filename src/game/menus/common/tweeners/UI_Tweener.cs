/*
 * Starts a tween in unscaled time from wherever the element is towards an authored position;
 * nothing here puts it in place beforehand.
 */
namespace Zorvane.Game;

/// <summary>Moves an element between two anchored positions.</summary>
public sealed class UI_Tweener : UiComponent
{
    const float ANIM_TIME = 0.8f;

    [Authored] internal Vector2 _hidePosition;
    [Authored] internal Vector2 _showPosition;

    public void Show() => RectTransform.TweenAnchoredPosition(_showPosition, ANIM_TIME).Unscaled();

    public void Hide() => RectTransform.TweenAnchoredPosition(_hidePosition, ANIM_TIME).Unscaled();
}
