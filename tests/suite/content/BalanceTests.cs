/*
 * Works out on paper how long a commander needs to wear down a target of 500 health, and holds the
 * slowest to at most 1.5 times the fastest. Skills lists a commander's shots with their
 * cool-downs, Damage turns one into a number for a given flight, and SecondsToKill spends them
 * greedily in steps of 0.1 s. No shot is flown: the figures rest on the design data alone.
 */
namespace Zorvane.Tests;

/// <summary>The commanders' skills weighed against each other, from their data alone.</summary>
public sealed class BalanceTests
{
    const float Target = 500;

    // A shot across a planet or two; the longest flight is a shot that circles the whole arena.
    const float UsualFlight = 12;
    const float LongestFlight = 150;

    [Fact]
    public void No_commander_kills_a_standing_ship_half_again_as_fast_as_another_and_no_shot_kills_one_alone()
    {
        using var game = TestGame.Empty();
        var seconds = Commanders.All.ToDictionary(commander => commander.Name, SecondsToKill);
        var weakest = Commanders.All.Min(commander => commander.Data.Value.Ship.MaxHealth);
        var skills = Commanders.All.SelectMany(Skills).ToList();

        Assert.True(seconds.Values.Max() / seconds.Values.Min() <= 1.5f, string.Join(", ", seconds.Select(pair => $"{pair.Key} {pair.Value:0.0} s")));
        // InRange includes both ends, so a skill deals at least 1 and leaves the frailest ship at
        // least 1 health, even after the longest flight.
        Assert.All(skills, skill => Assert.InRange(Damage(skill.Data, LongestFlight), 1, weakest - 1));
        // Damage does not count shrapnel, so its totals hold only while no shot has any.
        Assert.DoesNotContain(Shots.All, shot => shot.Data.Value.AditionalEffects.OfType<Shrapnel>().Any());
    }

    /// <summary>Fires whatever deals the most and is ready, until the target is dead.</summary>
    static float SecondsToKill(CommanderDesign commander)
    {
        const float Step = 0.1f;
        var ship = commander.Data.Value.Ship;
        var skills = Skills(commander).ToList();
        var readyAt = new float[skills.Count];
        var (health, heat, time) = (Target, 0f, 0f);
        // Time also advances after the killing hit, so even a one-shot kill takes 0.1 s and the
        // ratio in the test cannot divide by zero.
        for (; health > 0; time += Step)
        {
            heat = MathF.Max(0, heat - ship.HeatRegen * Step);
            // The sort is stable: of two equally strong skills, the one listed first in Skills
            // fires.
            var ready = Enumerable.Range(0, skills.Count)
                .Where(index => readyAt[index] <= time && heat + skills[index].Data.Heat <= ship.MaxHeat)
                .OrderByDescending(index => Damage(skills[index].Data, UsualFlight)).ToList();
            // With nothing ready, the step only lets time pass and heat drain.
            if (ready is not [var chosen, ..]) continue;

            health -= Damage(skills[chosen].Data, UsualFlight);
            heat += skills[chosen].Data.Heat;
            readyAt[chosen] = time + skills[chosen].CoolDown;
        }

        return time;
    }

    /// <summary>All that a direct hit deals in the end, its extras and its poison included.</summary>
    static float Damage(ProjectileData data, float flight)
    {
        var effects = data.AditionalEffects;
        var salvo = effects.OfType<BurstFire>().Select(burst => burst._quantity).DefaultIfEmpty(1).Max();
        // Growth is proportional, not in whole increments: a flight of 12 with 2 extra per 5 adds
        // 12 / 5 * 2 = 4.8.
        var grown = effects.OfType<DamageOverDistance>().Sum(grow => flight / grow._distancePerIncrement * grow._aditionalDamagePerIncrement);
        var poison = effects.OfType<DamageOverTime>().Sum(poison => poison._damagePerSecond * poison._durationInSeconds);
        var area = effects.OfType<AreaDamageOverTime>().Sum(area => area._damagePerSecond * area._durationInSeconds);
        // The salvo multiplies only the hit itself: 3 shots of 20 with 5 grown and 30 poison make
        // 3 * 25 + 30 = 105.
        return salvo * (data.Damage + grown) + poison + area;
    }

    static IEnumerable<(ProjectileData Data, float CoolDown)> Skills(CommanderDesign commander)
    {
        yield return (commander.MainShot.Data.Value, commander.MainShot.Data.Value.CoolDown);
        yield return (commander.SecondaryShot.Data.Value, commander.SecondaryShot.Data.Value.CoolDown);
        // A special without a projectile adds nothing here; one with it brings its own cool-down,
        // not the projectile's.
        if (commander.Special(ShotDesign.Offline) is ProjectileSpecialData special)
            yield return (special._specialShotSkillData.ProjectileData, special.CoolDown);
    }
}
