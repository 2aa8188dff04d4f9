/*
 * Builds the profile screen together with the two element templates it repeats. Build makes an
 * empty column and an empty grid, and gives each a component that knows both its template and the
 * container to fill. The templates come from the Mastery and Achievement assets, whose builders
 * store the changeable texts, pictures and bars in an element component. The names and
 * descriptions written in the templates are therefore starting values.
 */
namespace Zorvane.Content;

/// <summary>The profile screen: the player's mastery of each commander beside the achievements.</summary>
static class ProfileScreen
{
    public static readonly Asset<SceneObject> Mastery = new("MasteringElement", BuildMastery);
    public static readonly Asset<SceneObject> Achievement = new("AchievementElement", BuildAchievement);

    public static SceneObject Build(out ProfileView view)
    {
        // No field of the view is set here; the lists are driven by the components attached to the
        // containers below.
        view = new ProfileView();
        var masteries = Ui.Column("Masteries", 14);
        // The achievement card sets no size of its own, so the 476 by 140 cell determines it.
        var achievements = Ui.Grid("Achievements", new(476, 140), 16);
        // The component sits on the same column it fills. Its template is the element component on
        // the card, not the card object, so the builder must attach that component or Require has
        // nothing to find.
        masteries.With(new MasteringComponent { _template = Mastery.Value.Require<MasteringElement>(), _content = masteries });
        achievements.With(new AchievementsComponent
        {
            _template = Achievement.Value.Require<AchievementElement>(),
            _content = achievements,
        });

        return Ui.Row("Content", 40,
            Ui.Panel("MasteryPanel", Ui.Column("Column", 18, Heading("profile_masteries", "crown"), masteries.Flex())
                .Padded(new(36, 30))).Sized(720, 0),
            Ui.Panel("AchievementPanel", Ui.Column("Column", 18, Heading("profile_achievements", "trophy"),
                achievements.Flex()).Padded(new(36, 30))).Flex());
    }

    static SceneObject Heading(string key, string icon) => Ui.Row("Heading", 14,
        Ui.Icon(icon, 40).Colored(Theme.Teal), Ui.Text(key, Theme.Heading).Aligned(Anchor.Left).Flex()).Sized(0, 48);

    /// <summary>
    /// The portrait frame ends at 16 + 110 = 126 and the words start at 146. Of the card's 142
    /// height, 36 goes to insets, 42 to the name, 34 to the figures and 16 to gaps, which leaves 14
    /// for the bar.
    /// </summary>
    static SceneObject BuildMastery()
    {
        var element = new MasteringElement();
        var card = Ui.Card("Mastery",
            Ui.Node("Frame", Ui.Shape("Well", Theme.Well with { Border = Theme.Amber.WithAlpha(0.6f) }),
                Ui.Picture("Portrait").Inset(6).Grab(out element._portrait)).Sized(110).Pinned(Anchor.Left, 16),
            Ui.Column("Words", 8,
                Ui.Text("comm_prophet_name", Theme.Heading with { Size = 30, Color = Theme.Text }).Aligned(Anchor.Left)
                    .Sized(0, 42).Grab(out element._commanderName),
                Ui.ProgressBar("Experience", Theme.Amber, out var fill),
                Ui.Row("Figures", 8, Ui.Text("profile_experience", Theme.Caption with { Wraps = false }).Aligned(Anchor.Left).Flex(),
                    Ui.Label("Mastery", Theme.Strong with { Size = 26 }).Aligned(Anchor.Right).Sized(140, 34)
                        .Grab(out element._mastery)).Sized(0, 34))
                .Inset(146, 18, 28, 18))
            .Sized(0, 142);
        element._progressFill = fill;
        return card.With(element);
    }

    /// <summary>
    /// The element must receive its parts before a card is of use as a template. The badge ends at
    /// 18 + 104 = 122, and the words start at 140.
    /// </summary>
    static SceneObject BuildAchievement()
    {
        var element = new AchievementElement();
        return Ui.Card("Achievement",
            Ui.Picture("Badge").Sized(104).Pinned(Anchor.Left, 18).Grab(out element._portrait),
            Ui.Column("Words", 4,
                Ui.Text("ach_first_blood_name", Theme.Strong with { Color = Theme.Amber }).Aligned(Anchor.Left).Sized(0, 38)
                    .Grab(out element._title),
                Ui.Text("ach_first_blood_description", Theme.Caption).Aligned(Anchor.TopLeft).Sized(0, 50)
                    .Grab(out element._description),
                Ui.Row("Progress", 12, Ui.ProgressBar("Bar", Theme.Teal, out element._progressFill).Flex(),
                    Ui.Label("Figure", Theme.Strong with { Size = 24 }).Aligned(Anchor.Right).Sized(110, 30)
                        .Grab(out element._progress)).Sized(0, 30))
                .Inset(140, 12, 20, 12))
            .With(element);
    }
}
