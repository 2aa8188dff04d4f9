namespace Zorvane.Game;

/// <summary>Why a ship did not take an action that it was asked for.</summary>
public enum ActionRefusal
{
    /// <summary>Hops and shots start only from a planet.</summary>
    Airborne,

    /// <summary>Something holds the ship in place for a while.</summary>
    Stopped,

    /// <summary>The hop runs straight back into the ground, and the ship would not leave its place.</summary>
    GroundInTheWay,

    /// <summary>Another craft stands where the hop goes, and the ship would not leave its place.</summary>
    CraftInTheWay,
}
