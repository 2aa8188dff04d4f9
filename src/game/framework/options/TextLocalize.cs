namespace Zorvane.Game;

/// <summary>Shows the text of one key on a label, and follows changes of language.</summary>
public class TextLocalize : Component
{
    [Authored] internal string _key = "";
    [Authored] internal Label? _text;

    protected Label Text => _text ??= Require<Label>();

    public virtual void UpdateText(string key)
    {
        _key = key;
        UpdateText();
    }

    protected virtual void UpdateText() => Text.Text = Localization.Localize(_key);

    protected override void OnCreated() => Localization.LanguageChanged += UpdateText;

    protected override void OnEnabled() => UpdateText();

    protected override void OnDestroyed() => Localization.LanguageChanged -= UpdateText;
}
