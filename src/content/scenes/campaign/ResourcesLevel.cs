namespace Zorvane.Content;

/// <summary>The endless salvage run: a chain of planets that grows upward, better guarded the higher it goes.</summary>
static class ResourcesLevel
{
    static readonly PlanetName[] Looks =
        [PlanetName.oen_babalia_moon, PlanetName.oen_danbar_moon, PlanetName.MoonA2, PlanetName.MoonC5, PlanetName.oen_coralina_moon_01];

    public static IEnumerable<SceneObject> Build()
    {
        var combat = new Combat(Mood.Frost);
        combat.Ship.Object.Transform.LocalPosition = new Vector2(0, 30);
        var manager = new ProceduralLevelManager
        {
            _planetTemplates = [.. Looks.Select(look => new PlanetVisual(Planets.Create(look, Vector2.Zero, 1), 1, Planets.MassOf(1)))],
            _randomSize = new Vector2(2, 3.2f),
            _distance = new Vector2(1.5f, 3),
            _instantiateEnemies = true,
            _enemyTemplates =
            [
                Enemies(combat, 0, 1, TurretKind.Light),
                Enemies(combat, 1, 2, TurretKind.Light, TurretKind.Sniper),
                Enemies(combat, 1, 3, TurretKind.Light, TurretKind.Heavy, TurretKind.Sniper) with { planetCountToReach = 6 },
            ],
        };

        // A lost run may still bring something home, for a clip watched to its end.
        // What the clip gives is announced above the panel, which takes the notices once it shows.
        var loser = LevelScreens.Loser(out combat.Runtime._looserCanvas, AdvertClip.Offer());
        combat.Runtime._looserCanvas.WithChildren(CombatDialogs.Notices(out _).Sized(460, 0).Pinned(Anchor.Top, 0, Theme.Margin));
        return
        [
            new SceneObject("Level").With(manager, new ResourcesLevelManager { _player = combat.Ship }),
            .. combat.Objects(),
            new SceneObject("Drops").With(new LevelResourceDrop()),
            loser,
            Overlays.LevelTransition(),
            CampaignSound.Object(Mission.Ambush.Music),
            Overlays.Fade(),
        ];
    }

    static EnemiesConfig Enemies(Combat combat, int least, int most, params TurretKind[] kinds) =>
        new([.. kinds.Select(kind => combat.TurretTemplate(kind, hops: kind == TurretKind.Light).Object)], least, most, planetCountToReach: 2);
}
