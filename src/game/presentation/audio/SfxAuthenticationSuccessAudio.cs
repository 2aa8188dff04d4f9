/*
 * Plays the event at _eventPath at each successful sign-in, from the first frame until the
 * component is destroyed.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Sounds when the player has signed in.</summary>
public sealed class SfxAuthenticationSuccessAudio : Component
{
    [Authored] internal string _eventPath = AUDIO_CONSTANTS.SFX_UI_Button_SignIn;

    AuthenticationController? _authenticationSuccess;

    protected override void OnFirstFrame()
    {
        _authenticationSuccess = ZVApplication.controllers.Get<AuthenticationController>();
        _authenticationSuccess.onAuthenticationSuccess += Play;
    }

    /// <summary>
    /// The field is still null if destruction comes before the first frame, and then there is
    /// nothing to unsubscribe.
    /// </summary>
    protected override void OnDestroyed() => _authenticationSuccess?.onAuthenticationSuccess -= Play;

    void Play() => AudioManager.PlaySfx(_eventPath);
}
