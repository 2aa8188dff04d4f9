namespace Zorvane.Game;

/// <summary>
/// Resolution, refresh rate and window mode. Changes wait for the apply step; a choice that is not confirmed in time is
/// reverted. On a display that offers no modes the block hides itself.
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

    public event Action? OnVideoSettingChanged;

    public void ChangeResolution(int index) => Change(ref _currentResolutionIndex, index);

    public void ChangeFramerate(int index) => Change(ref _currentFramerateIndex, index);

    public void ChangeWindowMode(int index) => Change(ref _currentWindowIndex, index);

    public void ApplyVideoSettings()
    {
        PersistentOptions.WindowMode = _windowTypes[_currentWindowIndex];
        PersistentOptions.FrameRate = _framRateKeys[Math.Min(_currentFramerateIndex, _framRateKeys.Length - 1)];
        PersistentOptions.Resolution = _resolutionKeys[_currentResolutionIndex];
    }

    public void UpdateVideoSettingConfirm()
    {
        _selectedResolutionIndex = Math.Max(0, Array.IndexOf(_resolutionKeys, PersistentOptions.Resolution));
        _selectedFramerateIndex = Math.Max(0, Array.IndexOf(_framRateKeys, PersistentOptions.FrameRate));
        _selectedWindowIndex = Math.Max(0, Array.IndexOf(_windowTypes, PersistentOptions.WindowMode));
    }

    public void UpdateVideoSettingRevert()
    {
        (_currentResolutionIndex, _currentFramerateIndex, _currentWindowIndex) =
            (_selectedResolutionIndex, _selectedFramerateIndex, _selectedWindowIndex);
        PersistentOptions.Resolution = _resolutionKeys[_selectedResolutionIndex];
        PersistentOptions.FrameRate = _framRateKeys[Math.Min(_selectedFramerateIndex, _framRateKeys.Length - 1)];
        PersistentOptions.WindowMode = _windowTypes[_selectedWindowIndex];
        Refill();
    }

    public void UpdateRefreshList((int[] frameRates, int current) rates)
    {
        _framRateKeys = rates.frameRates;
        _refreshRate.Populate("FrameRate", [.. rates.frameRates.Select(rate => $"{rate}")], Array.IndexOf(rates.frameRates, rates.current));
    }

    protected override void OnCreated()
    {
        _resolutionKeys = [.. PersistentOptions.ResolutionDictionary.Keys];
        if (_resolutionKeys.Length == 0)
        {
            Object.SetActive(false);
            return;
        }

        var size = Screen.Size;
        var shown = Array.IndexOf(_resolutionKeys, PersistentOptions.Resolution ?? $"{(int)size.X}x{(int)size.Y}");
        _selectedResolutionIndex = shown >= 0 ? shown : _resolutionKeys.Length - 1;
        _framRateKeys = PersistentOptions.FrameRatelist;
        _selectedFramerateIndex = Math.Max(0, Array.IndexOf(_framRateKeys, Application.Current.TargetFrameRate));
        _selectedWindowIndex = Math.Max(0, Array.IndexOf(_windowTypes, (PersistentOptions.WindowType)Screen.Display.Mode));
        UpdateVideoSettingRevertIndices();
        Refill();

        _resolution.OnValueChanged += ChangeResolution;
        _refreshRate.OnValueChanged += ChangeFramerate;
        _windowMode.OnValueChanged += ChangeWindowMode;
        PersistentOptions.onFrameRateListUpdated += UpdateRefreshList;
    }

    protected override void OnDestroyed() => PersistentOptions.onFrameRateListUpdated -= UpdateRefreshList;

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
