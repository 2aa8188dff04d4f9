using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Diagnostics;

namespace Zorvane.Server;

/// <summary>Adds the database to the server.</summary>
static class StorageSetup
{
    const int UniqueConstraintFailed = 2067;

    public static void AddStorage(this IServiceCollection services)
    {
        services.AddSingleton<DatabaseFile>();
        services.AddHostedService(provider => provider.GetRequiredService<DatabaseFile>());
        services.AddDbContext<ServerDatabase>((provider, options) => options
            .UseSqlite(provider.GetRequiredService<DatabaseFile>().ConnectionString)
            .ConfigureWarnings(LeaveFailuresToTheCaller));
    }

    /// <summary>Whether a write lost against another that claimed the same unique value.</summary>
    public static bool IsDuplicate(this Exception exception) =>
        (exception.InnerException ?? exception) is SqliteException { SqliteExtendedErrorCode: UniqueConstraintFailed };

    // A lost claim is no fault, nor is an import that a stop cuts short, and any other failure is logged with the request
    // that it ends.
    static void LeaveFailuresToTheCaller(WarningsConfigurationBuilder warnings) => warnings.Log(
        (RelationalEventId.CommandError, LogLevel.Debug),
        (RelationalEventId.CommandExecuted, LogLevel.Debug),
        (CoreEventId.SaveChangesFailed, LogLevel.Debug),
        (RelationalEventId.TransactionError, LogLevel.Debug),
        (RelationalEventId.ExecuteUpdateFailed, LogLevel.Debug));
}
