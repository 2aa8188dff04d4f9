/*
 * Applies the display options through Screen and Application and stores each choice under its own
 * key. Setting Resolution drives the rest: it picks an offered key, applies it in the current
 * window mode, stores it, then replaces the frame rate list, which notifies listeners. The offered
 * modes and the rates are worked out on first use and then held by the singleton instance.
 */
namespace Zorvane.Game;

// The window's mode, the monitor's resolutions on offer and the frame rates each allows.
public sealed partial class PersistentOptions
{
    /// <summary>
    /// Width over height: 16:10 (1.6) passes, while 3:2 (1.5) and 4:3 (1.33) are left out.
    /// </summary>
    const float NarrowestAspect = 1.55f;

    public static event Action<(int[] frameRates, int current)> onFrameRateListUpdated
    {
        add => _instance._onFrameRateListUpdated += value;
        remove => _instance._onFrameRateListUpdated -= value;
    }

    public static WindowType WindowMode
    {
        get => _instance._windowMode;
        set
        {
            _instance._windowMode = value;
            Screen.Display.Mode = (ScreenMode)value;
            // Stores the position among the enum's values, not the value itself, so a reader must
            // index Enum.GetValues to get the mode back.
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

    static OrderedDictionary<string, ScreenResolution> FindResolutions()
    {
        var found = new OrderedDictionary<string, ScreenResolution>();
        foreach (var mode in Screen.Display.Resolutions.Where(mode => (float)mode.Width / mode.Height >= NarrowestAspect))
        {
            var key = $"{mode.Width}x{mode.Height}";
            // A repeated size keeps its place and takes the higher rate: 1920x1080 at 60 and then
            // 144 leaves one entry at 144.
            if (!found.TryGetValue(key, out var known) || known.RefreshRate < mode.RefreshRate) found[key] = mode;
        }

        return found;
    }

    /// <summary>
    /// Below 60 Hz this also sets FrameRate to 30; the Resolution setter calls it before assigning
    /// the list, so listeners get 30 as the current rate. A key that is not null must be an offered
    /// one, or the lookup throws.
    /// </summary>
    static int[] FrameRatesFor(string? resolution)
    {
        if (resolution is null || ResolutionDictionary[resolution].RefreshRate >= 60) return [30, 60];

        FrameRate = 30;
        return [30];
    }
}
