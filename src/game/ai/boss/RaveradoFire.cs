/*
 * Adds the heat of one attack and then draws between a single shot, which ends the task's work at
 * once, and a burst, which the task waits for. The single shot uses the prepared noised direction,
 * while the burst scatters around the gun's own axis.
 */
using AI.Turret.Actions;

namespace Zorvane.Game;

/// <summary>The boss's attack: mostly one aimed shot while it is healthy, and mostly a burst once it is hurt.</summary>
public sealed class RaveradoFire : RoutineTask
{
    public const float GunOffset = Fire.GunOffset;
    public const int BurstRoundAngularNoiseAmplitude = 5;

    const int BurstShots = 5;
    const float BurstInterval = 0.2f;

    protected override IEnumerator<Wait> Steps()
    {
        if (!Require<IFireInfo>().IsFireInfoValid) Log.Error("SHOULD NOT BE HERE!");

        Require<IHeatable>().Heat += Require<ITurretSettings>().Settings.FireHeatGeneration;
        // The share of health is the chance of a single shot: at 0.75, three attacks in four are
        // single.
        if (Probability.TryChance(Require<ShipHealth>().HealthPercent)) SimpleRound();
        else yield return Wait.For(BurstRound());
    }

    void SimpleRound() => Fire.Launch(Object, Require<INoisedLaunch>().NoisedLaunchDirection);

    IEnumerator<Wait> BurstRound()
    {
        var gun = Require<IGun>().GunTransform;
        // Taken once before the loop, so each shot strays from the same aim and the errors do not
        // add up.
        var aim = gun.Right;
        for (var i = 0; i < BurstShots; i++)
        {
            gun.Right = aim.Rotated(Rng.Range(-BurstRoundAngularNoiseAmplitude, BurstRoundAngularNoiseAmplitude));
            Fire.Launch(Object, gun.Right);
            yield return Wait.Seconds(BurstInterval);
        }

        yield return Wait.Frame;
    }
}
