/*
 * Swaps the trail object under the pivot, and on the first frame adds the current trail only if
 * the pivot is empty.
 */
namespace Zorvane.Game;

/// <summary>Shows the equipped trail behind the menu's ship.</summary>
public sealed class TrailEquipmentManager : Component
{
    [Authored] internal Transform _particlePivot = null!;

    public void ChangeParticle(EquipmentData equipment)
    {
        // A destroyed child can stay listed as doomed; without the check a second change could
        // pick it again and leave a live trail.
        _particlePivot.Object.Children.FirstOrDefault(child => !child.IsDoomed)?.Destroy();
        equipment.Template.Instantiate(_particlePivot.Object);
    }

    protected override void OnFirstFrame()
    {
        if (_particlePivot.Object.Children.Count == 0 && EquipmentData.CurrentTrail() is { } trail) ChangeParticle(trail);
    }
}
