namespace Zorvane.Game;

/// <summary>What a piece of equipment changes.</summary>
public enum EquipmentType { Trail, ShipColor }

/// <summary>An ornament for the ship.</summary>
public sealed class EquipmentData : CraftingData
{
    public const string Folder = "Crafting/Equipments";
    public const string TrailFolder = "Crafting/Equipments/Trail";
    public const string DefaultTrailId = "basicTrail";

    const string EquippedTrailKey = "EquipedTrail";

    static readonly PerApplication<Action?> Listeners = new();

    [Authored] internal EquipmentType _type;
    [Authored] internal SceneObject _template = null!;
    [Authored] internal bool _startEquipment;

    public static event Action EquipmentListUpdated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>What is shown while it is equipped.</summary>
    public SceneObject Template => _template;

    /// <summary>Owned without having been crafted.</summary>
    public bool StartEquipment => _startEquipment;

    /// <summary>A stored id that names no trail, as an older build could store, gives the basic trail.</summary>
    public static EquipmentData? CurrentTrail() =>
        GetTrailById(StoredSettings.GetString(EquippedTrailKey, DefaultTrailId)) ?? GetTrailById(DefaultTrailId);

    public static EquipmentData? GetTrailById(string? id) =>
        Assets.LoadFolder<EquipmentData>(TrailFolder).Find(trail => trail.Id == id);

    /// <summary>Other kinds of equipment are ignored.</summary>
    public static void EquipTrail(EquipmentData equipment)
    {
        if (equipment._type == EquipmentType.Trail) StoredSettings.SetString(EquippedTrailKey, equipment.Id);
    }

    protected override void OnAmountWritten() => Listeners.Value?.Invoke();
}
