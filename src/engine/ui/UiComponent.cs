namespace Zorvane.Engine;

/// <summary>A component whose object has a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => Object.RectTransform;

    /// <summary>Stores a value on which the layout depends, and tells whether it changed.</summary>
    private protected bool Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;

        stored = value;
        if (Object is not null) RectTransform.RequestLayout();
        return true;
    }
}
