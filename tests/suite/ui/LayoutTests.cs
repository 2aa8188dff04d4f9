/*
 * Builds small interfaces and checks their sizes, positions, text, drawn pixels and hit testing,
 * mostly against figures worked out by hand. Sizes are given in reference units while the display
 * is in pixels, so the pixel positions depend on the scale between the two. Changes to a running
 * layout are followed by a step before they are measured. The last test measures memory instead
 * and demands that an unchanging screen allocates none.
 */
namespace Zorvane.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void The_reference_area_always_fits_and_pins_follow_the_edges(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = Ui.Block("Corner", Color.Red).Sized(200).Pinned(Anchor.TopRight, 20, 20);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, corner)]);

        game.Display.Size = new(width, height);
        game.Step();

        // The block's centre is 20 + 200 / 2 = 120 units from both edges. At 1024 by 768 a unit is
        // 1024 / 1920 pixels, so that is 64 pixels and the centre is at (960, 704).
        var center = new Vector2(width, height) - new Vector2(120 * width / unitsWide);
        AssertNear(new(unitsWide, unitsHigh), corner.Parent!.RectTransform.Size);
        AssertNear(center, game.CenterOf("Corner"));
        Assert.Equal(Color.Red, game.ColorAt(center));
    }

    [Fact]
    public void A_row_shares_out_its_room_and_closes_up_when_a_child_is_hidden()
    {
        var (first, second, third) = (Ui.Node("A").Sized(100, 40), Ui.Node("B").Flex(), Ui.Node("C").Flex(3));
        var row = Ui.Row("Row", 10, first, second, third).Padded(20).Sized(560, 100);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, row)]);

        // Padding leaves 520 of the 560, and two gaps and A's 100 leave 400, which B and C share 1
        // to 3. B and C also fill the height of 100 - 40 = 60, while A keeps its own 40.
        Assert.Equal([new(100, 40), new(100, 60), new Vector2(300, 60)], row.Children.Select(child => child.RectTransform.Size));
        Assert.Equal([-210, -100, 110], row.Children.Select(child => child.Transform.LocalPosition.X));

        second.SetActive(false);
        game.Step();
        // With B hidden only one gap is left: 520 - 100 - 10 = 410.
        Assert.Equal(410, third.RectTransform.Size.X);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_its_grid()
    {
        // Three cells take 3 * 90 + 2 * 10 = 290 of the column's 300, so a fourth starts a second
        // row and the grid grows from 50 to 110.
        var grid = Ui.Grid("Grid", new(90, 50), 10, Ui.Node("1"), Ui.Node("2"), Ui.Node("3"));
        var text = Ui.Label("Text", Theme.Body with { Size = 40 }, "Short").Grab(out Label label);
        var column = Ui.Column("Column", 10, text, grid).Sized(300, 0).Pinned(Anchor.Center);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, column)]);
        Assert.Equal(50 + 10 + 50, column.RectTransform.Size.Y);

        label.Text = "Long enough for two lines";
        Ui.Node("4").SetParent(grid);
        game.Step();

        // Two lines of text at 50 each, the gap, and two grid rows with their own gap.
        Assert.Equal(100 + 10 + 110, column.RectTransform.Size.Y);
    }

    [Fact]
    public void A_caption_shrinks_to_fit_until_it_would_be_unreadable()
    {
        var button = Ui.Button("Button", "alert_ok", "back").Grab(out Label label);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, button)]);

        label.Text = "Voltar ao menu";
        Assert.Empty(game.Step().OverflowingTexts);

        label.Text = "Far too many words for any button";
        Assert.Single(game.Step().OverflowingTexts);
    }

    /// <summary>
    /// Known tags vanish even when unpaired, as the last "&lt;/b&gt;" does, and leave no space:
    /// "45" and "0" join to "450". Brackets without a matching end or a valid value stay as text.
    /// </summary>
    [Theory]
    [InlineData("87<size=-5>/100</size> 45<sup>0</sup>", "87/100 450")]
    [InlineData("<size=80%>US$</size> <color=#FF9D00FF><b>5</b></color><sprite name=\"RB\">", "US$ 5")]
    [InlineData("1 < 2 <i> <color=red> <size=x> 3 > 2</b>", "1 < 2 <i> <color=red> <size=x> 3 > 2")]
    public void Tags_vanish_and_other_brackets_stay_unless_the_text_is_escaped(string text, string shown)
    {
        using var game = TestGame.With(() =>
            [Ui.Screen("Screen", 0, Ui.Label("Rich", Theme.Body, text), Ui.Label("Escaped", Theme.Body, RichText.Escape(text)))]);

        Assert.Equal([shown, text], game.Texts);
    }

    [Fact]
    public void Masks_fills_and_groups_limit_what_is_drawn()
    {
        var dial = Ui.Block("Dial", Color.Green).Sized(300).Pinned(Anchor.Left)
            .Styled<Image>(image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0.25f));
        var mask = Ui.Node("Mask", Ui.Block("Large", Color.Red).Sized(600)).Sized(150).With(new Mask());
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, dial, mask).With(new CanvasGroup())]);

        // A quarter of the dial is filled, and it covers the upper right of the centre but not the
        // upper left.
        Assert.Equal(Color.Green, game.ColorAt(game.CenterOf("Dial") + new Vector2(30, 30)));
        Assert.Equal(Color.Black, game.ColorAt(game.CenterOf("Dial") + new Vector2(-30, 30)));
        // At 1280 pixels for 1920 units the mask's 150 units are 100 pixels, so it ends at 690.
        // The red block inside would reach 840 without it, and the clipped part must not catch the
        // pointer either.
        Assert.Equal(Color.Red, game.ColorAt(new(680, 360)));
        Assert.Equal(Color.Black, game.ColorAt(new(700, 360)));
        Assert.False(UIUtilities.IsPointerOverUIObject(new(700, 360)));

        game.Find<CanvasGroup>().Alpha = 0.5f;
        Assert.Equal(0.5f, game.ColorAt(new(680, 360)).R, 0.01f);
    }

    [Theory]
    [InlineData(CanvasMode.Camera, 640, 360)]
    [InlineData(CanvasMode.World, 712, 360)]
    public void Canvases_that_depend_on_a_camera_are_hit_where_they_are_drawn(CanvasMode mode, float x, float y)
    {
        // In World mode the canvas is 50 * 0.01 = 0.5 units wide and one unit right of the camera,
        // which is drawn 72 pixels from the screen's centre. It is then 36 pixels wide, so a point
        // 30 pixels further on misses it. In Camera mode its own position does not matter.
        var canvas = Ui.Node("Canvas", Ui.Block("Spot", Color.Red).Sized(50)).Sized(50).With(new Canvas { Mode = mode });
        (canvas.Transform.LocalPosition, canvas.Transform.LocalScale) = (new(31, 20), new(0.01f));
        using var game = TestGame.With(() => [canvas, new SceneObject("Camera") { At = new(30, 20) }.With(new Camera())]);

        Assert.Equal(Color.Red, game.ColorAt(new(x, y)));
        Assert.True(UIUtilities.IsPointerOverUIObject(new(x, y)));
        Assert.False(UIUtilities.IsPointerOverUIObject(new(x + 30, y)));
        AssertNear(Camera.Main!.ScreenToWorld(new(x, y)), game.Find("Spot").Transform.Position);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        var form = Ui.Column("Form", 10,
            Ui.Text("alert_ok", Theme.Title), Ui.PrimaryButton("Go", "alert_ok", "play"), Ui.Toggle("Tick", "alert_ok"),
            Ui.Slider("Slider"), Ui.Field("Field", "alert_ok"), Ui.Spinner(),
            Ui.Scroller("List", Ui.Column("Items", 0, Ui.Card("Card").Sized(0, 900))).Flex());
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, form.On(Theme.Panel))]).Fill("Field", "text").Run(1);
        // A canvas that discards its drawing, so the whole drawing code runs without producing a
        // picture.
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);

        // The first rounds fill the caches.
        var allocated = 0L;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 50; frame++)
            {
                game.Application.Step(game.FrameSeconds);
                game.Application.Draw(canvas);
            }

            // Each round overwrites the figure, so only the last 50 frames count. The counter
            // covers this thread alone.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}");
}
