namespace Zorvane.Game;

/// <summary>A material that turrets drop, and that recipes and research use up.</summary>
public sealed class IngredientData : CraftingData
{
    public const string Folder = "Crafting/Ingredients";

    static readonly PerApplication<Action?> Listeners = new();

    public static event Action IngredientListUpdated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    protected override void OnAmountWritten() => Listeners.Value?.Invoke();
}
