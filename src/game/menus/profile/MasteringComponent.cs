namespace Zorvane.Game;

/// <summary>The player's mastery of each commander.</summary>
public sealed class MasteringComponent : EntryList<MasteringElement, (string nameKey, Sprite? portrait, int level, int progress, int needed)>;
