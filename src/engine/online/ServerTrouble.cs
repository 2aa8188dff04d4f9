namespace Zorvane.Engine;

/// <summary>
/// Why the game's own server cannot serve, as a key of the localization table whose text names <see cref="Subject"/>, such
/// as the path that another program holds, and says what to do.
/// </summary>
public sealed record ServerTrouble(string Key, string Subject);
