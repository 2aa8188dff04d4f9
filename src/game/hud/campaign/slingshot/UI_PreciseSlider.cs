/*
 * Adds up pointer movement since the press and reports the difference in whole steps, not the
 * total; each press starts again from zero.
 */
namespace Zorvane.Game;

/// <summary>Turns a drag into whole steps, and reports them whenever the horizontal step changes.</summary>
public sealed class UI_PreciseSlider : Component, IPointerDownHandler, IDragHandler
{
    public const float ScreenWidthPercentage = 0.04f;

    Vector2 _analogDrag;
    (int X, int Y) _digitalDrag;

    public event Action<int, int>? OnValueChanged;

    /// <summary>
    /// Worked out once per instance: a width of 1920 gives 76. The minimum of 1 keeps OnDrag from
    /// dividing by zero.
    /// </summary>
    public int UnitPerPixels { get; } = Math.Max(1, (int)(Screen.Width * ScreenWidthPercentage));

    public void OnPointerDown(PointerEvent pointer) => (_analogDrag, _digitalDrag) = (Vector2.Zero, (0, 0));

    public void OnDrag(PointerEvent pointer)
    {
        var before = _digitalDrag;
        _analogDrag += pointer.Delta;
        // Dividing the running total keeps the remainder for later: at 76 pixels a step, two drags
        // of 40 make one step. The cast cuts towards zero, so -50 is still step 0.
        _digitalDrag = ((int)(_analogDrag.X / UnitPerPixels), (int)(_analogDrag.Y / UnitPerPixels));
        if (_digitalDrag.X != before.X) OnValueChanged?.Invoke(_digitalDrag.X - before.X, _digitalDrag.Y - before.Y);
    }
}
