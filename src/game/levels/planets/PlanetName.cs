namespace Zorvane.Game;

/// <summary>The kinds of planet. "Network_" and a name make the name of that kind's online template.</summary>
public enum PlanetName
{
    oen_babalia = 0,
    oen_babalia_moon = 1,
    oen_coralina = 2,
    oen_coralina_moon_01 = 3,
    oen_coralina_moon_02 = 4,
    oen_danbar = 5,
    oen_danbar_moon = 6,
    oen_eno = 7,
    OenAonPlanet = 8,
    FrostedOenPlanet = 9,
    MoonA2 = 10,
    MoonC5 = 11,
}
