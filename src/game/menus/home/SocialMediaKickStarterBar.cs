namespace Zorvane.Game;

/// <summary>Buttons that open the game's pages. A button whose address is unset stays and opens nothing.</summary>
public sealed class SocialMediaKickStarterBar : Component
{
    const string KickstartKey = "kickstartUrl";

    [Authored] internal Button instagramButton = null!;
    [Authored] internal Button facebookButton = null!;
    [Authored] internal Button kickStarterButton = null!;
    [Authored] internal Button websiteButton = null!;

    internal string instagramUrl = "";
    internal string facebookUrl = "";
    internal string websiteUrl = "";
    internal string kickstartUrl = "";

    protected override void OnCreated()
    {
        instagramUrl = MenuLinks.Get(MenuLinks.ImageSharing);
        facebookUrl = MenuLinks.Get(MenuLinks.SocialNetwork);
        websiteUrl = MenuLinks.Get(MenuLinks.Website);
    }

    protected override void OnFirstFrame()
    {
        // Written by the web API's answer, so it is checked like any outside address when it is opened.
        kickstartUrl = StoredSettings.GetString(KickstartKey);
        if (kickstartUrl.Length > 0) kickStarterButton.Clicked.AddListener(() => Application.OpenUrl(kickstartUrl));

        websiteButton.Clicked.AddListener(() => Application.OpenUrl(websiteUrl));
        instagramButton.Clicked.AddListener(() => Application.OpenUrl(instagramUrl));
        facebookButton.Clicked.AddListener(() => Application.OpenUrl(facebookUrl));
    }
}
