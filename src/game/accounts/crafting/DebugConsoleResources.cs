/*
 * Registers developer console commands on the first frame and removes them when the component is
 * destroyed. The commands change amounts through CraftingData.Amount, so the new numbers are
 * stored and the change events raised as in normal play.
 */
namespace Zorvane.Game;

/// <summary>Gives developers materials and plans to try the crafting with, and a way to start again.</summary>
public sealed class DebugConsoleResources : Component
{
    const string AddIngredients = "Add All Ingredient";
    const string AddRecipes = "Add All Recipe";
    const string AddAmmo = "Add All Ammo";
    const string ClearSettings = "Clear All Stored Settings";

    protected override void OnFirstFrame()
    {
        DeveloperConsole.Register(AddIngredients, () =>
        {
            // Adds to what is held, so 10 become 60; the setter caps the sum at int.MaxValue.
            foreach (var ingredient in Assets.LoadFolder<IngredientData>(IngredientData.Folder)) ingredient.Amount += 50;
            Log.Info("50 of all ingredients added");
        });
        DeveloperConsole.Register(AddRecipes, () =>
        {
            foreach (var recipe in Assets.LoadFolder<RecipeData>(RecipeData.Folder)) recipe.Amount++;
            Log.Info("1 of all recipes added");
        });
        DeveloperConsole.Register(AddAmmo, () => { });
        // Wipes the whole store, not just the crafting amounts kept in it.
        DeveloperConsole.Register(ClearSettings, StoredSettings.DeleteAll);
    }

    protected override void OnDestroyed()
    {
        // Has to list each label registered above, or the console would keep a command whose
        // component is gone.
        foreach (var label in (string[])[AddIngredients, AddRecipes, AddAmmo, ClearSettings]) DeveloperConsole.Unregister(label);
    }
}
