/*
 * Compares the pairs that overlap now with those of the previous round and tells listeners who
 * left, entered or stayed. Update swaps the two sets, FindOverlaps fills the current one from a
 * snapshot of the colliders, and Report then calls the listeners. The flag of a pair turns false
 * when Forget drops one of its colliders, which silences the pair without changing the set's size.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Finds and reports trigger overlaps. The solver's own sensors are not swept and need a dynamic body.</summary>
sealed class TriggerTracker(PhysicsWorld world, CollisionRules rules)
{
    readonly List<Candidate> _candidates = [];

    // For each mask of some trigger, the candidates on its layers, in list order: thousands of probes meet only a few others.
    readonly Dictionary<uint, (int Update, List<int> Indices)> _meeting = [];
    int _update;
    OrderedDictionary<ColliderPair, bool> _overlaps = [];
    OrderedDictionary<ColliderPair, bool> _overlapsBefore = [];

    public void Forget(Collider collider)
    {
        // Entries are only marked, because this may be called from a listener while they are being reported.
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var pair = _overlaps.GetAt(i).Key;
            if (pair.A == collider || pair.B == collider) _overlaps.SetAt(i, false);
        }
    }

    public void Update(List<Collider> colliders, bool hasTriggers)
    {
        // Without triggers, one more round still runs while pairs remain, so that their leaving
        // can be reported.
        if (!hasTriggers && _overlaps.Count == 0) return;

        (_overlaps, _overlapsBefore) = (_overlapsBefore, _overlaps);
        _overlaps.Clear();
        FindOverlaps(colliders);
        Report();
    }

    void FindOverlaps(List<Collider> colliders)
    {
        _candidates.Clear();
        foreach (var collider in colliders)
        {
            if (collider.World != world) continue;

            // A circle now at x 10 with a travel of 4 along x covers the way from x 6, so it
            // cannot jump over a thin trigger between two updates.
            var shape = collider.WorldShape.Swept(collider.Body?.Travel ?? Vector2.Zero);
            _candidates.Add(new Candidate(collider, collider.Object.Layer, shape));
        }

        // This makes the lists in _meeting stale, as their indices hold only for the present
        // _candidates.
        _update++;
        var candidates = CollectionsMarshal.AsSpan(_candidates);
        foreach (ref readonly var trigger in candidates)
        {
            if (!trigger.Collider.IsTrigger) continue;

            foreach (var index in Meeting(rules.MaskOf(trigger.Layer), candidates))
            {
                ref readonly var other = ref candidates[index];
                if (trigger.Shape.Bounds.Overlaps(other.Shape.Bounds)) Examine(trigger, other);
            }
        }
    }

    List<int> Meeting(LayerMask meets, ReadOnlySpan<Candidate> candidates)
    {
        if (_meeting.TryGetValue(meets.Bits, out var known) && known.Update == _update) return known.Indices;

        // For a mask not met before, known is a default tuple whose Indices is null; otherwise the
        // old list is refilled.
        var indices = known.Indices ?? [];
        indices.Clear();
        for (var i = 0; i < candidates.Length; i++)
        {
            if (meets.Contains(candidates[i].Layer)) indices.Add(i);
        }

        _meeting[meets.Bits] = (_update, indices);
        return indices;
    }

    void Examine(in Candidate trigger, in Candidate other)
    {
        var pair = new ColliderPair(trigger.Collider, other.Collider);
        // Two colliders without a body have equal null bodies, so null is ruled out first;
        // otherwise they would count as parts of one body.
        if (pair.A.Object == pair.B.Object || (pair.A.Body is not null && pair.A.Body == pair.B.Body)) return;

        if (pair.Has<ITriggerListener>() && trigger.Shape.Overlaps(other.Shape)) _overlaps[pair] = true;
    }

    void Report()
    {
        foreach (var (pair, held) in _overlapsBefore)
        {
            if (held && !_overlaps.ContainsKey(pair) && pair.IsIn(world))
                pair.Notify<ITriggerListener>(static (listener, other) => listener.OnTriggerLeft(other));
        }

        // Going by index and reading each flag afresh lets a listener call Forget meanwhile: a
        // pair it marks is skipped when its turn comes.
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var (pair, held) = _overlaps.GetAt(i);
            if (!held) continue;

            // A pair that was forgotten and overlaps again is in the old set with false, so it
            // enters anew.
            if (_overlapsBefore.TryGetValue(pair, out var heldBefore) && heldBefore)
                pair.Notify<ITriggerListener>(static (listener, other) => listener.OnTriggerStayed(other));
            else
                pair.Notify<ITriggerListener>(static (listener, other) => listener.OnTriggerEntered(other));
        }
    }

    readonly struct Candidate(Collider collider, Layer layer, Shape shape)
    {
        public readonly Collider Collider = collider;
        public readonly Layer Layer = layer;
        public readonly Shape Shape = shape;
    }
}
