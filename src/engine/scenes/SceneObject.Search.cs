/*
 * Finds components by testing their type, so each call walks the objects again. Get looks at one
 * object, and the wider searches build on it or on Tree. A destroyed object gives no components
 * and an empty Tree. Unless inactive ones are included, an inactive child is skipped with all
 * below it, but the starting object's own switch is not checked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

// Finding components and children. Searches go depth-first, start with the object itself, and accept interfaces.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        if (IsDestroyed) return null;

        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component that content must have attached.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => IsDestroyed ? [] : [.. _components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in _children)
        {
            // Tests the child's own switch, not IsActiveInHierarchy, so the search also works in
            // templates and below an inactive ancestor.
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>This object and its descendants.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        if (IsDestroyed) yield break;

        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Pushed last to first, so the first child is popped first: with children A and B, and
            // A1 under A, the order is this, A, A1, B. Children are read only after the caller
            // asks for the next node.
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].IsActive) pending.Push(node._children[i]);
            }
        }
    }
}
