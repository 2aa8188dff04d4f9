using Zorvane.Game;

namespace AI;

/// <summary>The brain of a turret: the state that its tasks share, and its side of the calculation queue.</summary>
public sealed class TurretAI : EnemyBrain, IQueueElement, IDestroyOnClone
{
    /// <summary>For whoever inspects a running turret.</summary>
    internal bool _launchInfoIsValid;

    public override bool IsFireInfoValid => TargetRecord.HasValue;

    public bool IsMovable => Settings.IsMovable;

    public bool IsWaiting { get; private set; }

    float DistanceToTarget => Vector2.Distance(Transform.Position, Target.Position);

    public void EnterQueue()
    {
        Log.Info("Entering");
        IsWaiting = true;
        EnemyQueue.EnterQueue(this, DistanceToTarget);
    }

    public void StartCalculations() => IsWaiting = false;

    public void FinishCalculations() => EnemyQueue.FinishCalculation(this);

    public void RegisterQueue() => EnemyQueue.Register(this, DistanceToTarget);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Require<ShipHealth>().SetHealthValue(Settings.Health);
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        _launchInfoIsValid = IsFireInfoValid;
    }

    /// <summary>Where one probe ended, and how it was launched.</summary>
    public sealed class HitInfo
    {
        public Vector2 Hit { get; init; }

        public Vector2 Direction { get; init; }

        /// <summary>The launch speed.</summary>
        public float Force { get; init; }

        /// <summary>Exactly 0 for a probe that hit the target itself.</summary>
        public float DistanceToTheTarget { get; init; }

        public float DistanceToTheNearestTurret { get; init; }

        public float DistanceToTheNearestShip { get; init; }

        public bool IsDirect => DistanceToTheTarget == 0;
    }

    /// <summary>The speed and direction of a launch.</summary>
    public sealed class LaunchInfo
    {
        public float Force { get; set; }

        public Vector2 Direction { get; set; }
    }
}
