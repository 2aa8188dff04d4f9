/*
 * Hands the owner's Tween method a name, a getter, a setter, an end value and a duration, so that
 * a tween writes through the same property that other code sets.
 */
namespace Zorvane.Engine;

/// <summary>Tweens of the properties of UI elements.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        rect.Tween(Tweens.PositionProperty, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

    public static Tween TweenSize(this RectTransform rect, Vector2 end, float duration) =>
        rect.Tween("size", () => rect.SizeDelta, value => rect.SizeDelta = value, end, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        graphic.Tween("color", () => graphic.Color, value => graphic.Color = value, end, duration);

    /// <summary>
    /// Shares the name "color" with TweenColor. The setter reads the current colour at each step
    /// and replaces only its alpha, so red, green and blue stay as other code left them.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        graphic.Tween("color", () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        group.Tween("alpha", () => group.Alpha, value => group.Alpha = value, end, duration);
}
