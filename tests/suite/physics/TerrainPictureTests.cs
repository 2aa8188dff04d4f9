/*
 * Cuts holes into the ground at changing zooms and reads single pixels back, a hole being a point
 * where the camera's black background shows.
 */
namespace Zorvane.Tests;

public sealed class TerrainPictureTests
{
    [Fact]
    public void Every_hole_shows_at_every_zoom_also_one_cut_while_another_zoom_was_in_use()
    {
        using var game = Orrery.Open(() => [new SceneObject("Camera").With(new Camera { Background = Color.Black })]);
        var camera = game.Find<Camera>();
        // Left active, it would be drawn behind the holes and hide the black.
        game.Find("oen_babalia").FindChild("Background")!.SetActive(false);
        Vector2[] holes = [new(2, 2), new(-2, 1), new(0, -2)];

        // Zoom 5 returns after a hole was cut at 20, so a picture kept from the first round would
        // lack that hole.
        foreach (var (hole, zoom) in holes.Zip([5, 20, 5]))
        {
            camera.OrthographicSize = zoom;
            Assert.NotEqual(Color.Black, ColorAt(hole));
            Orrery.Blast(hole, diameter: 1.5f);
            Assert.Equal(Color.Black, ColorAt(hole));
        }

        Assert.All(holes, hole => Assert.Equal(Color.Black, ColorAt(hole)));

        Color ColorAt(Vector2 point) => game.ColorAt(camera.WorldToScreen(point));
    }
}
