namespace Zorvane.Game;

/// <summary>The mover of a ship that another player flies.</summary>
public sealed class RemoteMoverImpl : MoverImpl;
