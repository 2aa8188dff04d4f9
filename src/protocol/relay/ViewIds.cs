namespace Zorvane.Protocol;

/// <summary>
/// The numbering of network views. Every actor has a range of its own, so ids are handed out without asking anybody.
/// The range of actor 0 is for views authored in a scene, and a negated id marks an object made for the room.
/// </summary>
public static class ViewIds
{
    public const int PerActor = 100_000;
    public const int MaxActor = int.MaxValue / PerActor - 1;

    /// <summary>The actor who owns a view, or 0 when it belongs to the room.</summary>
    public static int OwnerOf(int viewId) => Math.Max(viewId, 0) / PerActor;

    public static int AllocatorOf(int viewId) => Math.Abs(viewId / PerActor);
}
