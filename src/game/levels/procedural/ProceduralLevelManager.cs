/*
 * Lays out planets of random look and size, each placed beyond the one before. Offline,
 * OnFirstFrame makes two links and puts the ship above the first; each link's OnVisited then leads
 * back to PlanetVisited, which grows the chain and switches distant links off. In a multiplayer
 * level only the room's master client creates planets, as room objects that name their look by its
 * index in _planetTemplates. OnCreated sets the instance behind the static look-ups, so it must
 * run before they are used.
 */
namespace Zorvane.Game;

/// <summary>Builds a level at random: alone, a chain that grows ahead of the player; online, one layout for the room.</summary>
public sealed class ProceduralLevelManager : Component
{
    static readonly PerApplication<ProceduralLevelManager> Current = new();

    /// <summary>
    /// Holds the offline chain in order of creation, so neighbours in the list are neighbours in
    /// space. It stays empty in a multiplayer level.
    /// </summary>
    readonly List<ProceduralPlanet> _planets = [];

    [Authored] internal PlanetVisual[] _planetTemplates = [];
    [Authored] internal EnemiesConfig[] _enemyTemplates = [];
    [Authored] internal Vector2 _randomSize = new(0.3f, 0.7f);

    /// <summary>The least and the most that each axis gets beyond the two radii of neighbouring planets.</summary>
    [Authored] internal Vector2 _distance = new(0.8f, 2);

    [Authored] internal bool _instantiateEnemies;
    [Authored] internal bool _multiplayerLevel;
    [Authored] internal RandomOnlineDrop? _randomOnlineDrop;
    [Authored] internal int _planetQuantity = 5;

    /// <summary>
    /// Index of the link visited last. It starts at 0, where the ship starts, so touching the first
    /// planet at the beginning changes nothing.
    /// </summary>
    int _playerPositionIndex;

    public static ProceduralLevelManager Instance => Current.Value;

    public IReadOnlyList<ProceduralPlanet> Planets => _planets;

    /// <summary>
    /// Lets ProceduralMultiplayerPlanet refuse a received index, such as -1, that would be out of
    /// range in GetPlanetVisual.
    /// </summary>
    public static bool HasPlanetVisual(int index) => index >= 0 && index < Instance._planetTemplates.Length;

    public static PlanetVisual GetPlanetVisual(int index) => Instance._planetTemplates[index];

    /// <summary>
    /// X is the lower and Y the upper limit, and both axes are drawn separately from that same
    /// range.
    /// </summary>
    public static Vector2 RandomVector(Vector2 limits) => new(Rng.Range(limits.X, limits.Y), Rng.Range(limits.X, limits.Y));

    public float RandomSize() => Rng.Range(_randomSize.X, _randomSize.Y);

    public PlanetVisual RandomVisual() => _planetTemplates.Random();

    public void PlanetVisitedFirstTime(ProceduralPlanet planet) { }

    /// <summary>Keeps only the visited planet and its two neighbours active, adding the next one when the chain ends.</summary>
    public void PlanetVisited(ProceduralPlanet planet)
    {
        var index = _planets.FindIndex(known => known.PlanetId == planet.PlanetId);
        // The index is -1 for a planet outside the chain. Entering the current planet's trigger
        // again stops here too.
        if (_multiplayerLevel || index < 0 || index == _playerPositionIndex) return;

        _playerPositionIndex = index;
        // Must come before the loop, so that the new link is counted as a neighbour. Visiting
        // index 1 of two links adds index 2 and leaves all three active; visiting 2 then adds 3
        // and switches 0 off.
        if (index == _planets.Count - 1) AddPlanet();
        foreach (var (place, link) in _planets.Index()) link.SetActive(Math.Abs(place - index) <= 1);
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        if (!_multiplayerLevel)
        {
            CreatePlanets();
            StartPlayerPosition();
        }
        else if (Relay.InRoom && Relay.IsMasterClient)
        {
            CreateMultiplayerPlanets();
        }
    }

    void CreatePlanets()
    {
        CreatePlanet(Vector2.Zero, RandomSize(), RandomVisual());
        // The second planet comes from AddPlanet and can have enemies; the first, where the ship
        // starts, gets none.
        AddPlanet();
    }

    void StartPlayerPosition()
    {
        var first = _planets[0].planetComponent;
        Scenes.Find<ShipSystem>()!.Transform.Position = first.Center + new Vector2(0, first.Radius + 1);
    }

    ProceduralPlanet CreatePlanet(Vector2 position, float size, PlanetVisual visual)
    {
        var planet = Scenes.Active.Add(new SceneObject("planet") { At = position }).Add<ProceduralPlanet>();
        planet.StartPlanet(visual, size, Guid.NewGuid().ToString());
        planet.OnFirstVisited.AddListener(PlanetVisitedFirstTime);
        planet.OnVisited.AddListener(PlanetVisited);
        _planets.Add(planet);
        return planet;
    }

    void AddPlanet()
    {
        var (last, visual, size) = (_planets[^1].planetComponent, RandomVisual(), RandomSize());
        // The look's radius times the size is the radius that Build will set, so the place can be
        // worked out before the planet exists.
        var planet = CreatePlanet(FindNextPosition(last.Radius, size * visual.radius, last.Center), size, visual);
        if (!_instantiateEnemies) return;

        // Takes the highest threshold that the chain has reached, the new planet included: with
        // thresholds 2, 5 and 8, a sixth planet uses 5. Last throws on an empty sequence, so
        // levels with enemies need a config for 2 planets or fewer.
        planet.CreateEnemies(_enemyTemplates
            .Where(config => config.planetCountToReach <= _planets.Count)
            .OrderBy(config => config.planetCountToReach)
            .Last());
    }

    Vector2 FindNextPosition(float previousRadius, float currentRadius, Vector2 lastPosition)
    {
        var side = Rng.Range(0, 2) == 1 ? -1 : 1;
        // Each axis alone already exceeds the sum of the radii, so neighbours cannot overlap.
        // Radii 1 and 2 with a random extra of (1, 1.5) give a step of (4, 4.5); only X can be
        // mirrored, so the chain climbs.
        var step = new Vector2(previousRadius + currentRadius) + RandomVector(_distance);
        return lastPosition + step with { X = side * step.X };
    }

    void CreateMultiplayerPlanets()
    {
        // Three players get 5 planets and four get 6, whatever was authored; up to two players
        // keep the authored number.
        if (Relay.Players.Count > 2) _planetQuantity = Relay.Players.Count + 2;

        var last = CreateNetworkPlanet(Vector2.Zero, visualIndex: Rng.Range(0, _planetTemplates.Length), size: RandomSize());
        for (var i = 1; i < _planetQuantity; i++)
        {
            var (size, visualIndex) = (RandomSize(), Rng.Range(0, _planetTemplates.Length));
            var position = FindNextPosition(last.Radius, size * _planetTemplates[visualIndex].radius, last.Center);
            last = CreateNetworkPlanet(position, size, visualIndex);
        }

        _randomOnlineDrop?.StartDrop();
    }

    static PlanetComponent CreateNetworkPlanet(Vector2 position, float size, int visualIndex)
    {
        var planet = Relay.InstantiateRoomObject(ProceduralMultiplayerPlanet.TemplateName, position)!
            .Require<ProceduralMultiplayerPlanet>();
        // Builds the planet at once on this client, so planetComponent is set for the return and
        // for placing the next planet.
        planet.StartPlanet(visualIndex, size);
        return planet.planetComponent!;
    }
}
