using Zorvane.Game;

namespace AI.Raverado.Actions;

/// <summary>Moves the boss to another place around its planet, for the heat of a hop.</summary>
public sealed class Teleport : InstantTask
{
    protected override void Act()
    {
        Require<IHeatable>().Heat += Require<ITurretSettings>().Settings.MoveHeatGeneration;
        Require<RaveradoTeleportSystem>().Teleport();
    }
}
