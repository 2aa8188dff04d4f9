/*
 * Gives names to the path strings that AudioManager takes, so that callers need not spell them
 * out. Each name is its path without the "event:/" or "snapshot:/" prefix, with every slash turned
 * into an underscore: "event:/SFX/Turret/TurretFire" becomes SFX_Turret_TurretFire. The way back
 * is not unique, since some path segments contain underscores themselves. As constants, the values
 * are compiled into the assemblies that use them, so a changed path reaches those only when they
 * are rebuilt.
 */
namespace Tavrik.AudioManager;

/// <summary>The paths of every event and snapshot in the sound bank.</summary>
public static class AUDIO_CONSTANTS
{
    /// <summary>
    /// The part before the first slash, here Environment, is the event's top folder; the other
    /// events lie under MUSIC or SFX.
    /// </summary>
    public const string Environment_Space = "event:/Environment/Space";

    /// <summary>
    /// The music outside the Sinfonic folder, with one segment fewer than the pieces below.
    /// </summary>
    public const string MUSIC_EpicMusicBox = "event:/MUSIC/EpicMusicBox";
    public const string MUSIC_IngameMusic = "event:/MUSIC/IngameMusic";
    /// <summary>
    /// A piece and its Loop are two events. AudioManager keeps an instance for each path, so
    /// stopping AtWar by path leaves AtWarLoop as it was. AtWar, Jericho, Skywarriors and
    /// noHesitation have both forms, whereas Bustle, Courage, ThereIsNoTime and Vicious have the
    /// Loop only, so one name cannot be derived from the other by adding or cutting the suffix.
    /// </summary>
    public const string MUSIC_Sinfonic_AtWar_AtWar = "event:/MUSIC/Sinfonic/AtWar/AtWar";
    public const string MUSIC_Sinfonic_AtWar_AtWarLoop = "event:/MUSIC/Sinfonic/AtWar/AtWarLoop";
    public const string MUSIC_Sinfonic_Bustle_BustleLoop = "event:/MUSIC/Sinfonic/Bustle/BustleLoop";
    public const string MUSIC_Sinfonic_Courage_CourageLoop = "event:/MUSIC/Sinfonic/Courage/CourageLoop";
    public const string MUSIC_Sinfonic_Jericho_Jericho = "event:/MUSIC/Sinfonic/Jericho/Jericho";
    public const string MUSIC_Sinfonic_Jericho_JerichoLoop = "event:/MUSIC/Sinfonic/Jericho/JerichoLoop";
    public const string MUSIC_Sinfonic_MarchOfTheGiants_MarchUI = "event:/MUSIC/Sinfonic/MarchOfTheGiants/MarchUI";
    public const string MUSIC_Sinfonic_Skywarriors_Fanfare = "event:/MUSIC/Sinfonic/Skywarriors/Fanfare";
    public const string MUSIC_Sinfonic_Skywarriors_Skywarriors = "event:/MUSIC/Sinfonic/Skywarriors/Skywarriors";
    public const string MUSIC_Sinfonic_Skywarriors_SkywarriorsLoop = "event:/MUSIC/Sinfonic/Skywarriors/SkywarriorsLoop";
    public const string MUSIC_Sinfonic_Skywarriors_SkywarriorsStages = "event:/MUSIC/Sinfonic/Skywarriors/SkywarriorsStages";
    public const string MUSIC_Sinfonic_Skywarriors_SkywarriorsUI = "event:/MUSIC/Sinfonic/Skywarriors/SkywarriorsUI";
    public const string MUSIC_Sinfonic_ThereIsNoTime_ThereIsNoTimeLoop = "event:/MUSIC/Sinfonic/ThereIsNoTime/ThereIsNoTimeLoop";
    public const string MUSIC_Sinfonic_Vicious_ViciousLoop = "event:/MUSIC/Sinfonic/Vicious/ViciousLoop";
    /// <summary>
    /// The small first letter belongs to the path and is kept in the name.
    /// </summary>
    public const string MUSIC_Sinfonic_noHesitation_noHesitation = "event:/MUSIC/Sinfonic/noHesitation/noHesitation";
    public const string MUSIC_Sinfonic_noHesitation_noHesitationLoop = "event:/MUSIC/Sinfonic/noHesitation/noHesitationLoop";

