/*
 * Reports a choice on the play screen when its toggle is switched on. Wake gathers the widgets
 * once and registers OnToggle; it runs from OnCreated and from the methods that need the widgets
 * earlier. A change of the toggle reaches OnToggle, which swaps sprite and text colour and, only
 * when on, raises onSelected and then onSelectedMatch with the current type.
 */
namespace Zorvane.Game;

/// <summary>A mode or match-type toggle of the play screen, white while it is on.</summary>
public sealed class PlayToggleComponent : Component
{
    [Authored] internal Sprite? _onImg;
    [Authored] internal Sprite? _offImg;
    [Authored] internal MatchType _type;
    [Authored] internal GameMode _mode;

    Toggle? _toggle;
    Image? _image;
    Label? _onText;
    Color _defaultColor;
    TextLocalize? _textLocalize;
    bool _awakeCalled;

    public event Action? onSelected;

    public event Action<MatchType>? onSelectedMatch;

    public MatchType Type => _type;

    public GameMode Mode => _mode;

    /// <summary>Runs the selection handlers even when the toggle was on already.</summary>
    public void ForceSelect()
    {
        Wake();
        if (_toggle is null) return;

        _toggle.IsOn = true;
        _toggle.ValueChanged.Invoke(true);
    }

    public void Populate((MatchType type, string key) entry)
    {
        Wake();
        _textLocalize?.UpdateText(entry.key);
        _type = entry.type;
    }

    public void OnToggle(bool isOn)
    {
        if (_image is not null) _image.Sprite = isOn ? _onImg : _offImg;
        if (_onText is not null) _onText.Color = isOn ? Color.White : _defaultColor;
        // Switching off only restores the look, so when a group moves from one toggle to another a
        // single selection is reported.
        if (!isOn) return;

        onSelected?.Invoke();
        onSelectedMatch?.Invoke(_type);
    }

    public void SetToggleGroup(ToggleGroup? group)
    {
        Wake();
        if (group is null || _toggle is null) Log.Info($"{Object.Name} has no toggle or no group to join.");
        // A null group is assigned too, after the log line.
        if (_toggle is not null) _toggle.Group = group;
    }

    public void GetTextLocalize(string key, GameMode mode)
    {
        Wake();
        _textLocalize?.UpdateText(key);
        _mode = mode;
    }

    /// <summary>True hides the image and keeps its colour.</summary>
    public void SetImageEnabled(bool value)
    {
        if (_image is not null) _image.Color = _image.Color.WithAlpha(value ? 0 : 1);
    }

    protected override void OnCreated() => Wake();

    void Wake()
    {
        if (_awakeCalled) return;

        // Set before the lookups, so a second call returns at once and OnToggle is registered only
        // once.
        _awakeCalled = true;
        _toggle = Get<Toggle>();
        if (_toggle is null) Log.Info($"{Object.Name} has no toggle.");
        _image = Get<Image>();
        _onText = Object.GetInChildren<Label>(includeInactive: true);
        _textLocalize = Object.GetInChildren<TextLocalize>(includeInactive: true);
        _toggle?.ValueChanged.AddListener(OnToggle);
        // Keeps the label's colour from before OnToggle can turn it white, to be restored when the
        // toggle goes off.
        _defaultColor = _onText?.Color ?? Color.White;
    }
}
