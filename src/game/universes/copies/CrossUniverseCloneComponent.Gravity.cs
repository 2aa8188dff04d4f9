namespace Zorvane.Game;

// Moving the object between universes, and registering its pull with their gravity.
public partial class CrossUniverseCloneComponent
{
    /// <summary>Swaps this object with its copy in another universe; without such a copy nothing happens.</summary>
    public void MoveCopyFromUniverseToUniverse(BaseUniverse from, BaseUniverse to, Action? onPreMove, Action? onAfterMove)
    {
        if (_clones.Find(clone => !clone.IsDoomed && clone.Object.Scene == to.Scene) is not { } copy) return;

        onPreMove?.Invoke();
        to.Scene!.Add(Object);
        from.Scene!.Add(copy.Object);
        ReasignObjectPhysicsToNewUnivese(from, to);
        onAfterMove?.Invoke();
    }

    /// <summary>Takes a deactivated object's pull and its copies out of the universes, or puts them back.</summary>
    public void SetPresent(bool present)
    {
        if (!Id.IsOriginal) return;

        DestroyAllClones();
        UnregisterObjectFromUniversePhysics(Object, Universes.GetUniverseByGameObject(Object));
        if (present) OnFirstFrame();
    }

    public void RegisterSelfToUniversePhysics() =>
        RegisterObjectToUniversePhysics(Object, Universes.GetUniverseByGameObject(Object));

    public static void RegisterObjectToUniversePhysics(SceneObject obj, BaseUniverse universe) =>
        universe.UniverseGravitySystem.Register(obj);

    public static void UnregisterObjectFromUniversePhysics(SceneObject obj, BaseUniverse universe) =>
        universe.UniverseGravitySystem.Unregister(obj);

    public void ReasignObjectPhysicsToNewUnivese(BaseUniverse from, BaseUniverse to)
    {
        if (!_gravityInteractable.Exists()) return;

        from.UniverseGravitySystem.UnregisterMovableBody(_gravityInteractable);
        to.UniverseGravitySystem.RegisterGravityInteractable(_gravityInteractable);
    }
}
