/*
 * Tracks a fixed list of pick-ups by listening to each one's event, and recounts the list at every
 * pick-up instead of keeping a tally. The row shows progress since the last reveal, while
 * completion is judged on the whole list.
 */
namespace Zorvane.Game;

/// <summary>Take all of some pick-ups, or any one of them.</summary>
public sealed class CollectAllObjective() : ListedObjective("Collect all ({0}/{1})")
{
    [Authored] internal Collectable[] _collectables = [];
    [Authored] internal bool _collectAll = true;
    [Authored] internal AuthoredEvent OnAllCollected = new();

    int collectedOnStart;

    int Collected => _collectables.Count(collectable => collectable.IsCollected);

    public override void RevelQuest()
    {
        // Items already taken drop out of both numbers: with 5 listed and 2 taken, the row starts
        // at 0/3.
        collectedOnStart = Collected;
        ShowProgress(0, _collectables.Length - collectedOnStart);
    }

    public void OnCollectedItem(Collectable collectedObject)
    {
        collectedObject.OnCollected.RemoveListener(OnCollectedItem);
        ShowProgress(Collected - collectedOnStart, _collectables.Length - collectedOnStart);
        if (_collectAll && Collected < _collectables.Length) return;

        OnAllCollected.Invoke();
        ForceComplete();
    }

    protected override void OnFirstFrame()
    {
        // Listeners do not wait for the reveal, so a late-revealed row can first appear through a
        // pick-up.
        foreach (var collectable in _collectables) collectable.OnCollected.AddListener(OnCollectedItem);
        base.OnFirstFrame();
    }
}
