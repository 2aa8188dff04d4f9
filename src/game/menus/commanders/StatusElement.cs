namespace Zorvane.Game;

/// <summary>One status: an icon and a row of bars, of which the first few are lit in the status's gradient.</summary>
public sealed class StatusElement : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal SceneObject _barsContent = null!;
    [Authored] internal Color _unlitBar = Color.White.WithAlpha(0.12f);

    Color _primaryColor;
    Color _secondaryColor;

    public int LitBars { get; private set; }

    public void Populate(Status status)
    {
        (_primaryColor, _secondaryColor) = (status._primaryGradient, status._secondaryGradient);
        _icon.Sprite = status._icon;
        _icon.Color = _primaryColor;
        SetGradient();
        FillBars(status._value);
    }

    /// <summary>Lights bars from the first; a value above the bar count lights them all.</summary>
    public void FillBars(int count)
    {
        var bars = _barsContent.Children;
        LitBars = Math.Clamp(count, 0, bars.Count);
        for (var k = LitBars - 1; k >= 0; k--) bars[k].Require<Image>().Color = Shade(k, bars.Count);
    }

    /// <summary>Starts every bar unlit; <see cref="FillBars"/> then lights the first ones.</summary>
    public void SetGradient()
    {
        foreach (var bar in _barsContent.Children) bar.Require<Image>().Color = _unlitBar;
    }

    Color Shade(int bar, int count) => Color.Lerp(_primaryColor, _secondaryColor, count > 1 ? bar / (count - 1f) : 0);
}
