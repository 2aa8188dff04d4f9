/*
 * Holds the fixed table of campaign levels, from which the level select, the lobby's star total
 * and the level scenes draw their planet, mood, music and challenges. Key links a level to its
 * texts, and Stars joins the finishing star to the level's own challenges.
 */
using Tavrik.AudioManager;
using static Zorvane.Game.ScoreObjectiveType;

namespace Zorvane.Content;

/// <summary>What the level select and a level's own scene both know about the level. Its first star is for finishing.</summary>
sealed record Mission(Level Level, string Planet, Mood Mood, string Music, Func<ScoreObjective[]> Challenges)
{
    public static readonly Mission Rim = new(
        Level.Level1, "oen_babalia_moon", Mood.Teal, AUDIO_CONSTANTS.MUSIC_Sinfonic_Bustle_BustleLoop,
        () => [new() { type = minHealthPoints, _minHealth = 70 }, new() { type = maxShot, _maxShotCount = 14 }]);

    public static readonly Mission Blockade = new(
        Level.Level2, "oen_coralina", Mood.Violet, AUDIO_CONSTANTS.MUSIC_Sinfonic_AtWar_AtWarLoop,
        () => [new() { type = minHealthPoints, _minHealth = 60 }, new() { type = minSkillMovement, _minMoveCount = 3 }]);

    public static readonly Mission Mine = new(
        Level.Level3, "moon_c5", Mood.Ember, AUDIO_CONSTANTS.MUSIC_Sinfonic_Jericho_JerichoLoop,
        () => [new() { type = minTime, _maxTime = 150 }, new() { type = maxSkillMovement, _maxMoveCount = 1 }]);

    public static readonly Mission Ambush = new(
        Level.Level4, "frosted_oen_planet", Mood.Frost, AUDIO_CONSTANTS.MUSIC_Sinfonic_ThereIsNoTime_ThereIsNoTimeLoop,
        () => [new() { type = minHealthPoints, _minHealth = 50 }, new() { type = maxShot, _maxShotCount = 22 }]);

    public static readonly Mission Fortress = new(
        Level.Level5, "oen_aon_planet", Mood.Ember, AUDIO_CONSTANTS.MUSIC_Sinfonic_Vicious_ViciousLoop,
        () => [new() { type = minHealthPoints, _minHealth = 40 }, new() { type = minTime, _maxTime = 240 }]);

    /// <summary>
    /// Static fields are initialized from top to bottom, so this array must stay below the five
    /// missions or it would hold nulls. Its order is also that of the level select.
    /// </summary>
    public static readonly Mission[] All = [Rim, Blockade, Mine, Ambush, Fortress];

    /// <summary>How the level's text keys and comic panels begin.</summary>
    public string Key => $"level{(int)Level}";

    /// <summary>
    /// Challenges is a function, so each call returns new objectives and callers share no state.
    /// Finishing is always star 0, and the challenges follow from 1.
    /// </summary>
    public ScoreObjective[] Stars() => [new() { type = finishLevel }, .. Challenges()];
}
