/*
 * Subscribes to the joystick on its object only while enabled, and stores each reported force as a
 * pitch.
 */
namespace Zorvane.Game;

/// <summary>Turns the slingshot's pull into a pitch between two bounds.</summary>
public sealed class UI_InputAudio : Component
{
    const float MaxForce = 100;

    [Authored] internal float pitch;
    [Authored] internal float maxPitch = 1;
    [Authored] internal float minPitch;

    IJoystickOld? _joystickOld;

    protected override void OnEnabled()
    {
        _joystickOld = Require<IJoystickOld>();
        _joystickOld.OnValueChanged += OnValueChanged;
    }

    protected override void OnDisabled() => _joystickOld?.OnValueChanged -= OnValueChanged;

    /// <summary>
    /// The force is not clamped: with bounds of 0 and 1, a force of 50 gives 0.5 and 150 gives 1.5.
    /// </summary>
    void OnValueChanged(Vector2 direction, float force) => pitch = minPitch + (maxPitch - minPitch) * force / MaxForce;
}
