/*
 * Keeps one selected skill and tells its listener when a skill is chosen. Clicks, shortcut keys
 * and the next and previous steps all go through OnButtonClicked, which updates the selection
 * first and then raises onClick. The listener takes no arguments, so it has to read ActionType and
 * isProjection from here. ForceButtonSelect changes the same state but raises nothing.
 */
namespace Zorvane.Game;

/// <summary>The skill bar. Choosing another skill asks for its preview; choosing the selected one again executes it.</summary>
public sealed class SkillButtonsListComponent : Component, ISkillComponent
{
    [Authored] internal List<SkillButtonComponent> _skillButtons = [];

    HudView? _hudView;
    SkillButtonComponent? _lastClickedButton;
    int _currentButton;

    public ActionType ActionType { get; private set; } = ActionType.Move;
    public bool IsEnabled => Selected.IsEnabled;

    /// <summary>Despite the name: whether the selected skill is cooling down.</summary>
    public bool IsOverheat => Selected.IsCoolingdown;

    /// <summary>
    /// True after a change to another button, false when the selected one was chosen again. From
    /// Move, a first click on MainShot gives true and a second gives false.
    /// </summary>
    public bool isProjection { get; private set; }
    public Action? onClick { get; set; }

    /// <summary>
    /// Needs at least one button in the list, as do the properties built on it.
    /// </summary>
    SkillButtonComponent Selected => _skillButtons[_currentButton];

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public SkillButtonComponent? GetSkillButton(int index) => _skillButtons.ElementAtOrDefault(index);

    public void SetActionType(ActionType actionType) => Log.Info("Set action type on me? Muahahahaha. No!");

    /// <summary>Selects a button without requesting anything.</summary>
    public void ForceButtonSelect(int index)
    {
        if (GetSkillButton(index) is { } button) UpdateButton(button);
    }

    public void InitiateCoolDown(float delay, float duration) => Selected.InitiateCoolDown(delay, duration);

    public void SelectNextSkill() => SelectNeighbour(1);

    public void SelectPreviousSkill() => SelectNeighbour(-1);

    public void SetView(HudView hudView)
    {
        _hudView = hudView;
        foreach (var button in _skillButtons) button.SetView(hudView);
    }

    public void SetHeats(float maxHeat, float moveHeat, float mainHeat, float secondaryHeat, float specialHeat, float shieldHeat)
    {
        // Without a ship the costs are still stored, but no button is subscribed to heat changes.
        var ship = _hudView?.GetplayerShip();
        foreach (var button in _skillButtons)
        {
            ship?.Events.onHeatChanged += button.CheckNeededHeat;
            button.SetHeat(maxHeat, button.ActionType switch
            {
                ActionType.Move => moveHeat,
                ActionType.MainShot => mainHeat,
                ActionType.SecondaryShot => secondaryHeat,
                ActionType.Special => specialHeat,
                ActionType.Shield => shieldHeat,
                _ => 0,
            });
        }
    }

    public void OnButtonClicked(SkillButtonComponent button)
    {
        // Must come before onClick, or the listener would read the previous skill and projection
        // state.
        UpdateButton(button);
        onClick?.Invoke();

        // The shield acts at the first press and never stays selected.
        if (button.ActionType == ActionType.Shield && _lastClickedButton is { } previous) UpdateButton(previous);
    }

    protected override void OnCreated()
    {
        foreach (var button in _skillButtons) button.onClick += OnButtonClicked;
        // The index already points at the first button, so this leaves isProjection false.
        UpdateButton(_skillButtons[0]);
    }

    protected override void OnDestroyed()
    {
        foreach (var button in _skillButtons) button.onClick -= OnButtonClicked;
    }

    void SelectNeighbour(int step)
    {
        var index = _currentButton + step;
        // The bar does not wrap: a step back from index 0 asks for -1, finds no button and does
        // nothing.
        if (GetSkillButton(index) is not { } button) return;

        OnButtonClicked(button);
        // OnButtonClicked can leave the index elsewhere, since a disabled button is not selected
        // and the shield hands the selection back. Storing the index lets the next step go on past
        // such a button: from 1 over a disabled 2 to 3.
        _currentButton = index;
    }

    void UpdateButton(SkillButtonComponent button)
    {
        if (!button.IsEnabled) return;

        // Read before the index moves, because Selected is computed from it.
        _lastClickedButton = Selected;
        _currentButton = _skillButtons.IndexOf(button);
        foreach (var other in _skillButtons) other.SetIsActive(other == button);
        ActionType = button.ActionType;
        isProjection = _lastClickedButton != button;
    }
}
