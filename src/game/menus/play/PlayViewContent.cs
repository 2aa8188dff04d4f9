namespace Zorvane.Game;

/// <summary>A match type with its banner, for screens that list them as data.</summary>
public sealed class PlayViewContent
{
    public Sprite? banner;
    public MatchType key;
}