    /// <summary>
    /// The number stands twice in each of these paths, as CDR01 in the folder and as C1 in the
    /// event, and both must agree when a path is added. Each folder holds Ammo_01, Ammo_02 and
    /// Special.
    /// </summary>
    public const string SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound = "event:/SFX/Ammo/CDR01/C1_Ammo_01_SimpleRound";
    public const string SFX_Ammo_CDR01_C1_Ammo_02_RoundBurst = "event:/SFX/Ammo/CDR01/C1_Ammo_02_RoundBurst";
    public const string SFX_Ammo_CDR01_C1_Special = "event:/SFX/Ammo/CDR01/C1_Special";
    public const string SFX_Ammo_CDR02_C2_Ammo_01_LargeRound = "event:/SFX/Ammo/CDR02/C2_Ammo_01_LargeRound";
    public const string SFX_Ammo_CDR02_C2_Ammo_02_AntimatterBomb = "event:/SFX/Ammo/CDR02/C2_Ammo_02_AntimatterBomb";
    public const string SFX_Ammo_CDR02_C2_Special = "event:/SFX/Ammo/CDR02/C2_Special";
    /// <summary>
    /// An event besides C2_Special, not a replacement for it; CDR03 has a similar extra one, but
    /// with an underscore after Special.
    /// </summary>
    public const string SFX_Ammo_CDR02_C2_SpecialBigBomb = "event:/SFX/Ammo/CDR02/C2_SpecialBigBomb";
    public const string SFX_Ammo_CDR03_C3_Ammo_01_ChainRound = "event:/SFX/Ammo/CDR03/C3_Ammo_01_ChainRound";
    public const string SFX_Ammo_CDR03_C3_Ammo_02_Nuclear = "event:/SFX/Ammo/CDR03/C3_Ammo_02_Nuclear";
    public const string SFX_Ammo_CDR03_C3_Special = "event:/SFX/Ammo/CDR03/C3_Special";
    public const string SFX_Ammo_CDR03_C3_Special_NuclearBomb = "event:/SFX/Ammo/CDR03/C3_Special_NuclearBomb";
    public const string SFX_Ammo_CDR04_C4_Ammo_01_TestRound = "event:/SFX/Ammo/CDR04/C4_Ammo_01_TestRound";
    public const string SFX_Ammo_CDR04_C4_Ammo_02_NagaBomb = "event:/SFX/Ammo/CDR04/C4_Ammo_02_NagaBomb";
    public const string SFX_Ammo_CDR04_C4_Special = "event:/SFX/Ammo/CDR04/C4_Special";
    public const string SFX_Ammo_CDR05_C5_Ammo_01_LightRound = "event:/SFX/Ammo/CDR05/C5_Ammo_01_LightRound";
    /// <summary>
    /// The last word must stay spelled as it is in the path, because the string is what finds the
    /// event.
    /// </summary>
    public const string SFX_Ammo_CDR05_C5_Ammo_02_ParticleBean = "event:/SFX/Ammo/CDR05/C5_Ammo_02_ParticleBean";
    public const string SFX_Ammo_CDR05_C5_Special = "event:/SFX/Ammo/CDR05/C5_Special";

    public const string SFX_Collectable_Crystal = "event:/SFX/Collectable/Crystal";

    /// <summary>
    /// Joystick and TrajectoryJoystick further down are separate events with separate shared
    /// instances.
    /// </summary>
    public const string SFX_Game_DestructionPlanet = "event:/SFX/Game/DestructionPlanet";
    public const string SFX_Game_ForceBar = "event:/SFX/Game/ForceBar";
    public const string SFX_Game_HitPoint = "event:/SFX/Game/HitPoint";
    public const string SFX_Game_Joystick = "event:/SFX/Game/Joystick";
    public const string SFX_Game_Radar = "event:/SFX/Game/Radar";
    public const string SFX_Game_RedAlert = "event:/SFX/Game/RedAlert";
    public const string SFX_Game_SubExplosion = "event:/SFX/Game/SubExplosion";
    public const string SFX_Game_TestVolume = "event:/SFX/Game/TestVolume";
    public const string SFX_Game_TrajectoryJoystick = "event:/SFX/Game/TrajectoryJoystick";
    public const string SFX_Game_TrajectoryScan = "event:/SFX/Game/TrajectoryScan";

    public const string SFX_MiniMap_Sonar = "event:/SFX/MiniMap/Sonar";

