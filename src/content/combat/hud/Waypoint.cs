namespace Zorvane.Content;

/// <summary>The marker that shows where a level sends the player next, with a word for what lies there.</summary>
static class Waypoint
{
    const float ArrowSize = 72;
    const float LabelWidth = 260;

    /// <param name="lift">Where beside the target the marker stands, in world units; it points from there at the target.</param>
    /// <returns>The marker's canvas, hidden until a script shows it.</returns>
    public static SceneObject Build(string name, string key, Transform target, Vector2 lift, Color color)
    {
        var arrow = Ui.Node("Arrow", Ui.Icon("chevron_right", ArrowSize).Colored(color).Untouchable()).Sized(ArrowSize);
        var label = Ui.Text(key, Theme.Strong with { Size = 28, Color = color, Glow = Theme.Ink }).Sized(LabelWidth, 40).Untouchable();
        var marker = new GoalMarker { _target = target, _lift = lift, _pointing = -lift.Normalized(), _arrow = arrow.Transform, _label = label.RectTransform };
        return Ui.Node($"{name} Canvas", Ui.Node(name, arrow, label).Sized(ArrowSize).With(marker))
            .With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = CanvasOrder.Screen - 2 }).Hidden();
    }
}
