using static Zorvane.Game.PlanetName;

namespace Zorvane.Content;

/// <summary>
/// Eight equal home planets around a core that cannot be destroyed. Every player starts facing the core, with a repair
/// item on one side of the way there and a cooling item on the other, so no start is better than another.
/// </summary>
static class Arena
{
    public const float Radius = 24;

    const float RingRadius = 16;
    const float HomeRadius = 3;
    const float CoreRadius = 4;
    const float Sector = 360f / NetworkMultiplayerComponent.MaxPlayers;

    static readonly PlanetName[] HomeKinds =
        [oen_babalia, oen_danbar, oen_coralina, FrostedOenPlanet, oen_eno, oen_babalia_moon, OenAonPlanet, MoonC5];

    // The first players to come sit a quarter of the ring apart, so that a small match is neither cramped nor lopsided.
    static readonly int[] SectorOfSeat = [0, 2, 4, 6, 1, 5, 3, 7];

    public static IEnumerable<SceneObject> Planets() => HomeKinds
        .Select((kind, seat) => Content.Planets.Create(kind, Maths.Direction(AngleOf(seat)) * RingRadius, HomeRadius))
        .Append(Content.Planets.Create(MoonA2, Vector2.Zero, CoreRadius, destructible: false));

    public static IEnumerable<Vector2> Starts(IReadOnlyList<SceneObject> planets) =>
        SectorOfSeat.Select((_, seat) => MatchScene.Standing(planets[seat], AngleOf(seat) + 180));

    public static IEnumerable<SceneObject> ItemSpawners() => SectorOfSeat.Select(sector => Items.Spawner(
        new NetworkConsumableIngameItemSpawner { _respawnTimeInSeconds = 20 },
        Maths.Direction((sector + 0.5f) * Sector) * (CoreRadius + 0.9f),
        sector % 2 == 0 ? NetworkTemplates.HealthItem : NetworkTemplates.HeatItem));

    static float AngleOf(int seat) => SectorOfSeat[seat] * Sector - 135;
}
