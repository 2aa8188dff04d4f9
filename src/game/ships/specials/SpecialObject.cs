namespace Zorvane.Game;

/// <summary>
/// The host of a commander special that lasts, in a scene object of its own. Online, the client that makes it announces
/// it to the others under a view id of its own; from then on the owner's calls start and end it everywhere.
/// </summary>
public abstract class SpecialObject : Component, IDestroyOnClone
{
    protected BaseShip? _target;
    protected NetworkView? _view;
    protected SceneObject? _feedback;

    /// <summary>Whether this client is in a match, where every device runs the special from the owner's call.</summary>
    public static bool _isNetwork => Relay.InRoom;

    /// <summary>The kind under which the other clients make their copy.</summary>
    protected abstract NetworkObjectHelper.NetworkObjectType networkObject { get; }

    /// <summary>Whether this client starts and ends the special: always offline, online only the view's owner.</summary>
    protected bool IsInCharge => !_isNetwork || _view is { IsMine: true };

    /// <summary>Ends the special; online only its owner may, and it does so on every client at once.</summary>
    public void Finished()
    {
        if (!_isNetwork) Object.Destroy();
        else if (_view is { IsMine: true }) Relay.Destroy(Object);
    }

    /// <summary>Gives the object a view of this client's and tells the others to make their copy of it.</summary>
    public void SpawnOthers()
    {
        _view = Object.Add<NetworkView>();
        if (!_view.AllocateId())
        {
            Log.Error("Failed to allocate a ViewId.");
            Object.Destroy();
            return;
        }

        var (position, half) = (Transform.Position, Transform.Rotation * MathF.PI / 360);
        object?[] content =
        [
            new object?[] { position.X, position.Y, 0f },
            new object?[] { 0f, 0f, MathF.Sin(half), MathF.Cos(half) },
            _view.ViewId,
            networkObject,
        ];

        // Cached for those who join later, until the object is destroyed through the relay.
        Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, content, cached: true, about: _view);
    }

    /// <summary>A new instance of the owner's special feedback; none without an owner or a feedback.</summary>
    public SceneObject? GetParticleTemplate(BaseShip? owner) =>
        owner.OrNull()?.SpecialComponent?.SpecialData.GetParticleTemplate()?.Instantiate(Transform.Position);

    protected override void OnCreated()
    {
        _view = Get<NetworkView>();
        if (_isNetwork && _view is null) SpawnOthers();
    }

    // The feedback hangs on a ship, which would otherwise carry it on after the special.
    protected override void OnDestroyed() => DestroyFeedback();

    protected void DestroyFeedback()
    {
        if (_feedback.Exists()) _feedback.Destroy();
        _feedback = null;
    }

    /// <summary>The ship behind a view id, online; none once it has gone.</summary>
    protected static BaseShip? ShipOf(int viewId) => viewId == 0 ? null : NetworkPlayerShip.Find(viewId).OrNull();

    protected static int ViewIdOf(BaseShip? ship) => (ship.OrNull() as NetworkPlayerShip)?.View.ViewId ?? 0;
}
