using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// Creates the database and brings it up to date. That takes about a second, so it happens beside the server's start, and
/// only the requests that need the database wait for it.
/// </summary>
sealed class DatabaseFile : BackgroundService
{
    public const string FileName = "zorvane.db";

    readonly IServiceScopeFactory _scopes;
    readonly ServerOptions _options;
    readonly ILogger _log;
    readonly Lazy<Task> _ready;

    public DatabaseFile(IServiceScopeFactory scopes, IOptions<ServerOptions> options, ILogger<DatabaseFile> log)
    {
        (_scopes, _options, _log) = (scopes, options.Value, log);
        _ready = new(() => Task.Run(MigrateAsync));
        ConnectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_options.DataDirectory, FileName),
        }.ToString();
    }

    public string ConnectionString { get; }

    public Task Ready => _ready.Value;

    /// <summary>Taken by the import of an older folder, one at a time.</summary>
    public SemaphoreSlim Imports { get; } = new(1, 1);

    /// <exception cref="UnauthorizedAccessException">The folder, or something in it, belongs to another user.</exception>
    public override Task StartAsync(CancellationToken cancellationToken)
    {
        // A folder of an older version, or one that the player made, may be open to others: it holds password hashes and
        // reset links. This is quick, and whatever another user planted there must stop the server before it serves.
        OwnerOnly.Secure(_options.DataDirectory, _log);
        return base.StartAsync(cancellationToken);
    }

    public override async Task StopAsync(CancellationToken cancellationToken)
    {
        await base.StopAsync(cancellationToken);
        if (!_ready.IsValueCreated) return;

        await using var connection = new SqliteConnection(ConnectionString);
        SqliteConnection.ClearPool(connection);
    }

    protected override Task ExecuteAsync(CancellationToken stoppingToken) =>
        _options.OpenDatabaseAtStart ? Ready : Task.CompletedTask;

    async Task MigrateAsync()
    {
        // SQLite gives its journal the rights of the database, so the database's rights keep the journal private too.
        OwnerOnly.CreateFolder(_options.DataDirectory, _log);
        OwnerOnly.EnsureFile(Path.Combine(_options.DataDirectory, FileName));
        OlderDatabase.RemoveLeftovers(_options.DataDirectory, _log);
        await using var scope = _scopes.CreateAsyncScope();
        var tables = scope.ServiceProvider.GetRequiredService<ServerDatabase>();
        if ((await tables.Database.GetPendingMigrationsAsync()).Any())
        {
            // A server killed while migrating leaves its lock behind, and the next one would wait for it for ever.
            await tables.Database.ExecuteSqlRawAsync("DROP TABLE IF EXISTS __EFMigrationsLock");
            await tables.Database.MigrateAsync();
        }

        // The first query compiles the query pipeline, which the first player should not have to wait for.
        await tables.Users.AnyAsync();
    }
}
