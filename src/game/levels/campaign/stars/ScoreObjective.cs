/*
 * Holds a star's authored condition together with its state during a level. The type decides which
 * limit counts, both in the description here and in the check made by PlayerScoreSystem, so a new
 * type needs an arm in both switches.
 */
namespace Zorvane.Game;

/// <summary>What a star asks for.</summary>
public enum ScoreObjectiveType
{
    finishLevel,
    minHealthPoints,
    minTime,
    minShot,
    maxShot,
    useSkill,
    minSkillMovement,
    maxSkillMovement,
}

/// <summary>One of a level's three stars: its condition, and whether it has been won.</summary>
[Authored]
public sealed class ScoreObjective
{
    internal ScoreObjectiveType type;
    internal float _minHealth;
    internal float _maxTime;
    internal int _minShotCount;
    internal int _maxShotCount;
    /// <summary>
    /// Read only for useSkill; without it the star cannot be won by that condition.
    /// </summary>
    internal SkillData? _useSkill;
    /// <summary>
    /// Overwritten from the stored settings when the level starts, so an authored value has no
    /// effect there.
    /// </summary>
    internal bool _completed;
    internal int _minMoveCount;
    internal int _maxMoveCount;

    /// <summary>It had not been won when the level began.</summary>
    internal bool _newStar;

    /// <summary>
    /// The arm for a limit of exactly 1 move must stay above the general one, which would otherwise
    /// catch it; a limit of 0 uses the general text.
    /// </summary>
    public string GetDescription() => type switch
    {
        ScoreObjectiveType.finishLevel => Localization.Localize("star_finish"),
        ScoreObjectiveType.minHealthPoints => Localization.Format("star_health", _minHealth),
        ScoreObjectiveType.minTime => Localization.Format("star_time", _maxTime),
        ScoreObjectiveType.minShot => Localization.Format("star_min_shots", _minShotCount),
        ScoreObjectiveType.maxShot => Localization.Format("star_max_shots", _maxShotCount),
        ScoreObjectiveType.useSkill => Localization.Format("star_skill", Localization.Localize(_useSkill?.Name)),
        ScoreObjectiveType.minSkillMovement => Localization.Format("star_min_moves", _minMoveCount),
        ScoreObjectiveType.maxSkillMovement when _maxMoveCount == 1 => Localization.Localize("star_one_move"),
        ScoreObjectiveType.maxSkillMovement => Localization.Format("star_max_moves", _maxMoveCount),
        _ => "",
    };
}
