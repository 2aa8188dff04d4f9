namespace Zorvane.Content;

/// <summary>What a scene and its objects need in order to take part in the universes.</summary>
static class Multiverse
{
    /// <summary>The object that gives a game scene its universes; the game view refers to the handler on it.</summary>
    public static SceneObject Handler(out SceneLoadingRegisterHandler handler) =>
        new SceneObject("Universes").With(handler = new SceneLoadingRegisterHandler());

    /// <summary>
    /// Mirrors a finished template in the other universes. Its copies keep only their colliders and whatever pulls or moves
    /// bodies; children with a collider follow the original's.
    /// </summary>
    public static SceneObject InAllUniverses(this SceneObject template, CrossUniverseCloneComponent? mirror = null)
    {
        mirror ??= new CrossUniverseCloneComponent();
        var parts = template.Tree(includeInactive: true).Skip(1).ToList();
        mirror.objectsToSync = [.. parts.Where(part => part.Get<Collider>() is not null).Select(part => part.Transform)];
        mirror.gameObjectsToRemove = parts.FindAll(part => !HasCollider(part));
        mirror.componentsToRemove = ComponentsOf(template, except: component =>
            component is Collider or GravityInteractorComponent or BaseTimeInteractor);
        return template.With(mirror);
    }

    /// <summary>
    /// The components of an object and of its parts that have colliders, but for the transforms and those named.
    /// </summary>
    public static List<Component> ComponentsOf(SceneObject template, Predicate<Component> except) =>
    [
        .. template.Tree(includeInactive: true)
            .Where(part => part == template || HasCollider(part))
            .SelectMany(part => part.Components)
            .Where(component => component is not (Transform or GlobalObjectIdComponent) && !except(component)),
    ];

    static bool HasCollider(SceneObject part) => part.GetInChildren<Collider>(includeInactive: true) is not null;
}
