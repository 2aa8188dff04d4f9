using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>
/// An object's identity across the clients of a room. It addresses remote calls to the object's other copies and, on
/// the client that controls it, streams the state of the <see cref="INetworkState"/> components beside it.
/// </summary>
public class NetworkView : Component
{
    List<INetworkState>? _observed;

    /// <summary>The id that content gives a view of a scene, below 100,000 and the same on every client; 0 for none.</summary>
    [Authored]
    public int SceneViewId { get; set; }

    /// <summary>
    /// The kind of object that the template makes, shared by all its templates (every skin of a ship is one kind), where
    /// each player may hold only <see cref="MaxOfKind"/> of that kind on another client; none for no such bound.
    /// </summary>
    [Authored]
    public string? Kind { get; set; }

    /// <summary>How many objects of its <see cref="Kind"/> a client takes from one other player at once.</summary>
    [Authored]
    public int MaxOfKind { get; set; }

    /// <summary>0 until the view has an id. The id names the view's owner.</summary>
    public int ViewId
    {
        get;
        set
        {
            Client.Views.Remove(this);
            field = value;
            Client.Views.Add(this);
        }
    }

    /// <summary>None for an object of the room or the scene, and once the owner has left.</summary>
    public NetworkPlayer? Owner => Client.Room?.Find(ViewIds.OwnerOf(ViewId));

    /// <summary>Whether this client controls the object: as its owner or, when it has none, as the master client.</summary>
    public bool IsMine => IsControlledBy(Client.LocalPlayer.ActorNumber, Client.LocalPlayer.IsMasterClient);

    /// <summary>What the maker passed to <see cref="Relay.Instantiate"/>; there before the creation hooks run.</summary>
    public IReadOnlyList<object?> InstantiationData { get; internal set; } = [];

    /// <summary>
    /// Whether the object is kept only as a record of what it did, and no longer counts among its maker's objects on this
    /// client.
    /// </summary>
    public bool IsRetired { get; private set; }

    /// <summary>The state that the other clients have last been sent.</summary>
    internal byte[] SentState { get; set; } = [];

    internal List<INetworkState> Observed => _observed ??= Object.GetAll<INetworkState>();

    static RelayClient Client => Application.Current.Relay;

    public static NetworkView? Find(int viewId) => Client.Views.Find(viewId);

    /// <summary>Whether this client takes another object from a player, who may hold only so many at once.</summary>
    public static bool HasRoomFor(NetworkPlayer maker) => !Client.Objects.HoldsAllItMay(maker.ActorNumber);

    /// <summary>Every view that has an id on this client.</summary>
    public static List<NetworkView> FindAll() => Client.Views.ToList();

    /// <summary>Gives a view that was added at run time an id of this player's; false when there is none to give.</summary>
    public bool AllocateId()
    {
        if (Client.Views.Allocate() is not { } id) return false;

        ViewId = id;
        return true;
    }

    /// <summary>Marks the object as kept only for the calls that the server still replays for it.</summary>
    public void Retire() => IsRetired = true;

    /// <summary>Looks again for the components whose state this view streams.</summary>
    public void RefreshObserved() => _observed = null;

    /// <summary>
    /// Runs the <see cref="RemoteCallAttribute"/> method of that name on the object's copies. Arguments may be booleans,
    /// integers, floats, texts, vectors and enumerations. Outside a room only this copy is reached.
    /// </summary>
    public void Call(string method, CallTarget target, params object?[] arguments) =>
        Client.Objects.Call(this, method, target, arguments);

    protected override void OnCreated() => TakeSceneViewId();

    protected void TakeSceneViewId()
    {
        if (ViewId == 0 && SceneViewId != 0) ViewId = SceneViewId;
    }

    internal bool IsControlledBy(int actor, bool isMasterClient) =>
        ViewId == 0 || ViewIds.OwnerOf(ViewId) == actor || (isMasterClient && Owner is null);
}
