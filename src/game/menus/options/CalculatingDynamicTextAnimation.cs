namespace Zorvane.Game;

/// <summary>A word followed by one, two, three dots and none again, while something is worked out.</summary>
public sealed class CalculatingDynamicTextAnimation : Component
{
    const string Word = "CALCULATING";
    const int Steps = 4;

    [Authored] internal Label _text = null!;
    [Authored] internal float _animationFrequency = 2;

    protected override void EachFrame() =>
        _text.Text = Word + new string('.', (int)MathF.Floor(Time.Now * _animationFrequency) % Steps);
}
