/*
 * Turns a drag into a direction and strength for its listeners. A press moves the whole stick
 * under the pointer, each drag moves the handle and reports a vector of length 0 to 1, and a
 * release puts everything back. The press and release curves only scale the stick and do not
 * affect the reported value.
 */
namespace Zorvane.Game;

/// <summary>A floating joystick: it jumps to wherever its area is pressed and reports the drag from there.</summary>
public sealed class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float PressAnimationDuration = 0.5f;
    public const float ReleaseAnimationDuration = 0.3f;

    public Action OnPressed = () => { };
    public Action<Vector2> OnValueChanged = _ => { };
    public Action OnReleased = () => { };

    [Authored] internal RectTransform _boundaries = null!;
    [Authored] internal RectTransform _handle = null!;
    [Authored] internal int _radius = 128;
    [Authored] internal Curve _pressAnimation = Curve.Constant(1);
    [Authored] internal Curve _releaseAnimation = Curve.Constant(1);

    Vector2 _initialPosition;
    Vector2 _drag;

    /// <summary>A brief swell, then a soft landing at four fifths of the size.</summary>
    public void ResetPressCurve()
    {
        const int Steps = 20;
        Vector2 from = new(0, 1), leaving = new(0.1f, 1.1f), arriving = new(0.8f, 0.8f), to = new(1, 0.8f);
        _pressAnimation = new Curve([.. Enumerable.Range(0, Steps + 1).Select(step => Bezier((float)step / Steps))]);

        (float, float) Bezier(float t)
        {
            var u = 1 - t;
            // A cubic Bezier curve through time and scale, sampled at 21 points. Halfway, at t =
            // 0.5, it gives time 0.4625 and scale 0.9375.
            var point = u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to;
            return (point.X, point.Y);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _boundaries.Position = pointer.Position;
        Animate(_pressAnimation, PressAnimationDuration);
        OnPressed();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The sum is kept unclamped, and only the handle is held to the radius. With a radius of
        // 128, a drag of 200 to the right reports 1; moving back by 50 leaves 150 and still
        // reports 1, so the handle stays under the pointer once it is back inside.
        _drag += pointer.Delta;
        _handle.AnchoredPosition = _drag.ClampLength(_radius);
        OnValueChanged(_handle.AnchoredPosition / _radius);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _boundaries.AnchoredPosition = _initialPosition;
        // Clears the sum so that the next press starts from the centre. No zero vector is
        // reported, so listeners must take OnReleased as the end of the input.
        _handle.AnchoredPosition = _drag = Vector2.Zero;
        Animate(_releaseAnimation, ReleaseAnimationDuration);
        OnReleased();
    }

    /// <summary>
    /// The resting place must be read before a press moves the stick, since each release returns to
    /// it.
    /// </summary>
    protected override void OnFirstFrame() => _initialPosition = _boundaries.AnchoredPosition;

    void Animate(Curve scale, float duration)
    {
        // A quick release would otherwise leave the press animation running, with both writing the
        // scale.
        StopAllRoutines();
        StartRoutine(FloatTweener.InterpolateFloatOverTime(
            0, 1, progress => _boundaries.LocalScale = new Vector2(scale.Evaluate(progress)), duration, Ease.Linear));
    }
}
