namespace Zorvane.Engine;

/// <summary>The system's protected storage for secrets. It never fails, and never holds up a frame for long.</summary>
public interface IKeyStore
{
    /// <summary>The secret, or none when it is absent or cannot be had now.</summary>
    string? Read(string name);

    /// <summary>Keeps the secret, or forgets it when it is empty.</summary>
    /// <returns>Completes with whether the system kept it for later runs, or false where it has no store.</returns>
    Task<bool> Write(string name, string secret);

    void Delete(string name);
}
