namespace Zorvane.TestHost;

/// <summary>A key store for tests. Hand the same one to a second game to restart on the same device.</summary>
public sealed class MemoryKeyStore : IKeyStore
{
    readonly Dictionary<string, string> _secrets = [];

    public string? Read(string name) => _secrets.GetValueOrDefault(name);

    public Task<bool> Write(string name, string secret)
    {
        _secrets[name] = secret;
        return Task.FromResult(true);
    }

    public void Delete(string name) => _secrets.Remove(name);
}
