/*
 * Turns the movement events of the MovePlayerManager on the same object into particles. The jet is
 * one lasting object that is switched on and off, while take-off and landing each create a new
 * instance that is removed after a delay. Without a MovePlayerManager nothing is subscribed and no
 * effect is triggered.
 */
namespace Zorvane.Game;

/// <summary>Shows a burst at take-off, a jet in flight and a puff at landing.</summary>
public sealed class ShipParticleManager : Component
{
    const float BurstSeconds = 2;

    [Authored] internal SceneObject _startMovementParticleTemplate = null!;
    [Authored] internal Transform _startMovementParticleParents = null!;
    [Authored] internal SceneObject _movementParticle = null!;
    [Authored] internal SceneObject _stopMovementParticleTemplate = null!;
    [Authored] internal Transform _stopMovementParticleParents = null!;

    protected override void OnFirstFrame()
    {
        if (Get<MovePlayerManager>() is not { } moveManager) return;

        moveManager.StartMoving += StartMovement;
        moveManager.StopMoving += StopMovement;
    }

    static void Burst(SceneObject template, Transform place)
    {
        // Takes the place's position and rotation at this moment.
        var burst = template.Instantiate(place.Position, place.Rotation);
        if (!burst.TryGet<ParticleSystem>(out var particles)) return;

        particles.Play();
        // Counts from the start of the burst, so an effect longer than BurstSeconds is cut off.
        burst.Destroy(BurstSeconds);
    }

    void StartMovement()
    {
        _movementParticle.SetActive(true);
        Burst(_startMovementParticleTemplate, _startMovementParticleParents);
    }

    void StopMovement()
    {
        _movementParticle.SetActive(false);
        Burst(_stopMovementParticleTemplate, _stopMovementParticleParents);
    }
}
