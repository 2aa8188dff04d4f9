/*
 * Slides a rectangle between offsets from its resting place, by a routine that ends when the
 * component is disabled.
 */
namespace Zorvane.Game;

/// <summary>Slides an element in from one side, and out to the other.</summary>
public sealed class FromPosition : Component, ICinematicTweener
{
    [Authored] internal Vector2 _deltaPosition = new(32, 0);

    public void Begin(float animationDuration) => Slide(_deltaPosition, Vector2.Zero, animationDuration);

    public void Hide(float animationDuration) => Slide(Vector2.Zero, -_deltaPosition, animationDuration);

    protected override void OnDisabled() => StopAllRoutines();

    void Slide(Vector2 from, Vector2 to, float duration)
    {
        if (Transform is not RectTransform rect) return;

        // Both ends are relative to the place read here: from rest at (100, 0), the default Begin
        // runs from (132, 0) to (100, 0).
        var rest = rect.AnchoredPosition;
        StartRoutine(FloatTweener.Interpolate(
            rest + from, rest + to, Maths.Lerp, place => rect.AnchoredPosition = place, duration, ExpoOut.ExponentialOut));
    }
}
