/*
 * Clones a row from the template for each challenge and keeps the rows in the order they were
 * added, whatever their keys.
 */
namespace Zorvane.Game;

/// <summary>The HUD's checklist of objectives.</summary>
public sealed class DailyChallengesListComponent : Component
{
    [Authored] internal DailyChallengeComponent _dailyChallengeItem = null!;
    [Authored] internal RectTransform _areaRect = null!;

    readonly List<DailyChallengeComponent> _dailyChallenges = [];

    public IReadOnlyList<DailyChallengeComponent> DailyChallenges => _dailyChallenges;

    public DailyChallengeComponent AddChallenge(string key, string aditionalData)
    {
        var row = _dailyChallengeItem.Instantiate(Vector2.Zero, 0, Object);
        // Raises onStart before the caller has the row, so a listener attached to the returned row
        // is too late for it.
        row.InitializeChallenge(key, aditionalData);
        _dailyChallenges.Add(row);
        row.Transform.LocalPosition = Vector2.Zero;
        return row;
    }

    public void SetToLeft() => _areaRect.PinTo(new Vector2(0.9f, 0), x: 1);
}
