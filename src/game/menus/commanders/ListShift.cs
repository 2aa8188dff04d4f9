namespace Zorvane.Game;

/// <summary>Moves the first rectangle inside a list entry sideways, which makes the highlighted entry stand out.</summary>
static class ListShift
{
    public static void Apply(SceneObject entry, float x)
    {
        if (entry.Children.Select(child => child.Transform).OfType<RectTransform>().FirstOrDefault() is { } inner)
            inner.AnchoredPosition = inner.AnchoredPosition with { X = x };
    }
}
