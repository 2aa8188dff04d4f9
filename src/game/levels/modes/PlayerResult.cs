namespace Zorvane.Game;

/// <summary>How a match ended for one player. The winner's place is 1.</summary>
public sealed class PlayerResult(int place, int kills, BaseShip ship, BaseShip? killedBy, float totalDamage)
{
    public int Place => place;
    public int Kills { get; set; } = kills;
    public BaseShip Ship => ship;
    public BaseShip? KilledBy => killedBy;

    /// <summary>The damage dealt to other ships.</summary>
    public float TotalDamage { get; set; } = totalDamage;
}
