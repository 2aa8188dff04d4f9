namespace Zorvane.Game;

/// <summary>The equipment panel: a button for each piece held, of which the equipped trail is the one that cannot be pressed.</summary>
public sealed class UI_Equipment : Component
{
    [Authored] internal Transform _equipButtonPanel = null!;
    [Authored] internal SceneObject _buttonTemplate = null!;
    [Authored] internal TrailEquipmentManager _shipTrail = null!;

    readonly Dictionary<EquipmentData, Button> _buttons = [];

    public void Populate()
    {
        foreach (var equipment in Held()) Add(equipment).Object.GetInChildren<Label>()!.Text = equipment.Title;
        SetCurrentInteractable(false);
    }

    public void UpdateList()
    {
        foreach (var equipment in Held())
        {
            var button = _buttons.GetValueOrDefault(equipment) ?? Add(equipment);
            button.Object.GetInChildren<Label>()!.Text = $"{equipment.Title}[{equipment.Amount}]";
        }
    }

    /// <summary>Only a trail can be equipped; other kinds are listed but change nothing.</summary>
    public void EquipItem(EquipmentData trail)
    {
        if (trail._type != EquipmentType.Trail) return;

        SetCurrentInteractable(true);
        EquipmentData.EquipTrail(trail);
        SetCurrentInteractable(false);
        if (EquipmentData.CurrentTrail() is { } current) _shipTrail.ChangeParticle(current);
    }

    protected override void OnFirstFrame() => Populate();

    // What was crafted while the panel was hidden shows when it comes back.
    protected override void OnEnabled()
    {
        EquipmentData.EquipmentListUpdated += UpdateList;
        if (_buttons.Count > 0) UpdateList();
    }

    protected override void OnDisabled() => EquipmentData.EquipmentListUpdated -= UpdateList;

    static IEnumerable<EquipmentData> Held() =>
        Assets.LoadFolder<EquipmentData>(EquipmentData.Folder).Where(equipment => equipment.StartEquipment || equipment.Amount > 0);

    Button Add(EquipmentData equipment)
    {
        var button = _buttonTemplate.Instantiate(_equipButtonPanel.Object).Require<Button>();
        button.Clicked.AddListener(() => EquipItem(equipment));
        return _buttons[equipment] = button;
    }

    void SetCurrentInteractable(bool interactable)
    {
        if (EquipmentData.CurrentTrail() is { } current && _buttons.TryGetValue(current, out var button))
        {
            button.Interactable = interactable;
        }
    }
}
