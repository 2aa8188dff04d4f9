namespace Zorvane.Server;

/// <summary>Something that is not a server of this folder holds the path of its socket, which therefore stays as it is.</summary>
public sealed class SocketTakenException(string message, Exception? inner = null) : IOException(message, inner);
