namespace Zorvane.Game;

/// <summary>The modes of the play screen.</summary>
public enum GameMode { Multiplayer, Ranked, Campaign, Training }
