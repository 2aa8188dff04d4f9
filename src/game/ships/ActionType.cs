namespace Zorvane.Game;

/// <summary>What an input asks its ship to do.</summary>
public enum ActionType { None, Move, MainShot, SecondaryShot, Special, Shield }
