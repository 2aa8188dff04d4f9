namespace Zorvane.Game;

/// <summary>Marks the block where the player's challenges will be listed; nothing fills it yet.</summary>
public sealed class ChallengesComponent : Component;
