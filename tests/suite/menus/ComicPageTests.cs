/*
 * Plays a two-panel ending page and checks how its button shortens the waits and what a finished
 * page does when shown again.
 */
namespace Zorvane.Tests;

public sealed class ComicPageTests : IDisposable
{
    readonly TestGame _game = TestGame.With(() => [Ui.Screen("Screen", 0, Comics.Ending())]);

    ComicSequencer Page => _game.Find<ComicSequencer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Next_hurries_the_waiting_panel_in_and_then_closes_the_page_at_once()
    {
        // The next panel is 10 seconds away and closing 60, so whatever happens sooner below is
        // the button's doing.
        Page.Show(initialDelay: 0.1f, inBetweenDelay: 10, beforeHideDelay: 60, animationDuration: 2);
        _game.Run(0.5f);
        Assert.Equal([true, false], Shown());

        _game.Click("Continue").Run(0.6f);
        Assert.Equal([true, true], Shown());
        // Fully opaque after 0.6 seconds although the animation takes 2: the click hastens the
        // fade as well.
        Assert.Equal(1, Page.items[1].Require<CanvasGroup>().Alpha, 0.01f);

        _game.Click("Continue").Run(0.2f);
        Assert.True(Page.completed);
        Assert.False(Page.nextButton.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void A_page_plays_once_and_a_second_show_only_hides_it_again()
    {
        Page.Show(0.1f, 0.2f, 0.3f, 0.1f);
        _game.Run(1.5f);
        Assert.True(Page.completed);

        Page.Show(0.1f, 0.2f, 0.3f, 0.1f);
        _game.Run(0.2f);

        // The panels vanish first, while the button stays a little longer.
        Assert.Equal([false, false], Shown());
        Assert.True(Page.nextButton.Object.IsActiveInHierarchy);
        _game.Run(0.5f);
        Assert.False(Page.nextButton.Object.IsActiveInHierarchy);
    }

    bool[] Shown() => [.. Page.items.Select(panel => panel.Require<Image>().Enabled)];
}
