/*
 * Builds the demo page as a column of four panels, all hidden at first, so nothing shows until a
 * component reveals one. The builder methods store their panels and controls in a
 * DemoAPILoaderView and a DemoSendFeedback, which are then attached to the same screen object.
 * That shared object matters, because the button that opens the feedback form finds the view
 * through it.
 */
using Zorvane.Protocol;

namespace Zorvane.Content;

/// <summary>The demo's front page, with its mail form, update notice and feedback form.</summary>
static class DemoScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (view, feedback) = (new DemoAPILoaderView(), new DemoSendFeedback());
        var panels = Ui.Column("Panels", 28,
                UpdateNotice(view), MailForm(view), FrontPage(view, feedback), FeedbackForm(feedback))
            .Aligned(Anchor.Center).Sized(700, 1000).Pinned(Anchor.Right, 70);

        // A missing setting becomes an empty address rather than null.
        return
        [
            Backdrop.Scene(),
            new SceneObject("DemoAPI").With(new DemoAPILoader { urlApi = Application.Current.Options.Setting("Demo:Api") ?? "" }),
            Ui.Screen("Demo", CanvasOrder.Screen, TitleArt.Frame(TitleArt.Duel(), panels)).With(view, feedback),
            Overlays.Keyboard(),
            Overlays.Fade(),
        ];
    }

    /// <summary>
    /// The assignment is also the method's result, so the panel is stored in the view and returned
    /// for the column in one step.
    /// </summary>
    static SceneObject UpdateNotice(DemoAPILoaderView view) => view.messagePanel = Panel("UpdateNotice",
        Ui.Text("demo_update_title", Theme.Heading with { Color = Theme.Amber }),
        Ui.Label("Message", Theme.Body).Sized(0, 80).Grab(out view.messageText),
        Ui.Button("Update", "demo_update", "link").Grab(out view.urlButton));

    /// <summary>
    /// The Enter key is bound to AddMail here, while the button is only handed to the view.
    /// </summary>
    static SceneObject MailForm(DemoAPILoaderView view)
    {
        view.mailForm = Panel("MailForm",
            Ui.Text("demo_mail_title", Theme.Title),
            Ui.Divider(),
            Ui.Text("demo_mail_text", Theme.Body),
            Ui.Field("Email", "auth_email", "mail").Grab(out view.mailinput),
            Ui.PrimaryButton("Continue", "demo_continue").Sized(0, Theme.ControlHeight).Grab(out view.mailButton),
            Ui.Text("demo_report_notice", Theme.Caption));

        view.mailinput.Submitted.Bind(view, page => page.AddMail());
        return view.mailForm;
    }

    static SceneObject FrontPage(DemoAPILoaderView view, DemoSendFeedback feedback)
    {
        // The spinner and the play button share one slot of 100 units. The button starts hidden,
        // so the page opens on the spinner.
        view.loading = Ui.Spinner();
        var play = Ui.PrimaryButton("Play", "older_play", "play").Inset(0).Grab(out view.playButton);
        view.demoPanel = Panel("FrontPage",
            Ui.Text("demo_title", Theme.Title),
            Ui.Divider(),
            Ui.Label("Message", Theme.Body, Localization.Localize("demo_welcome")).Sized(0, 130).Grab(out view.demoMessageText),
            Ui.Node("Start", view.loading, play.Hidden()).Sized(0, 100),
            Ui.Row("Links", Theme.Gap,
                Ui.Button("Support", "demo_support", "star").Sized(292, Theme.ControlHeight).Grab(out view.urlKickstarterButton),
                Ui.Button("Feedback", "demo_feedback", "chat").Sized(292, Theme.ControlHeight).Grab(out Button open)));

        // The handler receives the feedback component and looks up its neighbour on the same
        // object at the moment of the click. It would fail if the two were placed on different
        // objects.
        open.Clicked.Bind(feedback, form => form.OnFeedbackButtonClick(form.Require<DemoAPILoaderView>().demoPanel));
        return view.demoPanel;
    }

    /// <summary>
    /// Both notices are created before the panel, since they are stored in the form and also used
    /// as its rows. The length limit is read from DemoApi, so it need not be changed here as well.
    /// </summary>
    static SceneObject FeedbackForm(DemoSendFeedback form)
    {
        form.sendingFeedbackPanel = Ui.Text("demo_sending", Theme.Body with { Color = Theme.Teal }).Hidden();
        form.failureNotice = Ui.Text("demo_send_failed", Theme.Caption with { Color = Theme.Danger }).Hidden();
        return form.feedbackPanel = Panel("FeedbackForm",
            Ui.Text("demo_feedback", Theme.Title),
            Ui.Divider(),
            Ui.Text("demo_feedback_text", Theme.Body),
            Ui.Field("Message", "demo_feedback_hint", "chat").Grab(out form.input)
                .Styled<InputField>(field => field.CharacterLimit = DemoApi.MaxFeedbackLength),
            form.sendingFeedbackPanel,
            form.failureNotice,
            Ui.Row("Buttons", Theme.Gap,
                Ui.Button("Cancel", "older_back").Sized(292, Theme.ControlHeight).Grab(out form.cancelButton),
                Ui.PrimaryButton("Send", "demo_send").Sized(292, Theme.ControlHeight).Grab(out form.sendButton)));
    }

    /// <summary>
    /// With 48 of padding on each side, a panel 700 wide leaves 604 for its rows. Two buttons of
    /// 292 take 584, so the gap between them has 20.
    /// </summary>
    static SceneObject Panel(string name, params ReadOnlySpan<SceneObject> rows) =>
        Ui.Column(name, 24, rows).On(Theme.Panel).Padded(new(48, 40)).Hidden();
}
