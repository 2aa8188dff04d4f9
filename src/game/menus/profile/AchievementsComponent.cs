namespace Zorvane.Game;

/// <summary>The achievements, each at its first level.</summary>
public sealed class AchievementsComponent : EntryList<AchievementElement, (string nameKey, string descriptionKey, Sprite? icon, int target, int progress)>;
