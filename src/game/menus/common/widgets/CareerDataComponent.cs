namespace Zorvane.Game;

/// <summary>One figure of the player's career, with a portrait.</summary>
public sealed class CareerDataComponent : Component
{
    [Authored] internal Label _title = null!;
    [Authored] internal Label _score = null!;
    [Authored] internal Image _portrait = null!;

    public void Populate((string title, int score, Sprite? portrait) data)
    {
        _title.Text = data.title;
        _score.Text = $"{data.score}";
        _portrait.Sprite = data.portrait;
    }
}
