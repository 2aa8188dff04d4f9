using AI;

namespace Zorvane.Game;

/// <summary>Remembers where the target was when the shot was chosen; none means that there is no valid shot.</summary>
public interface ITargetRecord
{
    Vector2? TargetRecord { get; set; }
}

/// <summary>Remembers when the present shot cycle began.</summary>
public interface IRoutine
{
    float RoutineStartTime { get; set; }
}

/// <summary>Has tuning.</summary>
public interface ITurretSettings
{
    TurretSettings Settings { get; }
}

/// <summary>Knows whether its chosen shot may still be fired.</summary>
public interface IFireInfo
{
    bool IsFireInfoValid { get; }
}

/// <summary>Keeps the fire probes of its present inspection.</summary>
public interface IFireInspection
{
    List<FireInspection> FireInspectionProjectiles { get; }

    bool IsCanceled { get; set; }
}

/// <summary>Keeps what its probes have reported.</summary>
public interface IInspectionHits
{
    List<TurretAI.HitInfo> InspectionHits { get; set; }
}

/// <summary>Has something to aim at.</summary>
public interface ITarget
{
    Transform Target { get; }
}

/// <summary>Has a gun, whose right axis is its barrel.</summary>
public interface IGun
{
    Transform GunTransform { get; }
}

/// <summary>Keeps the hit that a precise inspection centres on, or the chosen hop.</summary>
public interface IChosenHit
{
    TurretAI.HitInfo? ChosenHitInfo { get; set; }
}

/// <summary>Keeps the hop probes of its present inspection.</summary>
public interface IMoveInspection
{
    List<MovementInspection> MoveInspectionProjectiles { get; }
}

/// <summary>Keeps the launch of its next shot.</summary>
public interface ILaunchInfo
{
    TurretAI.LaunchInfo FireInfo { get; set; }
}

/// <summary>Keeps the direction of its next shot with the aiming error in it.</summary>
public interface INoisedLaunch
{
    Vector2 NoisedLaunchDirection { get; set; }
}

/// <summary>Heats up as it acts.</summary>
public interface IHeatable
{
    float Heat { get; set; }
}

/// <summary>May be attacking the player.</summary>
public interface IAggroable
{
    bool IsAggro { get; }
}
