using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps secrets in the macOS keychain, in a Linux keyring, or in files that Windows encrypts for the user. These may stop to
/// ask the player, so they are only ever called in the background. Where there is none, secrets last until the game closes.
/// </summary>
sealed class SystemKeyStore : IKeyStore, IDisposable
{
    const string Service = "Zorvane";

    static readonly TimeSpan ReadPatience = TimeSpan.FromMilliseconds(150);
    static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, Task<string?>> _secrets = [];
    readonly string _folder;
    readonly ILogger _log;
    Task _lastJob = Task.CompletedTask;

    public SystemKeyStore(string dataFolder, ILogger log)
    {
        (_folder, _log) = (Path.Combine(Path.GetFullPath(dataFolder), "protected"), log);

        // Every stored secret leaves a file behind, so a player who has stored none is never asked to unlock anything.
        foreach (var file in Directory.Exists(_folder) ? new DirectoryInfo(_folder).GetFiles() : [])
            _secrets[file.Name] = Enqueue(file.Name, storage => Encoding.UTF8.GetString(storage.ReadData()));
    }

    public string? Read(string name) =>
        _secrets.TryGetValue(name, out var secret) && secret.Wait(ReadPatience) ? secret.Result : null;

    public Task<bool> Write(string name, string secret)
    {
        if (secret.Length == 0)
        {
            Delete(name);
            return Task.FromResult(true);
        }

        _secrets[name] = Task.FromResult<string?>(secret);
        var written = Enqueue(name, storage =>
        {
            storage.WriteData(Encoding.UTF8.GetBytes(secret));
            return secret;
        });
        return written.ContinueWith(job => job.Result is not null, TaskScheduler.Default);
    }

    public void Delete(string name)
    {
        if (!_secrets.Remove(name)) return;

        Enqueue(name, storage =>
        {
            storage.Clear();
            return null;
        });
    }

    public void Dispose() => _lastJob.Wait(ExitPatience);

    Task<string?> Enqueue(string name, Func<Storage, string?> job)
    {
        var task = _lastJob.ContinueWith(_ => Run(name, job), TaskScheduler.Default);
        _lastJob = task;
        return task;
    }

    string? Run(string name, Func<Storage, string?> job)
    {
        try
        {
            return job(Storage.Create(new StorageCreationPropertiesBuilder(name, _folder)
                .WithMacKeyChain(Service, Path.Combine(_folder, name))
                .WithLinuxKeyring("zorvane.secret", "default", $"{Service} ({name})", new("folder", _folder), new("name", name))
                .Build()));
        }
        catch (Exception exception)
        {
            _log.LogInformation("The system's key store is not available ({Reason}).", exception.GetType().Name);
            return null;
        }
    }
}
