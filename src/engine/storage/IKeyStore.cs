namespace Zorvane.Engine;

/// <summary>The system's protected storage for secrets. It never fails, and never holds up a frame for long.</summary>
public interface IKeyStore
{
    /// <summary>The secret, or none when it is absent or cannot be had now.</summary>
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
