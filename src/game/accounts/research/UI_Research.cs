namespace Zorvane.Game;

/// <summary>The research screen: two upgrades, and the switch between the crafting and equipment panels.</summary>
public sealed class UI_Research : Component
{
    const int MaxLevel = 10;

    [Authored] internal Button _btnResearch = null!;
    [Authored] internal Button _btnUpgradeDamage = null!;
    [Authored] internal Button _btnUpgradeForce = null!;
    [Authored] internal Button _btnCrafting = null!;
    [Authored] internal Button _btnEquipment = null!;
    [Authored] internal UI_ScreenTweener _researchScreen = null!;
    [Authored] internal UI_ScreenTweener _mainScreen = null!;
    [Authored] internal SceneObject _craftPanel = null!;
    [Authored] internal SceneObject _equipPanel = null!;
    [Authored] internal Label _txtDamage = null!;
    [Authored] internal Label _txtDistance = null!;
    [Authored] internal Label _txtStatus = null!;
    [Authored] internal PlayerUpgradeManager _playerUpgradeManager = null!;

    bool _visible;
    Routine? _clearing;

    public void UpdateData()
    {
        var upgrades = _playerUpgradeManager;
        Show(_txtDamage, _btnUpgradeDamage, "research_damage", upgrades.DamageLevel);
        Show(_txtDistance, _btnUpgradeForce, "research_distance", upgrades.DistanceLevel);

        // Only the newest status is cleared two seconds on.
        _clearing?.Stop();
        _clearing = StartRoutine(ClearStatus());
    }

    public void BtnResearchClick()
    {
        _visible = !_visible;
        (_visible ? _researchScreen : _mainScreen).Show();
        (_visible ? _mainScreen : _researchScreen).Hide();
    }

    public void BtnUpgradeDamageClick() => Upgrade(_playerUpgradeManager.CanUpgradeDamage, _playerUpgradeManager.TryUpgradeDamage);

    public void BtnUpgradeForceClick() =>
        Upgrade(_playerUpgradeManager.CanUpgradeDistance, _playerUpgradeManager.TryUpgradeDistance);

    public void BtnCraftingClick() => Switch(_craftPanel, _equipPanel);

    public void BtnEquipmentClick() => Switch(_equipPanel, _craftPanel);

    public IEnumerator<Wait> ClearStatus()
    {
        yield return Wait.Seconds(2);
        _txtStatus.Text = "";
    }

    protected override void OnFirstFrame()
    {
        _btnResearch.Clicked.AddListener(BtnResearchClick);
        _btnUpgradeDamage.Clicked.AddListener(BtnUpgradeDamageClick);
        _btnUpgradeForce.Clicked.AddListener(BtnUpgradeForceClick);
        _btnCrafting.Clicked.AddListener(BtnCraftingClick);
        _btnEquipment.Clicked.AddListener(BtnEquipmentClick);
        UpdateData();
    }

    static void Show(Label text, Button button, string key, float level)
    {
        var max = level == MaxLevel;
        button.Interactable = !max;
        text.Text = max ? Localization.Format(key + "_max", level * 5) : Localization.Format(key, level, level * 5);
    }

    static void Switch(SceneObject panel, SceneObject other)
    {
        var showing = !panel.IsActive;
        panel.SetActive(showing);
        if (showing) other.SetActive(false);
    }

    void Upgrade(bool affordable, Func<bool> attempt)
    {
        _txtStatus.Text = Localization.Localize(!affordable ? "research_short" : attempt() ? "research_done" : "research_failed");
        UpdateData();
    }
}
