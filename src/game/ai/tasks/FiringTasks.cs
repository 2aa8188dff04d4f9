using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Waits until the heat leaves room for a shot.</summary>
public sealed class WaitUntilFireCooling : RoutineTask
{
    protected override IEnumerator<Wait> Steps()
    {
        var (settings, heatable) = (Require<ITurretSettings>().Settings, Require<IHeatable>());
        while (settings.FireHeatGeneration > settings.HeatCapacity - heatable.Heat) yield return Wait.Frame;
    }
}

/// <summary>Adds a slowly wandering aiming error, which all turrets share, to the chosen direction.</summary>
public sealed class CalculateNoisedFireDirection : InstantTask
{
    static readonly PerApplication<OpenSimplexNoise> Noise = new(() => new(Time.Date.UtcTicks ^ Application.Current.Options.Seed));

    public static float GenerateRotationalNoise(float frequency, float amplitude) =>
        Noise.Value.Evaluate(Time.Now * frequency, 0) * amplitude;

    protected override void Act()
    {
        var settings = Require<ITurretSettings>().Settings;
        var error = GenerateRotationalNoise(settings.FireDirectionNoiseFrequency, settings.FireDirectionNoiseAmplitude);
        Require<INoisedLaunch>().NoisedLaunchDirection = Require<ILaunchInfo>().FireInfo.Direction.Rotated(error);
    }
}

/// <summary>Turns the gun to the direction of the shot.</summary>
public sealed class RotateGun : RoutineTask
{
    protected override IEnumerator<Wait> Steps() => TransformTweener.Routine_DoRightRedirection(
        Require<IGun>().GunTransform, Require<INoisedLaunch>().NoisedLaunchDirection, Require<ITurretSettings>().Settings.TurnRate);
}

/// <summary>The moment between aiming and firing.</summary>
public sealed class WaitForPreFireDelay : RoutineTask
{
    protected override IEnumerator<Wait> Steps()
    {
        yield return Wait.Seconds(Require<ITurretSettings>().Settings.PreFireDelay);
    }
}

/// <summary>Fires the chosen shot; fails when that is no longer valid.</summary>
public sealed class Fire : BehaviourTask
{
    public const float GunOffset = FireInspectionTask.GunOffset;

    /// <summary>Launches a unit's shot from its muzzle, at the speed of the probe that found it.</summary>
    internal static void Launch(SceneObject unit, Vector2 direction)
    {
        var gun = unit.Require<IGun>().GunTransform;
        var shot = unit.Require<ITurretSettings>().Settings.ShotTemplate.Instantiate(gun.Position + gun.Right * GunOffset);
        shot.Initialize(direction * unit.Require<ILaunchInfo>().FireInfo.Force, isPlayerProjectile: false);
    }

    protected override TaskState Tick()
    {
        if (!Require<IFireInfo>().IsFireInfoValid) return TaskState.Failure;

        Launch(Object, Require<INoisedLaunch>().NoisedLaunchDirection);
        Require<IHeatable>().Heat += Require<ITurretSettings>().Settings.FireHeatGeneration;
        return TaskState.Success;
    }
}

/// <summary>Waits out what is left of the least time between two shot cycles.</summary>
public sealed class WaitRemainingRoutineTime : BehaviourTask
{
    float _endTime;

    protected override void OnStart()
    {
        var elapsed = Time.Now - Require<IRoutine>().RoutineStartTime;
        _endTime = Time.Now + Maths.Clamp(Require<ITurretSettings>().Settings.InspectionDelay - elapsed, 0, float.MaxValue);
    }

    protected override TaskState Tick() => RunningUntil(Time.Now >= _endTime);
}
