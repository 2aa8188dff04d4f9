namespace Zorvane.Game;

/// <summary>Names the effect objects that travel between the clients of a match, and the event that announces them.</summary>
public sealed class NetworkObjectHelper
{
    public const byte AdditionalEffectEventCode = 1;

    /// <summary>The kinds of effect object that travel, each named after what it adds.</summary>
    public enum NetworkObjectType
    {
        AddFX_DamageOverTime = 0,
        AddFX_StopMovement = 1,
        AddFX_GravitationalForceOverTime = 2,
        AddFX_AreaDamageOverTime = 3,
        Special_VizudivAR7 = 4,
    }
}
