namespace Zorvane.Engine;

/// <summary>Keeps its object at the weighted centre of some transforms, for a camera to follow. With none it stays put.</summary>
public sealed class TargetGroup : Component
{
    [Authored] public List<Member> Members { get; set; } = [];

    /// <summary>How far the members, with their radii, extend from the centre on each axis.</summary>
    public Vector2 Reach { get; private set; }

    // Before the virtual camera that follows it.
    public override int FirstFrameOrder => -101;

    public void Add(Transform target, float weight, float radius) => Members.Add(new Member(target, weight, radius));

    /// <summary>Does nothing for a transform that is no member.</summary>
    public void Remove(Transform target)
    {
        var index = Members.FindIndex(member => member.Target == target);
        if (index >= 0) Members.RemoveAt(index);
    }

    protected override void AfterFrame()
    {
        var (sum, totalWeight) = (Vector2.Zero, 0f);
        foreach (var member in Members)
        {
            if (!member.Counts) continue;

            sum += member.Target.DrawnPosition * member.Weight;
            totalWeight += member.Weight;
        }

        if (totalWeight > 0) Transform.Position = sum / totalWeight;

        Reach = Vector2.Zero;
        foreach (var member in Members)
        {
            if (!member.Counts) continue;

            var offset = Vector2.Abs(member.Target.DrawnPosition - Transform.Position);
            Reach = Vector2.Max(Reach, offset + new Vector2(member.Radius));
        }
    }

    /// <summary>One transform of a group; it is passed over once destroyed, or at weight 0.</summary>
    [Authored]
    public sealed record Member(Transform Target, float Weight, float Radius)
    {
        internal bool Counts => Weight > 0 && Target.Exists();
    }
}
