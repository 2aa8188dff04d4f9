namespace Zorvane.Engine;

/// <summary>Hands lines meant for developers to whoever inspects the scene. With nobody watching they are dropped.</summary>
public static class DebugLines
{
    static readonly PerApplication<Action<DebugLine>?> Watchers = new();

    public static event Action<DebugLine> Drawn
    {
        add => Watchers.Value += value;
        remove => Watchers.Value -= value;
    }

    public static void Draw(Vector2 from, Vector2 to, Color color, float seconds) =>
        Watchers.Value?.Invoke(new DebugLine(from, to, color, seconds));
}

/// <summary>A line in the world, and how long it should stay.</summary>
public readonly record struct DebugLine(Vector2 From, Vector2 To, Color Color, float Seconds);
