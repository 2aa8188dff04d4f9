/*
 * Puts the menu in front of a running match and takes it away again on resume or quit. Awake
 * fetches the volume controls and Start looks up the other controllers, so both must run before
 * Show or a handler is used. The switches keep no state of their own here: the handlers write to
 * the mixer, and Show reads it back.
 */
namespace Zorvane.Game;

/// <summary>The menu of a running match: sound switches, resume and quit. The match goes on behind it.</summary>
public sealed class IngameMenuController : BaseController
{
    const float OnVolume = 1.5f;

    VolumeControl _vcaMusic = null!;
    VolumeControl _vcaSfx = null!;
    AlertController _alertController = null!;
    GameController _gameController = null!;
    HudController _hudController = null!;

    IngameMenuView _view => (IngameMenuView)__view;

    public override void Awake()
    {
        base.Awake();
        _vcaMusic = Mixer.Current.GetVolumeControl("vca:/Music");
        _vcaSfx = Mixer.Current.GetVolumeControl("vca:/Sfx");
    }

    public override void Start()
    {
        base.Start();
        _alertController = ZVApplication.controllers.Get<AlertController>();
        _gameController = ZVApplication.controllers.Get<GameController>();
        _hudController = ZVApplication.controllers.Get<HudController>();
    }

    public override void Show()
    {
        // Any volume but 0 counts as on. A level of 0.3 shows as on, and switching off and on
        // again gives OnVolume, not 0.3.
        _view.SetMusic(_vcaMusic.Volume != 0);
        _view.SetSFX(_vcaSfx.Volume != 0);
        base.Show();
    }

    public void OnResumeClick()
    {
        Hide();
        _hudController.Show();
    }

    public void OnQuitMatchClick()
    {
        Hide();
        // A "no" comes back through Show, which reads the volumes afresh.
        _alertController.AskRisky("ingame_menu_quit_warning", OnAnswerQuitMatch);
    }

    public void OnAnswerQuitMatch(bool answer)
    {
        if (answer) _gameController.Leave();
        else Show();
    }

    public void OnToggleMusicValueChanged(bool on)
    {
        Log.Info($"{nameof(IngameMenuController)}.OnToggleMusicValueChanged({on}");
        _vcaMusic.Volume = on ? OnVolume : 0;
    }

    public void OnToggleSFXValueChanged(bool on)
    {
        Log.Info($"{nameof(IngameMenuController)}.OnToggleSFXValueChanged({on}");
        _vcaSfx.Volume = on ? OnVolume : 0;
    }
}
