/*
 * Counts turret hits and kills while enabled, and reports them with the time played when the level
 * ends. The turret events are static, so the handlers added in OnEnabled must be removed in
 * OnDisabled, or they would outlive this component. The level's end comes from a CampaignEvents
 * object, which is found only in OnFirstFrame.
 */
namespace Zorvane.Game;

/// <summary>Reports how a campaign level ended, with the turrets hit and destroyed on the way.</summary>
public sealed class AnalyticsLevelEvent : Component
{
    const string StreakKey = "WinsInARoll";
    const string PlayTimeKey = "TotalDemoPlayerTime";

    internal int totalLevelShot;
    internal int totalTurretHits;
    internal int totalKills;

    /// <summary>
    /// Null until the first frame, and afterwards too if the scene has none; no level end is then
    /// reported.
    /// </summary>
    CampaignEvents? _events;
    float _loadedAt;

    protected override void OnCreated() => _loadedAt = Time.Now;

    protected override void OnEnabled()
    {
        TurretController.OnPlayerHitTurret += TurretHit;
        TurretController.OnPlayerKillTurret += TurretKilled;
        // Does nothing the first time, as the object is not yet found; it matters when the
        // component is enabled again.
        _events?.OnLevelEnd += LevelEnded;
    }

    // The referee may come later in the scene than this, so it is looked for once everything is there.
    protected override void OnFirstFrame()
    {
        _events = Scenes.Find<CampaignEvents>(includeInactive: true);
        _events?.OnLevelEnd += LevelEnded;
    }

    protected override void OnDisabled()
    {
        TurretController.OnPlayerHitTurret -= TurretHit;
        TurretController.OnPlayerKillTurret -= TurretKilled;
        _events?.OnLevelEnd -= LevelEnded;
    }

    /// <summary>
    /// Counts hits, not damage: one hit of 50 adds 1.
    /// </summary>
    void TurretHit(int damage) => totalTurretHits++;

    void TurretKilled(TurretController turret) => totalKills++;

    internal void LevelEnded(bool won)
    {
        // Measured from this component's creation, not from its first frame.
        var played = Time.Now - _loadedAt;
        if (won)
        {
            AnalyticsController.SendCounter(AnalyticCounterType.win, "count");
            StoredSettings.SetInt(StreakKey, StoredSettings.GetInt(StreakKey) + 1);
            AnalyticsController.SendMax(AnalyticCounterType.win, StoredSettings.GetInt(StreakKey), "winsInARoll");
        }
        else
        {
            AnalyticsController.SendCounter(AnalyticCounterType.death, "count");
            StoredSettings.SetFloat(PlayTimeKey, StoredSettings.GetFloat(PlayTimeKey) + played);
        }

        AnalyticsController.SendData(won ? AnalyticEventType.win : AnalyticEventType.death, new Dictionary<string, object>
        {
            ["timeSinceLevelLoad"] = played,
            ["totalLevelShot"] = totalLevelShot,
            ["totalTurretHits"] = totalTurretHits,
            ["totalKills"] = totalKills,
        });
    }
}
