namespace Zorvane.Game;

/// <summary>Cuts the holes of the ships' projectiles, which reach it through the planet controller.</summary>
public class PlanetStamper : Component
{
    [Authored] internal Color _color = Color.White;
    [Authored] internal Outline _planetStamper = null!;
    [Authored] internal LayerMask _planetStampLayerMask = LayerMask.All;

    public virtual void Stamp(Vector2 center, float diameter) =>
        DestructibleSprite.StampAll(_planetStamper, center, new Vector2(diameter), _color, _planetStampLayerMask);
}
