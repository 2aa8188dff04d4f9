/*
 * Passes the profile's data on to the blocks that display it. OnCreated finds the blocks among the
 * children and then subscribes to the controller, whose two events fill the masteries and
 * achievements. Highlights, player tag and career have no event here and are filled by calls from
 * outside.
 */
namespace Zorvane.Game;

/// <summary>The profile screen's blocks: masteries, achievements, highlights, the player's tag and the career.</summary>
public sealed class ProfileView : BaseView
{
    MasteringComponent _masteringComponent = null!;
    HighlightsComponent? _highlightsComponent;
    AchievementsComponent _achievementsComponent = null!;
    PlayerTagComponent? _playerTagComponent;
    CareerDataComponent? _careerDataComponent;

    ProfileController _controller => (ProfileController)__controller!;

    public void PopulateCommanderMasteries((string nameKey, Sprite? portrait, int level, int progress, int needed)[] entries) =>
        _masteringComponent.Populate(entries);

    public void PopulateAchievements((string nameKey, string descriptionKey, Sprite? icon, int target, int progress)[] entries) =>
        _achievementsComponent.Populate(entries);

    /// <summary>
    /// Highlights, tag and career are optional blocks: in a scene without one, its call does
    /// nothing.
    /// </summary>
    public void PopulateHighlights((string name, int score)[] entries) => _highlightsComponent?.Populate(entries);

    public void PopulatePlayerTag((string name, int level, Sprite? portrait, int detail, int progress) tag) =>
        _playerTagComponent?.Populate(tag);

    public void PopulateCareerData((string title, int score, Sprite? portrait) career) => _careerDataComponent?.Populate(career);

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<ProfileController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive children are included so that a block on a hidden tab is found as well. The
        // masteries and achievements blocks must exist, as their handlers rely on them.
        _masteringComponent = Object.GetInChildren<MasteringComponent>(includeInactive: true)!;
        _highlightsComponent = Object.GetInChildren<HighlightsComponent>(includeInactive: true);
        _achievementsComponent = Object.GetInChildren<AchievementsComponent>(includeInactive: true)!;
        _playerTagComponent = Object.GetInChildren<PlayerTagComponent>(includeInactive: true);
        _careerDataComponent = Object.GetInChildren<CareerDataComponent>(includeInactive: true);
        // Subscribed only after the lookups, because the handlers use the blocks found there.
        _controller.OnCommanderMasteriesChecked += PopulateCommanderMasteries;
        _controller.OnAchievementsChecked += PopulateAchievements;
    }
}
