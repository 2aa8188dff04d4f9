/*
 * Fills the language and hand-mode rows from PersistentOptions and stores each step at once.
 */
namespace Zorvane.Game;

/// <summary>The language and the hand that holds the aim joystick.</summary>
public sealed class GeneralSettingsComponent : Component
{
    [Authored] internal SettingListElement _language = null!;
    [Authored] internal SettingListElement _mode = null!;

    public void ChangeLanguage(int index) => PersistentOptions.Language = PersistentOptions.LanguageList[index];

    /// <summary>
    /// The row's index is cast straight to the enum, so the HandType values must run 0, 1, 2 and so
    /// on without gaps.
    /// </summary>
    public void ChangeHandMode(int index) => PersistentOptions.HandMode = (PersistentOptions.HandType)index;

    protected override void OnCreated()
    {
        var languages = PersistentOptions.LanguageList;
        // A language missing from the list gives -1, which the row shows as its first option
        // without storing it.
        _language.Populate("Language", languages, Array.IndexOf(languages, PersistentOptions.Language));
        _mode.Populate("Mode", Enum.GetNames<PersistentOptions.HandType>(), (int)PersistentOptions.HandMode);
        _language.OnValueChanged += ChangeLanguage;
        _mode.OnValueChanged += ChangeHandMode;
    }
}
