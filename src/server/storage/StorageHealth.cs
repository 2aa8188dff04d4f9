using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Diagnostics.HealthChecks;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// Whether the server can store what it is sent. A write that failed for want of space is remembered, and the health check
/// then tells that the server cannot store until a trial write in its folder succeeds again, since an answer of all well
/// while every sign-up fails would send the player looking elsewhere.
/// </summary>
sealed class StorageHealth(IOptions<ServerOptions> options) : IHealthCheck
{
    const int DatabaseFull = 13;
    const int NoSpace = 28;
    const int TrialBytes = 256 * 1024;

    public const string CannotStore = "The server cannot store anything: the disk that holds its data is full.";

    volatile bool _full;

    /// <summary>Whether the failure is one of storage that has run out of space; it is remembered if so.</summary>
    public bool IsFull(Exception exception)
    {
        for (var cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is SqliteException { SqliteErrorCode: DatabaseFull } || cause is IOException { HResult: NoSpace })
            {
                _full = true;
                return true;
            }
        }

        return false;
    }

    public Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancellationToken = default)
    {
        if (!_full) return Task.FromResult(HealthCheckResult.Healthy());

        var trial = Path.Combine(options.Value.DataDirectory, $"space-{Guid.NewGuid():N}.tmp");
        try
        {
            using (var file = OwnerOnly.CreateFile(trial))
            {
                file.Write(new byte[TrialBytes]);
                file.Flush(flushToDisk: true);
            }

            _full = false;
            return Task.FromResult(HealthCheckResult.Healthy());
        }
        catch (IOException)
        {
            return Task.FromResult(HealthCheckResult.Unhealthy(CannotStore));
        }
        finally
        {
            File.Delete(trial);
        }
    }
}
