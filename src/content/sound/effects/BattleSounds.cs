/*
 * Synthesizes the sounds of damage, explosions, turrets and collected items, as events on the
 * effects bus. Most are one-shots made by Hit from a recipe in All, while Pickup builds one event
 * with a stage for each kind of item.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>Things that break, turrets, and pick-ups.</summary>
static class BattleSounds
{
    /// <summary>
    /// The two numbers after each name are the clip's length in seconds and its peak, which sets
    /// how loud the events are against each other, from 0.25 for a spark to 0.9 for a planet.
    /// </summary>
    public static SoundEvent[] All() =>
    [
        Pickup(),
        Hit(SFX_Game_SubExplosion, 0.7f, 0.5f, () => Blast(0.55f, 2600).Reverb(0.5f)),
        Hit(SFX_Game_DestructionPlanet, 4, 0.9f, () => Blast(3.5f, 1500)
            .Add(Blast(1.2f, 3200), 0.6f, at: 0.3f)
            .Add(Crackle(2.6f, 700, 45), 0.5f, at: 0.4f)
            .Reverb(2)),
        Hit(SFX_Spaceship_Destroyed_ExplosionShip, 2.8f, 0.88f, () => Blast(0.5f, 5200)
            .Add(Blast(2.2f, 3600), 1.2f, at: 0.18f)
            .Add(Zap(Wave.Saw, 1.3f, 700, 45), 0.35f)
            .Add(Crackle(1.5f, 2600, 22), 0.4f, at: 0.4f)
            .Reverb(1.6f)),
        Hit(SFX_Spaceship_Defending_OnDamage, 0.5f, 0.55f, () => Modulated(0.4f, 190, 1.41f, 5).Struck()
            .Add(Thump(0.2f, 200, 70))),
        Hit(SFX_Spaceship_Defending_OnSpark, 0.45f, 0.25f, () => Crackle(0.35f, 4200, 13)
            .Add(Zap(Wave.Saw, 0.2f, 120, 100), 0.2f)),
        Hit(SFX_Turret_TurretFire, 0.55f, 0.5f, () => Zap(Wave.Square, 0.22f, 620, 110)
            .Add(Blast(0.25f, 1900), 0.7f)
            .Reverb(0.4f)),
        Hit(SFX_Turret_TurretImpact, 0.7f, 0.6f, () => Blast(0.5f, 4400).Add(Modulated(0.4f, 310, 2.76f, 3).Struck(), 0.6f)),
        Hit(SFX_Turret_TurretGroundExplosion, 1.2f, 0.62f, () => Blast(1, 1300).Add(Crackle(0.7f, 900, 12), 0.4f, at: 0.15f)),
    ];

    /// <summary>
    /// The stages' order is what "ItemStage" selects by: 0 for health, 1 for coolant.
    /// </summary>
    static SoundEvent Pickup()
    {
        // Health rises through its keys and coolant falls, so the two can be told apart by ear.
        var health = SoundClip.Once(1.1f, 0.42f, () => Run(Chime, 0.06f, 77, 81, 84, 89).Reverb(0.9f));
        var coolant = SoundClip.Once(1.1f, 0.42f, () => Run(Bell, 0.07f, 91, 86, 79).Add(Whoosh(0.7f, 6000, 1500), 0.5f));
        return new(SFX_Collectable_Crystal, AudioBuses.Sfx, new SoundStage(health), new SoundStage(coolant))
        {
            StageParameter = "ItemStage",
        };
    }

    /// <summary>
    /// Adds no reverb, unlike the helpers in AmmoSounds, so a recipe that needs a tail brings its
    /// own.
    /// </summary>
    static SoundEvent Hit(string path, float seconds, float peak, Func<Signal> recipe) =>
        new(path, AudioBuses.Sfx, new SoundStage(SoundClip.Once(seconds, peak, recipe)));
}
