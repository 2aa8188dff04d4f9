namespace Zorvane.Game;

/// <summary>The ship that the local player flies.</summary>
public class PlayerShip : BaseShip;

/// <summary>A ship with an AI pilot.</summary>
public class EnemyShip : BaseShip;

/// <summary>A ship that can shoot but never moves.</summary>
public sealed class Turret : BaseShip;

/// <summary>A ship that another player flies.</summary>
public sealed class RemotePlayerShip : BaseShip;
