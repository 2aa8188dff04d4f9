/*
 * Builds a small battlefield whose parts the tests reach through properties. The properties are
 * filled while the scene is being built, and a test adds its turrets, boss or extras through the
 * callback it hands to the constructor.
 */
namespace Zorvane.Tests;

/// <summary>Three planets with the player on the left one, for tests of campaign combat.</summary>
sealed class Arena : IDisposable
{
    public Arena(Action<Arena>? place = null, Difficulty difficulty = Difficulty.Medium)
    {
        Game = TestGame.With(() =>
        {
            Combat = new Combat(Mood.Violet, difficulty);
            Home = Planets.Create(PlanetName.oen_babalia, new(-8, -2), 3.6f);
            Far = Planets.Create(PlanetName.oen_danbar, new(8, -1), 3.4f);
            Moon = Planets.Create(PlanetName.MoonA2, new(-3, 9), 2);
            Combat.Player(Home, 60);
            // Runs once the planets and the player exist but before the objects are gathered, so
            // whatever it adds joins the scene. Game is not set yet and cannot be used in it.
            place?.Invoke(this);
            return [Home, Far, Moon, .. Combat.Objects(), .. Extras];
        });
        Game.Sling.Settle();
    }

    public TestGame Game { get; }

    public Combat Combat { get; private set; } = null!;

    public SceneObject Home { get; private set; } = null!;

    public SceneObject Far { get; private set; } = null!;

    public SceneObject Moon { get; private set; } = null!;

    public ShipSystem Ship => Combat.Ship;

    public List<TurretController> Turrets { get; } = [];

    /// <summary>Whatever else a test places in the scene.</summary>
    public List<SceneObject> Extras { get; } = [];

    /// <summary>
    /// Throws if no turret was added.
    /// </summary>
    public TurretController Turret => Turrets[0];

    /// <summary>
    /// Null until AddBoss has been called.
    /// </summary>
    public RaveradoController Boss { get; private set; } = null!;

    public TurretController AddTurret(float degrees = 130, TurretKind kind = TurretKind.Light, bool hops = false, bool asleep = false)
    {
        // The count is taken before the turret joins the list, so the first is named "Turret 1".
        Turrets.Add(Combat.Turret($"Turret {Turrets.Count + 1}", kind, Far, degrees, hops, asleep));
        return Turrets[^1];
    }

    /// <summary>A turret that never acts.</summary>
    public TurretController AddTarget(float degrees = 130, TurretKind kind = TurretKind.Light)
    {
        var turret = AddTurret(degrees, kind);
        turret.StopAI();
        return turret;
    }

    public void AddBoss() => Boss = Combat.Boss(Far, 100);

    public void Dispose() => Game.Dispose();
}
