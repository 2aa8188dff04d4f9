namespace Zorvane.Game;

/// <summary>The tags that the rules tell objects apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Planet = "Planet";
}
