namespace Zorvane.Game;

/// <summary>The player's best figures, by name.</summary>
public sealed class HighlightsComponent : EntryList<HighlightElement, (string name, int score)>;
