namespace Zorvane.TestHost;

/// <summary>A setting of the joystick and the force bar, and the distance by which it is expected to miss.</summary>
public readonly record struct Aim(float Degrees, float Force, float Miss);

/// <summary>
/// Finds an aim by flying launches through the scene's gravity on paper: first a coarse sweep, then a closer look around the
/// best of it. It changes nothing in the game.
/// </summary>
public sealed class AimSolver
{
    const int LongestFlightSteps = 600;
    const float WeakestForce = 12;
    const float ShipClearance = 0.05f;

    // Of two aims that both arrive, the quicker one is the less sensitive.
    const float MissPerStep = 0.0005f;

    static readonly LayerMask Ground = Layers.Planet | Layers.IndestruciblePlanet;

    readonly SceneObject _ship;
    readonly GravityInteractableComponent _body;
    readonly float _radius;
    readonly float _drag;
    readonly float _speedPerForce;
    readonly Vector2 _origin;
    readonly float _muzzle;
    readonly GravityInteractorComponent[] _attractors;
    readonly List<Collider> _bystanders;

    AimSolver(BaseShip ship, SceneObject launched, float impulsePerForce, Vector2 origin, float muzzle)
        : this(ship.Object, launched, impulsePerForce, origin, muzzle, Scenes.FindAll<BaseShip>())
    {
    }

    AimSolver(SceneObject ship, SceneObject launched, float impulsePerForce, Vector2 origin, float muzzle, IEnumerable<Component> units)
    {
        _bystanders = [.. units.Select(unit => unit.Require<Collider>())];
        (_ship, _origin, _muzzle) = (ship, origin, muzzle);
        _body = launched.Require<GravityInteractableComponent>();
        _radius = launched.Require<CircleCollider>().Radius;
        _drag = launched.Require<RigidBody>().Drag;
        _speedPerForce = impulsePerForce / _body.mass;
        _attractors = [.. Universes.DefaultUniverse.UniverseGravitySystem.GravityInteractors.Where(Presence.Exists)];
    }

    /// <summary>The slingshot has no forces between the whole numbers.</summary>
    bool WholeForces { get; init; }

    static IEnumerable<Component> CampaignEnemies => [.. Roster<TurretController>.All, .. Roster<RaveradoController>.All];

    public static AimSolver ForShot(CampaignControls controls)
    {
        var (ship, speedPerForce) = (controls._ship, controls._fastestShot / JoystickOldComponent.MaxForce);
        return new(ship.Object, controls._shotPreview.Object, speedPerForce, ship._gunTransform.Position, ship._gunOffset, CampaignEnemies)
        {
            WholeForces = true,
        };
    }

    public static AimSolver ForHop(ShipSystem ship) =>
        new(ship.Object, ship.Object, 2 * ship.ThrusterForceMultiplier * Time.FixedStep, ship.Transform.Position, 0, CampaignEnemies)
        {
            WholeForces = true,
        };

    public static AimSolver ForShot(BaseShip ship, ActionType action = ActionType.MainShot)
    {
        var shot = action == ActionType.Special && ship.SpecialComponent?.SpecialData is ProjectileSpecialData special
            ? special._specialShotSkillData
            : ship.CurrentSkillData(action);

        // A shot gets its impulse twice.
        return new(ship, shot.Object, 2 * shot.ProjectileData.Force, ship._gunTransform.Position, ship._gunOffset);
    }

    public static AimSolver ForHop(BaseShip ship) =>
        new(ship, ship.Object, ship.MoveData.Force * Time.FixedStep, ship.Transform.Position, 0);

    /// <summary>The aim whose path runs closest to the centre of another ship.</summary>
    public Aim Hitting(Component target) => Search(target.Transform.Position, inFlight: true, target.Object);

    /// <summary>The aim whose path runs closest to a point, such as an item that floats in space, and then comes down.</summary>
    public Aim Passing(Vector2 point) => Search(point, inFlight: true, null);

    public Aim EndingNear(Vector2 point) => Search(point, inFlight: false, null);

    Aim Search(Vector2 goal, bool inFlight, SceneObject? target)
    {
        var sweep =
            from degrees in Enumerable.Range(0, 72)
            from force in Enumerable.Range(2, 11)
            select Try(degrees * 5, force * 8);
        return sweep.OrderBy(aim => aim.Miss).Take(6).Select(Refine).MinBy(aim => aim.Miss);

        Aim Try(float degrees, float force)
        {
            if (WholeForces) force = MathF.Round(force);
            return new(degrees, force, Fly(degrees, force, goal, inFlight, target));
        }

        Aim Refine(Aim best)
        {
            for (var step = 2.5f; step > 0.05f; step /= 2)
            {
                var around = best;
                foreach (var turn in (float[])[-step, 0, step])
                {
                    foreach (var push in (float[])[-step, 0, step])
                    {
                        var next = Try(around.Degrees + turn, Maths.Clamp(around.Force + 1.6f * push, WeakestForce, 100));
                        if (next.Miss < best.Miss) best = next;
                    }
                }
            }

            return best;
        }
    }

    /// <summary>By how much one launch misses; infinite for one that never comes down or that hits a ship by accident.</summary>
    float Fly(float degrees, float force, Vector2 goal, bool inFlight, SceneObject? target)
    {
        var direction = Maths.Direction(degrees);
        var (position, velocity) = (_origin + direction * _muzzle, direction * force * _speedPerForce);
        var closest = float.PositiveInfinity;

        for (var step = 0; step < LongestFlightSteps; step++)
        {
            if (step > 0) velocity += Pull(position) * Time.FixedStep;
            velocity /= 1 + _drag * Time.FixedStep;
            position += velocity * Time.FixedStep;
            closest = MathF.Min(closest, Vector2.Distance(position, goal) + step * MissPerStep);

            if (TouchesBystander(position, target)) break;
            if (TouchesGround(position)) return inFlight ? closest : Vector2.Distance(position, goal) + step * MissPerStep;
        }

        return target is null ? float.PositiveInfinity : closest;
    }

    Vector2 Pull(Vector2 position)
    {
        var sum = Vector2.Zero;
        foreach (var attractor in _attractors) sum += attractor.ResultingForces(_body, position);
        return sum / _body.mass;
    }

    bool TouchesBystander(Vector2 position, SceneObject? target)
    {
        foreach (var unit in _bystanders)
        {
            if (unit.Object == target || unit.Object == _body.Object) continue;

            var reach = _radius + (unit.Object == _ship ? 0 : ShipClearance);
            if (Vector2.Distance(position, unit.ClosestPoint(position)) < reach) return true;
        }

        return false;
    }

    bool TouchesGround(Vector2 position)
    {
        foreach (var planet in _attractors)
        {
            if (Vector2.Distance(position, planet.Center) < planet.radius + _radius)
                return Universes.DefaultUniverse.Physics.OverlapCircle(position, _radius, Ground) is not null;
        }

        return false;
    }
}
