namespace Zorvane.Game;

/// <summary>How a ship is shown to the local player.</summary>
public enum ShipType { Player, Ally, Enemy, Neutral }
