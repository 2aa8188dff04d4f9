/*
 * Ties a planet, its enemies and a trigger circle together as one link. StartPlanet must come
 * first, since CreateEnemies needs the planet's radius and object. When the player enters the
 * circle, the events tell ProceduralLevelManager, which calls SetActive on the links by their
 * distance from the visited one.
 */
namespace Zorvane.Game;

/// <summary>One link of the endless chain: it reports the player's visits, and its planet and enemies come and go with it.</summary>
public sealed class ProceduralPlanet : Component, ITriggerListener
{
    const float VisitMargin = 0.5f;

    // Whatever is mirrored in the universes is a root, so these cannot simply be children.
    readonly List<SceneObject> _members = [];

    [Authored] internal AuthoredEvent<ProceduralPlanet> OnFirstVisited = new();
    [Authored] internal AuthoredEvent<ProceduralPlanet> OnVisited = new();

    CircularSpawn? spawner;

    public PlanetComponent planetComponent { get; private set; } = null!;

    public bool visited { get; private set; }

    public string PlanetId { get; private set; } = "";

    public void StartPlanet(PlanetVisual visual, float size, string id)
    {
        PlanetId = id;
        planetComponent = visual.Build(Object, size);
        // The look's template has to bring a PlanetDestroyer, which is switched on here even if
        // the template has it off.
        planetComponent.Require<PlanetDestroyer>().Enabled = true;
        _members.Add(planetComponent.Object);
        // Reaches half a unit past the ground, so a visit counts shortly before landing.
        Object.Add(new CircleCollider { Radius = planetComponent.Radius + VisitMargin, IsTrigger = true });
    }

    public void CreateEnemies(EnemiesConfig config)
    {
        // The upper end of Range is exclusive, so 1 is added to make maxQuantity possible: 1 to 3
        // enemies needs Range(1, 4).
        var count = Rng.Range(config.minQuantity, config.maxQuantity + 1);
        spawner = Object.Add<CircularSpawn>();
        spawner.SetData(planetComponent.Radius, 10);
        // A full ring ends the loop early, so a small planet may get fewer enemies than were
        // drawn.
        for (var i = 0; i < count && spawner.HasFreeSlot; i++)
        {
            var (template, slot) = (config.templates.Random(), spawner.GetSpawnPoint());
            // Turns the enemy's feet to the ground: a slot straight above the planet lies at 90
            // degrees and gives a rotation of 0.
            var enemy = template.Instantiate(slot, (slot - Transform.Position).Angle() - 90);
            enemy.Require<GravityInteractableComponent>().FixToPlanet(planetComponent.Object);
            _members.Add(enemy);
        }
    }

    public void SetActive(bool active)
    {
        if (Object.IsActive == active) return;

        Object.SetActive(active);
        // Enemies and the planet can be destroyed while they are still listed, so those gone are
        // passed over.
        foreach (var member in _members.Where(member => member.Exists()))
        {
            member.SetActive(active);
            member.Get<CrossUniverseCloneComponent>()?.SetPresent(active);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        if (!visited)
        {
            // Set before the event, so listeners already see the planet as visited; OnVisited
            // follows on the first visit too.
            visited = true;
            OnFirstVisited.Invoke(this);
        }

        OnVisited.Invoke(this);
    }
}
