using System.Globalization;

namespace Zorvane.Game;

/// <summary>
/// Resolution, refresh rate and window mode, as the window really has them whenever the block is shown. Changes wait for
/// the apply step; a choice that is not confirmed in time is reverted. On a display that offers no modes the block hides
/// itself. A window that the player resizes, or that the system switches in or out of full screen, shows in the rows at
/// once, but for the answer to an applied change, which must still be able to go back.
/// </summary>
public sealed class VideoSettingsComponent : Component
{
    [Authored] internal SettingListElement _resolution = null!;
    [Authored] internal SettingListElement _refreshRate = null!;
    [Authored] internal SettingListElement _windowMode = null!;

    readonly PersistentOptions.WindowType[] _windowTypes = Enum.GetValues<PersistentOptions.WindowType>();
    string[] _resolutionKeys = [];
    int[] _framRateKeys = [];
    int _selectedResolutionIndex;
    int _selectedFramerateIndex;
    int _selectedWindowIndex;
    int _currentResolutionIndex;
    int _currentFramerateIndex;
    int _currentWindowIndex;
    (Vector2 Size, ScreenMode Mode) _shownWindow;
    bool _isAwaitingAnswer;

    public event Action? OnVideoSettingChanged;

    /// <summary>Raised when the rows follow a window that changed by other means, which drops any choice not applied.</summary>
    public event Action? OnWindowFollowed;

    public void ChangeResolution(int index) => Change(ref _currentResolutionIndex, index);

    public void ChangeFramerate(int index) => Change(ref _currentFramerateIndex, index);

    public void ChangeWindowMode(int index) => Change(ref _currentWindowIndex, index);

    public void ApplyVideoSettings()
    {
        _isAwaitingAnswer = true;
        PersistentOptions.FrameRate = _framRateKeys[Math.Min(_currentFramerateIndex, _framRateKeys.Length - 1)];
        Apply(_resolutionKeys[_currentResolutionIndex], _windowTypes[_currentWindowIndex]);
    }

    /// <summary>The rows then show what the window has become, which a system may have refused to make full screen.</summary>
    public void UpdateVideoSettingConfirm()
    {
        _isAwaitingAnswer = false;
        ReadWindow();
    }

    public void UpdateVideoSettingRevert()
    {
        _isAwaitingAnswer = false;
        (_currentResolutionIndex, _currentFramerateIndex, _currentWindowIndex) =
            (_selectedResolutionIndex, _selectedFramerateIndex, _selectedWindowIndex);
        PersistentOptions.FrameRate = _framRateKeys[Math.Min(_selectedFramerateIndex, _framRateKeys.Length - 1)];
        Apply(_resolutionKeys[_selectedResolutionIndex], _windowTypes[_selectedWindowIndex]);
        Refill();
    }

    public void UpdateRefreshList((int[] frameRates, int current) rates)
    {
        _framRateKeys = rates.frameRates;
        _refreshRate.Populate("FrameRate", [.. rates.frameRates.Select(rate => $"{rate}")], Array.IndexOf(rates.frameRates, rates.current));
    }

    protected override void OnCreated()
    {
        if (PersistentOptions.ResolutionDictionary.Count == 0)
        {
            Object.SetActive(false);
            return;
        }

        _framRateKeys = PersistentOptions.FrameRatelist;
        _resolution.OnValueChanged += ChangeResolution;
        _refreshRate.OnValueChanged += ChangeFramerate;
        _windowMode.OnValueChanged += ChangeWindowMode;
        PersistentOptions.onFrameRateListUpdated += UpdateRefreshList;
    }

    protected override void OnEnabled() => ReadWindow();

    protected override void EachFrame()
    {
        if (_isAwaitingAnswer || _resolutionKeys.Length == 0 || WindowNow() == _shownWindow) return;

        ReadWindow();
        OnWindowFollowed?.Invoke();
    }

    protected override void OnDestroyed() => PersistentOptions.onFrameRateListUpdated -= UpdateRefreshList;

    // The rows also offer the window's own size where the monitor does not list it, as after a first start or a drag. A
    // window keeps that size, and a full screen fills the monitor as it is.
    static void Apply(string resolution, PersistentOptions.WindowType mode)
    {
        PersistentOptions.WindowMode = mode;
        if (PersistentOptions.ResolutionDictionary.ContainsKey(resolution)) PersistentOptions.Resolution = resolution;
        else if (mode == PersistentOptions.WindowType.opt_windowed && SizeOf(resolution) is var (width, height))
            Screen.Display.SetResolution(width, height, ScreenMode.Windowed);
    }

    static (int Width, int Height) SizeOf(string resolution) =>
        resolution.Split('x') is [var width, var height] ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)) : default;

    /// <summary>Shows the window's real size and mode, and the frame rate that the game keeps.</summary>
    void ReadWindow()
    {
        if (PersistentOptions.ResolutionDictionary.Count == 0) return;

        _shownWindow = WindowNow();
        var own = $"{(int)Screen.Size.X}x{(int)Screen.Size.Y}";
        var offered = PersistentOptions.ResolutionDictionary.Keys;
        _resolutionKeys = offered.Contains(own) ? [.. offered] : [.. offered.Append(own).OrderBy(SizeOf)];
        _selectedResolutionIndex = Array.IndexOf(_resolutionKeys, own);
        _selectedFramerateIndex = Math.Max(0, Array.IndexOf(_framRateKeys, Application.Current.TargetFrameRate));
        _selectedWindowIndex = Math.Max(0, Array.IndexOf(_windowTypes, (PersistentOptions.WindowType)Screen.Display.Mode));
        UpdateVideoSettingRevertIndices();
        Refill();
    }

    static (Vector2, ScreenMode) WindowNow() => (Screen.Size, Screen.Display.Mode);

    void UpdateVideoSettingRevertIndices() =>
        (_currentResolutionIndex, _currentFramerateIndex, _currentWindowIndex) =
            (_selectedResolutionIndex, _selectedFramerateIndex, _selectedWindowIndex);

    void Refill()
    {
        _resolution.Populate("Resolution", _resolutionKeys, _selectedResolutionIndex);
        _refreshRate.Populate("FrameRate", [.. _framRateKeys.Select(rate => $"{rate}")], _selectedFramerateIndex);
        _windowMode.Populate("WindowMode", Enum.GetNames<PersistentOptions.WindowType>(), _selectedWindowIndex);
    }

    void Change(ref int current, int index)
    {
        current = index;
        OnVideoSettingChanged?.Invoke();
    }
}
