using nkast.Aether.Physics2D.Dynamics;

namespace Zorvane.Engine;

/// <summary>
/// The bodies and colliders of one scene. Changes are only noted when they happen and reach the solver at the next step,
/// so a world that nobody steps costs nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    // A body lifted out of the ground is left this deep in it, so that the next step finds the contact.
    const float ContactDepth = 0.005f;

    readonly Scene _scene;
    readonly World _solver = new(Vector2.Zero.ToSolver());
    readonly PhysicsSettings _settings = PhysicsSettings.Current;
    readonly CollisionRules _rules = Application.Current.Options.Content.Collisions;
    readonly ContactTracker _contacts;
    readonly TriggerTracker _triggers;
    readonly List<RigidBody> _bodies = [];
    readonly List<Collider> _colliders = [];
    readonly Dictionary<SceneObject, BodyProxy> _proxyByOwner = [];
    readonly List<BodyProxy> _proxies = [];
    readonly List<BodyProxy> _proxiesWithBody = [];
    bool _groupsStale;
    bool _hasTriggers;

    internal PhysicsWorld(Scene scene)
    {
        _scene = scene;
        _contacts = new ContactTracker(this);
        _triggers = new TriggerTracker(this, _rules);
        _solver.ContactManager.PreSolve = _contacts.Record;
        _solver.ContactManager.ContactFilter = (a, b) => _rules.Allow((Collider)a.Tag, (Collider)b.Tag);
    }

    /// <summary>The world of the active scene.</summary>
    public static PhysicsWorld Main => Scenes.Active.Physics;

    /// <summary>Moves the bodies on, writes their poses back, and then calls the contact and trigger listeners.</summary>
    public void Step(float seconds)
    {
        if (_groupsStale) GroupColliders();
        foreach (var proxy in _proxies) proxy.Synchronise();

        if (_proxiesWithBody.Count > 0) Solve(seconds);
        _contacts.Report();
        _triggers.Update(_colliders, _hasTriggers);
    }

    internal void Add(PhysicsPart part)
    {
        if (part is RigidBody body) _bodies.Add(body);
        else _colliders.Add((Collider)part);
        Regroup();
    }

    internal void Remove(PhysicsPart part)
    {
        if (part is Collider collider)
        {
            _colliders.Remove(collider);
            _triggers.Forget(collider);
            collider.Proxy?.InvalidateShapes();
            collider.Proxy = null;
        }
        else
        {
            _bodies.Remove((RigidBody)part);
        }

        Regroup();
    }

    /// <summary>Notes that colliders may belong to other bodies than before.</summary>
    internal void Regroup() => _groupsStale = true;

    void Solve(float seconds)
    {
        foreach (var proxy in _proxiesWithBody)
        {
            if (proxy is { WasPlaced: true, IsFree: true }) LiftOutOfOutlines(proxy);
            proxy.BeginStep(_settings.Gravity, seconds);
        }

        _solver.Step(seconds);
        foreach (var proxy in _proxiesWithBody) proxy.EndStep();
    }

    void GroupColliders()
    {
        (_groupsStale, _hasTriggers) = (false, false);
        foreach (var proxy in _proxies) proxy.Body = null;
        foreach (var body in _bodies) ProxyOf(body.Object).Body = body;

        foreach (var collider in _colliders)
        {
            collider.Body = BodyAbove(collider.Object);
            collider.Proxy = collider.IsTrigger ? null : ProxyOf(collider.Body?.Object ?? collider.Object);
            collider.Proxy?.Adopt(collider);
            _hasTriggers |= collider.IsTrigger;
        }

        _proxiesWithBody.Clear();
        foreach (var proxy in _proxies)
        {
            proxy.EndRegrouping();
            if (proxy.Body is not null) _proxiesWithBody.Add(proxy);
            if (proxy.IsUnused && _proxyByOwner.Remove(proxy.Owner)) proxy.Release();
        }

        _proxies.RemoveAll(static proxy => proxy.IsUnused);
    }

    RigidBody? BodyAbove(SceneObject? node) =>
        node is null ? null : _proxyByOwner.GetValueOrDefault(node)?.Body ?? BodyAbove(node.Parent);

    BodyProxy ProxyOf(SceneObject owner)
    {
        if (_proxyByOwner.TryGetValue(owner, out var proxy)) return proxy;

        _proxies.Add(_proxyByOwner[owner] = new BodyProxy(owner, _solver));
        return _proxies[^1];
    }

    // To the solver an outline is only its edges, and it would keep a body that starts inside one in there.
    void LiftOutOfOutlines(BodyProxy proxy)
    {
        if (_colliders.Find(collider => collider.Proxy == proxy) is not { Bounds: var bounds } own) return;

        foreach (var other in _colliders)
        {
            if (other.Proxy is not { IsFree: false } || !_rules.Allow(own, other)) continue;
            if (other.WorldShape.Outline is not { } outline || !outline.Contains(bounds.Center)) continue;

            var wayOut = outline.ClosestEdgePoint(bounds.Center) - bounds.Center;
            var clearance = MathF.Min(bounds.Width, bounds.Height) / 2 - ContactDepth;
            proxy.Owner.Transform.Position += wayOut + wayOut.Normalized() * clearance;
            proxy.Synchronise();
            return;
        }
    }
}
