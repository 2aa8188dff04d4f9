/*
 * Keeps a row of bar images in step with a whole number from 0 to the bar count. Populate must
 * come first, as it sets the range and creates the bars; the buttons then move the value by one
 * and report it with the category.
 */
namespace Zorvane.Game;

/// <summary>A row of bars, of which the first few are lit; the buttons light or darken one at a time.</summary>
public sealed class SettingValueElement : SettingElement
{
    [Authored] internal TextLocalize _title = null!;
    [Authored] internal SceneObject _intensityContent = null!;
    [Authored] internal Image _barTemplate = null!;
    [Authored] internal Color _activeColor = Color.White;
    [Authored] internal Color _inactiveColor = Color.White.WithAlpha(0.2f);

    /// <summary>
    /// The bars at indices below _currentValue are lit, the rest are not.
    /// </summary>
    readonly List<Image> _barsList = [];
    int _maxValue;
    int _currentValue;
    string _category = "";

    /// <summary>Carries the category and the number of lit bars.</summary>
    public event Action<string, int>? OnValueChanged;

    public int Value => _currentValue;

    /// <summary>
    /// The value is not clamped here, so the caller must pass one from 0 to barCount.
    /// </summary>
    public void Populate(string category, int barCount, int currentValue)
    {
        _category = category;
        _title.UpdateText(category);
        (_maxValue, _currentValue) = (barCount, currentValue);
        foreach (var bar in _barsList) bar.Object.Destroy();
        _barsList.Clear();
        for (var i = 0; i < barCount; i++)
        {
            var bar = _barTemplate.Instantiate(_intensityContent);
            bar.Color = i < currentValue ? _activeColor : _inactiveColor;
            _barsList.Add(bar);
        }
    }

    public override void OnLeftClick()
    {
        if (_currentValue == 0) return;

        // Lowered first, so that it indexes the last lit bar: from 3 it becomes 2 and bar 2 goes
        // dark.
        _currentValue--;
        _barsList[_currentValue].Color = _inactiveColor;
        OnValueChanged?.Invoke(_category, _currentValue);
    }

    public override void OnRightClick()
    {
        if (_currentValue >= _maxValue) return;

        // Before the increment the value indexes the first dark bar.
        _barsList[_currentValue].Color = _activeColor;
        _currentValue++;
        OnValueChanged?.Invoke(_category, _currentValue);
    }
}
