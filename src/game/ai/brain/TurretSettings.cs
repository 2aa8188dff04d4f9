namespace Zorvane.Game;

/// <summary>The tuning of a turret, the boss or the auto-aim. Forces are launch speeds, and times are seconds.</summary>
public sealed class TurretSettings : DataAsset
{
    [Authored] internal bool _isMovable;
    [Authored] internal float _inspectionRate;
    [Authored] internal float _heatDissipation = 10;
    [Authored] internal float _fireHeatGeneration = 50;
    [Authored] internal float _moveHeatGeneration = 75;
    [Authored] internal float _moveChance;
    [Authored] internal float _turnRate = 45;
    [Authored] internal float _preFireDelay = 1;
    [Authored] internal float _targetMovementThreshold = 0.25f;
    [Authored] internal int _maxSpawnsPerFrame = 2;
    [Authored] internal int _maxDestroysPerFrame = 2;
    [Authored] internal int _moveInspectionForceSteps = 4;
    [Authored] internal int _moveInspectionDirectionSteps = 32;
    [Authored] internal int _minimumTargetDistanceWhenMoving = 4;
    [Authored] internal int _movementInspectionTimeout = 10;
    [Authored] internal int _fireInspectionForceSteps = 4;
    [Authored] internal int _fireInspectionDirectionSteps = 32;
    [Authored] internal int _fireInspectionTimeout = 10;
    [Authored] internal float _fireDirectionNoiseAmplitude = 5;
    [Authored] internal float _fireDirectionNoiseFrequency = 0.1f;
    [Authored, MinMaxSlider(1, 10)] internal Vector2 _fireForceRange = new(1, 8);
    [Authored, MinMaxSlider(1, 10)] internal Vector2 _moveForceRange = new(1, 6);
    [Authored] internal int _heatCapacity = 100;
    [Authored] internal int _precisionFireInspectionFov = 48;
    [Authored] internal OfflineProjectile _shotTemplate = null!;
    [Authored] internal int _health = 20;

    public bool IsMovable => _isMovable;

    /// <summary>Shot cycles per second.</summary>
    public float InspectionRate => _inspectionRate;

    public float HeatDissipation => _heatDissipation;

    public float FireHeatGeneration => _fireHeatGeneration;

    public float MoveHeatGeneration => _moveHeatGeneration;

    public float MoveChance => _moveChance;

    /// <summary>Degrees per second.</summary>
    public float TurnRate => _turnRate;

    public float PreFireDelay => _preFireDelay;

    /// <summary>How far the target may move before the boss drops its chosen shot.</summary>
    public float TargetMovementThreshold => _targetMovementThreshold;

    /// <summary>One more probe than this is launched each frame.</summary>
    public int MaxSpawnsPerFrame => _maxSpawnsPerFrame;

    /// <summary>One more probe than this is destroyed each frame.</summary>
    public int MaxDestroysPerFrame => _maxDestroysPerFrame;

    public int MoveInspectionForceSteps => _moveInspectionForceSteps;

    public int MoveInspectionDirectionSteps => _moveInspectionDirectionSteps;

    /// <summary>A hop ends at least a fifth of this from the target.</summary>
    public int MinimumTargetDistanceWhenMoving => _minimumTargetDistanceWhenMoving;

    public int MovementInspectionTimeout => _movementInspectionTimeout;

    public int FireInspectionForceSteps => _fireInspectionForceSteps;

    public int FireInspectionDirectionSteps => _fireInspectionDirectionSteps;

    public int FireInspectionTimeout => _fireInspectionTimeout;

    /// <summary>The largest aiming error, in degrees.</summary>
    public float FireDirectionNoiseAmplitude => _fireDirectionNoiseAmplitude;

    public float FireDirectionNoiseFrequency => _fireDirectionNoiseFrequency;

    public Vector2 FireForceRange => _fireForceRange;

    public Vector2 MoveForceRange => _moveForceRange;

    public int HeatCapacity => _heatCapacity;

    /// <summary>The width of the precise fan, in degrees.</summary>
    public int PrecisionFireInspectionFov => _precisionFireInspectionFov;

    public OfflineProjectile ShotTemplate => _shotTemplate;

    public int Health => _health;

    /// <summary>The least time from the start of one shot cycle to that of the next; endless at a rate of 0.</summary>
    public float InspectionDelay => 1 / _inspectionRate;
}
