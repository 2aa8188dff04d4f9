using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Zorvane.Engine;

/// <summary>
/// Gathers the solver's contacts while the world is locked, and afterwards reports each pair of colliders once, however many
/// edges touched, in the order of impact.
/// </summary>
sealed class ContactTracker(PhysicsWorld world)
{
    const float PartingSpeed = 0.001f;

    readonly List<ColliderPair> _begun = [];
    HashSet<ColliderPair> _touching = [];
    HashSet<ColliderPair> _touchedBefore = [];

    public void Record(Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching) return;

        var pair = new ColliderPair((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (_touchedBefore.Contains(pair)) _touching.Add(pair);
        else if (!IsParting(contact) && _touching.Add(pair)) _begun.Add(pair);
    }

    public void Report()
    {
        if (_touching.Count == 0 && _touchedBefore.Count == 0) return;

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var pair in _begun)
        {
            if (pair.IsIn(world)) pair.Notify<IContactListener>(static (listener, other) => listener.OnContactBegan(other));
        }

        _begun.Clear();
    }

    // Without this, a body launched from the ground would hit that ground in its first step.
    static bool IsParting(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out _);
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        return Vector2.Dot(velocity.ToEngine(), normal.ToEngine()) > PartingSpeed;
    }
}
