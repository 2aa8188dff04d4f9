namespace Zorvane.Game;

/// <summary>The game's layers, for camera and physics masks.</summary>
public static class Layers
{
    public static Layer Player => new(8);
    public static Layer Planet => new(9);
    public static Layer IndestruciblePlanet => new(10);
    public static Layer Projectile => new(11);
    public static Layer Enemy => new(12);
    public static Layer Item => new(13);
    public static Layer TimeArea => new(14);
    public static Layer PhysicsSimulation => new(15);
    public static Layer Minimap => new(16);
    public static Layer Background => new(17);
    public static Layer FireProbe => new(20);
    public static Layer MoveProbe => new(21);
    public static Layer Aggro => new(22);

    /// <summary>What meets planets alone, without touching them: the camera's ear.</summary>
    public static Layer Hearing => new(23);
}
