namespace Zorvane.Protocol;

/// <summary>A program that is not the game's own server listens on its socket; nothing was sent to it.</summary>
public sealed class ForeignListenerException(string socket, int process, uint user)
    : IOException($"Another program is using {socket} (process {process} of user {user}).")
{
    public string Socket { get; } = socket;

    public int Process { get; } = process;

    /// <summary>The id of the user as whom that program runs.</summary>
    public uint User { get; } = user;
}
