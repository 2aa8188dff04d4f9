/*
 * Tries single interface widgets in small scenes that `TestGame.With` builds, without the whole
 * menu around them. A test sets a widget up, lets the game run long enough for its movement or
 * fade to end and then compares places, texts, clicks or pixels.
 */
namespace Zorvane.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void The_carousel_shows_three_planets_and_wraps_around()
    {
        var carousel = Carousel.Menu("Carousel").Grab(out UI_CarouselMenu menu);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, carousel)]);
        for (var i = 0; i < 7; i++) menu.AddButton(Carousel.PlanetButton, menu.Transform, [Art.Get("icons/planet"), $"{i}"]);

        menu.StartMenu();
        game.Step();
        // The planet at index 0 stands in the middle, so the last of the seven, "6", wraps round
        // to its left.
        Assert.Equal(["6", "0", "1"], InView());

        menu.Previous();
        game.Run(1);
        Assert.Equal(["5", "6", "0"], InView());
        Assert.Equal(6, menu.Index);

        // Labels scaled to 0 are out of view; the others are read from left to right by position.
        IEnumerable<string> InView() => carousel.GetAllInChildren<Label>()
            .Where(name => name.Transform.Scale.X > 0).OrderBy(name => name.Transform.Position.X).Select(name => name.Text);
    }

    /// <summary>
    /// Only the direction is taken from the next screen, not the distance: waiting 500 to the right
    /// or 500 above, it sends the shown one to -2120 across or -1280 down.
    /// </summary>
    [Theory]
    [InlineData(500, 0, -2120, 0)]
    [InlineData(-500, 0, 2120, 0)]
    [InlineData(0, 500, 0, -1280)]
    public void A_screen_leaves_opposite_to_where_the_next_one_waits(float nextX, float nextY, float leftX, float leftY)
    {
        var (shown, next) = (new UIScreenTweener(), new UIScreenTweener());
        var canvas = Ui.Node("Canvas", Ui.Node("Shown").With(shown), Ui.Node("Next").With(next));
        next.RectTransform.AnchoredPosition = new(nextX, nextY);
        using var game = TestGame.With(() => [Backdrop.Scene(), canvas.With(new Canvas { Mode = CanvasMode.Camera })]);
        // Before anything is shown, the waiting screen has already been moved from its 500 to the
        // full distance, on the side opposite to the exit.
        Assert.Equal(new(-leftX, -leftY), next.Transform.LocalPosition);

        shown.Hide(instant: false, next);
        next.Show(instant: false);
        game.Run(0.9f);

        Assert.Equal((new Vector2(leftX, leftY), Vector2.Zero), (shown.Transform.LocalPosition, next.Transform.LocalPosition));
    }

    [Fact]
    public void A_hidden_group_fades_out_and_its_button_is_dead_even_during_a_pause()
    {
        var (group, element, clicks) = (new TweenerGroup(), new UIButtonElement(), 0);
        var button = Ui.Button("Button", "alert_ok").With(new CanvasGroup(), new UIAlphaGroupTweener(), element);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, button).With(group)]);
        element.onClick += () => clicks++;
        // With the time scale at 0 the fade still has to finish within the 0.9 seconds, so it
        // cannot depend on scaled time.
        Time.Scale = 0;

        group.Hide();
        Assert.Empty(game.Run(0.9f).Click("Button").Texts);
        group.Show();
        // Clicked right after `Show`, with no wait for the fade. The click made while hidden must
        // not count, which leaves a total of 1.
        game.Click("Button");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_pop_up_shows_its_message_and_removes_itself()
    {
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, Ui.Node("Form"))]);
        var popUp = Overlays.Message.Value.Instantiate().Require<PopUp>();

        popUp.SetMessage("Saved", game.Find("Form").Transform, destroy: 2);

        Assert.Equal(["Saved"], game.Run(1).Texts);
        // Three seconds have now passed since the message was set, one more than its lifetime of
        // 2.
        game.Run(2);
        Assert.False(popUp.Exists());
    }

    [Fact]
    public void A_connector_line_follows_its_ends_and_its_colour()
    {
        var (start, finish) = (Ui.Node("Start").Sized(10), Ui.Node("Finish").Sized(10).Pinned(Anchor.Center, 300));
        var line = new UILines.UILine { start = start.RectTransform, finish = finish.RectTransform, color = Color.Red };
        // The first line has no finish. It must be passed over without keeping the second from
        // being drawn.
        var lines = new UILines { lines = [new() { start = start.RectTransform }, line] };
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, Ui.Node("Lines", start, finish).With(lines))]);
        Assert.Equal(Color.Red, game.ColorAt(new(740, 360)));

        finish.RectTransform.AnchoredPosition = new(0, 300);
        // Both pixels lie 100 from the centre (640, 360), one on the old line and one on the new.
        // The tuple is evaluated from left to right, so the step comes before either is read.
        Assert.Equal((Color.Black, Color.Red), (game.Step().ColorAt(new(740, 360)), game.ColorAt(new(640, 460))));

        line.color = Color.Green;
        Assert.Equal(Color.Green, game.Step().ColorAt(new(640, 460)));
    }
}
