namespace Zorvane.Game;

/// <summary>The demo's feedback form. It takes one message; after a failure it comes back with its text.</summary>
public sealed class DemoSendFeedback : Component
{
    [Authored] internal Button sendButton = null!;
    [Authored] internal Button cancelButton = null!;
    [Authored] internal InputField input = null!;
    [Authored] internal SceneObject feedbackPanel = null!;
    [Authored] internal SceneObject sendingFeedbackPanel = null!;
    [Authored] internal SceneObject failureNotice = null!;

    SceneObject? originClickPanel;
    DemoAPILoader apiLoader = null!;

    public void OnFeedbackButtonClick(SceneObject originPanel)
    {
        originClickPanel = originPanel;
        ShowForm(true);
    }

    public void OnSendButtonClick()
    {
        failureNotice.SetActive(false);
        ShowSending(true);
        apiLoader.SendFeedback(input.Text);
    }

    public void CancelClick() => ShowForm(false);

    public void FeedbackSent() => ShowForm(false);

    protected override void OnFirstFrame()
    {
        apiLoader = Scenes.Find<DemoAPILoader>()!;
        apiLoader.OnFeedbackSent += FeedbackSent;
        apiLoader.OnFeedbackFailed += FeedbackFailed;
        sendButton.Clicked.AddListener(OnSendButtonClick);
        cancelButton.Clicked.AddListener(CancelClick);
    }

    void FeedbackFailed()
    {
        failureNotice.SetActive(true);
        ShowSending(false);
    }

    void ShowForm(bool shown)
    {
        originClickPanel?.SetActive(!shown);
        feedbackPanel.SetActive(shown);
    }

    void ShowSending(bool sending)
    {
        sendingFeedbackPanel.SetActive(sending);
        sendButton.Object.SetActive(!sending);
        input.Object.SetActive(!sending);
    }
}
