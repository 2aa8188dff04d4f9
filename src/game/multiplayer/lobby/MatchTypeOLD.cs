namespace Zorvane.Game;

/// <summary>The kind of a room of the room-list lobby, stored in the room under its name.</summary>
public enum MatchTypeOLD { team, royale }
