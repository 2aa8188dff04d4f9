using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The player's options. Setting one applies it at once and stores it.</summary>
public sealed class PersistentOptions : Singleton<PersistentOptions>
{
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
    const float NarrowestAspect = 1.55f;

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
    Action<(int[] frameRates, int current)>? _onFrameRateListUpdated;

    /// <summary>The value names are text keys too.</summary>
    public enum WindowType { opt_fullscreen = ScreenMode.FullScreenWindow, opt_windowed = ScreenMode.Windowed }

    /// <summary>The value names are text keys too.</summary>
    public enum HandType { opt_handmode_right, opt_handmode_left }

    public static event Action<(int[] frameRates, int current)> onFrameRateListUpdated
    {
        add => _instance._onFrameRateListUpdated += value;
        remove => _instance._onFrameRateListUpdated -= value;
    }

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

    public static string[] LanguageList => _instance._languageList ??= Localization.GetLanguages();

    public static string Language
    {
        get => _instance._language ?? Localization.currentLanguage;
        set
        {
            _instance._language = value;
            Localization.currentLanguage = value;
            StoredSettings.SetString(LANGUAGE, value);
        }
    }

    public static WindowType WindowMode
    {
        get => _instance._windowMode;
        set
        {
            _instance._windowMode = value;
            Screen.Display.Mode = (ScreenMode)value;
            StoredSettings.SetInt(WINDOWMODE, Array.IndexOf(Enum.GetValues<WindowType>(), value));
        }
    }

    /// <summary>The monitor's wide modes by "WIDTHxHEIGHT", each at its best refresh rate.</summary>
    public static OrderedDictionary<string, ScreenResolution> ResolutionDictionary =>
        _instance._resolutionDictionary ??= FindResolutions();

    /// <summary>A key that is not offered selects the last one; with none on offer the screen is left alone.</summary>
    public static string? Resolution
    {
        get => _instance._resolution;
        set
        {
            var offered = ResolutionDictionary;
            if (offered.Count == 0) return;

            var key = value is not null && offered.ContainsKey(value) ? value : offered.Keys.Last();
            _instance._resolution = key;
            Screen.Display.SetResolution(offered[key].Width, offered[key].Height, (ScreenMode)WindowMode);
            StoredSettings.SetString(RESOLUTION, key);
            FrameRatelist = FrameRatesFor(key);
        }
    }

    public static int[] FrameRatelist
    {
        get => _instance._frameRateList ??= FrameRatesFor(Resolution);
        set
        {
            _instance._frameRateList = value;
            _instance._onFrameRateListUpdated?.Invoke((value, FrameRate));
        }
    }

    public static int FrameRate
    {
        get => _instance._frameRate;
        set
        {
            _instance._frameRate = value;
            Application.Current.TargetFrameRate = value;
            StoredSettings.SetInt(FRAMERATE, value);
        }
    }

    public static HandType HandMode
    {
        get => _instance._handMode;
        set
        {
            _instance._handMode = value;
            StoredSettings.SetInt(HANDMODE, (int)value);
        }
    }

    internal static void LoadOptions()
    {
        MasterVolume = StoredSettings.GetFloat(MASTER_VOLUME, DefaultVolume);
        MusicVolume = StoredSettings.GetFloat(MUSIC_VOLUME, DefaultVolume);
        SoundFxVolume = StoredSettings.GetFloat(SOUNDFX_VOLUME, DefaultVolume);
        EnviromentVolume = StoredSettings.GetFloat(ENVIROMENT_VOLUME, DefaultVolume);
        Language = StoredSettings.GetString(LANGUAGE, LanguageList.FirstOrDefault(Localization.DefaultLanguage));
        HandMode = (HandType)StoredSettings.GetInt(HANDMODE);
    }

    static void SetVolume(ref float held, float volume, AudioManager.VolumeController control, string key)
    {
        held = volume;
        AudioManager.SetVolume(control, volume);
        StoredSettings.SetFloat(key, volume);
    }

    static OrderedDictionary<string, ScreenResolution> FindResolutions()
    {
        var found = new OrderedDictionary<string, ScreenResolution>();
        foreach (var mode in Screen.Display.Resolutions.Where(mode => (float)mode.Width / mode.Height >= NarrowestAspect))
        {
            var key = $"{mode.Width}x{mode.Height}";
            if (!found.TryGetValue(key, out var known) || known.RefreshRate < mode.RefreshRate) found[key] = mode;
        }

        return found;
    }

    static int[] FrameRatesFor(string? resolution)
    {
        if (resolution is null || ResolutionDictionary[resolution].RefreshRate >= 60) return [30, 60];

        FrameRate = 30;
        return [30];
    }
}
