namespace Zorvane.Engine;

/// <summary>Makes live copies of templates and of live objects. Their creation and enable hooks run at once.</summary>
public static class Instantiation
{
    /// <summary>A deep copy that is in no scene yet, so that it can be adjusted before it wakes.</summary>
    public static SceneObject Clone(this SceneObject source) => new Cloner().Clone(source);

    /// <summary>Takes parts out of a copy that is in no scene yet, so that they never wake. Parts of other objects are spared.</summary>
    public static void Strip(this SceneObject copy, IEnumerable<EngineObject?> parts)
    {
        foreach (var part in parts)
        {
            var owner = part as SceneObject ?? (part as Component)?.Object;
            if (owner is { Scene: null } && owner.IsInside(copy)) part!.DestroyNow();
        }
    }

    /// <summary>A copy under <paramref name="parent"/> at the source's local pose, or a root at its world pose.</summary>
    public static SceneObject Instantiate(this SceneObject source, SceneObject? parent = null)
    {
        var (copy, pose) = (source.Clone(), source.Transform);
        if (parent is null && source.Parent is not null) copy.Transform.SetWorldPose(pose.Position, pose.Rotation, pose.Scale);
        copy.Place(parent, parent is null ? Scenes.Active : parent.Scene, keepWorldPose: false);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>A copy at a world pose.</summary>
    public static SceneObject Instantiate(this SceneObject source, Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var copy = source.Clone();
        copy.Place(parent, parent is null ? Scenes.Active : parent.Scene, keepWorldPose: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T source, SceneObject? parent = null) where T : Component =>
        Counterpart(source, source.Object.Instantiate(parent));

    /// <summary>Copies the component's whole object to a world pose and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T source, Vector2 position, float rotation = 0, SceneObject? parent = null)
        where T : Component => Counterpart(source, source.Object.Instantiate(position, rotation, parent));

    /// <summary>An unattached component with the same authored values.</summary>
    public static T CloneComponent<T>(this T source) where T : Component => new Cloner().Clone(source);

    static T Counterpart<T>(T source, SceneObject copy) where T : Component =>
        (T)copy.Components[source.Object.Components.Index().First(entry => entry.Item == source).Index];
}
