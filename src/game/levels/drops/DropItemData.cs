namespace Zorvane.Game;

/// <summary>What a drop gives.</summary>
public enum ItemType { Health, HeatDissipation, Ammo, Ingredient, Recipe }

/// <summary>One kind of drop.</summary>
public sealed class DropItemData : DataAsset
{
    [Authored] internal ItemType _type;
    [Authored] internal Sprite? _icon;

    /// <summary>The text key of the notice; {0} is the amount and {1} the name of what was found.</summary>
    [Authored] internal string _collectedMessage = "";

    [Authored] internal SkillData? _skill;
    [Authored] internal IngredientData? _ingredient;
    [Authored] internal RecipeData? _recipe;

    /// <summary>The points of health or heat for each one dropped.</summary>
    [Authored] internal int _force = 1;

    public ItemType Type => _type;

    public SkillData? Skill => _skill;

    public int Force => _force;

    public Sprite? Icon => _type == ItemType.Ammo ? _skill?.Icon : Stock?.Icon ?? _icon;

    public string CollectedMessage =>
        _type is ItemType.Health or ItemType.HeatDissipation ? Localization.Localize(_collectedMessage) : MessageFor(1);

    CraftingData? Stock => _type switch
    {
        ItemType.Ingredient => _ingredient,
        ItemType.Recipe => _recipe,
        _ => null,
    };

    public string MessageFor(int amount) =>
        Localization.Format(_collectedMessage, amount, Stock?.Title ?? Localization.Localize(_skill?.Name));

    /// <summary>Stores one more ingredient or recipe; the other kinds are not kept.</summary>
    public void AddOne() => Stock?.Amount += 1;
}
