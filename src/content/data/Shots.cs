using Tavrik.AudioManager;
using static Zorvane.Game.ProjectileData.AmmoType;

namespace Zorvane.Content;

/// <summary>All ammunition.</summary>
static class Shots
{
    // A shot of mass 1 gets its impulse twice, so at force 100 it leaves at 200 times this many units a second.
    const float Muzzle = 0.05f;

    public static readonly ShotDesign ProphetMain = new("prophet_main", 0x15E4B6, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound));

    public static readonly ShotDesign ProphetSecondary = new("prophet_secondary", 0x7FF0E0, () =>
        Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Ammo_02_RoundBurst));

    public static readonly ShotDesign ProphetSpecial = new("prophet_special", 0x15E4B6, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Special))
    { Size = 1.6f };

    public static readonly ShotDesign OenMain = new("oen_main", 0xFF9D00, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_Ammo_01_LargeRound))
    { Size = 1.2f };

    public static readonly ShotDesign OenSecondary = new("oen_secondary", 0xD070FF, () =>
        Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_Ammo_02_AntimatterBomb))
    { Size = 1.3f };

    public static readonly ShotDesign OenSpecial = new("oen_special", 0xFF7A20, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR02_C2_SpecialBigBomb))
    { Size = 1.7f };

    public static readonly ShotDesign RiraverMain = new("riraver_main", 0x9BE22D, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Ammo_01_ChainRound));

    public static readonly ShotDesign RiraverSecondary = new("riraver_secondary", 0xC8F040, () =>
        Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Ammo_02_Nuclear))
    { Size = 1.2f };

    public static readonly ShotDesign RiraverSpecial = new("riraver_special", 0x9BE22D, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR03_C3_Special_NuclearBomb))
    { Size = 1.6f };

    public static readonly ShotDesign LocusMain = new("locus_main", 0xB06CFF, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Ammo_01_TestRound));

    public static readonly ShotDesign LocusSecondary = new("locus_secondary", 0xFF5CD0, () =>
        Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Ammo_02_NagaBomb))
    { Size = 1.2f };

    public static readonly ShotDesign LocusSpecial = new("locus_special", 0xB06CFF, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Special))
    { Size = 1.6f };

    public static readonly ShotDesign VodiMain = new("vodi_main", 0x5CC8FF, () =>
        Main(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Ammo_01_LightRound));

    public static readonly ShotDesign VodiSecondary = new("vodi_secondary", 0xA8E4FF, () =>
        Secondary(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Ammo_02_ParticleBean))
    { Size = 1.2f };

    public static readonly ShotDesign VodiSpecial = new("vodi_special", 0x5CC8FF, () =>
        Heavy(AUDIO_CONSTANTS.SFX_Ammo_CDR05_C5_Special))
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
        Size = 0.85f,
        IsSkill = false,
    };

    public static readonly ShotDesign[] All =
    [
        ProphetMain, ProphetSecondary, ProphetSpecial, OenMain, OenSecondary, OenSpecial,
        RiraverMain, RiraverSecondary, RiraverSpecial, LocusMain, LocusSecondary, LocusSpecial,
        VodiMain, VodiSecondary, VodiSpecial, Enemy,
    ];

    public static readonly IAsset[] Catalogue = [.. All.SelectMany(shot => new IAsset[] { shot.Data, shot.Template })];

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
