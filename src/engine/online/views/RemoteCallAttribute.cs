namespace Zorvane.Engine;

/// <summary>Lets other clients run a component's method through its object's view. No other method can be reached.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(CallSender sender) : Attribute
{
    public CallSender Sender => sender;
}

/// <summary>Who may make a remote call; it is dropped when it comes from anyone else.</summary>
public enum CallSender
{
    Anyone,

    /// <summary>The view's owner, or the master client when it has none.</summary>
    Owner,

    MasterClient,
}

/// <summary>Which copies of an object a remote call reaches, and when.</summary>
public enum CallTarget
{
    /// <summary>Every client; the sender runs it at once.</summary>
    All,

    Others,

    /// <summary>Every client, the sender included, in the one order in which the server relays it.</summary>
    AllViaServer,

    /// <summary>Like <see cref="All"/>, and replayed to those who join later.</summary>
    AllBuffered,

    /// <summary>Like <see cref="AllViaServer"/>, and replayed to those who join later.</summary>
    AllBufferedViaServer,
}
