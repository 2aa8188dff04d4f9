using AI;

namespace Zorvane.Bench;

/// <summary>
/// Places a turret without aiming noise and a standing player at seeded spots on two planets, and counts the placements in
/// which one of the turret's first three shots hurts the player. Placements that no shot of the player's speed can join are left out.
/// </summary>
static class TurretAccuracy
{
    const int Placements = 100;
    const int Shots = 3;
    const float ReachableMiss = 0.3f;

    public static void Measure(Report report)
    {
        var (hits, unreachable, seed) = (0, 0, 0);
        for (var placed = 0; placed < Placements; seed++)
        {
            var outcome = Place(seed);
            if (outcome is null)
            {
                unreachable++;
                continue;
            }

            placed++;
            if (outcome.Value) hits++;
        }

        report.Note("placements left out as unreachable", unreachable);
        report.AtLeast($"placements hit within {Shots} shots", hits, 90, $"/ {Placements}");
    }

    /// <summary>Whether the player was hit, or nothing for a placement that no shot reaches.</summary>
    static bool? Place(int seed)
    {
        TurretController turret = null!;
        using var game = TestGame.With(() =>
        {
            var combat = new Combat(Mood.Violet, Difficulty.Medium);
            var home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            var far = Planets.Create(PlanetName.oen_danbar, new(8, -1), 3.4f);
            var moon = Planets.Create(PlanetName.MoonA2, new(-3, 9), 2);
            combat.Player(home, Rng.Range(-60f, 100f));
            turret = combat.Turret("Turret", TurretKind.Light, far, Rng.Range(90f, 250f));
            turret.Require<TurretAI>()._settings._fireDirectionNoiseAmplitude = 0;
            return [home, far, moon, .. combat.Objects()];
        }, options => options with { Seed = seed });
        var sling = game.Sling.Settle();
        if (sling.MissOf(turret) > ReachableMiss) return null;

        var health = sling.Ship.CurrentHealth;
        var fired = new HashSet<OfflineProjectile>();
        for (var frames = 0; frames < 120 / game.FrameSeconds; frames++)
        {
            game.Step();
            fired.UnionWith(Scenes.FindAll<OfflineProjectile>().Where(shot => !shot.IsPlayerProjectile));
            if (sling.Ship.CurrentHealth < health) return true;
            if (fired.Count == Shots && fired.All(shot => !shot.IsRunning)) return false;
        }

        return false;
    }
}
