/*
 * Walks the object trees of scenes and templates, inactive parts included, and looks for parts
 * that have a control or a game component but not the sound component that goes with it. Nothing
 * is played. The failing parts are gathered by name, so that a failure shows which ones are
 * silent.
 */
namespace Zorvane.Tests;

/// <summary>The builders give every control, every template that moves or breaks, and every scene its sound.</summary>
public sealed class SoundPlacementTests
{
    public static TheoryData<string> SceneNames => ContentCheck.SceneNames;

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_control_of_a_scene_sounds_and_the_scene_plays_one_music_at_most(string name)
    {
        using var game = TestGame.Empty();
        var parts = SceneList.All.Single(scene => scene.Name == name).Build()
            .SelectMany(root => root.Tree(includeInactive: true)).ToList();

        Assert.Empty(parts.Where(IsSilent).Select(part => part.Name));
        Assert.InRange(parts.Count(part => part.Get<SfxMusicAudio>() is not null), 0, 1);
    }

    [Fact]
    public void Every_template_of_a_ship_shot_pick_up_or_planet_has_its_sound()
    {
        using var game = TestGame.Empty();
        var parts = ZorvaneContent.Game.Assets.Select(asset => asset.Value).OfType<SceneObject>()
            .SelectMany(template => template.Tree(includeInactive: true)).ToList();

        Assert.Empty(parts.Where(IsSilent).Select(part => part.Name));
        // A part may fall under several of these pairs and needs the sound of each.
        Assert.Empty(parts.Where(part => Lacks<BaseShip, SfxCommanderAudio>(part)
            || Lacks<ProjectableProjectileComponent, SfxProjectableProjectile>(part)
            || Lacks<ConsumableIngameItem, SfxItemAudio>(part)
            || Lacks<PlanetComponent, SfxChangePlanetAudio>(part)).Select(part => part.Name));
    }

    /// <summary>
    /// The two lines are separate demands, since &amp;&amp; binds tighter than ||. A button of
    /// either kind needs SfxButtonAudio, while a toggle is content with any one of three
    /// components. A part that is both button and toggle must meet both.
    /// </summary>
    static bool IsSilent(SceneObject part) =>
        (part.Get<Button>() is not null || part.Get<SkillButtonComponent>() is not null) && part.Get<SfxButtonAudio>() is null
        || part.Get<Toggle>() is not null && part.Get<SfxToogleAudio>() is null && part.Get<SfxPlayAudio>() is null
            && part.Get<MainMenuButtonComponent>() is null;

    static bool Lacks<TKind, TSound>(SceneObject part) where TKind : class where TSound : class =>
        part.Get<TKind>() is not null && part.Get<TSound>() is null;
}
