namespace Zorvane.Game;

/// <summary>A special that fires nothing, and so names its own heat.</summary>
public abstract class NonProjectileSpecialData : CommanderSpecialData
{
    [Authored] internal float _heat;

    public override float Heat => _heat;
}
