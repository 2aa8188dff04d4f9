namespace Zorvane.Game;

/// <summary>Starts the advertising service when its scene starts.</summary>
public sealed class InitializeAdsScript : Component
{
    [Authored] internal string gameId = "";
    [Authored] internal bool testMode = true;

    protected override void OnFirstFrame() => Advertising.Initialize(gameId, testMode);
}
