/*
 * Identifies a pair of colliders regardless of order and carries events to the components
 * concerned. Equality and hash code are both symmetric, so a set holds a pair once whichever side
 * comes first. Notify serves A before B, and on each side the collider's own object before its
 * body's.
 */
namespace Zorvane.Engine;

/// <summary>Two colliders that touch, in either order, and the way to their listeners.</summary>
readonly record struct ColliderPair(Collider A, Collider B)
{
    public bool Equals(ColliderPair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

    /// <summary>
    /// XOR ignores order, as Equals demands; an ordered hash could let a swapped pair into a set
    /// twice.
    /// </summary>
    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

    public bool IsIn(PhysicsWorld world) => A.World == world && B.World == world;

    public bool Has<TListener>() where TListener : class => Has<TListener>(A) || Has<TListener>(B);

    /// <summary>Tells the listeners on each side about the other side.</summary>
    public void Notify<TListener>(Action<TListener, Collider> call)
    {
        Notify(A, B, call);
        Notify(B, A, call);
    }

    static bool Has<TListener>(Collider side) where TListener : class =>
        side.Get<TListener>() is not null || side.Body?.Get<TListener>() is not null;

    static void Notify<TListener>(Collider side, Collider other, Action<TListener, Collider> call)
    {
        Notify(side.Object, other, call);
        // A body on the collider's own object is skipped, or its listeners would be called twice.
        if (side.Body is { } body && body.Object != side.Object) Notify(body.Object, other, call);
    }

    static void Notify<TListener>(SceneObject target, Collider other, Action<TListener, Collider> call)
    {
        // The count is read again on each pass, because a listener may change the components
        // meanwhile.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true, IsDoomed: false } and TListener listener)) continue;

            // One failing listener is logged and the rest still get their call.
            try
            {
                call(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
