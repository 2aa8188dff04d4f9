namespace Zorvane.Game;

/// <summary>One objective's row in the mission panel.</summary>
public sealed class UI_MissionContainer : Component
{
    [Authored] internal SceneObject _panel = null!;
    [Authored] internal Image _statusIcon = null!;
    [Authored] internal Label _textMission = null!;

    /// <summary>The objective's object, by which the row is found.</summary>
    internal SceneObject? _currentMission;

    public void ShowStatus(Sprite icon)
    {
        _statusIcon.Sprite = icon;
        _statusIcon.Object.SetActive(true);
    }
}
