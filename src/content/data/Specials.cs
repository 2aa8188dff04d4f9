namespace Zorvane.Content;

/// <summary>The tuning of the two specials that fire nothing.</summary>
static class Specials
{
    /// <summary>A new asset for each ship template: the asset keeps the state of the use under way.</summary>
    public static LocusSpecial Locus() => new()
    {
        _cooldown = 16,
        _heat = 60,
        _locusTargetPositionTemplate = SpecialTemplates.LocusTarget.Value.Require<LocusSpecialHelper>(),
        _locusGhostTemplate = SpecialTemplates.LocusGhost.Value.Require<DummyShip>(),
        _dummyLife = 3,
        _dummyDestructionDelay = 0.5f,
        _unselectedMinimapType = MinimapElementType.LocusTeleportTargets,
        _selectedMinimapType = MinimapElementType.LocusTeleportSelected,
    };

    // Five seconds let a hot ship fire both its shots once more, but not hop away while it does.
    public static VizudivAR7Special VizudivAR7() => new()
    {
        _cooldown = 20,
        duration = 5,
        _particleTemplate = SpecialTemplates.HeatSinkGlow,
    };
}
