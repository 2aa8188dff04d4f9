/*
 * Builds the title card with an animated loading line, and gives Boot the lobby as the scene to go
 * to. The backdrop gets no music because the sound object below brings its own.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The campaign's title card, on the way from the main menu to the lobby.</summary>
static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var loading = Ui.Label("Loading", Theme.Heading with { Color = Theme.Muted }).Aligned(Anchor.Left)
            .Sized(420, 50).Pinned(Anchor.Center, 110, -330).Grab(out Label text);
        // The four texts are the localized word with zero, one, two and three dots. Left alignment
        // in a box of fixed width keeps the word still while the dots change.
        var dots = new UI_Boot
        {
            _loadingText = text,
            _animationFrequency = 3,
            _loadingTextAnimation = [.. Enumerable.Range(0, 4).Select(count => Localization.Localize("boot_loading") + "..."[..count])],
        };

        return
        [
            Backdrop.Scene(Mood.Ember, music: null),
            Ui.Screen("Boot", CanvasOrder.Screen,
                Ui.Picture("Emblem", Art.Get("ui/emblem")).Sized(280).Pinned(Anchor.Center, 0, 200),
                Ui.Text("campaign_title", Theme.Hero).Sized(1600, 140).Pinned(Anchor.Center, 0, -40),
                Ui.Text("campaign_tagline", Theme.Heading).Sized(1600, 50).Pinned(Anchor.Center, 0, -140),
                loading.With(dots)).With(new Boot { _lobbyScene = Level.Lobby }),
            CampaignSound.Object(AUDIO_CONSTANTS.MUSIC_EpicMusicBox),
            Overlays.Fade(),
        ];
    }
}
