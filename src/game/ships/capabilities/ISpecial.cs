namespace Zorvane.Game;

/// <summary>Gives access to a ship's commander special.</summary>
public interface ISpecial : IShipCapability
{
    CommanderSpecialComponent? SpecialComponent { get; }

    void DoPrepare(Vector2 direction, float force);

    void DoSpecial(Vector2 direction, float force);
}
