/*
 * Holds the art and the numbers of long-term progress: mastery borders, a mock user's masteries,
 * and achievements with rising targets.
 */
namespace Zorvane.Content;

/// <summary>Mastery borders, achievements, and the masteries that stand in for a player's own.</summary>
static class Progress
{
    /// <summary>
    /// Also the number of border pictures, which count from 0: border_0 to border_4.
    /// </summary>
    const int MasteryLevels = 5;

    public static readonly Asset<CommanderMasteryBordersData> Borders = new("CommanderMasteryBorders", () => new()
    {
        _borders = [.. Enumerable.Range(0, MasteryLevels).Select(level => Art.Get($"masteries/border_{level}"))],
    });

    /// <summary>
    /// The ids must match CommanderDesign.Id, which is "comm_" and the commander's name.
    /// </summary>
    public static readonly Asset<UserMockData> MockUser = new("UserMockData", () => new()
    {
        Masteries =
        [
            new("comm_prophet", Level: 4, ExpProgress: 70),
            new("comm_oen", Level: 3, ExpProgress: 45),
            new("comm_riraver", Level: 2, ExpProgress: 80),
            new("comm_locus", Level: 1, ExpProgress: 25),
            new("comm_vodi", Level: 1, ExpProgress: 10),
        ],
    });

    public static readonly Asset<AchievementData>[] Achievements =
    [
        Achievement("first_blood", 1),
        Achievement("sharpshooter", 50, 250, 1000),
        Achievement("planet_breaker", 5, 25, 100),
        Achievement("globetrotter", 100, 500, 2000),
        Achievement("survivor", 10, 50, 200),
        Achievement("champion", 5, 25, 100),
        Achievement("liberator", 15),
        Achievement("veteran", 50, 250, 1000),
    ];

    /// <summary>
    /// Makes one level per target, in the given order and with the same picture. Sharpshooter has
    /// three levels, at 50, 250 and 1000, while liberator has one, at 15.
    /// </summary>
    static Asset<AchievementData> Achievement(string badge, params int[] targets) => new($"ach_{badge}", () => new()
    {
        AchievementID = $"ach_{badge}",
        levels = [.. targets.Select(target => new AchievementData.Level(Art.Get($"achievements/{badge}"), target))],
    }, label: "Achievement");
}
