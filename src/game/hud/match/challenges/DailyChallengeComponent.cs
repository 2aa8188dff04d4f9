namespace Zorvane.Game;

/// <summary>One objective of the checklist: a localized text, a free addition such as a count, and a check mark.</summary>
public class DailyChallengeComponent : Component
{
    public Action? onStart;
    public Action? onComplete;

    [Authored] internal string _label = "Daily Challenge";
    [Authored] internal Color _defaultColor;
    [Authored] internal Color _completeColor;
    [Authored] internal Image _checkImage = null!;
    [Authored] internal Label _descriptionText = null!;

    /// <summary>The text key.</summary>
    public string Label => _label;

    public virtual void InitializeChallenge(string key, string aditionalData)
    {
        UpdateChallengeText(key, aditionalData);
        onStart?.Invoke();
    }

    public virtual void UpdateChallengeText(string key, string aditionalData)
    {
        _label = key;
        _descriptionText.Text = $"{Localization.Localize(key)} {aditionalData}";
    }

    public virtual void CompleteChallenge(string key, string aditionalData)
    {
        UpdateChallengeText(key, aditionalData);
        _checkImage.Color = _descriptionText.Color = _completeColor;
        onComplete?.Invoke();
    }

    // Not at the first frame: that would wipe the colours of a row completed in the frame that added it.
    protected override void OnCreated() => (_checkImage.Color, _descriptionText.Color) = (_defaultColor, Color.White);
}
