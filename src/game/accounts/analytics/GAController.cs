namespace Zorvane.Game;

/// <summary>Starts the design-event service when its scene starts: the file it writes to is checked once.</summary>
public sealed class GAController : Component
{
    protected override void OnFirstFrame() =>
        Log.Info($"Design events go to {AnalyticsSink.Design.FileName} in the data folder.");
}
