namespace Zorvane.Game;

/// <summary>The demo's front page: asks once for an address, shows what the web API says, and then offers to play.</summary>
public sealed class DemoAPILoaderView : Component
{
    const string MailKey = "DemoUserMail";
    const string MessageKey = "demoMessageText";
    const string LinkKey = "kickstartUrl";
    const int LobbyScene = 1;

    [Authored] internal SceneObject messagePanel = null!;
    [Authored] internal SceneObject demoPanel = null!;
    [Authored] internal SceneObject loading = null!;
    [Authored] internal SceneObject mailForm = null!;
    [Authored] internal Label messageText = null!;
    [Authored] internal Label demoMessageText = null!;
    [Authored] internal Button urlButton = null!;
    [Authored] internal Button urlKickstarterButton = null!;
    [Authored] internal Button playButton = null!;
    [Authored] internal Button mailButton = null!;
    [Authored] internal InputField mailinput = null!;

    string? urlToUpdate;
    string urlToKickstarter = "";
    string userEmail = "";
    DemoAPILoader apiLoader = null!;

    public void AddMail()
    {
        mailForm.SetActive(false);
        userEmail = mailinput.Text;
        StoredSettings.SetString(MailKey, userEmail);
        CheckVersion();
    }

    public void PlayGame() => Scenes.Load(LobbyScene);

    public void UrlButtonClick() => Application.OpenUrl(urlToUpdate);

    public void UrlKickstarterButtonClick() => Application.OpenUrl(urlToKickstarter);

    public void ShowButton()
    {
        playButton.Object.SetActive(true);
        loading.SetActive(false);
    }

    public void MessageReceived(ResponseGameVersion version, bool newVersion)
    {
        if (newVersion)
        {
            urlToUpdate = version.url;
            messageText.Text = version.message ?? "";
            messagePanel.SetActive(true);
        }

        if (version.message2 is { Length: > 0 } message)
        {
            demoMessageText.Text = message;
            StoredSettings.SetString(MessageKey, message);
        }

        if (version.url2 is { Length: > 0 } link)
        {
            SetSecondLink(link);
            StoredSettings.SetString(LinkKey, link);
        }
    }

    protected override void OnFirstFrame()
    {
        urlButton.Clicked.AddListener(UrlButtonClick);
        urlKickstarterButton.Clicked.AddListener(UrlKickstarterButtonClick);
        playButton.Clicked.AddListener(PlayGame);
        mailButton.Clicked.AddListener(AddMail);

        apiLoader = Scenes.Find<DemoAPILoader>()!;
        apiLoader.OnNewVersionReceived += MessageReceived;
        apiLoader.OnTimeout += ShowButton;
        apiLoader.OnUserDataSent += ShowButton;

        messagePanel.SetActive(false);
        SetSecondLink(StoredSettings.GetString(LinkKey));
        demoMessageText.Text = StoredSettings.GetString(MessageKey, demoMessageText.Text);

        userEmail = StoredSettings.GetString(MailKey);
        if (userEmail.Length > 0)
        {
            CheckVersion();
            return;
        }

        loading.SetActive(false);
        mailForm.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        apiLoader?.OnNewVersionReceived -= MessageReceived;
        apiLoader?.OnTimeout -= ShowButton;
        apiLoader?.OnUserDataSent -= ShowButton;
    }

    void SetSecondLink(string link)
    {
        urlToKickstarter = link;
        urlKickstarterButton.Interactable = link.Length > 0;
    }

    void CheckVersion()
    {
        demoPanel.SetActive(true);
        loading.SetActive(true);
        apiLoader.GetVersion(userEmail);
    }
}
