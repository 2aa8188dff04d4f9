using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The root objects that scenes share above their own interface.</summary>
static class Overlays
{
    const float FadeSeconds = 0.45f;

    /// <summary>A short message at the foot of a canvas; see <see cref="PopUp.SetMessage"/>.</summary>
    public static readonly Asset<SceneObject> Message = new("PopUp", BuildMessage);

    /// <summary>The dialog of <see cref="AlertController"/>; every scene that shows alerts holds one.</summary>
    public static SceneObject Alert()
    {
        var buttons = Ui.Row("Buttons", 28,
            AlertButton(AlertButtonType.Cancel, Ui.Button("Cancel", "alert_cancel").With(EscapeKey())),
            AlertButton(AlertButtonType.No, Ui.Button("No", "alert_no").With(EscapeKey())),
            AlertButton(AlertButtonType.SafeNo, Ui.PrimaryButton("No", "alert_no").With(EnterKey(), EscapeKey())),
            AlertButton(AlertButtonType.Revert, Ui.Button("Revert", "alert_revert").With(EscapeKey())),
            AlertButton(AlertButtonType.OK, Ui.PrimaryButton("OK", "alert_ok").With(EnterKey(), EscapeKey(isFallback: true))),
            AlertButton(AlertButtonType.Yes, Ui.PrimaryButton("Yes", "alert_yes").With(EnterKey())),
            AlertButton(AlertButtonType.RiskyYes, Ui.Button("Yes", "alert_yes")),
            AlertButton(AlertButtonType.Accept, Ui.PrimaryButton("Accept", "alert_accept").With(EnterKey(), EscapeKey(isFallback: true))));

        var content = Ui.Modal("Content", 940,
            Ui.Label("Title", Theme.Title with { Size = 44, Wraps = true }).Grab(out Label title),
            Ui.Divider(),
            Ui.Label("Description", Theme.Body with { Size = 32 }).Grab(out Label description),
            buttons.Padded(new(0, 16, 0, 0)));
        content.Add(new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_UI_Menu_AlertModal, onEnable = true });

        return Ui.Screen("Alert", CanvasOrder.Alert, content.Hidden()).With(new AlertModal
        {
            _titleTxt = title,
            _descriptionTxt = description,
            _alertButtons = [.. buttons.GetAllInChildren<AlertButtonElement>(includeInactive: true)],
        });
    }

    /// <summary>Tab and Shift+Tab walk the fields; every scene with a form holds one.</summary>
    public static SceneObject Keyboard() => new("EventSystem") { Components = [new TabComponent()] };

    /// <summary>Fades the scene in as it starts, and out for <see cref="SceneUtils.ChangeScene"/>.</summary>
    public static SceneObject Fade()
    {
        var animator = new Animator { Unscaled = true, States = [Fading("In", toBlack: false), Fading("Out", toBlack: true)] };
        return Ui.Screen("Fade", CanvasOrder.Fade, Ui.Block("Content", Theme.Ink))
            .With(animator, new FadeView { _animator = animator });
    }

    /// <summary>The curtain of <see cref="LevelTransitionManager"/>, through which the campaign changes scenes.</summary>
    public static SceneObject LevelTransition()
    {
        var curtain = Ui.Block("Curtain", Theme.Ink.WithAlpha(0)).Untouchable().Grab(out Image panel);
        return Ui.Screen("LevelTransition", CanvasOrder.Fade, curtain).With(new LevelTransitionManager { _panelFade = panel });
    }

    static SceneObject BuildMessage()
    {
        var fadeIn = new AnimationState("FadeIn", FadeSeconds) { Pose = (popUp, t) => popUp.Require<CanvasGroup>().Alpha = t };
        var fadeOut = new AnimationState("FadeOut", FadeSeconds)
        {
            Pose = (popUp, t) => popUp.Require<CanvasGroup>().Alpha = 1 - t,
            OnEnd = popUp => popUp.Require<PopUp>().Destroy(),
        };

        return Ui.Column("PopUp", 0, Ui.PlainLabel("Message", Theme.Body))
            .Padded(new(48, 32)).On(Theme.Panel).Sized(900, 0).Pinned(Anchor.Bottom, 0, 140)
            .With(new CanvasGroup { TakesHits = false }, new Animator { States = [fadeIn, fadeOut], Unscaled = true })
            .With(new PopUp());
    }

    static SceneObject AlertButton(AlertButtonType type, SceneObject button) =>
        button.With(new AlertButtonElement { type = type });

    // Only one highlighted button shows at a time, so Enter always means the same answer as the highlighted button.
    static ButtonShortcut EnterKey() => new() { _key = Key.Enter };

    // Escape declines; an alert with nothing to decline closes with its one answer.
    static ButtonShortcut EscapeKey(bool isFallback = false) => new() { _key = Key.Escape, _isFallback = isFallback };

    static AnimationState Fading(string name, bool toBlack) => new(name, FadeSeconds)
    {
        Pose = (fade, t) =>
        {
            var curtain = fade.Children[0].Require<Image>();
            (curtain.Color, curtain.TakesHits) = (curtain.Color.WithAlpha(toBlack ? t : 1 - t), toBlack);
        },
        OnEnd = fade => fade.Require<FadeView>().OnViewFinishFade(),
        Transitions = [AnimationTransition.When(FadeView.FadeOutTrigger, "Out")],
    };
}
