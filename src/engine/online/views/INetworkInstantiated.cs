namespace Zorvane.Engine;

/// <summary>A component that is told, on every client and after its creation hooks, who made its networked object.</summary>
public interface INetworkInstantiated
{
    void OnNetworkInstantiated(InstantiationInfo info);
}

/// <summary>Who made a networked object, and when by the maker's own clock.</summary>
public sealed record InstantiationInfo(NetworkPlayer Sender, NetworkView View, float SentAt);
