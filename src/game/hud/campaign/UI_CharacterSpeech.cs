/*
 * Fills the speech bubble with a character's picture, name and words, and keeps the caller's
 * action until the button is clicked, which hides the panel and has the HUD bring back its
 * controls.
 */
namespace Zorvane.Game;

/// <summary>The bubble in which a character speaks, until the player dismisses it.</summary>
public sealed class UI_CharacterSpeech : Component
{
    [Authored] internal SceneObject _speechPanel = null!;
    [Authored] internal Label _speechText = null!;
    [Authored] internal Label _characterName = null!;
    [Authored] internal Image _characterImage = null!;
    [Authored] internal Button _btnAction = null!;

    Action? _onButtonClick;

    public void ShowSpeechBubble(CharacterData character, string speech, Action? onButtonClick)
    {
        _characterImage.Sprite = character.Picture;
        _characterName.Text = character.Name;
        _speechText.Text = speech;
        _onButtonClick = onButtonClick;
        _speechPanel.SetActive(true);
    }

    protected override void OnFirstFrame() => _btnAction.Clicked.AddListener(Dismiss);

    void Dismiss()
    {
        _speechPanel.SetActive(false);
        UI_GameplayView.HideSpeechBubble();
        // Runs last, so an action that opens the next speech is not hidden again by the two calls
        // above.
        _onButtonClick?.Invoke();
    }
}
