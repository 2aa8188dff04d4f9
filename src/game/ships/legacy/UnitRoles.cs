namespace Zorvane.Game;

/// <summary>A unit that can rest on a surface.</summary>
public interface ILandable
{
    bool IsLanded { get; }

    Transform Transformation { get; }
}

/// <summary>A campaign unit that can be hurt.</summary>
public interface IDamageReceiver
{
    void ApplyDamage(int damage, OldBaseShip? owner);
}
