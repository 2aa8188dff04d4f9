/*
 * Turns pointer and key input into one onClick event and paints the button to match its state. The
 * skill bar hands in the view and the heat costs, and decides which button is active; the ship's
 * heat arrives through CheckNeededHeat. The look depends on three flags: enabled, active and
 * would-overheat. The last one only swaps the colours that later painting picks, while the
 * cool-down drawing comes from the base class through ShowCoolDown.
 */
namespace Zorvane.Game;

/// <summary>One button of the skill bar. It shows its cool-down, and turns red while the ship is too hot for its skill.</summary>
public sealed class SkillButtonComponent : SkillActionTrigger,
    IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    const float DisabledAlpha = 0.4f;

    public Action<SkillButtonComponent>? onClick;

    [Authored] internal bool _enabled = true;
    [Authored] internal ActionType _actionType;
    [Authored] internal Key _selectionKey;
    [Authored] internal Image _coolDownLoader = null!;
    [Authored] internal Sprite _iconSprite = null!;
    [Authored] internal Sprite _defaultBorderSprite = null!;
    [Authored] internal Sprite _hoverBorderSprite = null!;
    [Authored] internal Label _label = null!;
    [Authored] internal Label _shortcut = null!;
    [Authored] internal Color _defaultColor = Color.White;
    [Authored] internal Color _hoverColor = Color.White;
    [Authored] internal Color _overheatColor = Color.FromRgb(0x771E2B);
    [Authored] internal List<SceneObject> _hoverObjects = [];
    [Authored] internal Image _icon = null!;
    [Authored] internal Image _border = null!;
    [Authored] internal Image _circle = null!;
    [Authored] internal string _labelText = "";
    [Authored] internal string _shortcutText = "";

    HudView? _hudView;
    float _myskillheat;
    float _maxHeat;
    bool _wouldOverheat;

    public bool IsEnabled => _enabled;
    public ActionType ActionType => _actionType;

    CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();
    /// <summary>
    /// A null result is not kept, so the lookup is repeated until the view has a ship. From then on
    /// the same ship is used.
    /// </summary>
    BaseShip? PlayerShip => field ??= _hudView?.GetplayerShip();
    Color DefaultColor => _wouldOverheat ? _overheatColor : _defaultColor;
    Color HoverColor => _wouldOverheat ? _overheatColor : _hoverColor;
    /// <summary>
    /// A selected or disabled button ignores hover and press, so the pointer cannot wipe the look
    /// that SetIsActive or ShowDisabled gave it.
    /// </summary>
    bool FollowsPointer => _enabled && !_isActive;

    public void SetView(HudView hudView) => _hudView = hudView;

    /// <summary>
    /// Only stores the numbers. The colour follows at the next CheckNeededHeat.
    /// </summary>
    public void SetHeat(float maxHeat, float mySkillHeat) => (_maxHeat, _myskillheat) = (maxHeat, mySkillHeat);

    /// <summary>
    /// Enabling restores the opacity only from exactly DisabledAlpha, so a button hidden with an
    /// opacity of 0 stays hidden.
    /// </summary>
    public void SetIsEnabled(bool enabled)
    {
        _enabled = enabled;
        if (!enabled) ShowDisabled();
        else if (CanvasGroup.Alpha == DisabledAlpha) CanvasGroup.Alpha = 1;
    }

    public void SetIsActive(bool active)
    {
        _isActive = active;
        if (active) Show(HoverColor, highlighted: true);
        else if (_enabled) SetHighlight(false);
        else ShowDisabled();
    }

    /// <summary>Colours the button by whether its skill still fits on top of this much heat.</summary>
    public void CheckNeededHeat(float heat)
    {
        // The shield is not judged by heat, so its would-overheat flag stays false and it keeps
        // its normal colours.
        if (_actionType == ActionType.Shield) return;

        // A move costs heat in proportion to the ship's force; other skills, or a move without a
        // known ship, count in full.
        var share = _actionType == ActionType.Move && PlayerShip is { } ship ? ship.NormalizedForce : 1;
        // With a maximum of 100, heat 70 and a move cost of 40, half force gives 90 and fits,
        // while full force gives 110 and turns the button red. Exactly 100 still fits.
        _wouldOverheat = _maxHeat < heat + share * _myskillheat;
        Paint(DefaultColor);
    }

    /// <summary>For content: puts the authored icon, captions and state on show.</summary>
    public void SetButtonEditor()
    {
        _icon.Sprite = _iconSprite;
        _label.Text = _labelText;
        _shortcut.Text = _shortcutText;
        if (_enabled) Paint(DefaultColor);
        else ShowDisabled();
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (FollowsPointer) Show(HoverColor, highlighted: true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!FollowsPointer) return;

        Show(DefaultColor, highlighted: false);
        CanvasGroup.Alpha = 1;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (FollowsPointer) Show(DefaultColor, highlighted: false);
    }

    public void OnPointerUp(PointerEvent pointer) => OnPointerEnter(pointer);

    protected override void OnCreated()
    {
        if (!_enabled) ShowDisabled();
    }

    protected override void EachFrame()
    {
        // The shield button mirrors the ship in each frame, so a selection set from elsewhere
        // lasts only until the next one. No ship counts as no shield.
        if (_actionType == ActionType.Shield) SetIsActive(PlayerShip is { ShieldIsActive: true });
        if (_selectionKey != Key.None && Input.WasPressed(_selectionKey)) Click();
    }

    protected override void ShowCoolDown(float share) => _coolDownLoader.FillAmount = share;

    void Click()
    {
        // Pointer and shortcut key both end here, so a disabled button is deaf to either.
        if (_enabled) onClick?.Invoke(this);
    }

    void Show(Color color, bool highlighted)
    {
        Paint(color);
        SetHighlight(highlighted);
    }

    void ShowDisabled()
    {
        SetHighlight(false);
        // An opacity of 0 means hidden, and dimming must not bring the button back into sight.
        if (CanvasGroup.Alpha != 0) CanvasGroup.Alpha = DisabledAlpha;
    }

    void Paint(Color color) => _icon.Color = _border.Color = _circle.Color = _label.Color = _shortcut.Color = color;

    void SetHighlight(bool highlighted)
    {
        _border.Sprite = highlighted ? _hoverBorderSprite : _defaultBorderSprite;
        foreach (var shown in _hoverObjects) shown.SetActive(highlighted);
    }
}
