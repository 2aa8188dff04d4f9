/*
 * Spreads one commander's data over the detail panel. Populate sets the name, catch phrase and
 * pictures itself, and hands statuses, skills, introduction and prices to one component each. The
 * forwarding methods can also refresh a single section alone.
 */
namespace Zorvane.Game;

/// <summary>The highlighted commander: name, catch phrase, pictures, status bars, skills, story and prices.</summary>
public sealed class HighlightedCommanderComponent : Component
{
    [Authored] internal TextLocalize _nameLocalized = null!;
    [Authored] internal TextLocalize _catchPhraseLocalized = null!;
    [Authored] internal Image _portrait = null!;
    [Authored] internal Image _fullBody = null!;
    [Authored] internal StatusComponent _statusComponent = null!;
    [Authored] internal SkillsComponent _skillsComponent = null!;
    [Authored] internal IntroductionComponent _introductionComponent = null!;
    [Authored] internal PricingComponent _pricingComponent = null!;

    public void Populate((string previous, string id, CommanderData data, Sprite? border) highlight)
    {
        var data = highlight.data;
        _nameLocalized.UpdateText(data.Name);
        _catchPhraseLocalized.UpdateText(data.CatchPhrase);
        _portrait.Sprite = data.Portrait;
        _fullBody.Sprite = data.FullBody;
        // The status entries are rebuilt, so commanders may differ in how many they have.
        PopulateStatus(data.Statuses);
        // Rebuilding the skills also removes a picture left expanded for the commander shown
        // before.
        PopulateSkills(data.Skills);
        // The pair is matched by position: overview text first, story second.
        PopulateIntroduction((data.Overview, data.Lore));
        PopulatePricing((data.VirtualPrice, data.RealPrice));
    }

    public void PopulateStatus(Status[] statuses) => _statusComponent.Populate(statuses);

    public void PopulateSkills(SkillData[] skills) => _skillsComponent.Populate(skills);

    public void PopulateIntroduction((string overviewKey, string loreKey) keys) => _introductionComponent.Populate(keys);

    public void PopulatePricing((float virtualPrice, float realPrice) prices) => _pricingComponent.Populate(prices);
}
