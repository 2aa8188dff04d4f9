namespace Zorvane.Game;

/// <summary>A place that Locus can teleport to, shown on the minimap while the special is prepared; a touch selects it.</summary>
public sealed class LocusSpecialHelper : Component
{
    // A touch on the minimap is a point: anything of this size is a point in the world.
    const float TouchRadius = 0.01f;

    [Authored] internal LocusSpecial? _locusSpecial;
    [Authored] internal MinimapDisplayComponent _minimapDisplayComponent = null!;

    public void SetLocusSpecial(LocusSpecial special)
    {
        UpdateMinimapType(MinimapElementType.ProjectileProjectionEnd);
        _locusSpecial = special;
    }

    public void UpdateMinimapType(MinimapElementType type) => _minimapDisplayComponent.UpdateComponent(type);

    public void SetSpecialPosition() => _locusSpecial?.SetSelectedTarget(this);

    protected override void EachFrame()
    {
        if (!Input.WasPressed(MouseButton.Left) || Camera.Main is not { } camera) return;

        var touched = camera.ScreenToWorld(Input.MousePosition);
        var hits = PhysicsWorld.Main.OverlapCircleAll(touched, TouchRadius, LayerMask.All);
        if (hits.Exists(hit => hit.Object == Object)) SetSpecialPosition();
    }
}
