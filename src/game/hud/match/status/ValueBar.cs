namespace Zorvane.Game;

/// <summary>A bounded number on the HUD, with an optional label. Derived bars decide how it is drawn.</summary>
public abstract class ValueBar : UiComponent
{
    [Authored] internal bool _displayOnlyCurrentValue;
    [Authored] internal bool _roundNumbers = true;
    [Authored] internal Label? _label;

    (float Current, float Max)? _labelled;

    public float Current { get; private set; } = 100;
    public float Min { get; private set; }
    public float Max { get; private set; } = 100;
    public float CurrentNormalized => Maths.InverseLerp(0, Max, Current);

    public void SetMinMax(float min, float max) => (Min, Max) = (min, max);

    public void SetValue(float value)
    {
        value = Maths.Clamp(value, Min, Max);
        Current = _roundNumbers ? MathF.Floor(value) : value;
        Redraw();

        // Regeneration reports every physics step, and mostly leaves the shown number as it is.
        if (_labelled == (Current, Max)) return;
        _labelled = (Current, Max);
        _label?.Text = _displayOnlyCurrentValue ? $"{Current}" : $"{Current}<size=-5>/{Max}</size>";
    }

    protected abstract void Redraw();
}
