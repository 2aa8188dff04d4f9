namespace Zorvane.Game;

/// <summary>A commander's ship: its stats and the skins to choose from.</summary>
public sealed class SpaceshipData : DataAsset
{
    [Authored] internal string ShipId = "";
    [Authored] internal SpaceshipSkinData[] Skins = [];
    [Authored] internal float MaxHealth = 500;
    [Authored] internal float HealthRegen = 1;
    [Authored] internal float Weight = 10;
    [Authored] internal float MaxHeat = 250;
    [Authored] internal float HeatRegen = 10;
}
