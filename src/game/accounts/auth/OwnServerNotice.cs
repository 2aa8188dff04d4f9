namespace Zorvane.Game;

/// <summary>
/// Tells on the sign-in screen, for as long as it lasts, why the game's own server cannot serve and what the player can do,
/// so that a form that looks ready never hides a server that is not.
/// </summary>
public sealed class OwnServerNotice : Component
{
    [Authored] internal SceneObject _content = null!;
    [Authored] internal Label _text = null!;

    ServerTrouble? _shown;
    string _language = "";

    protected override void OnFirstFrame() => _content.SetActive(false);

    protected override void EachFrame()
    {
        var trouble = Application.Current.Options.Online.Trouble();
        if (trouble == _shown && _language == Localization.currentLanguage) return;

        (_shown, _language) = (trouble, Localization.currentLanguage);
        _content.SetActive(trouble is not null);
        if (trouble is not null) _text.Text = Localization.Format(trouble.Key, RichText.Escape(trouble.Subject));
    }
}
