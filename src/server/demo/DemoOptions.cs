namespace Zorvane.Server;

/// <summary>The "Demo" section of the configuration: what the demo is told, and how much of what it sends is kept.</summary>
public sealed class DemoOptions
{
    /// <summary>The current build. Any other shows <see cref="Message"/> and a link to <see cref="Url"/>.</summary>
    public string BuildVersion { get; set; } = "1.0.0";

    public string Message { get; set; } = "";

    public string Url { get; set; } = "";

    public string Id { get; set; } = "1";

    /// <summary>Replaces the demo's welcome text.</summary>
    public string Message2 { get; set; } = "";

    /// <summary>The target of the demo's second link.</summary>
    public string Url2 { get; set; } = "";

    /// <summary>How many device reports, and how many feedback messages, are kept; the oldest go first.</summary>
    public int MaxRows { get; set; } = 50_000;
}
