namespace Zorvane.Game;

/// <summary>Animates an element into view and out of it.</summary>
public interface ITweenerUIElement
{
    void Show();

    void Hide();
}

/// <summary>Fades the canvas group on its object.</summary>
public sealed class UIAlphaGroupTweener : Component, ITweenerUIElement
{
    const float ANIM_TIME = 0.8f;

    CanvasGroup _canvasGroup => Require<CanvasGroup>();

    public void Show() => _canvasGroup.TweenAlpha(1, ANIM_TIME).Unscaled();

    public void Hide() => _canvasGroup.TweenAlpha(0, ANIM_TIME).Unscaled();
}

/// <summary>Moves and resizes an element between two reference rectangles. It starts hidden.</summary>
public sealed class UISizeTweener : UiComponent, ITweenerUIElement
{
    const float ANIM_TIME = 0.8f;

    [Authored] internal RectTransform _hide = null!;
    [Authored] internal RectTransform _show = null!;

    public void Show() => TweenTo(_show);

    public void Hide() => TweenTo(_hide);

    protected override void OnCreated() =>
        (RectTransform.SizeDelta, RectTransform.AnchoredPosition) = (_hide.SizeDelta, _hide.AnchoredPosition);

    void TweenTo(RectTransform reference)
    {
        RectTransform.TweenSize(reference.SizeDelta, ANIM_TIME).Unscaled();
        RectTransform.TweenAnchoredPosition(reference.AnchoredPosition, ANIM_TIME).Unscaled();
    }
}