    /// <summary>
    /// Here too the number occurs twice, in the folder and at the end of the event, from CM1 to
    /// CM5. The Defending, Destroyed and Shield events after them carry no such number.
    /// </summary>
    public const string SFX_Spaceship_CM1_MoveShipCM1 = "event:/SFX/Spaceship/CM1/MoveShipCM1";
    public const string SFX_Spaceship_CM2_MoveShipCM2 = "event:/SFX/Spaceship/CM2/MoveShipCM2";
    public const string SFX_Spaceship_CM3_MoveShipCM3 = "event:/SFX/Spaceship/CM3/MoveShipCM3";
    public const string SFX_Spaceship_CM4_MoveShipCM4 = "event:/SFX/Spaceship/CM4/MoveShipCM4";
    public const string SFX_Spaceship_CM5_MoveShipCM5 = "event:/SFX/Spaceship/CM5/MoveShipCM5";
    public const string SFX_Spaceship_Defending_OnDamage = "event:/SFX/Spaceship/Defending/OnDamage";
    public const string SFX_Spaceship_Defending_OnSpark = "event:/SFX/Spaceship/Defending/OnSpark";
    public const string SFX_Spaceship_Destroyed_ExplosionShip = "event:/SFX/Spaceship/Destroyed/ExplosionShip";
    public const string SFX_Spaceship_Shield_OnShield = "event:/SFX/Spaceship/Shield/OnShield";

    /// <summary>
    /// The Turret prefix is repeated because the folder and the event name both contain it.
    /// </summary>
    public const string SFX_Turret_TurretFire = "event:/SFX/Turret/TurretFire";
    public const string SFX_Turret_TurretGroundExplosion = "event:/SFX/Turret/TurretGroundExplosion";
    public const string SFX_Turret_TurretImpact = "event:/SFX/Turret/TurretImpact";

    /// <summary>
    /// Button_ is part of the event's own name and not a folder, so the path has an underscore
    /// there and no slash: "Button_AutoAim", not "Button/AutoAim".
    /// </summary>
    public const string SFX_UI_Button_AutoAim = "event:/SFX/UI/Button_AutoAim";
    public const string SFX_UI_Button_AutoAimCancel = "event:/SFX/UI/Button_AutoAimCancel";
    public const string SFX_UI_Button_Confirm = "event:/SFX/UI/Button_Confirm";
    public const string SFX_UI_Button_ConfirmAccount = "event:/SFX/UI/Button_ConfirmAccount";
    public const string SFX_UI_Button_Generic = "event:/SFX/UI/Button_Generic";
    public const string SFX_UI_Button_Logout = "event:/SFX/UI/Button_Logout";
    public const string SFX_UI_Button_MainMenu = "event:/SFX/UI/Button_MainMenu";
    public const string SFX_UI_Button_MissionSelect = "event:/SFX/UI/Button_MissionSelect";
    public const string SFX_UI_Button_Next = "event:/SFX/UI/Button_Next";
    public const string SFX_UI_Button_Settings = "event:/SFX/UI/Button_Settings";
    public const string SFX_UI_Button_Shift = "event:/SFX/UI/Button_Shift";
    /// <summary>
    /// The default sound of SfxAuthenticationSuccessAudio.
    /// </summary>
    public const string SFX_UI_Button_SignIn = "event:/SFX/UI/Button_SignIn";
    public const string SFX_UI_Button_Simple = "event:/SFX/UI/Button_Simple";
    public const string SFX_UI_Button_Skill = "event:/SFX/UI/Button_Skill";
    public const string SFX_UI_Button_Skip = "event:/SFX/UI/Button_Skip";
    public const string SFX_UI_Button_SubMain = "event:/SFX/UI/Button_SubMain";
    public const string SFX_UI_Button_Tab = "event:/SFX/UI/Button_Tab";
    public const string SFX_UI_Button_Tab_Com_Ship = "event:/SFX/UI/Button_Tab_Com_Ship";
    /// <summary>
    /// Differs from its neighbours by a small letter, in the name and the path alike.
    /// </summary>
    public const string SFX_UI_Button_mission = "event:/SFX/UI/Button_mission";
    public const string SFX_UI_ConfirmZorvane = "event:/SFX/UI/ConfirmZorvane";
    public const string SFX_UI_Menu_AlertModal = "event:/SFX/UI/Menu_AlertModal";

    /// <summary>
    /// Snapshots are started and stopped through the same AudioManager methods as events.
    /// SfxAudioOutput plays one of the first three and stops the other two; ZeroDb is not among its
    /// choices.
    /// </summary>
    public const string Headphone = "snapshot:/Headphone";
    public const string MobileSpeaker = "snapshot:/MobileSpeaker";
    public const string StereoSpeaker = "snapshot:/StereoSpeaker";
    public const string ZeroDb = "snapshot:/ZeroDb";
}
