namespace Zorvane.Game;

/// <summary>Gives a random drop of the level's resources for a rewarded video that was watched to its end.</summary>
public sealed class RandomAmmoAdReward : Component, IAdvertisingListener
{
    [Authored] internal LevelResourceDropConfig[] configs = [];
    [Authored] internal string gameId = "";
    [Authored] internal string myPlacementId = "rewardedVideo";
    [Authored] internal bool testMode = true;

    /// <summary>Bound to a button.</summary>
    public void ShowRewardedVideo()
    {
        if (Advertising.IsReady(myPlacementId)) Advertising.Show(myPlacementId);
        else Log.Info("Rewarded video is not ready at the moment! Please try again later!");
    }

    public void OnAdvertisingFinish(string placementId, ShowResult result)
    {
        if (result == ShowResult.Failed) Log.Warning("The ad did not finish due to an error.");
        else if (result == ShowResult.Finished) Reward(Probability.GetRandomPercentage());
    }

    /// <summary>Gives the first entry whose running sum of chances reaches the draw and that has an item.</summary>
    public void Reward(float percentage)
    {
        var sum = 0f;
        foreach (var config in configs)
        {
            sum += config.chance;
            if (percentage > sum || config._item is null) continue;

            ResourceGiver.GiveDrop(config._item, config.amount);
            return;
        }
    }

    protected override void OnFirstFrame()
    {
        Advertising.AddListener(this);
        Advertising.Initialize(gameId, testMode);
    }

    protected override void OnDestroyed() => Advertising.RemoveListener(this);
}
