namespace Zorvane.Game;

/// <summary>Chance with a memory: a streak of high rolls forces a high result, a streak of low rolls a low one.</summary>
public static class Probability
{
    const float LuckStep = 0.2f;
    const double StreakLuck = 0.9;

    static readonly PerApplication<float> luck = new();

    enum Streak { None, High, Low }

    public static bool TryChance(float chance) => Roll(out var roll) switch
    {
        Streak.High => false,
        Streak.Low => true,
        _ => roll <= Maths.Clamp01(chance),
    };

    public static float GetRandomPercentage() => 100 * Roll(out var roll) switch
    {
        Streak.High => Rng.Range(0.8f, 1),
        Streak.Low => Rng.Range(0, 0.2f),
        _ => roll,
    };

    static Streak Roll(out float roll)
    {
        roll = Rng.Range(0.001f, 1);
        luck.Value += roll > 0.5f ? LuckStep : -LuckStep;
        var streak = luck.Value > StreakLuck ? Streak.High : luck.Value < -StreakLuck ? Streak.Low : Streak.None;
        if (streak != Streak.None) luck.Value = 0;
        return streak;
    }
}
