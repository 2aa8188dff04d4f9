namespace Zorvane.Game;

/// <summary>A universe's speed, which is also its key: how many steps it makes in one real physics step.</summary>
public readonly record struct UniverseTime(TimeType timeType, int timeIterations)
{
    public static UniverseTime RealTime => SpeedUp(1);

    public static UniverseTime SpeedUp(int iterations) => new(TimeType.SpeedUp, iterations);
}

/// <summary>Whether a universe runs faster or slower than the one that the player sees.</summary>
public enum TimeType { SpeedUp = 0, SlowDown = 1 }
