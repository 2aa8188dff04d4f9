/*
 * Builds the home page in three bands: a greeting, two banners and a row of links. Banner and Link
 * make the repeated blocks, and each Banner hands its component to the view. The view holds the
 * two banner pictures, while the image inside each banner is left empty here and only grabbed into
 * the component. The links' buttons go to a SocialMediaKickStarterBar on their row.
 */
namespace Zorvane.Content;

/// <summary>The home screen: a greeting, the featured and community banners and the buttons of the game's pages.</summary>
static class HomeScreen
{
    public static SceneObject Build(out HomeView view)
    {
        view = new HomeView { _featuredImg = Art.Get("modes/featured"), _discordImg = Art.Get("modes/community") };
        // The flex values act as shares of the width left after the gap: with 1300 units to
        // divide, the banners get 800 and 500.
        var banners = Ui.Row("Banners", 32,
            Banner("Featured", "home_featured_banner", out view._featuredBanner).Flex(1.6f),
            Banner("Community", "home_discord_banner", out view._discordBanner).Flex(1));

        // The greeting takes the top 130 units and the links the bottom 110, so the banners'
        // insets of 150 leave gaps of 20 and 40.
        return Ui.Node("Content",
            Ui.Column("Greeting", 6,
                Ui.Text("home_welcome", Theme.Title).Aligned(Anchor.Left).Sized(0, 70),
                Ui.Text("home_welcome_desc", Theme.Body with { Color = Theme.Muted }).Aligned(Anchor.Left).Sized(0, 44))
                .Spanning(Anchor.TopLeft, Anchor.TopRight, new(0, 0, 0, -130)),
            banners.Inset(0, 150, 0, 150),
            Links().Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(0, -110, 0, 0)));
    }

    static SceneObject Banner(string name, string key, out BannerElement banner)
    {
        banner = new BannerElement();
        var picture = Ui.Node("Picture",
            Ui.Shape("Well", Theme.Well),
            Ui.Picture("Image").Inset(24).Grab(out banner._bannerImg));
        // Both texts derive from one key: "home_featured_banner" needs entries ending in _title
        // and _desc.
        var words = Ui.Column("Words", 10,
            Ui.Text($"{key}_title", Theme.Heading with { Size = 38 }).Named("Title").Aligned(Anchor.Left).Sized(0, 52)
                .Grab(out banner._title),
            Ui.Text($"{key}_desc", Theme.Body).Named("Description").Aligned(Anchor.TopLeft).Sized(0, 90).Grab(out banner._description),
            Ui.Row("More", 10, Ui.Text("home_banner_open", Theme.Action with { Size = 24, Color = Theme.Teal }).Sized(0, 36),
                Ui.Icon("chevron_right", 30).Colored(Theme.Teal)).Aligned(Anchor.Left).Sized(0, 40));

        // The whole card is the button, so the "open" row inside is only a cue. The picture stops
        // 230 above the bottom, 20 clear of the words, which reach up to 210.
        return Ui.CardButton(name,
                picture.Inset(28, 28, 28, 230),
                words.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(36, -210, 36, 24)))
            .With(banner);
    }

    static SceneObject Links()
    {
        var bar = new SocialMediaKickStarterBar();
        // No handler is added here; each button is only grabbed into the bar's field. Heading,
        // links and gaps take 300 + 4 x 330 + 4 x 24 = 1716 units, and another link would add 354.
        return Ui.Row("Links", 24,
            Ui.Text("home_links", Theme.Heading with { Size = 28 }).Sized(300, 60),
            Link("Website", "home_link_website", "link").Grab(out bar.websiteButton),
            Link("ImageSharing", "home_link_pictures", "camera").Grab(out bar.instagramButton),
            Link("SocialNetwork", "home_link_social", "users").Grab(out bar.facebookButton),
            Link("Crowdfunding", "home_link_backers", "star").Grab(out bar.kickStarterButton))
            .Aligned(Anchor.Left).With(bar);
    }

    static SceneObject Link(string name, string key, string icon) => Ui.Button(name, key, icon).Sized(330, Theme.ControlHeight);
}
