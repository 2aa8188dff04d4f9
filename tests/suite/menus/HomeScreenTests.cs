/*
 * Checks which addresses the home screen's banners and buttons open, as recorded in
 * OpenedAddresses. The addresses come from the options given to Menu.Open or from the stored
 * settings, and a banner asks before it opens anything.
 */
namespace Zorvane.Tests;

public sealed class HomeScreenTests
{
    const string Invite = "https://chat.example.org/invite/zorvane";
    const string Video = "https://video.example.org/watch?v=trailer";

    [Theory]
    [InlineData("Featured", "Alert/Yes", Video)]
    [InlineData("Community", "Alert/Yes", Invite)]
    [InlineData("Community", "Alert/No", null)]
    public void A_banner_asks_first_and_opens_only_its_own_link(string banner, string answer, string? opened)
    {
        using var game = Open(new() { [MenuLinks.ChatServer] = Invite, [MenuLinks.FeaturedVideo] = Video });

        game.Click(banner).Click(answer);

        Assert.Equal(opened is null ? [] : [new Uri(opened)], game.OpenedAddresses);
    }

    [Fact]
    public void Buttons_without_an_address_stay_and_open_nothing()
    {
        using var game = Open([]);

        foreach (var link in (string[])["Website", "ImageSharing", "SocialNetwork", "Crowdfunding"]) game.Click(link);
        // Even a Yes opens nothing when the banner has no address.
        game.Click("Community").Click("Alert/Yes");

        Assert.Empty(game.OpenedAddresses);
    }

    /// <summary>
    /// Only the https address may open. The next two have other schemes and the last has none, and
    /// each refusal must leave a line in the log.
    /// </summary>
    [Theory]
    [InlineData("https://backers.example.org/zorvane", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("backers.example.org; rm -rf ~", false)]
    public void A_stored_crowdfunding_address_opens_only_when_it_is_a_web_address(string stored, bool opens)
    {
        using var game = TestGame.Empty();
        StoredSettings.SetString("kickstartUrl", stored);
        Menu.Load();
        game.Step(3);

        game.Click("Crowdfunding");

        Assert.Equal(opens ? [new Uri(stored)] : [], game.OpenedAddresses);
        Assert.Equal(!opens, game.Log.Lines.Any(line => line.Contains("Refused to open", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A key missing from the dictionary yields null, which stands for a link that was not set up.
    /// </summary>
    static TestGame Open(Dictionary<string, string> links) =>
        Menu.Open(options => options with { Setting = key => links.GetValueOrDefault(key) });
}
