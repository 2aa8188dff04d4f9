/*
 * Searches the ship's children once, on construction, for sprite renderers whose objects carry two
 * fixed names. A property stays null without a match, a later match replaces an earlier one, and
 * the setters can swap either afterwards.
 */
namespace Zorvane.Game;

/// <summary>The renderers of a ship's hull and gun, for whatever imitates its look.</summary>
public sealed class AditionalShipData
{
    public AditionalShipData(SceneObject ship)
    {
        foreach (var renderer in ship.GetAllInChildren<SpriteRenderer>())
        {
            if (renderer.Object.Name == "Ship_Sprite") SetShipSprite(renderer);
            if (renderer.Object.Name == "Gun_Sprite") SetGunSprite(renderer);
        }
    }

    public SpriteRenderer? ShipSprite { get; private set; }

    public SpriteRenderer? GunSprite { get; private set; }

    public void SetShipSprite(SpriteRenderer renderer) => ShipSprite = renderer;

    public void SetGunSprite(SpriteRenderer renderer) => GunSprite = renderer;
}
