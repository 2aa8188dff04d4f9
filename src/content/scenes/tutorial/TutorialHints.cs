namespace Zorvane.Content;

/// <summary>The box at the top of the screen that shows the running step's hint.</summary>
static class TutorialHints
{
    const float Width = 1180;

    public static SceneObject Build()
    {
        var text = Ui.Label("Text", Theme.Strong with { Size = 30, Wraps = true }).Aligned(Anchor.Left).Flex()
            .Grab(out Label label);
        var box = Ui.Row("Content", 18, Ui.Icon("info", 40).Colored(Theme.Teal), text)
            .Padded(new(28, 18)).On(HudStyle.Glass).Untouchable().Sized(Width, 0).Pinned(Anchor.Top, 0, HudStyle.Edge + 72)
            .Hidden();
        return Ui.Screen("Hints", CanvasOrder.Screen, Ui.Node("TextboxView", box).With(new TextboxView { _text = label }));
    }
}
