namespace Zorvane.Game;

/// <summary>A line that tells the player's place.</summary>
public sealed class GameResultComponent : Component
{
    [Authored] internal Label _playerPlaceFeedback = null!;

    public void SetPlayerPlace(int playerPlace) => _playerPlaceFeedback.Text = $"Player was in #0{playerPlace}th place";
}
