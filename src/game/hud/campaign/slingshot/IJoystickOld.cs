namespace Zorvane.Game;

/// <summary>What the slingshot tells the rest of the HUD.</summary>
public interface IJoystickOld
{
    Action? OnPressed { get; set; }

    /// <summary>The direction of the launch, and a force from 0 to 100.</summary>
    Action<Vector2, float>? OnValueChanged { get; set; }

    Action? OnReleased { get; set; }

    /// <param name="recenter">Whether showing it drops the aim, as after a hop, when the old aim no longer means the same.</param>
    void SetVisibility(bool isVisible, bool recenter = true);
}

/// <summary>Marks the root of the slingshot, so that the HUD finds it.</summary>
public sealed class NewJoystick : Component
{
    public IJoystickOld? Get() => Object.GetInChildren<IJoystickOld>(includeInactive: true);
}
