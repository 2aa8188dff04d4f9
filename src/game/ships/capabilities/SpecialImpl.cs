/*
 * Looks up the ship's special component once, in SetShip, and passes prepare and launch calls on
 * to it. Until SetShip has run, or on a ship without that component, both calls just log an error.
 */
namespace Zorvane.Game;

/// <summary>Marks a ship as able to use its commander's special, and forwards to it.</summary>
public class SpecialImpl : ISpecial
{
    const string MissingComponent = "No special component found!";

    BaseShip _ship = null!;

    public CommanderSpecialComponent? SpecialComponent { get; private set; }

    public void SetShip(BaseShip ship)
    {
        _ship = ship;
        SpecialComponent = ship.Get<CommanderSpecialComponent>();
    }

    public void SolveDependencies() { }

    public void StepPhysics() { }

    public void DoPrepare(Vector2 direction, float force)
    {
        if (SpecialComponent is null)
        {
            Log.Error(MissingComponent);
            return;
        }

        // Heat scales with the ship's NormalizedForce, not with the force argument: a Heat of 40
        // at 0.5 announces 20.
        _ship.Events.onHeatCalculated?.Invoke(SpecialComponent.SpecialData.Heat * _ship.NormalizedForce);
        SpecialComponent.DoPrepare(direction, force);
    }

    public void DoSpecial(Vector2 direction, float force)
    {
        if (SpecialComponent is null) Log.Error(MissingComponent);
        else SpecialComponent.DoSpecial(direction, force);
    }
}
