/*
 * Loads the stars already won when the level starts, counts skills and moves during play, and
 * judges the three conditions when the campaign's finish event arrives. The results stay in the
 * ScoreObjective instances, which the end screen reads through GetScore. A star once won stays
 * won, because the stored state is loaded first and later checks can only add to it.
 */
namespace Zorvane.Game;

/// <summary>Counts what the player does in a level, and awards and stores its three stars at a win.</summary>
public sealed class PlayerScoreSystem : Component
{
    public const int StarCount = 3;

    static readonly PerApplication<PlayerScoreSystem?> Current = new();

    readonly List<string> skillUsed = [];

    [Authored] internal ScoreObjective firstStar = new();
    [Authored] internal ScoreObjective secondStar = new();
    [Authored] internal ScoreObjective thirdStar = new();

    int playerSkillCount;
    int playerMoveCount;

    public static PlayerScoreSystem? Instance => Current.Value;

    ScoreObjective[] Stars => [firstStar, secondStar, thirdStar];

    public static ScoreObjective[]? GetScore() => Instance?.Stars;

    /// <summary>Whether a star of a scene, counted from 0, has ever been won.</summary>
    public static bool IsWon(string sceneName, int star) => StoredSettings.GetInt(KeyOf(sceneName, star)) == 1;

    public void OnSkillUsed(SkillData skill)
    {
        playerSkillCount++;
        // Holds each skill once, while the counter takes every use: three shots with two skills
        // give a count of 3 and two entries.
        if (!skillUsed.Contains(skill.SkillId)) skillUsed.Add(skill.SkillId);
    }

    public void OnMoved() => playerMoveCount++;

    public void OnLevelEnd(ShipSystem player)
    {
        // The clock stops before any time limit is compared with it.
        LevelTimer.SetTimerRunning(false);
        foreach (var (index, star) in Stars.Index())
        {
            CheckStarLevelEnd(player, star);
            // Writing 0 cannot erase an earlier win, since _completed was loaded from the same key
            // in OnFirstFrame.
            StoredSettings.SetInt(KeyOf(Scenes.Active.Name, index), star._completed ? 1 : 0);
        }
    }

    /// <summary>
    /// The |= keeps a star that is already won even if this run misses its condition. Limits are
    /// inclusive: 5 shots satisfy both a minimum and a maximum of 5. A skill star with no skill set
    /// is not awarded.
    /// </summary>
    public void CheckStarLevelEnd(ShipSystem player, ScoreObjective star) => star._completed |= star.type switch
    {
        ScoreObjectiveType.finishLevel => true,
        ScoreObjectiveType.minHealthPoints => player.CurrentHealth >= star._minHealth,
        ScoreObjectiveType.minTime => LevelTimer.LevelCurrentTime <= star._maxTime,
        ScoreObjectiveType.minShot => playerSkillCount >= star._minShotCount,
        ScoreObjectiveType.maxShot => playerSkillCount <= star._maxShotCount,
        ScoreObjectiveType.useSkill => star._useSkill is { } skill && skillUsed.Contains(skill.SkillId),
        ScoreObjectiveType.minSkillMovement => playerMoveCount >= star._minMoveCount,
        ScoreObjectiveType.maxSkillMovement => playerMoveCount <= star._maxMoveCount,
        _ => false,
    };

    protected override void OnCreated()
    {
        // The first instance stays in charge; a later one destroys its own object.
        if (Instance is null) Current.Value = this;
        else Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, star) in Stars.Index())
        {
            star._completed = IsWon(Scenes.Active.Name, index);
            // Fixed before play, so the end screen can tell a star won in this run from an older
            // one.
            star._newStar = !star._completed;
        }

        CampaignEvents.OnPlayerFinishLevel += OnLevelEnd;
    }

    /// <summary>
    /// The event is reached through the type and outlives this component, so the handler must be
    /// removed.
    /// </summary>
    protected override void OnDestroyed() => CampaignEvents.OnPlayerFinishLevel -= OnLevelEnd;

    /// <summary>
    /// Stars count from 0 in code but from 1 in the key: star 0 of a scene named Map is stored
    /// under StarMap1.
    /// </summary>
    static string KeyOf(string sceneName, int star) => $"Star{sceneName}{star + 1}";
}
