/*
 * Holds the five playable designs with their stats, shots and specials, and the move and shield
 * skills common to them. The static fields depend on their order: the designs come first, then
 * All, then the Catalogue drawn from it. SelectedSkin turns the stored skin id into a design by
 * searching the skins of All.
 */
namespace Zorvane.Content;

/// <summary>The five commanders, and the skills that they share.</summary>
static class Commanders
{
    /// <summary>
    /// SpecialSkill is a function, so the special's data is read when it is called and not while
    /// these fields are being set. Special ignores the template picker here, because this special
    /// comes from Specials and not from a shot.
    /// </summary>
    public static readonly CommanderDesign Prophet = new("prophet", CommanderType.Prohpet, 0x15E4B6)
    {
        Bars = (3, 3, 5, 2),
        Cooling = 10,
        MainShot = Shots.ProphetMain,
        SecondaryShot = Shots.ProphetSecondary,
        SpecialSkill = () => Shots.ProphetSpecial.Data.Value,
        Special = _ => Specials.VizudivAR7(),
    };

    /// <summary>
    /// The picker passed to Special decides between the offline and the networked template, so one
    /// design serves both.
    /// </summary>
    public static readonly CommanderDesign Oen = new("oen", CommanderType.Oen, 0xFF9D00)
    {
        Bars = (5, 5, 1, 3),
        Health = 600,
        Cooling = 7,
        MainShot = Shots.OenMain,
        SecondaryShot = Shots.OenSecondary,
        SpecialSkill = () => Shots.OenSpecial.Data.Value,
        Special = shots => Shot(shots(Shots.OenSpecial)),
    };

    /// <summary>
    /// Leaves Cooling at the default of 8. Bars are set by hand and do not follow from Health or
    /// Cooling, so a change of stats needs a look at them too.
    /// </summary>
    public static readonly CommanderDesign Riraver = new("riraver", CommanderType.Riraver, 0x9BE22D)
    {
        Bars = (4, 4, 2, 3),
        Health = 540,
        MainShot = Shots.RiraverMain,
        SecondaryShot = Shots.RiraverSecondary,
        SpecialSkill = () => Shots.RiraverSpecial.Data.Value,
        Special = shots => Shot(shots(Shots.RiraverSpecial)),
    };

    public static readonly CommanderDesign Locus = new("locus", CommanderType.Locus, 0xB06CFF)
    {
        Bars = (3, 2, 3, 5),
        Health = 460,
        Cooling = 9,
        MainShot = Shots.LocusMain,
        SecondaryShot = Shots.LocusSecondary,
        SpecialSkill = () => Shots.LocusSpecial.Data.Value,
        Special = _ => Specials.Locus(),
    };

    public static readonly CommanderDesign Vodi = new("vodi", CommanderType.Vodi, 0x5CC8FF)
    {
        Bars = (5, 2, 3, 2),
        Health = 460,
        Cooling = 9,
        MainShot = Shots.VodiMain,
        SecondaryShot = Shots.VodiSecondary,
        SpecialSkill = () => Shots.VodiSpecial.Data.Value,
        Special = shots => Shot(shots(Shots.VodiSpecial)),
    };

    /// <summary>
    /// Must stay below the five designs, since static fields are set in the order of the text and
    /// an earlier array would hold nulls.
    /// </summary>
    public static readonly CommanderDesign[] All = [Prophet, Oen, Riraver, Locus, Vodi];

    public static readonly IAsset[] Catalogue = [.. All.Select(commander => commander.Data)];

    /// <summary>The force acts for one step on a mass of 1, so at force 100 a ship leaves at twice this speed.</summary>
    public static readonly Asset<MoveData> Move = new("Skills/move", () => new MoveData
    {
        SkillId = "skill_move",
        _icon = Art.Get("skills/move"),
        Force = 4.1f,
        Heat = 50,
        CoolDown = 2.5f,
    });

    public static readonly Asset<ShieldData> Shield = new("Skills/shield", () => new ShieldData
    {
        SkillId = "skill_shield",
        _icon = Art.Get("skills/shield"),
        Duration = 3,
        CoolDown = 12,
    });

    /// <summary>
    /// Runs through the commanders in the order of All, two skins each, so ten in total.
    /// </summary>
    public static IEnumerable<SkinDesign> Skins => All.SelectMany(commander => commander.Skins);

    /// <summary>The player's choice, or the first skin when the stored id is unknown.</summary>
    public static SkinDesign SelectedSkin =>
        Skins.FirstOrDefault(skin => skin.Id == ZVApplication.SelectedShipSkin) ?? Prophet.Skins[0];

    /// <summary>
    /// Gives each special that is fired as a shot the same cooldown of 20, whatever the CoolDown in
    /// the shot's own data.
    /// </summary>
    static ProjectileSpecialData Shot(ProjectableProjectileComponent template) =>
        new() { _specialShotSkillData = template, _cooldown = 20 };
}
