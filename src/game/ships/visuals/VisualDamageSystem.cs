/*
 * Drives a ship's damage effects and its teleport dissolve through particle systems and one shared
 * material. UpdateHealthStatus stores the health and switches three stages by their thresholds.
 * DoTeleport runs a routine that moves the dissolve frame by frame, then sets isVisible and
 * applies the stored health again, because a dissolved ship shows no damage stage.
 */
namespace Zorvane.Game;

/// <summary>Shows scorch marks, sparks and smoke as a ship's health falls, and dissolves it for a teleport.</summary>
public sealed class VisualDamageSystem : Component
{
    [Authored] internal bool debug;
    [Authored] internal float curHealth;
    [Authored] internal float damage1Health;
    [Authored] internal float damage2Health;
    [Authored] internal float damage3Health;
    [Authored] internal ParticleSystem particleTeleport = null!;
    [Authored] internal ParticleSystem particle1 = null!;
    [Authored] internal ParticleSystem particle2 = null!;
    [Authored] internal ParticleSystem particle3 = null!;
    [Authored] internal ParticleSystem particleSmoke = null!;
    [Authored] internal SpriteRenderer[] shipSprites = [];
    [Authored] internal float teleportSpeed = 1;

    Material? shipMaterial;
    /// <summary>
    /// Progress of the dissolve, from 0 for whole to 1 for gone. It outlives the routine, so a
    /// teleport reversed at 0.4 goes back from 0.4 without a jump.
    /// </summary>
    float mytime;

    public bool teleporting { get; private set; }

    public bool isVisible { get; private set; } = true;

    public static void ActivateParticle(ParticleSystem particle, bool shouldLoop)
    {
        // Health updates repeat this call, and a system that is already emitting must not start
        // over.
        if (particle.IsEmitting) return;

        particle.SetLoop(shouldLoop);
        particle.Play();
    }

    /// <summary>Lets the particles finish their cycle.</summary>
    public static void DisableParticle(ParticleSystem particle) => particle.SetLoop(false);

    /// <param name="currentHealth">The share of health left.</param>
    public void UpdateHealthStatus(float currentHealth)
    {
        curHealth = currentHealth;
        shipMaterial?.SetFloat("_Damage", 1 - currentHealth);

        // The order matters, as the last stage shown sets the smoke rate. With thresholds 0.7, 0.4
        // and 0.2, a health of 0.3 sets rate 1, then 3, and the third stage stays off.
        ShowStage(particle1, damage1Health, smokeRate: 1);
        ShowStage(particle2, damage2Health, smokeRate: 3);
        if (!ShowStage(particle3, damage3Health, smokeRate: 6)) DisableParticle(particleSmoke);
    }

    /// <param name="goToVisible">True dissolves the ship; false brings it back.</param>
    public void DoTeleport(bool goToVisible)
    {
        // Two dissolves at once would pull mytime towards opposite ends.
        StopAllRoutines();
        // Set before the routine starts, because the routine clears it when it ends.
        teleporting = true;
        StartRoutine(Dissolve(vanish: goToVisible));
        ActivateParticle(particleTeleport, false);
    }

    protected override void OnFirstFrame()
    {
        // Copies of the ship in other universes have lost their sprites.
        shipMaterial = shipSprites.FirstOrDefault().OrNull()?.Material?.Copy();
        // One copy for all sprites lets a single SetFloat change the whole ship.
        foreach (var sprite in shipSprites) sprite.Material = shipMaterial;
    }

    protected override void EachFrame()
    {
        if (!debug) return;

        UpdateHealthStatus(curHealth);
        if (Input.IsHeld(Key.Up)) curHealth = MathF.Min(curHealth + 1, 100);
        if (Input.IsHeld(Key.Down)) curHealth = MathF.Max(curHealth - 1, 0);
    }

    bool ShowStage(ParticleSystem particle, float threshold, float smokeRate)
    {
        if (!isVisible || curHealth >= threshold)
        {
            DisableParticle(particle);
            return false;
        }

        ActivateParticle(particle, true);
        ActivateParticle(particleSmoke, true);
        particleSmoke.SetEmissionRateOverTime(smokeRate);
        return true;
    }

    IEnumerator<Wait> Dissolve(bool vanish)
    {
        var end = vanish ? 1 : 0;
        shipMaterial?.SetFloat("_In", 1 - end);
        while (true)
        {
            // The step stops exactly at the end value, so the equality test below is reached. A
            // full dissolve takes 1 / teleportSpeed seconds, or half a second at speed 2.
            mytime = Maths.MoveTowards(mytime, end, Time.FrameSeconds * teleportSpeed);
            shipMaterial?.SetFloat("_Teleport", mytime);
            if (mytime == end) break;

            yield return Wait.EndOfFrame;
        }

        teleporting = false;
        // Must precede the health update, which reads isVisible to decide whether damage may show.
        isVisible = !vanish;
        UpdateHealthStatus(curHealth);
    }
}
