namespace Zorvane.Game;

/// <summary>Marks one entry of the challenges block; nothing fills it yet.</summary>
public sealed class ChallengesElement : Component;
