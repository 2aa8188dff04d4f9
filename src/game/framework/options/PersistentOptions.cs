/*
 * Keeps the volumes, language and hand preference in one lazily made instance behind static
 * properties. A getter reads the held field; a setter updates it, passes the value on to audio or
 * localization where one is concerned, and writes it to StoredSettings. LoadOptions, which StartUp
 * calls after the first scene, sends stored values or defaults through those same setters, so
 * loading also applies them.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The player's options. Setting one applies it at once and stores it.</summary>
public sealed partial class PersistentOptions : Singleton<PersistentOptions>
{
    /// <summary>
    /// These strings are the names that values are saved under; changing one, even its spelling,
    /// cuts players off from what they saved.
    /// </summary>
    public const string MASTER_VOLUME = "MasterVolume";
    public const string MUSIC_VOLUME = "MusicVolume";
    public const string SOUNDFX_VOLUME = "SoundFxVolume";
    public const string ENVIROMENT_VOLUME = "EnviromentVolume";
    public const string LANGUAGE = "SelectedLanguage";
    public const string WINDOWMODE = "WindowMode";
    public const string RESOLUTION = "Resolution";
    public const string FRAMERATE = "FrameRate";
    public const string HANDMODE = "HandMode";

    const float DefaultVolume = 1.5f;

    float _masterVolume;
    float _musicVolume;
    float _soundFxVolume;
    float _enviromentVolume;
    string[]? _languageList;
    string? _language;
    WindowType _windowMode;
    OrderedDictionary<string, ScreenResolution>? _resolutionDictionary;
    string? _resolution;
    int[]? _frameRateList;
    int _frameRate;
    HandType _handMode;
    /// <summary>
    /// Handlers live on the instance; the static onFrameRateListUpdated event adds and removes them
    /// here.
    /// </summary>
    Action<(int[] frameRates, int current)>? _onFrameRateListUpdated;

    /// <summary>The value names are text keys too.</summary>
    public enum WindowType { opt_fullscreen = ScreenMode.FullScreenWindow, opt_windowed = ScreenMode.Windowed }

    /// <summary>The value names are text keys too.</summary>
    public enum HandType { opt_handmode_right, opt_handmode_left }

    public static float MasterVolume
    {
        get => _instance._masterVolume;
        set => SetVolume(ref _instance._masterVolume, value, AudioManager.VolumeController.Master, MASTER_VOLUME);
    }

    public static float MusicVolume
    {
        get => _instance._musicVolume;
        set => SetVolume(ref _instance._musicVolume, value, AudioManager.VolumeController.Music, MUSIC_VOLUME);
    }

    public static float SoundFxVolume
    {
        get => _instance._soundFxVolume;
        set => SetVolume(ref _instance._soundFxVolume, value, AudioManager.VolumeController.SFX, SOUNDFX_VOLUME);
    }

    public static float EnviromentVolume
    {
        get => _instance._enviromentVolume;
        set => SetVolume(ref _instance._enviromentVolume, value, AudioManager.VolumeController.Environment, ENVIROMENT_VOLUME);
    }

    /// <summary>
    /// Localization is asked once, and later reads return the same array, so callers must not alter
    /// it.
    /// </summary>
    public static string[] LanguageList => _instance._languageList ??= Localization.GetLanguages();

    public static string Language
    {
        // Until a language is set, this answers with the one Localization is using.
        get => _instance._language ?? Localization.currentLanguage;
        set
        {
            _instance._language = value;
            Localization.currentLanguage = value;
            StoredSettings.SetString(LANGUAGE, value);
        }
    }

    public static HandType HandMode
    {
        get => _instance._handMode;
        set
        {
            _instance._handMode = value;
            // Stored as the enum's number, right as 0 and left as 1, so reordering HandType would
            // change what saved settings mean.
            StoredSettings.SetInt(HANDMODE, (int)value);
        }
    }

    /// <summary>
    /// The setters write each value back, so defaults are stored too, and a later change to
    /// DefaultVolume does not reach a player who has run this once.
    /// </summary>
    internal static void LoadOptions()
    {
        MasterVolume = StoredSettings.GetFloat(MASTER_VOLUME, DefaultVolume);
        MusicVolume = StoredSettings.GetFloat(MUSIC_VOLUME, DefaultVolume);
        SoundFxVolume = StoredSettings.GetFloat(SOUNDFX_VOLUME, DefaultVolume);
        EnviromentVolume = StoredSettings.GetFloat(ENVIROMENT_VOLUME, DefaultVolume);
        // With nothing stored, the first listed language is taken, or Localization.DefaultLanguage
        // when the list is empty.
        Language = StoredSettings.GetString(LANGUAGE, LanguageList.FirstOrDefault(Localization.DefaultLanguage));
        HandMode = (HandType)StoredSettings.GetInt(HANDMODE);
    }

    /// <summary>
    /// Taking the field by reference lets the four volumes share one path: hold, apply, store. The
    /// number is passed on as given, without clamping here.
    /// </summary>
    static void SetVolume(ref float held, float volume, AudioManager.VolumeController control, string key)
    {
        held = volume;
        AudioManager.SetVolume(control, volume);
        StoredSettings.SetFloat(key, volume);
    }
}
