namespace Zorvane.Game;

/// <summary>How much of one ingredient a recipe takes.</summary>
public sealed record IngredientRequirement(IngredientData ingredient, uint quantity);

/// <summary>A plan that is used up, with its ingredients, to make one piece of equipment.</summary>
public sealed class RecipeData : CraftingData
{
    public const string Folder = "Crafting/Recipes";

    static readonly PerApplication<Action?> Listeners = new();

    [Authored] internal IngredientRequirement[] _ingredients = [];
    [Authored] internal EquipmentData _equipment = null!;

    public static event Action RecipeListUpdated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public IReadOnlyList<IngredientRequirement> Ingredients => _ingredients;

    public bool CanBeUsed => Amount != 0 && Array.TrueForAll(_ingredients, need => need.ingredient.Amount >= need.quantity);

    public void Create()
    {
        if (!CanBeUsed) return;

        Amount--;
        foreach (var (ingredient, quantity) in _ingredients) ingredient.Amount -= quantity;
        _equipment.Amount++;
    }

    protected override void OnAmountWritten() => Listeners.Value?.Invoke();
}
