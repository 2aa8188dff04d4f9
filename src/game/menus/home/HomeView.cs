/*
 * Fills both banners on the first frame from fixed text keys and authored pictures, then forwards
 * each click to the controller with the name of its banner. The view creates that controller
 * itself.
 */
namespace Zorvane.Game;

/// <summary>The home screen's two banners: the featured one and the community's.</summary>
public sealed class HomeView : BaseView
{
    [Authored] internal BannerElement _featuredBanner = null!;
    [Authored] internal BannerElement _discordBanner = null!;
    [Authored] internal Sprite? _featuredImg;
    [Authored] internal Sprite? _discordImg;

    HomeController _controller => (HomeController)__controller!;

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<HomeController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _featuredBanner.Populate(("home_featured_banner_title", "home_featured_banner_desc", _featuredImg));
        _discordBanner.Populate(("home_discord_banner_title", "home_discord_banner_desc", _discordImg));
        // The name passed here also forms the alert's text keys and selects the link, so it has to
        // be one of the controller's constants.
        _featuredBanner.Clicked.AddListener(() => _controller.OnBannerClicked(HomeController.Featured));
        _discordBanner.Clicked.AddListener(() => _controller.OnBannerClicked(HomeController.Discord));
    }
}
