namespace Zorvane.Engine;

/// <summary>The current application's clock, in seconds.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since launch; it runs on while the game is paused.</summary>
    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>The game time that this frame covers; the fixed step inside a physics hook.</summary>
    public static float FrameSeconds => Clock.FrameSeconds;

    public static float UnscaledFrameSeconds => Clock.UnscaledFrameSeconds;

    /// <summary>The number of the running frame, from 1.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>The calendar time.</summary>
    public static DateTimeOffset Date => Application.Current.Options.LaunchTime.AddSeconds(Clock.UnscaledNow);

    /// <summary>Game seconds per real second; 0 pauses physics and scaled waits.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    static Clock Clock => Application.Current.Clock;
}
