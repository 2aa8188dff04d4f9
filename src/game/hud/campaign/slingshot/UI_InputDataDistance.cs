/*
 * Listens to the slingshot on the same object while enabled: a press slides each label in
 * dataObjects to its expanded place, and a release slides it back to where it stood on its first
 * frame.
 */
namespace Zorvane.Game;

/// <summary>Slides the slingshot's labels out of the way while it is held.</summary>
public sealed class UI_InputDataDistance : Component
{
    [Authored] internal UI_InputDataMovingObject[] dataObjects = [];

    IJoystickOld _joystickOld = null!;

    protected override void OnEnabled()
    {
        _joystickOld = Require<IJoystickOld>();
        _joystickOld.OnPressed += Expand;
        _joystickOld.OnReleased += Retract;
    }

    protected override void OnDisabled()
    {
        // Detaches from the instance stored by OnEnabled, so that enabling again does not leave
        // two handlers and start each slide twice.
        _joystickOld.OnPressed -= Expand;
        _joystickOld.OnReleased -= Retract;
    }

    void Expand() => Array.ForEach(dataObjects, static label => label.Expand());

    void Retract() => Array.ForEach(dataObjects, static label => label.Retract());
}

/// <summary>A label with a second place to slide to.</summary>
public sealed class UI_InputDataMovingObject : UiComponent
{
    const float SlideSeconds = 2;

    [Authored] internal RectTransform expandedPosition = null!;
    [Authored] internal Curve easeType = Curve.Linear(0, 1);

    Vector2 originalPosition;

    public void Expand() => SlideTo(expandedPosition.AnchoredPosition);

    public void Retract() => SlideTo(originalPosition);

    /// <summary>
    /// Retract returns to this place, so it has to be read before a slide moves the label.
    /// </summary>
    protected override void OnFirstFrame() => originalPosition = RectTransform.AnchoredPosition;

    void SlideTo(Vector2 place) => RectTransform.TweenAnchoredPosition(place, SlideSeconds).Eased(easeType);
}
