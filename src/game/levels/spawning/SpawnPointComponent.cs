/*
 * Counts as free while nothing on _layerMask overlaps a circle of twice _radius around it, 0.5
 * units by default.
 */
namespace Zorvane.Game;

/// <summary>One hand-placed starting place.</summary>
public sealed class SpawnPointComponent : Component
{
    [Authored] internal Color _color = Color.Yellow;
    [Authored] internal float _radius = 0.25f;
    [Authored] internal LayerMask _layerMask;

    public bool CanSpawn => PhysicsWorld.Main.OverlapCircle(Transform.Position, 2 * _radius, _layerMask) is null;
}
