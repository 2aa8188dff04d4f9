namespace Zorvane.Game;

/// <summary>A step that starts the item spawners and completes when every item they held at its start is collected.</summary>
public sealed class TriggerTutorialOnCollectAllComponent : BaseTutorialComponent
{
    // The checklist row is added before the spawners run, so it counts the items the scene is made with.
    const int ItemsInScene = 5;

    int collectedItemsCount;
    int numberOfItems;

    public override void AddChallenge() => AddChallengeRow(Count(0, ItemsInScene));

    public override void UpdateChallenge() =>
        _dailyChallenge?.UpdateChallengeText(_dailyChallengeKey, Count(collectedItemsCount, numberOfItems));

    public override void CompleteChallenge() =>
        _dailyChallenge?.CompleteChallenge(_dailyChallengeKey, Count(numberOfItems, numberOfItems));

    protected override void OnStart()
    {
        _view.LateInitializeSpawners();
        base.OnStart();
        StartRoutine(ListenToItems());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var item in _view.OrNull()?.Collectables ?? []) item.Events.onItemCollected -= OnCollectedItem;
    }

    IEnumerator<Wait> ListenToItems()
    {
        yield return Wait.Frame;
        var items = _view.Collectables.ToList();
        numberOfItems = items.Count;
        foreach (var item in items) item.Events.onItemCollected += OnCollectedItem;
    }

    void OnCollectedItem(ConsumableIngameItem item, BaseShip ship)
    {
        Log.Info("Collected item: " + item.Object.Name);
        item.Events.onItemCollected -= OnCollectedItem;
        collectedItemsCount++;
        Log.Info($"Collected {collectedItemsCount}/{numberOfItems} items so far");
        UpdateChallenge();
        if (collectedItemsCount >= numberOfItems) CompleteEvent();
    }
}
