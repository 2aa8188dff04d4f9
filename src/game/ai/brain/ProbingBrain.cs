/*
 * Holds the state through which the tasks of a behaviour tree pass their results to each other,
 * each task asking for it by a narrow interface. EnemyBrain adds the target lookup and the heat,
 * which tasks raise and EachFrame lowers.
 */
using AI;

namespace Zorvane.Game;

/// <summary>What the tasks of a tree share while they search for a shot with probes.</summary>
public abstract class ProbingBrain : Component,
    ITargetRecord, ITurretSettings, IFireInspection, IInspectionHits, ITarget, IGun, ILaunchInfo, IChosenHit
{
    [Authored] internal TurretSettings _settings = null!;
    [Authored] internal Transform _gunTransform = null!;

    public abstract Transform Target { get; }

    public TurretSettings Settings => _settings;

    public Transform GunTransform => _gunTransform;

    public Vector2? TargetRecord { get; set; }

    public List<FireInspection> FireInspectionProjectiles { get; } = [];

    public bool IsCanceled { get; set; }

    /// <summary>
    /// Can be replaced as a whole, unlike the probe lists, so read it through the property instead
    /// of keeping a reference.
    /// </summary>
    public List<TurretAI.HitInfo> InspectionHits { get; set; } = [];

    public TurretAI.LaunchInfo FireInfo { get; set; } = new();

    public TurretAI.HitInfo? ChosenHitInfo { get; set; }
}

/// <summary>The brain of an enemy, which also fires, moves and cools down. It starts hot.</summary>
public abstract class EnemyBrain : ProbingBrain, IRoutine, IFireInfo, IMoveInspection, INoisedLaunch, IHeatable
{
    /// <summary>The player, unless set.</summary>
    [Authored] internal Transform? _target;

    /// <summary>
    /// Worked out on each read, so it follows a change of player ship. With neither a set target
    /// nor a ship it throws.
    /// </summary>
    public override Transform Target =>
        _target.OrNull() ?? ShipSystem.Instance?.Transform ?? throw new InvalidOperationException($"{this} has no target.");

    public abstract bool IsFireInfoValid { get; }

    public float RoutineStartTime { get; set; }

    public List<MovementInspection> MoveInspectionProjectiles { get; } = [];

    public Vector2 NoisedLaunchDirection { get; set; }

    public float Heat { get; set; }

    /// <summary>
    /// At the default settings, a capacity of 100 losing 10 a second takes ten seconds to cool
    /// fully. An override must call the base method, as must one of EachFrame.
    /// </summary>
    protected override void OnFirstFrame() => Heat = Settings.HeatCapacity;

    /// <summary>
    /// Tasks may push heat past the capacity; the clamp cuts that off here, so 130 becomes 100.
    /// </summary>
    protected override void EachFrame() =>
        Heat = Maths.Clamp(Heat - Settings.HeatDissipation * Time.FrameSeconds, 0, Settings.HeatCapacity);
}
