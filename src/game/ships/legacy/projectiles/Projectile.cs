/*
 * Ends a line-cast shot in an explosion once its path crosses the collision layer. CheckCollisions
 * finds the crossing and calls ExplodeProjectile, which stops the shot, raises the event and
 * schedules the removal on every client. The network view decides the rest: without one the blast
 * stamps the ground and hurts whatever has health, while with one only the owner stamps, and it
 * logs distances instead of dealing damage here.
 */
namespace Zorvane.Game;

/// <summary>The networked explosion that a player's ship leaves behind.</summary>
public sealed class Projectile : LineCastProjectile, INetworkState
{
    const float RemovalDelay = 2;

    [Authored] internal NetworkView? _networkView;
    [Authored] internal float ExplosionDiameter = 1;
    [Authored] internal float MaximumDamage = 50;
    [Authored] internal AuthoredEvent OnProjectileCollision = new();
    [Authored] internal string _visualId = "";

    internal string _ownerName = "";

    float _spawnTime;

    /// <summary>
    /// Counts from the first frame; until OnFirstFrame has run, _spawnTime is 0 and this equals
    /// Time.Now.
    /// </summary>
    public float LifeSpanSeconds => Time.Now - _spawnTime;

    public void Initialize(string ownerName) => _ownerName = ownerName;

    public void Initialize(Vector2 initialVelocity, SkillData skillData, string ownerName, float playerMultiply) { }

    public void ExplodeProjectile()
    {
        _visual ??= Object.GetInChildren<ProjectileVisual>();
        StopAndShowCollision();
        OnProjectileCollision.Invoke();

        var blast = new Blast(_rigidbody.Position, ExplosionDiameter, MaximumDamage);
        if (!_networkView.Exists() || _networkView.IsMine) Stamper.Instance?.Stamp(blast.Center, blast.Diameter);

        if (!_networkView.Exists()) HurtEverything(blast);
        else if (_networkView.IsMine) LogDistances(blast);

        Object.Destroy(RemovalDelay);
    }

    public void WriteState(StateWriter state) => state.Write(_visualId);

    public void ReadState(StateReader state)
    {
        Log.Info("Received");
        // The value is dropped but must still be read, because WriteState writes one string and
        // later reads would otherwise start in the wrong place.
        state.ReadString();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _spawnTime = Time.Now;
    }

    protected override void CheckCollisions()
    {
        // Leaving the scene limits only takes the first child out of the target group; the shot
        // flies on and can still explode below.
        if (!SceneLimits.Contains(_rigidbody.Position) && Object.Children is [var first, ..])
            Scenes.Find<TargetGroup>()?.Remove(first.Transform);

        if (Crossed(_collisionLayer) is not null) ExplodeProjectile();
        Log.Info("Updating direction...");
    }

    static void HurtEverything(Blast blast)
    {
        foreach (var health in Scenes.FindAll<HealthComponentBase>().Where(health => health.HealthPercent > 0))
            health.ApplyDamage(blast.DamageAt(Vector2.Distance(blast.Center, health.Transform.Position)));
    }

    static void LogDistances(Blast blast)
    {
        foreach (var ship in Roster<ShipSystem>.All.Where(ship => ship.IsAlive))
        {
            Log.Info($"{ship.Object.Name} - {ship.Transform.Position}");
            Log.Info($"RB pos - {blast.Center}");
            Log.Info($"Distance - {blast.DistanceTo(ship.Require<Collider>())}");
        }
    }
}
