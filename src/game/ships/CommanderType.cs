namespace Zorvane.Game;

/// <summary>The commander who flies a ship.</summary>
public enum CommanderType { Prohpet, Oen, Riraver, Locus, Vodi }
