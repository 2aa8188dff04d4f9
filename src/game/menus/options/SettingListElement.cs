namespace Zorvane.Game;

/// <summary>A row that shows one option of a list and wraps round at either end.</summary>
public sealed class SettingListElement : SettingElement
{
    [Authored] internal Label? _title;
    [Authored] internal Label _selectedOption = null!;

    string[] _optionsList = [];
    string _category = "";
    int _selectedOptionIndex;
    TextLocalize? _textLocalize;

    /// <summary>Carries the index of the option now shown.</summary>
    public event Action<int>? OnValueChanged;

    public int SelectedIndex => _selectedOptionIndex;

    /// <summary>An index outside the list shows the first option; an empty list shows nothing and the buttons do nothing.</summary>
    public void Populate(string category, string[] options, int index)
    {
        _textLocalize = _selectedOption.Get<TextLocalize>();
        (_category, _optionsList) = (category, options);
        _selectedOptionIndex = index >= 0 && index < options.Length ? index : 0;
        UpdateText(options.Length > 0 ? options[_selectedOptionIndex] : "");
    }

    public void UpdateText(string text)
    {
        if (_textLocalize is not null) _textLocalize.UpdateText(text);
        else _selectedOption.Text = text;
    }

    public override void OnLeftClick() => Step(-1);

    public override void OnRightClick() => Step(1);

    void Step(int step)
    {
        if (_optionsList.Length == 0) return;

        _selectedOptionIndex = (_selectedOptionIndex + step + _optionsList.Length) % _optionsList.Length;
        UpdateText(_optionsList[_selectedOptionIndex]);
        OnValueChanged?.Invoke(_selectedOptionIndex);
    }
}
