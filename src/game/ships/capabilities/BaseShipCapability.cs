/*
 * Stores the ship that BaseShip hands over before it calls SolveDependencies, so subclasses can
 * use it there.
 */
namespace Zorvane.Game;

/// <summary>A capability that keeps its ship.</summary>
public abstract class BaseShipCapability : IShipCapability
{
    protected BaseShip _ship = null!;

    public abstract void StepPhysics();

    public abstract void SolveDependencies();

    public virtual void SetShip(BaseShip ship) => _ship = ship;
}
