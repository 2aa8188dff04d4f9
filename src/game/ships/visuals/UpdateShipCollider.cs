namespace Zorvane.Game;

/// <summary>Replaces a ship's polygon collider with one that is traced anew from its picture.</summary>
public sealed class UpdateShipCollider : Component
{
    [Authored] internal bool _duplicateCollider;

    protected override void OnCreated()
    {
        if (!_duplicateCollider) return;

        Get<PolygonCollider>()?.Destroy();
        Object.Add(new PolygonCollider { Outline = Get<SpriteRenderer>()?.Silhouette() ?? Outline.Empty });
    }
}
