/*
 * Shows four stored volumes as rows of bars and writes each change straight back to
 * PersistentOptions, with no apply step. On creation each row is filled from its volume and then
 * subscribed to one shared handler, which tells the rows apart by the category string they were
 * given.
 */
namespace Zorvane.Game;

/// <summary>The four volumes, as ten bars each: a bar stands for a tenth.</summary>
public sealed class AudioSettingsComponent : Component
{
    public const int MAX_SETTINGS_BAR_COUNT = 10;
    public const float MAX_VCA_VOLUME = 1.0f;

    const string Master = "MasterVolume";
    const string Music = "MusicVolume";
    const string Sfx = "SFXVolume";
    const string Bgm = "BGMVolume";
    const float Step = 0.1f;

    [Authored] internal SettingValueElement _masterVolume = null!;
    [Authored] internal SettingValueElement _musicVolume = null!;
    [Authored] internal SettingValueElement _sfxVolume = null!;
    [Authored] internal SettingValueElement _bgmVolume = null!;

    public void OnAudioSettingChanged(string? category, int intensity)
    {
        // Four lit bars give 4 * 0.1 = 0.4, and no lit bars give 0.
        var volume = intensity * Step;
        switch (category)
        {
            case Master: PersistentOptions.MasterVolume = volume; break;
            case Music: PersistentOptions.MusicVolume = volume; break;
            case Sfx: PersistentOptions.SoundFxVolume = volume; break;
            case Bgm: PersistentOptions.EnviromentVolume = volume; break;
        }
    }

    protected override void OnCreated()
    {
        Fill(_masterVolume, Master, PersistentOptions.MasterVolume);
        Fill(_musicVolume, Music, PersistentOptions.MusicVolume);
        Fill(_sfxVolume, Sfx, PersistentOptions.SoundFxVolume);
        Fill(_bgmVolume, Bgm, PersistentOptions.EnviromentVolume);
    }

    /// <summary>Volumes above 1, such as the default 1.5, light every bar.</summary>
    void Fill(SettingValueElement row, string category, float volume)
    {
        var bars = Math.Clamp((int)(volume / Step), 0, MAX_SETTINGS_BAR_COUNT);
        row.Populate(category, MAX_SETTINGS_BAR_COUNT, bars);
        // Filling a row raises no event, so a stored 1.5 stays as it is until a button is pressed;
        // one step left from ten bars then stores 0.9.
        row.OnValueChanged += OnAudioSettingChanged;
    }
}
