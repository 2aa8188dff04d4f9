namespace Zorvane.Game;

/// <summary>The running components of one kind, which list themselves so that nobody has to search the scene for them.</summary>
public static class Roster<T> where T : Component
{
    static readonly PerApplication<List<T>> Members = new(() => []);

    /// <summary>In the order in which they joined. Walk a copy where members may come or go meanwhile.</summary>
    public static List<T> All => Members.Value;

    /// <summary>The largest float when there is none.</summary>
    public static float DistanceToNearest(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var member in All) nearest = MathF.Min(nearest, Vector2.Distance(point, member.Transform.Position));
        return nearest;
    }
}
