namespace Zorvane.Game;

/// <summary>The home screen: a banner asks before it sends the player to its address in the browser.</summary>
public sealed class HomeController : BaseController
{
    public const string Discord = "discord";
    public const string Featured = "featured";

    AlertController _alertController = null!;
    string _selectedBanner = Discord;

    // Nothing on the home screen raises it yet; other screens may listen for the home screen's choices.
#pragma warning disable CS0067
    public event Action<string>? OnMenuSelection;
#pragma warning restore CS0067

    public override void Start() => _alertController = ZVApplication.controllers.Get<AlertController>();

    public void OnBannerClicked(string banner)
    {
        _selectedBanner = banner;
        _alertController.SetContentAndShow(
            $"{banner}_title", $"{banner}_desc", OnRedirectConfirm, AlertButtonType.Yes, AlertButtonType.No, 0);
    }

    public void OnRedirectConfirm(bool redirect)
    {
        if (!redirect) return;

        Application.OpenUrl(_selectedBanner switch
        {
            Discord => MenuLinks.Get(MenuLinks.ChatServer),
            Featured => MenuLinks.Get(MenuLinks.FeaturedVideo),
            _ => "",
        });
    }
}
