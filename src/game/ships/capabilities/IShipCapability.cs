namespace Zorvane.Game;

/// <summary>One part of a ship's behaviour.</summary>
public interface IShipCapability
{
    void SetShip(BaseShip ship);

    /// <summary>Called right after <see cref="SetShip"/>, before later capabilities have their ship.</summary>
    void SolveDependencies();

    void StepPhysics();
}
