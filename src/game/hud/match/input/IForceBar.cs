namespace Zorvane.Game;

/// <summary>The force bar, as its listeners see it. Forces run from 0 to 100.</summary>
public interface IForceBar
{
    float Value { get; }

    Action? onPressed { get; set; }
    Action<float>? onValueChanged { get; set; }
    Action? onReleased { get; set; }

    void SetValue(float value);

    void OnValueChanged(float value);

    float GetDefaultValue();
}
