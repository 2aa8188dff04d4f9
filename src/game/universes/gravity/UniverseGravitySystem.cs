/*
 * Holds the attractors and bodies of one universe and turns them into forces. Both are registered
 * singly or through their object, and UpdatePhysics then adds to each live, movable body the sum
 * of the pulls that the attractors report for it. Registering also tells the body which universe
 * holds it, and the body uses that link to take itself off the list when it is destroyed.
 */
namespace Zorvane.Game;

/// <summary>The attractors and movable bodies of one universe. Whatever is listed twice acts twice.</summary>
public sealed class UniverseGravitySystem(BaseUniverse ownerUniverse)
{
    readonly List<GravityInteractorComponent> _gravityInteractors = [];
    readonly List<GravityInteractableComponent> _gravityInteractables = [];

    public IReadOnlyList<GravityInteractorComponent> GravityInteractors => _gravityInteractors;
    public IReadOnlyList<GravityInteractableComponent> GravityInteractables => _gravityInteractables;

    public void RegisterGravityInteractor(GravityInteractorComponent attractor) => _gravityInteractors.Add(attractor);

    public void RegisterGravityInteractable(GravityInteractableComponent body)
    {
        body.SetCurrentUniverse(ownerUniverse);
        _gravityInteractables.Add(body);
    }

    /// <summary>
    /// Takes out one entry, so an attractor registered twice goes on pulling once; one that is not
    /// listed changes nothing.
    /// </summary>
    public void UnregisterGravitationalField(GravityInteractorComponent attractor) => _gravityInteractors.Remove(attractor);

    public void UnregisterMovableBody(GravityInteractableComponent body) => _gravityInteractables.Remove(body);

    /// <summary>Registers an object's body and attractor, where it has them.</summary>
    public void Register(SceneObject sceneObject)
    {
        if (sceneObject.TryGet(out GravityInteractableComponent? body)) RegisterGravityInteractable(body);
        if (sceneObject.TryGet(out GravityInteractorComponent? attractor)) RegisterGravityInteractor(attractor);
    }

    /// <summary>Unregisters an object's body and attractor, where it has them.</summary>
    public void Unregister(SceneObject sceneObject)
    {
        if (sceneObject.TryGet(out GravityInteractableComponent? body)) UnregisterMovableBody(body);
        if (sceneObject.TryGet(out GravityInteractorComponent? attractor)) UnregisterGravitationalField(attractor);
    }

    public void ClearGravitationalFields() => _gravityInteractors.Clear();

    public void ClearMovableBodies() => _gravityInteractables.Clear();

    /// <summary>Gives every body its pull for the next step.</summary>
    public void UpdatePhysics()
    {
        if (_gravityInteractors.Count == 0) return;

        // The list must not change during this loop, or the enumerator throws.
        foreach (var body in _gravityInteractables)
        {
            if (!body.IsDestroyed && body.CanMove) body.AddForce(ResultingForces(body));
        }
    }

    /// <summary>
    /// With masses 4 and 1 and a distance of 4, outside the radius, an attractor adds 4 / (4 * 2) =
    /// 0.5 towards itself; an equal one opposite cancels it.
    /// </summary>
    public Vector2 ResultingForces(GravityInteractableComponent body)
    {
        var (sum, center) = (Vector2.Zero, body.Center);
        foreach (var attractor in _gravityInteractors)
        {
            if (!attractor.IsDestroyed) sum += attractor.ResultingForces(body, center);
        }

        return sum;
    }
}
