/*
 * Ends a prediction at a contact on a chosen layer, once finishing is allowed, by telling its
 * listeners and then freezing the body.
 */
namespace Zorvane.Game;

/// <summary>Sits on a prediction's copy, and stops it at the first hit that counts.</summary>
public sealed class TrajectoryProjectionCollisionComponent : Component, IContactListener
{
    [Authored] internal LayerMask layerMask;

    bool _canFinish;

    public event Action? onValidCollision;

    public RigidBody RigidBody { get; private set; } = null!;

    public static bool CheckLayerMask(LayerMask mask, int layer) => mask.Contains(new Layer(layer % 32));

    public void SetCanFinishValue(bool canFinish) => _canFinish = canFinish;

    public void OnContactBegan(Collider other)
    {
        if (!_canFinish || !layerMask.Contains(other.Object.Layer)) return;

        // Raised before the body is stopped, because FinishSimulation reads the velocity of the
        // hit from it.
        onValidCollision?.Invoke();
        RigidBody.Velocity = Vector2.Zero;
        RigidBody.Constraints = BodyConstraints.FreezeAll;
    }

    protected override void OnCreated() => RigidBody = Require<RigidBody>();
}
