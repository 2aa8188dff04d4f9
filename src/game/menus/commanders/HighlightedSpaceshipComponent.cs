/*
 * Shows one ship skin on the detail panel, setting the name and pictures directly and leaving the
 * two texts and the prices to the components shared in kind with the commander panel.
 */
namespace Zorvane.Game;

/// <summary>The highlighted ship skin: name, pictures, description and prices.</summary>
public sealed class HighlightedSpaceshipComponent : Component
{
    [Authored] internal TextLocalize _nameLocalized = null!;
    [Authored] internal Image _portrait = null!;
    [Authored] internal Image _fullBody = null!;
    [Authored] internal IntroductionComponent _introductionComponent = null!;
    [Authored] internal PricingComponent _pricingComponent = null!;

    public void Populate((string previous, string id, SpaceshipSkinData data) highlight)
    {
        var data = highlight.data;
        _nameLocalized.UpdateText(data.Name);
        _portrait.Sprite = data.Thumbnail;
        _fullBody.Sprite = data.FullBody;
        // Tuples convert by position, so the customization text lands in the slot that holds a
        // commander's story.
        PopulateIntroduction((data.Overview, data.Customize));
        PopulatePricing((data.VirtualPrice, data.RealPrice));
    }

    public void PopulateIntroduction((string overviewKey, string secondKey) keys) => _introductionComponent.Populate(keys);

    public void PopulatePricing((float virtualPrice, float realPrice) prices) => _pricingComponent.Populate(prices);
}
