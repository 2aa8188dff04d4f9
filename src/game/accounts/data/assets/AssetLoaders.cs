namespace Zorvane.Game;

/// <summary>Loads the data assets of one label or name. Finding none is a failure.</summary>
public abstract class AssetLoader<T>(string labelOrName) : BaseLoader where T : DataAsset
{
    protected override IEnumerator<Wait> Load()
    {
        Assets.LoadLater<T>(labelOrName, OnLoaded);
        yield break;
    }

    protected virtual object[] ToResults(List<T> assets) => [.. assets];

    void OnLoaded(List<T> assets)
    {
        if (assets.Count == 0)
        {
            Log.Error($"{GetType().Name}.Load() found no asset for {labelOrName}.");
            OnFailed();
            return;
        }

        _results = ToResults(assets);
        OnSuccess();
    }
}

/// <summary>Loads every commander.</summary>
public sealed class CommanderLoader() : AssetLoader<CommanderData>(Label)
{
    public const string Label = "Commander";

    public override bool runOnlyOnce => true;
}

/// <summary>Loads every achievement.</summary>
public sealed class AchievementLoader() : AssetLoader<AchievementData>(Label)
{
    public const string Label = "Achievement";

    public override bool runOnlyOnce => true;
}

/// <summary>Loads the frames of the mastery levels.</summary>
public sealed class CommanderMasteryBordersLoader() : AssetLoader<CommanderMasteryBordersData>(AssetName)
{
    public const string AssetName = "CommanderMasteryBorders";
}

/// <summary>Loads the player's masteries, as one array, from the mock data.</summary>
public sealed class UserMasteriesLoader() : AssetLoader<UserMockData>(AssetName)
{
    public const string AssetName = "UserMockData";

    protected override object[] ToResults(List<UserMockData> assets) => [assets[0].Masteries];
}
