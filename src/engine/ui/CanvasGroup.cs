namespace Zorvane.Engine;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer can hit the elements; alpha has no say in that.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>What all the groups on an object and above it add up to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesHits) Over(SceneObject? element)
    {
        var (alpha, interactable, takesHits) = (1f, true, true);
        for (; element is not null; element = element.Parent)
        {
            if (element.Get<CanvasGroup>() is not { Enabled: true } group) continue;

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            takesHits &= group.TakesHits;
        }

        return (alpha, interactable, takesHits);
    }
}
