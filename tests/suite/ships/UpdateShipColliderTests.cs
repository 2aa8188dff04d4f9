/*
 * Checks that UpdateShipCollider swaps an object's tiny starting outline for one that follows its
 * sprite.
 */
namespace Zorvane.Tests;

public sealed class UpdateShipColliderTests
{
    [Fact]
    public void The_collider_is_replaced_by_the_shape_of_the_picture()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Disc").With(
                new SpriteRenderer { Sprite = Art.Get("planets/moon_a2"), Width = 4 },
                new PolygonCollider { Outline = Outline.Circle(0.1f, 3) },
                new UpdateShipCollider { _duplicateCollider = true }),
        ]);

        // A disc 4 wide has radius 2 and area 4π, about 12.57. Single also proves no second
        // collider remains.
        Assert.Equal(MathF.PI * 4, Assert.Single(game.Find("Disc").GetAll<PolygonCollider>()).Outline.Area, 0.5f);
    }
}
