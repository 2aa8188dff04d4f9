using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// Brings the accounts of another data folder into this server's database, for a game that used to keep a database in each
/// window's folder. The other folder keeps its name until its accounts are committed, and is renamed then; the commit
/// remembers the database, so that an import that stopped between the two is finished when the folder is handed in again,
/// and the same database never comes in twice. A server that is asked to stop before the commit brings in nothing.
/// </summary>
static class FolderImport
{
    public const string DoneSuffix = ".imported";

    /// <summary>
    /// Each account of the older database lands in one of three ways, and none is left out. One whose address is new here
    /// comes in whole, without its sessions ("new"); it loses only a nickname or user name that another account here has
    /// taken, picks a new nickname at its next sign-in, and is told why. One whose address has an account here brings its
    /// items, money and a contact address that it changed to that account, which keeps its own password and nickname:
    /// "merged" when that is the same account (a copied folder), "joined" when it is another. A merged account keeps the
    /// larger amount of each currency; a joined one adds its own. The answer says in words what became of the accounts.
    /// </summary>
    public static async Task<IResult> RunAsync(IServiceProvider services, string folder)
    {
        var log = services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(FolderImport));
        var stopping = services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        var database = services.GetRequiredService<DatabaseFile>();
        await database.Ready;
        try
        {
            // Two windows that hand in the same folder at once get one import and one "had come in before".
            await database.Imports.WaitAsync(stopping);
            try
            {
                return await ImportAsync(services, folder, log, stopping);
            }
            finally
            {
                database.Imports.Release();
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            log.LogInformation("The server stops before the accounts of {Folder} came in: they stay there, and come in at its next start",
                Printable.Text(folder));
            return Results.Text("The server stopped before they came in.", statusCode: StatusCodes.Status503ServiceUnavailable);
        }
    }

    static async Task<IResult> ImportAsync(IServiceProvider services, string folder, ILogger log, CancellationToken stopping)
    {
        var serverFolder = services.GetRequiredService<IOptions<ServerOptions>>().Value.DataDirectory;
        var pauseAt = services.GetRequiredService<IConfiguration>()[LoopbackServer.ImportPauseSetting];
        OlderDatabase? older;
        try
        {
            older = OlderDatabase.Copy(folder, serverFolder);
        }
        catch (Exception exception) when (exception is OlderDatabase.Refused or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Refused to bring in the accounts of {Folder}: {Reason}", Printable.Text(folder), exception.Message);
            return Results.Text($"The server refused them: {exception.Message.TrimEnd('.')}.", statusCode: StatusCodes.Status403Forbidden);
        }

        if (older is null) return Results.NotFound();
        using var copy = older;
        folder = copy.Folder;

        async Task Stage(string stage)
        {
            if (stage != pauseAt) return;
            log.LogInformation("The import of {Folder} waits, {Stage}, until the server stops", folder, stage);
            await Task.Delay(Timeout.Infinite, stopping).ContinueWith(_ => { }, TaskScheduler.Default);
        }

        await Stage("copied");
        var tables = services.GetRequiredService<ServerDatabase>();
        OlderAccounts.Counts? counts = null;
        if (!await tables.ImportedFolders.AnyAsync(done => done.Digest == copy.Digest, stopping))
        {
            var imported = new ImportedFolder { Digest = copy.Digest, Folder = folder, Imported = DateTime.UtcNow };
            try
            {
                counts = await OlderAccounts.CopyAsync(tables, copy.ConnectionString, imported, () => Stage("written"), stopping);
            }
            catch (Exception exception) when (exception is not OperationCanceledException || !stopping.IsCancellationRequested)
            {
                log.LogWarning("The accounts of {Folder} stay there, as they were: {Kind}: {Reason}",
                    folder, exception.GetType().Name, exception.Message);
                return Results.Text($"They could not come in: {exception.Message}", statusCode: StatusCodes.Status422UnprocessableEntity);
            }
        }

        // From here on the accounts are in: a stop lets the rest finish, and a crash leaves it to the next time.
        await Stage("committed");
        var told = counts is null ? "they had come in before" : Told(counts);
        string moved;
        try
        {
            moved = MoveAside(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Brought in the accounts of {Folder}, {Told}, but the folder keeps its name: {Reason}",
                folder, told, exception.Message);
            return Results.Text($"Brought them in, {told}; the folder keeps its name: {exception.Message}");
        }

        await Stage("renamed");
        OwnerOnly.Secure(moved, log);
        log.LogInformation("Brought in the accounts of {Folder}: {Told}", folder, told);
        if (counts?.Renamed > 0)
            log.LogInformation("{Renamed} of the new accounts came in under a new id, since another address here had theirs", counts.Renamed);
        if (counts?.KeptContact > 0)
            log.LogInformation(
                "{KeptContact} of those joined or merged kept the contact address of here, where both had moved it", counts.KeptContact);
        return Results.Text($"Brought them in: {told}; the folder is now {Path.GetFileName(moved)}.");
    }

    static string Told(OlderAccounts.Counts counts) =>
        $"{counts.Added} new, {counts.Joined} joined to another account with the same address, " +
        $"{counts.Merged} merged into the same account here";

    static string MoveAside(string folder)
    {
        var moved = folder + DoneSuffix;
        if (Directory.Exists(moved)) moved += $"-{DateTime.UtcNow:yyyyMMddHHmmss}";
        Directory.Move(folder, moved);
        return moved;
    }
}
