/*
 * Copies a tree in two passes. CopyTree first builds all objects with blank components and records
 * each source with its copy in _copies; CopyFields then fills the components through Remap, which
 * looks references up there. Filling any earlier would leave references to parts not yet built
 * pointing at the source. The records are not cleared, so each copy takes a new Cloner.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// Makes one deep copy. Only authored fields are copied; references into the copied tree lead into the copy, and all other
/// references stay shared.
/// </summary>
sealed class Cloner
{
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = [];

    public SceneObject Clone(SceneObject source)
    {
        if (source.IsDestroyed) throw new InvalidOperationException($"{source} is destroyed and cannot be copied.");

        var copy = CopyTree(source);
        foreach (var pair in _components) CopyFields(pair.Source, pair.Copy);
        copy.Transform.Invalidate();
        return copy;
    }

    public T Clone<T>(T source) where T : Component
    {
        // Only this component is recorded: references to itself lead to the copy, while those to
        // its object or sibling components stay shared.
        var copy = Blank(source);
        CopyFields(source, copy);
        return copy;
    }

    /// <summary>
    /// The first matching arm wins. Primitive arrays need only a flat clone; other arrays and lists
    /// are cloned and then remapped item by item, which leaves the source collection untouched.
    /// </summary>
    public object? Remap(object? value) => value switch
    {
        null or string => value,
        EngineObject => _copies.GetValueOrDefault(value, value),
        AuthoredEventBase authoredEvent => authoredEvent.CopyBindings(this),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? array.Clone() : RemapItems((Array)array.Clone()),
        IList list when IsList(list.GetType()) => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when AuthoredFields.IsAuthoredWhole(value.GetType()) => CopyWhole(value),
        _ => value,
    };

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name, Blank(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            IsStatic = source.IsStatic,
            IsActive = source.IsActive,
        };
        _copies[source] = copy;

        // Starts at 1 because the transform already went in through the constructor.
        for (var i = 1; i < source.Components.Count; i++) copy.Add(Blank(source.Components[i]));
        foreach (var child in source.Children) copy.WithChildren(CopyTree(child));
        return copy;
    }

    T Blank<T>(T source) where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = copy;
        _components.Add((source, copy));
        return copy;
    }

    object CopyWhole(object source)
    {
        // No constructor runs; all instance fields count as authored here, so CopyFields sets each
        // one.
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        CopyFields(source, copy);
        return copy;
    }

    void CopyFields(object source, object copy)
    {
        foreach (var field in AuthoredFields.Of(source.GetType())) field.SetValue(copy, Remap(field.GetValue(source)));
    }

    IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++) items[i] = Remap(items[i]);
        return items;
    }
}
