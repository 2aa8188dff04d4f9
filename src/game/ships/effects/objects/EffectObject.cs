namespace Zorvane.Game;

/// <summary>
/// The host of a lasting effect, in a scene object of its own. Online, the client that makes it announces it to the
/// others, who make their own copy under the same view id; from then on the owner's calls start and end it everywhere.
/// </summary>
public abstract class EffectObject : Component, IDestroyOnClone
{
    protected BaseShip? _target;
    protected NetworkView? _view;
    protected SceneObject? _feedback;

    /// <summary>Whether the effects of this client run online, where every device runs them from the owner's call.</summary>
    public static bool _isNetwork => Relay.InRoom;

    /// <summary>The kind under which the other clients make their copy.</summary>
    protected abstract NetworkObjectHelper.NetworkObjectType networkObject { get; }

    /// <summary>Whether this client starts and ends the effect: always offline, online only the view's owner.</summary>
    protected bool IsInCharge => !_isNetwork || _view is { IsMine: true };

    /// <summary>Ends the effect; online only its owner may, and it does so on every client at once.</summary>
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

        // Cached for those who join later, until the effect is destroyed through the relay.
        Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, content, cached: true, about: _view);
    }

    protected override void OnCreated()
    {
        _view = Get<NetworkView>();
        if (_isNetwork && _view is null) SpawnOthers();
    }

    // The feedback may hang on a ship, which would otherwise carry it on after the effect.
    protected override void OnDestroyed() => DestroyFeedback();

    protected void DestroyFeedback()
    {
        if (_feedback.Exists()) _feedback.Destroy();
        _feedback = null;
    }

    /// <summary>Hangs the feedback on a transform, centred and unrotated; without one it is destroyed.</summary>
    protected void AttachFeedback(Transform? parent)
    {
        if (parent is null || !parent.Object.Exists())
        {
            DestroyFeedback();
            return;
        }

        if (_feedback.OrNull() is not { } feedback) return;

        feedback.SetParent(parent.Object);
        feedback.Transform.LocalPosition = Vector2.Zero;
        feedback.Transform.LocalRotation = 0;
    }

    /// <summary>The ship behind a view id, online; none once it has gone.</summary>
    protected static BaseShip? ShipOf(int viewId) => viewId == 0 ? null : NetworkPlayerShip.Find(viewId).OrNull();

    protected static int ViewIdOf(BaseShip? ship) => (ship.OrNull() as NetworkPlayerShip)?.View.ViewId ?? 0;

    /// <summary>Whether this device is the shooter's, which alone reports the damage that it deals.</summary>
    protected static bool IsShooterHere(BaseShip? owner) => owner.OrNull() is NetworkPlayerShip { View.IsMine: true };

    protected static void SendEvent(float damage, bool selfInflicted) =>
        ZVApplication.eventGroups.Get<ClientEventGroup>().onDealDamage?.Invoke((damage, selfInflicted));
}
