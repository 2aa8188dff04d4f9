/*
 * Builds the sound events for buttons and dialogs, all on the Interface bus. All is a table of
 * path, length in seconds and recipe, and Tap or Jingle wraps each recipe in a one-stage event
 * with its own level and reverb. A recipe is a lambda, so the table hands it to SoundClip.Once
 * instead of running it. Within a recipe, Run plays several notes in turn and Add layers another
 * sound on top, starting at the given time.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>Buttons and dialogs. They share one five-note scale, rising for "yes" and falling for "no".</summary>
static class InterfaceSounds
{
    /// <summary>
    /// A key number lies on the shared scale when its remainder after division by 12 is 0, 2, 5, 7
    /// or 9: 79 gives 7 and 77 gives 5. Keep to these when adding a sound. Confirm rises from 74 to
    /// 81, and Logout falls from 81 to 62.
    /// </summary>
    public static SoundEvent[] All() =>
    [
        Tap(SFX_UI_Button_Generic, 0.2f, () => Blip(79).Add(Click(3000), 0.3f)),
        Tap(SFX_UI_Button_Simple, 0.12f, () => Blip(72).Add(Click(1800), 0.5f)),
        Tap(SFX_UI_Button_Tab, 0.2f, () => Run(Blip, 0.035f, 74, 79).Add(Click(2400), 0.3f)),
        Tap(SFX_UI_Button_Tab_Com_Ship, 0.3f, () => Whoosh(0.12f, 900, 3000).Add(Blip(77), at: 0.06f)),
        Tap(SFX_UI_Button_MainMenu, 0.45f, () => Run(Chime, 0.05f, 62, 74).Add(Thump(0.12f, 220, 110), 0.5f)),
        Tap(SFX_UI_Button_SubMain, 0.35f, () => Chime(69).Add(Click(2000), 0.4f)),
        Tap(SFX_UI_Button_Next, 0.25f, () => Run(Blip, 0.06f, 77, 84)),
        Tap(SFX_UI_Button_Skip, 0.3f, () => Run(Blip, 0.035f, 74, 77, 81, 86)),
        Tap(SFX_UI_Button_Shift, 0.25f, () => Whoosh(0.18f, 2600, 700).Add(Blip(67), 0.6f, at: 0.08f)),
        Tap(SFX_UI_Button_Settings, 0.25f, () => Crackle(0.1f, 1800, 4).Add(Blip(69), at: 0.09f)),
        Tap(SFX_UI_Button_Skill, 0.25f, () => Zap(Wave.Square, 0.09f, 400, 900).Add(Blip(81), 0.8f, at: 0.05f)),
        Tap(SFX_UI_Button_mission, 0.4f, () => Run(Chime, 0.07f, 67, 72).Add(Click(1500), 0.4f)),
        Tap(SFX_UI_Button_AutoAim, 0.4f, () => Run(Blip, 0.07f, 81, 81, 81, 89)),
        Tap(SFX_UI_Button_AutoAimCancel, 0.3f, () => Run(Blip, 0.08f, 81, 69)),
        Jingle(SFX_UI_Button_Confirm, 0.7f, () => Run(Chime, 0.07f, 74, 81)),
        Jingle(SFX_UI_Button_ConfirmAccount, 0.9f, () => Run(Chime, 0.09f, 72, 77, 81)),
        Jingle(SFX_UI_Button_SignIn, 1.2f, () => Run(Chime, 0.08f, 65, 72, 77, 81, 84)),
        Jingle(SFX_UI_Button_Logout, 0.9f, () => Run(Chime, 0.1f, 81, 74, 69, 62)),
        Jingle(SFX_UI_Button_MissionSelect, 1, () => Run(Chime, 0.06f, 62, 69, 74).Add(Thump(0.4f, 150, 55), 0.7f)),
        Jingle(SFX_UI_Menu_AlertModal, 0.9f, () => Run(Bell, 0.13f, 77, 72)),
        Jingle(SFX_UI_ConfirmZorvane, 1.8f, () => Run(Bell, 0.07f, 62, 69, 74, 81, 86)
            .Add(Thump(0.8f, 130, 37), 0.7f)
            .Add(Whoosh(0.7f, 500, 5000), 0.4f)),
        Jingle(SFX_Game_TestVolume, 0.6f, () => Tone(Wave.Sine, 0.4f, 440).Fade(0.02f, 0.15f)),
    ];

    static SoundEvent Tap(string path, float seconds, Func<Signal> recipe) =>
        new(path, AudioBuses.Interface, new SoundStage(SoundClip.Once(seconds, 0.3f, () => recipe().Reverb(0.25f, 0.15f))));

    /// <summary>
    /// The reverb takes the clip's own length, so a longer jingle also rings longer: 1.8 for
    /// ConfirmZorvane against 0.7 for Confirm. Tap uses a fixed 0.25 whatever its length.
    /// </summary>
    static SoundEvent Jingle(string path, float seconds, Func<Signal> recipe) =>
        new(path, AudioBuses.Interface, new SoundStage(SoundClip.Once(seconds, 0.36f, () => recipe().Reverb(seconds))));
}
