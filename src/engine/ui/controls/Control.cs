/*
 * Pointer events only record hover and press; AfterFrame then calls FadeTints, which picks a
 * target colour for each tint and moves the graphic's Tint towards it. Subclasses that override
 * OnPointerDown, AfterFrame or OnDisabled must call the base, or the press state and the tinting
 * stop working.
 */
namespace Zorvane.Engine;

/// <summary>Something the player operates. It shows hover, press and disabled by tinting its graphics.</summary>
public abstract class Control : UiComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    const float FadeSeconds = 0.12f;

    int _pointersOver;
    bool _pressed;

    private protected Control() { }

    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public StateTint[] Tints { get; set; } = [];

    /// <summary>Whether the control and all canvas groups above it are interactable.</summary>
    public bool IsUsable => Interactable && CanvasGroup.Over(Object).Interactable;

    private protected virtual bool ShowsOn => false;

    public void OnPointerEnter(PointerEvent pointer) => _pointersOver++;

    /// <summary>
    /// OnDisabled zeroes the count even with a pointer still over the control, so a later exit must
    /// not take it below 0.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => _pointersOver = Math.Max(0, _pointersOver - 1);

    public virtual void OnPointerDown(PointerEvent pointer) => _pressed = true;

    public void OnPointerUp(PointerEvent pointer) => _pressed = false;

    /// <summary>
    /// A step of 1 spans a whole colour channel, so the tints take their state at once, without a
    /// fade.
    /// </summary>
    protected override void OnEnabled() => FadeTints(1);

    protected override void OnFirstFrame() => FadeTints(1);

    /// <summary>
    /// At 0.12 s for a whole channel, a frame of 0.03 s moves each channel by 0.25 at most.
    /// </summary>
    protected override void AfterFrame() => FadeTints(Time.UnscaledFrameSeconds / FadeSeconds);

    protected override void OnDisabled() => (_pointersOver, _pressed) = (0, false);

    void FadeTints(float step)
    {
        if (Tints.Length == 0) return;

        var usable = IsUsable;
        foreach (var tint in Tints)
        {
            var colors = ShowsOn ? tint.WhenOn ?? tint.Colors : tint.Colors;
            // The first match wins: disabled hides a press, and a press hides hover.
            var target = !usable ? colors.Disabled : _pressed ? colors.Pressed : _pointersOver > 0 ? colors.Hover : colors.Normal;
            var now = tint.Graphic.Tint;
            tint.Graphic.Tint = new Color(
                Maths.MoveTowards(now.R, target.R, step),
                Maths.MoveTowards(now.G, target.G, step),
                Maths.MoveTowards(now.B, target.B, step),
                Maths.MoveTowards(now.A, target.A, step));
        }
    }
}
