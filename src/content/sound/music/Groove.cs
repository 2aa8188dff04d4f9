namespace Zorvane.Content;

/// <summary>
/// One bar of accompaniment. Each character is an equal step: "." rests, "-" holds, "x" strikes a drum, and a digit plays that
/// degree of the scale counted from the root of the bar's chord.
/// </summary>
sealed record Groove(string Bass, string Arpeggio, string Kick = "", string Snare = "", string Hat = "")
{
    public static Groove Still { get; } = new("1-------", "1.5.8.5.");

    public static Groove Drifting { get; } = new("1-----5-", "15853585", Hat: "..x...x.");

    public static Groove Cruising { get; } = new("1--1--5-", "15835853", Kick: "x..x....", Snare: "....x...", Hat: ".x.x.x.x");

    public static Groove Marching { get; } = new("1.1.5.1.", "1.351.35", Kick: "x...x...", Snare: "....x..x..x.x.xx");

    public static Groove Driving { get; } =
        new("11181151", "1585158515851353", Kick: "x..xx...", Snare: "..x...x.", Hat: "x.xxx.xxx.xxx.xx");

    public static Groove Racing { get; } =
        new(".1.1.1.8", "1358135813581385", Kick: "x.x.x.x.", Snare: "..x...x.", Hat: ".x.x.x.x");

    public static Groove Stomping { get; } =
        new("1-.11-.1", "1.1.5.1.8.1.5.3.", Kick: "x..x..x.", Snare: "....x...", Hat: "xxxx");
}
