/*
 * Cuts the planet on the first frame and gives each chunk a gravity component, a body sync and a
 * network view, so that the pieces are ready before the release. ReleaseChunks sends the remote
 * call to all, and each receiver hides the picture and frees its chunks.
 */
namespace Zorvane.Game;

/// <summary>
/// A planet that lies ready in chunks behind its intact picture, and lets them fly apart for everyone in the room.
/// </summary>
public sealed class FracturedPlanet : Component
{
    const int FirstChunkViewId = 256;
    const float ReleaseForce = 512;

    [Authored] internal NetworkView _view = null!;
    [Authored] internal Fracturer _fracturer = null!;
    [Authored] internal SceneObject _planet = null!;

    DestructibleSprite[] _chunks = [];
    GravityInteractableComponent[] _movables = [];

    public void ReleaseChunks() => _view.Call(nameof(RPC_ReleaseChunks), CallTarget.All);

    [RemoteCall(CallSender.Anyone)]
    public void RPC_ReleaseChunks()
    {
        Log.Info("Releasing chunks...");
        _planet.SetActive(false);
        foreach (var movable in _movables)
        {
            var body = movable.Rigidbody!;
            body.Constraints = BodyConstraints.None;
            // Only the master client pushes. The offset is first scaled to length 1, so (3, 4)
            // becomes a force of (307.2, 409.6).
            if (Relay.IsMasterClient) movable.AddForce((body.CenterOfMass - movable.Center).Normalized() * ReleaseForce);
        }
    }

    protected override void OnFirstFrame()
    {
        // Without a fracture the arrays stay empty, and a release only hides the picture.
        if (!_fracturer.Fracture()) return;

        _chunks = [.. _fracturer.Chunks];
        _movables = [.. _chunks.Select(MakeMovable)];
    }

    static GravityInteractableComponent MakeMovable(DestructibleSprite chunk, int index)
    {
        var movable = chunk.Object.Add<GravityInteractableComponent>();
        movable.SetDependencies(chunk.Require<RigidBody>());
        movable.SetCanMove(true);
        chunk.Object.Add<BodySync>();
        // Chunk 0 gets id 256 and chunk 3 gets 259, so clients must list the chunks in the same
        // order for an id to mean the same one.
        chunk.Object.Add(new NetworkView { SceneViewId = FirstChunkViewId + index });
        return movable;
    }
}
