namespace Zorvane.Game;

/// <summary>Stands in for the player's progress, which the backend does not keep.</summary>
public sealed class UserMockData : DataAsset
{
    [Authored] public UserData.Mastery[] Masteries = [];
    [Authored] public UserData.Achievement[] Achievements = [];
    [Authored] public UserData.Higlights[] Higlights = [];
}

/// <summary>The records of a player's progress.</summary>
public static class UserData
{
    public sealed record Mastery(string CommanderID, int Level, int ExpProgress);

    public sealed record Achievement(int Level, int Progress);

    public sealed record Higlights(string Id, int Progress);
}
