namespace Zorvane.Engine;

/// <summary>Keeps a polygon collider in the shape of the destructible on the same object, for as long as it is enabled.</summary>
public sealed class DestructibleCollider : Component
{
    PolygonCollider? _polygon;

    /// <summary>Takes the present shape. Every hole does this by itself.</summary>
    public void Rebuild()
    {
        _polygon ??= Get<PolygonCollider>() ?? Object.Add<PolygonCollider>();
        _polygon.Outline = Require<DestructibleSprite>().Remaining;
    }

    protected override void OnEnabled()
    {
        Rebuild();
        _polygon!.Enabled = true;
    }

    protected override void OnDisabled() => _polygon?.Enabled = false;
}
