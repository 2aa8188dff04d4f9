/*
 * Defines the ammunition of the commanders and of the enemy drones. Main, Secondary and Heavy each
 * make a new ProjectileData with the usual numbers of their class, and Tune lets a shot change
 * some of them and add effects. Each tuning is a function that ShotDesign calls when the asset's
 * data is built. All gathers the designs and Catalogue lists their assets, so both have to stay
 * below the shots.
 */
using Tavrik.AudioManager;
using static Zorvane.Game.ProjectileData.AmmoType;

namespace Zorvane.Content;

/// <summary>All ammunition.</summary>
static class Shots
{
    // A shot of mass 1 gets its impulse twice, so at force 100 it leaves at 200 times this many units a second.
    const float Muzzle = 0.05f;

    /// <summary>
    /// Uses the numbers of Main unchanged, which makes it the yardstick for the other main shots.
    /// </summary>
    public static readonly ShotDesign ProphetMain = new("prophet_main", 0x15E4B6, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound));

    /// <summary>Three rounds, one after another, that fan out a little.</summary>
    public static readonly ShotDesign ProphetSecondary = new("prophet_secondary", 0x7FF0E0, () =>
        Tune(Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Ammo_02_RoundBurst), data =>
        {
            (data.Damage, data.Radius, data.DamageRadius) = (26, 1.5f, 3);
            // The third round leaves 0.36 seconds after the first. If all three hit for 26 they
            // add up to 78, close to the 75 of an ordinary secondary.
            data.AditionalEffects = [new BurstFire { _quantity = 3, _interval = 0.18f, _maxOffset = 0.45f, _timeForTotalOffset = 0.5f }];
        }));

    /// <summary>
    /// Commanders takes only the data of this shot, for the skill list; the special itself comes
    /// from Specials.
    /// </summary>
    public static readonly ShotDesign ProphetSpecial = new("prophet_special", 0x15E4B6, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Special))
    { Size = 1.6f };

    /// <summary>
    /// Slower and hotter than Main but stronger for it: 58 damage per 1.5 of cooldown is about 39,
    /// against 35 for 42 per 1.2.
    /// </summary>
    public static readonly ShotDesign OenMain = new("oen_main", 0xFF9D00, () =>
        Tune(Main(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_Ammo_01_LargeRound), data =>
            (data.Damage, data.Heat, data.CoolDown, data.Radius, data.DamageRadius) = (58, 55, 1.5f, 1.9f, 3.8f)))
    { Size = 1.2f };

    /// <summary>Leaves a well that bends every shot, and every preview, that passes near it.</summary>
    public static readonly ShotDesign OenSecondary = new("oen_secondary", 0xD070FF, () =>
        Tune(Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_Ammo_02_AntimatterBomb), data =>
        {
            // A little under the 75 of Secondary, as the well adds to what the shot does.
            data.Damage = 68;
            data.AditionalEffects =
            [
                new GravitationalForceOverTime
                {
                    // The colour repeats the one given to the design, because the tuning function
                    // has no access to its ShotDesign. Change both together.
                    _mass = 40, _radius = 1.2f, _duration = 6, _particleTemplate = Feedback.Well(Color.FromRgb(0xD070FF), 2.2f),
                },
            ];
        }))
    { Size = 1.3f };

    /// <summary>
    /// One shot costs 135 heat, more than half of the 250 that Oen's ship can hold.
    /// </summary>
    public static readonly ShotDesign OenSpecial = new("oen_special", 0xFF7A20, () =>
        Tune(Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_SpecialBigBomb), data =>
            (data.Damage, data.Heat, data.Radius, data.DamageRadius) = (140, 135, 5.5f, 9)))
    { Size = 1.9f };

    /// <summary>
    /// Differs from Main only in damage, 40 instead of 42, and in its sound.
    /// </summary>
    public static readonly ShotDesign RiraverMain = new("riraver_main", 0x9BE22D, () =>
        Tune(Main(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Ammo_01_ChainRound), data => data.Damage = 40));

    /// <summary>Poisons the ship that it hits.</summary>
    public static readonly ShotDesign RiraverSecondary = new("riraver_secondary", 0xC8F040, () =>
        Tune(Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Ammo_02_Nuclear), data =>
        {
            // The hit of 40 and the full poison, 9 a second for 5 seconds, make 85 against the
            // usual 75, but the last 45 come late.
            data.Damage = 40;
            data.AditionalEffects =
            [
                new DamageOverTime { _damagePerSecond = 9, _durationInSeconds = 5, _particleTemplate = Feedback.Poison(Color.FromRgb(0xC8F040)) },
            ];
        }))
    { Size = 1.2f };

    /// <summary>Leaves a poisoned patch that hurts whoever stands in it, its shooter too.</summary>
    public static readonly ShotDesign RiraverSpecial = new("riraver_special", 0x9BE22D, () =>
        Tune(Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Special_NuclearBomb), data =>
        {
            // Below the 90 of Heavy, but a ship that stays in the patch for all 5 seconds takes 50
            // more.
            data.Damage = 60;
            data.AditionalEffects =
            [
                new AreaDamageOverTime
                {
                    // The radius is written twice, for the damage and for the particles. They must
                    // stay equal, or the patch would look larger or smaller than the area that
                    // hurts.
                    _damagePerSecond = 10, _durationInSeconds = 5, _radius = 6, _particleTemplate = Feedback.Area(Color.FromRgb(0x9BE22D), 6),
                },
            ];
        }))
    { Size = 1.6f };

    public static readonly ShotDesign LocusMain = new("locus_main", 0xB06CFF, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Ammo_01_TestRound));

    /// <summary>Holds the ship that it hits in place.</summary>
    public static readonly ShotDesign LocusSecondary = new("locus_secondary", 0xFF5CD0, () =>
        Tune(Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Ammo_02_NagaBomb), data =>
        {
            // Gives up 13 of the usual 75 damage in return for the 3 seconds of hold.
            data.Damage = 62;
            data.AditionalEffects = [new StopMovement { _durationInSeconds = 3, _particleTemplate = Feedback.Snare(Color.FromRgb(0xFF5CD0)) }];
        }))
    { Size = 1.2f };

    /// <summary>
    /// As with prophet_special, Commanders uses the data for the skill list and takes the special
    /// from Specials.
    /// </summary>
    public static readonly ShotDesign LocusSpecial = new("locus_special", 0xB06CFF, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Special))
    { Size = 1.6f };

    /// <summary>Weak up close, and stronger with every unit that it flies.</summary>
    public static readonly ShotDesign VodiMain = new("vodi_main", 0x5CC8FF, () =>
        Tune(Main(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Ammo_01_LightRound), data =>
        {
            // Gains 2 damage for every 2 units, so it draws level with the 42 of Main after 12
            // units and is stronger beyond.
            data.Damage = 30;
            data.AditionalEffects = [new DamageOverDistance { _distancePerIncrement = 2, _aditionalDamagePerIncrement = 2 }];
        }));

    /// <summary>Cuts a wider hole the farther it has flown.</summary>
    public static readonly ShotDesign VodiSecondary = new("vodi_secondary", 0xA8E4FF, () =>
        Tune(Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Ammo_02_ParticleBean), data =>
        {
            (data.Damage, data.Radius) = (70, 1.4f);
            // After 12 units the radius is 1.4 + 3 × 0.35 = 2.45, just past the 2.3 of Secondary.
            // DamageRadius is not touched.
            data.AditionalEffects = [new RadiusOverDistance { _distancePerIncrement = 4, _aditionalRadiusPerIncrement = 0.35f }];
        }))
    { Size = 1.2f };

    /// <summary>A crystal that gathers light as it flies, hits harder for it, and pins its target.</summary>
    public static readonly ShotDesign VodiSpecial = new("vodi_special", 0x5CC8FF, () =>
        Tune(Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Special), data =>
        {
            (data.Damage, data.Radius, data.DamageRadius) = (60, 3, 5);
            // Starts at 60 and gains 3 for every 2 units, so it reaches the 90 of Heavy after 20
            // units. Both effects belong to the same shot and work side by side.
            data.AditionalEffects =
            [
                new DamageOverDistance { _distancePerIncrement = 2, _aditionalDamagePerIncrement = 3 },
                new StopMovement { _durationInSeconds = 3, _particleTemplate = Feedback.Crystal(Color.FromRgb(0x5CC8FF)) },
            ];
        }))
    { Size = 1.6f };

    /// <summary>Drones fire these in pairs.</summary>
    public static readonly ShotDesign Enemy = new("enemy_shot", 0xFF3B4E, () => new ProjectileData
    {
        Category = Ammo1,
        Damage = 9,
        Radius = 0.6f,
        DamageRadius = 3,
        Force = Muzzle,
        AmmoSoundEvent = AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound,
    })
    {
        // Affects the picture and the trail only. With IsSkill off, ShotDesign skips the icon and
        // the expanded picture, so this shot needs neither in the skills folder.
        Size = 0.85f,
        IsSkill = false,
    };

    /// <summary>
    /// A new shot has to be added here by hand, or its assets will be missing from Catalogue. It
    /// must also be declared above, since static fields are set in the order of the text.
    /// </summary>
    public static readonly ShotDesign[] All =
    [
        ProphetMain, ProphetSecondary, ProphetSpecial, OenMain, OenSecondary, OenSpecial,
        RiraverMain, RiraverSecondary, RiraverSpecial, LocusMain, LocusSecondary, LocusSpecial,
        VodiMain, VodiSecondary, VodiSpecial, Enemy,
    ];

    /// <summary>
    /// Two assets per shot, the data followed by the offline template, so 32 for the 16 shots.
    /// Listing them does not read their values.
    /// </summary>
    public static readonly IAsset[] Catalogue = [.. All.SelectMany(shot => new IAsset[] { shot.Data, shot.Template })];

    /// <summary>
    /// Changes the given object in place and returns it, so that a tuned shot can be written as one
    /// expression. The callers pass a newly made object, so the change reaches no other shot.
    /// </summary>
    static ProjectileData Tune(ProjectileData data, Action<ProjectileData> tune)
    {
        tune(data);
        return data;
    }

    /// <summary>
    /// With Force at 0.05, a shot of mass 1 leaves at 200 × 0.05 = 10 units a second at force 100.
    /// </summary>
    static ProjectileData Main(string sound) => new()
    {
        Category = Ammo1,
        Damage = 42,
        Heat = 45,
        CoolDown = 1.2f,
        Radius = 1.5f,
        DamageRadius = 3.2f,
        Force = Muzzle,
        AmmoSoundEvent = sound,
    };

    /// <summary>
    /// One shot per 6 seconds, the time of five Main cooldowns, with a larger hole and a wider
    /// blast.
    /// </summary>
    static ProjectileData Secondary(string sound) => new()
    {
        Category = Ammo2,
        Damage = 75,
        Heat = 80,
        CoolDown = 6,
        Radius = 2.3f,
        DamageRadius = 4.4f,
        Force = Muzzle,
        AmmoSoundEvent = sound,
    };

    /// <summary>
    /// Sets no CoolDown. For the specials that are fired as shots, Commanders.Shot supplies it.
    /// </summary>
    static ProjectileData Heavy(string sound) => new()
    {
        Category = Special,
        Damage = 90,
        Heat = 125,
        Radius = 4,
        DamageRadius = 7,
        Force = Muzzle,
        AmmoSoundEvent = sound,
    };
}
