namespace Zorvane.Game;

/// <summary>Tints the material of its object's renderer, and of no other.</summary>
public sealed class ChangeMaterialColor : Component
{
    [Authored] internal Color _color;

    protected override void OnFirstFrame() => Require<Renderer>().OwnMaterial.Color = _color;
}
