namespace Zorvane.Game;

/// <summary>The aim joystick, as its listeners see it.</summary>
public interface IJoystick
{
    /// <summary>Whether every change of direction asks for a preview, and not only a release.</summary>
    bool CanProject { get; }

    Vector2 Direction { get; }

    /// <summary>The direction in degrees, 0 to 360.</summary>
    float Angle { get; }

    Action? onPressed { get; set; }
    Action<Vector2>? onValueChanged { get; set; }
    Action? onReleased { get; set; }
    Action? onButtonClick { get; set; }
    Action? onScrollUp { get; set; }
    Action? onScrollDown { get; set; }

    void SetDirection(Vector2 direction, bool raiseEvent);

    void OnValueChanged(Vector2 direction);
}
