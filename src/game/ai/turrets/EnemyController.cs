/*
 * Finds the scene's campaign events on the first frame and, when the level ends, stops the tree of
 * each turret then in the roster, whoever won.
 */
namespace Zorvane.Game;

/// <summary>Stops all turrets when the level ends.</summary>
public sealed class EnemyController : Component
{
    CampaignEvents? campaignEvents;

    public void StopEnemyBehaviours(bool playerWon)
    {
        foreach (var turret in Roster<TurretController>.All) turret.StopAI();
    }

    protected override void OnFirstFrame()
    {
        campaignEvents = Scenes.Find<CampaignEvents>();
        campaignEvents?.OnLevelEnd += StopEnemyBehaviours;
    }

    protected override void OnDisabled() => campaignEvents?.OnLevelEnd -= StopEnemyBehaviours;
}
