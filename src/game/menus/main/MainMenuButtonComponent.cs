using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>
/// One tab of the main menu: a toggle of an exclusive group whose look follows whether it is on. The text "material" is
/// the colour of its words, the icon "material" the shape behind it.
/// </summary>
public sealed class MainMenuButtonComponent : Component
{
    [Authored] internal Image _backgroundIcon = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal Image? _rightBorder;
    [Authored] internal Image? _leftBorder;
    [Authored] internal Color _activeTextMaterial = Color.White;
    [Authored] internal Color _inactiveTextMaterial = Color.White;
    [Authored] internal PanelShape? _activeIconMaterial;
    [Authored] internal PanelShape? _inactiveIconMaterial;
    [Authored] internal Color _activeIconColor = Color.White;
    [Authored] internal Color _inactiveIconColor = Color.White;
    [Authored] internal Sprite? _activeBorder;
    [Authored] internal Sprite? _inactiveBorder;
    [Authored] internal SceneObject[] _hiddenBorders = [];
    [Authored] internal Transform? _lowerLine;

    Toggle _toggle = null!;

    /// <summary>Plays the tab sound only for the tab that is turned off, so that a change sounds once.</summary>
    public void OnButtonClick(bool activate)
    {
        SetActive(activate);
        if (!activate) AudioManager.PlaySfx(AUDIO_CONSTANTS.SFX_UI_Button_MainMenu);
    }

    public void SetActive(bool activate)
    {
        Log.Info($"{GetType().Name}.SetActive({activate})");
        _name.Color = activate ? _activeTextMaterial : _inactiveTextMaterial;
        _backgroundIcon.Shape = activate ? _activeIconMaterial : _inactiveIconMaterial;
        _backgroundIcon.Color = _icon.Color = activate ? _activeIconColor : _inactiveIconColor;

        var border = activate ? _activeBorder : _inactiveBorder;
        if (_rightBorder is not null) _rightBorder.Sprite = border;
        if (_leftBorder is not null) _leftBorder.Sprite = border;
        if (_rightBorder is not null && _leftBorder is not null)
        {
            foreach (var hidden in _hiddenBorders) hidden.SetActive(activate);
        }

        if (_lowerLine is null || Object.Parent?.GetInParents<LayoutGroup>() is null) return;

        _lowerLine.Object.SetActive(activate);
        if (activate) _lowerLine.LocalPosition = _lowerLine.LocalPosition with { X = Transform.LocalPosition.X };
    }

    /// <summary>Turns the tab on as a click would.</summary>
    public void Select() => _toggle.IsOn = true;

    /// <summary>The call runs whenever the toggle changes, whichever way.</summary>
    public void AddListener(Action call) => _toggle.ValueChanged.AddListener(_ => call());

    protected override void OnCreated()
    {
        _toggle = Require<Toggle>();
        _toggle.ValueChanged.AddListener(OnButtonClick);
    }
}
