/*
 * Builds a button for each recipe on the first frame and relabels them when RecipeListUpdated is
 * raised while the panel is enabled. Pressing one runs SelectItem, which rebuilds the material
 * lines and binds the create button to that recipe. Creating then selects the current recipe
 * again, so that the amounts and the create button follow what was used up.
 */
namespace Zorvane.Game;

/// <summary>The crafting panel: a button for each recipe, and the materials that the chosen one takes.</summary>
public sealed class UI_Crafting : Component
{
    [Authored] internal Transform _recipesPanel = null!;
    [Authored] internal SceneObject _recipeTemplate = null!;
    [Authored] internal Transform _materialsPanel = null!;

    /// <summary>Holds a label and a picture among its children.</summary>
    [Authored] internal SceneObject _materialTemplate = null!;

    [Authored] internal Button _createButton = null!;

    readonly Dictionary<RecipeData, Button> _buttons = [];
    RecipeData? _current;

    public void UpdateList()
    {
        foreach (var (recipe, button) in _buttons) Label(recipe, button);
    }

    public void SelectItem(RecipeData recipe)
    {
        _current = recipe;
        foreach (var line in _materialsPanel.Object.Children.Reverse()) line.Destroy();
        foreach (var (ingredient, quantity) in recipe.Ingredients)
        {
            var line = _materialTemplate.Instantiate(_materialsPanel.Object);
            // The amount held comes before the amount needed: 3 held against a need of 5 reads
            // "3/5", and CanBeUsed then keeps the create button off.
            line.GetInChildren<Label>()!.Text = $"{ingredient.Title} - {ingredient.Amount}/{quantity}";
            line.GetInChildren<Image>()!.Sprite = ingredient.Icon;
        }

        _createButton.Interactable = recipe.CanBeUsed;
        // SelectItem also runs after each creation, so without this the listeners would pile up
        // and one press would create twice.
        _createButton.Clicked.RemoveAllListeners();
        _createButton.Clicked.AddListener(() => CreateItem(recipe));
    }

    public void CreateItem(RecipeData recipe)
    {
        recipe.Create();
        // Needs an earlier SelectItem, which sets _current; the create button gets its listener
        // only there.
        SelectItem(_current!);
    }

    protected override void OnFirstFrame()
    {
        foreach (var recipe in Assets.LoadFolder<RecipeData>(RecipeData.Folder))
        {
            var button = _recipeTemplate.Instantiate(_recipesPanel.Object).Require<Button>();
            button.Clicked.AddListener(() => SelectItem(recipe));
            Label(recipe, button);
            _buttons[recipe] = button;
        }
    }

    protected override void OnEnabled() => RecipeData.RecipeListUpdated += UpdateList;

    protected override void OnDisabled() => RecipeData.RecipeListUpdated -= UpdateList;

    static void Label(RecipeData recipe, Button button)
    {
        button.Object.GetInChildren<Label>()!.Text = $"{recipe.Title} ({recipe.Amount})";
        // One plan is enough to select the recipe, even with ingredients missing; the create
        // button checks those.
        button.Interactable = recipe.Amount != 0;
    }
}
