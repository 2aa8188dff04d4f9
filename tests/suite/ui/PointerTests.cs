/*
 * Plays pointer, finger and wheel input into small test screens and checks which objects react,
 * and in what order. Button listeners, Spy components and toggle listeners write to the shared
 * list _events, which is compared with the expected sequence at the end of a test. xUnit builds a
 * new instance for each test, so the list starts empty. The slider and scrolling tests read values
 * from the controls as well.
 */
namespace Zorvane.Tests;

public sealed class PointerTests
{
    readonly List<string> _events = [];

    [Fact]
    public void Enter_and_exit_reach_ancestors_and_the_release_goes_to_the_pressed_object()
    {
        var inner = Ui.Block("Inner", Color.Clear).Sized(100).With(new Spy(_events));
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, Ui.Node("Outer", inner).With(new Spy(_events)))]);

        // The drag ends outside Inner, so both exits come before the release, which still goes to
        // Inner because it took the press. Outer logs no down or up, although its Spy handles
        // both.
        game.Drag(game.CenterOf("Inner"), new(10, 10));

        Assert.Equal(["Inner enter", "Outer enter", "Inner down", "Inner exit", "Outer exit", "Inner up"], _events);
    }

    [Fact]
    public void Two_fingers_press_two_things_and_click_each_once()
    {
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, Button("Left").Pinned(Anchor.Left), Button("Right"))]);

        // Presses both fingers before lifting either, so the touches overlap. The loop takes no
        // step itself, which leaves Step(8) to work through presses and releases.
        foreach (var down in (bool[])[true, false])
        {
            game.Application.Input.SetFinger(1, game.CenterOf("Left"), down);
            game.Application.Input.SetFinger(2, game.CenterOf("Right"), down);
        }

        game.Step(8);
        Assert.Equal(["Left", "Right"], _events);
    }

    [Fact]
    public void Groups_and_higher_canvases_decide_who_gets_a_click()
    {
        var (group, top) = (new CanvasGroup { Alpha = 0 }, Ui.Screen("Top", 1, Button("Above")));
        using var game = TestGame.With(() => [top.With(group), Ui.Screen("Bottom", 0, Button("Below"))]);

        // Above covers Below even at Alpha 0, because its screen has the higher order.
        Assert.Throws<InvalidOperationException>(() => game.Click("Below"));
        game.Click("Above");
        // Switching off Interactable still blocks: the click reaches Above without throwing but
        // logs nothing. Once TakesHits is off, the click passes through to Below.
        group.Interactable = false;
        game.Click("Above");
        group.TakesHits = false;
        game.Click("Below");

        Assert.Equal(["Above", "Below"], _events);
    }

    [Fact]
    public void In_a_cloned_group_the_loser_reports_first_and_only_changes_are_reported()
    {
        var tabs = Ui.Screen("Screen", 0, Ui.Row("Tabs", 0, Ui.Tab("A", "alert_ok"), Ui.Tab("B", "alert_no")).Exclusive());
        using var game = TestGame.With(() => [tabs.Clone()]);
        foreach (var toggle in Scenes.FindAll<Toggle>())
            toggle.ValueChanged.AddListener(on => _events.Add($"{toggle.Object} {on}"));

        // A starts on, so the first click on B logs two changes. The second click and the
        // assignment that follows leave B on and log nothing.
        game.Click("B").Click("B");
        game.Find("B").Require<Toggle>().IsOn = true;
        game.Find("A").Require<Toggle>().IsOn = true;

        Assert.Equal(["A False", "B True", "B False", "A True"], _events);
    }

    [Fact]
    public void A_mirrored_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var element = Ui.Slider("Slider", max: 100).Sized(628, 56).Grab(out Slider slider);
        element.Transform.LocalScale = new(-1, 1);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, element)]);

        // The X scale of -1 makes values rise to the left: x 540 reads 75, while x 1200 lies past
        // the zero end. The drag also leaves the slider's height, which must not interrupt it.
        game.ClickAt(new(540, 360));
        Assert.Equal(75, slider.Value, 0.1f);
        Assert.Equal(540, game.CenterOf("Handle").X, 0.1f);

        game.Drag(new(540, 360), new(1200, 100));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_and_a_drag_clicks_nothing()
    {
        // Twenty items of 100 fill 2000 units in a view of 400, so the largest Offset is 2000 -
        // 400 = 1600.
        var items = Ui.Column("Items", 0, [.. Enumerable.Range(0, 20).Select(index => Button($"{index}").Sized(0, 100))]);
        var list = Ui.Scroller("List", items).Sized(600, 400).Grab(out ScrollView view);
        using var game = TestGame.With(() => [Ui.Screen("Screen", 0, list)]);

        game.Drag(game.CenterOf("3"), game.CenterOf("1"));
        Assert.InRange(view.Offset, 180, 220);

        game.Scroll(50).Run(2);
        Assert.Equal(0, view.Offset);

        game.Drag(game.CenterOf("Thumb"), Vector2.Zero).Click("19");
        Assert.Equal(1600, view.Offset);
        Assert.Equal(["19"], _events);
    }

    SceneObject Button(string name) =>
        Ui.Button(name, "alert_ok").Styled<Button>(button => button.Clicked.AddListener(() => _events.Add(name)));

    sealed class Spy(List<string> events)
        : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => events.Add($"{Object} enter");

        public void OnPointerExit(PointerEvent pointer) => events.Add($"{Object} exit");

        public void OnPointerDown(PointerEvent pointer) => events.Add($"{Object} down");

        public void OnPointerUp(PointerEvent pointer) => events.Add($"{Object} up");
    }
}
