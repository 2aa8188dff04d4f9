namespace Zorvane.Protocol;

/// <summary>A program that is not the game's own server listens on its socket; nothing was sent to it.</summary>
public sealed class ForeignListenerException(string socket, int process)
    : IOException($"Another program is using {socket} (process {process}).")
{
    public string Socket { get; } = socket;

    public int Process { get; } = process;
}
