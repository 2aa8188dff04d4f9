/*
 * Builds a copy of the object for other universes, pairs its parts with their sources by id, and
 * registers it with that universe's gravity. The _clones list ties the copies to this component:
 * transform and collider updates walk it, and DestroyAllClones empties it. Colliders follow at the
 * end of the frame, through UpdateColliders.
 */
namespace Zorvane.Game;

// Making and destroying the copies. Each is stripped before it wakes, so nothing that it loses ever runs on it.
public partial class CrossUniverseCloneComponent
{
    public void CloneForAllUniverses()
    {
        // An object with either component gets no copies in the simulation universes.
        if (Get<TrajectoryProjectionComponent>() is null && Get<TimeAreaInteractorComponent>() is null)
        {
            foreach (var universe in Universes.SimulationUniverses) CreateCopy(universe);
        }

        foreach (var universe in Universes.TimeUniverses) CreateCopy(universe);
        if (Object.Scene != Universes.DefaultUniverse.Scene) CreateCopy(Universes.DefaultUniverse);
        StartRoutine(UpdateColliders());
    }

    public void CreateCopy(BaseUniverse universe)
    {
        if (!universe.IsValid) return;

        var copy = Object.Clone();
        copy.Name = "simulated_" + Object.Name;
        copy.IsActive = true;

        // The twin lists its identities before stripping, in the same order as _children, so that
        // Zip pairs root with root and each part with its source.
        var twin = copy.Require<CrossUniverseCloneComponent>();
        twin.Id = copy.Require<GlobalObjectIdComponent>();
        twin._uniqueId = _uniqueId;
        twin.UpdateIdComponents();
        ClearCopyComponents(copy);

        foreach (var (source, part) in _children.Zip(twin._children))
        {
            // Stripping may have destroyed a part. With a root and two parts, one of them removed,
            // two clones are registered.
            if (!part.IsDestroyed) RegisterClone(part.Get<CloneObject>() ?? part.Object.Add<CloneObject>(), source.Id);
        }

        universe.Scene!.Add(copy);
        RegisterObjectToUniversePhysics(copy, universe);
    }

    public static void ClearCopyComponents(SceneObject cloneObject)
    {
        var twin = cloneObject.Require<CrossUniverseCloneComponent>();
        cloneObject.Strip(twin.gameObjectsToRemove);
        cloneObject.Strip(twin.componentsToRemove);
        // The twin goes in this last pass, after its two lists have been read. Left on the copy,
        // it would make copies of its own in its first frame.
        cloneObject.Strip(cloneObject.GetAllInChildren<Component>().FindAll(component =>
            component is RigidBody or CrossUniverseCloneComponent or IDestroyOnClone
            || TimeUniversesDestroyableClasses.IsPicture(component)
            || TimeUniversesDestroyableClasses.destroyOnClone.Contains(component.GetType())));
    }

    public void RegisterClone(CloneObject clone, string id)
    {
        _clones.Add(clone);
        clone.RegisterOwner(this, id);
    }

    /// <summary>
    /// Called when a clone is destroyed, so that the list does not keep it.
    /// </summary>
    public void UnregisterClone(CloneObject clone) => _clones.Remove(clone);

    public virtual void DestroyAllClones()
    {
        foreach (var clone in _clones)
        {
            if (!clone.IsDestroyed) DestroyCopy(clone);
        }

        // SetPresent may make new copies right after this, and they need an empty list.
        _clones.Clear();
    }

    public static void DestroyCopy(CloneObject cloneObject)
    {
        // Comes before the destruction, as the universe is looked up from the living object.
        UnregisterObjectFromUniversePhysics(cloneObject.Object, Universes.GetUniverseByGameObject(cloneObject.Object));
        cloneObject.Object.Destroy();
    }
}
