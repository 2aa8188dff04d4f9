namespace Zorvane.Game;

/// <summary>Something of which the player holds a number, kept in the stored settings under its id.</summary>
public abstract class CraftingData : DataAsset
{
    /// <summary>A text key.</summary>
    [Authored] internal string _title = "";

    [Authored] internal string _id = "";
    [Authored] internal Sprite _icon = null!;

    public string Id => _id;

    public string Title => Localization.Localize(_title);

    public Sprite Icon => _icon;

    /// <summary>How many are held. Writing raises the change event of the kind.</summary>
    public long Amount
    {
        get => (uint)StoredSettings.GetInt(_id);
        set
        {
            StoredSettings.SetInt(_id, (int)Math.Clamp(value, 0, int.MaxValue));
            OnAmountWritten();
        }
    }

    protected abstract void OnAmountWritten();
}
