using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>
/// Brings the accounts of another data folder into this server's database, for a game that used to keep a database in each
/// window's folder. The other folder is renamed once its accounts are in, and left as it was on any failure.
/// </summary>
static class FolderImport
{
    public const string DoneSuffix = ".imported";

    /// <summary>
    /// Each account of the older database lands in one of three ways, and none is left out. One whose address is new here
    /// comes in whole, without its sessions ("new"); it loses only a nickname or user name that another account here has
    /// taken, picks a new nickname at its next sign-in, and is told why. One whose address has an account here brings its
    /// items, money and a contact address that it changed to that account, which keeps its own password and nickname:
    /// "merged" when that is the same account (a copied folder), "joined" when it is another.
    /// </summary>
    public static async Task<IResult> RunAsync(IServiceProvider services, string folder)
    {
        var log = services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(FolderImport));
        var serverFolder = services.GetRequiredService<IOptions<ServerOptions>>().Value.DataDirectory;
        await services.GetRequiredService<DatabaseFile>().Ready;
        OlderDatabase? older;
        try
        {
            older = OlderDatabase.Copy(folder, serverFolder);
        }
        catch (Exception exception) when (exception is OlderDatabase.Refused or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Refused to bring in the accounts of {Folder}: {Reason}", Printable.Text(folder), exception.Message);
            return Results.StatusCode(StatusCodes.Status403Forbidden);
        }

        if (older is null) return Results.NotFound();
        using var copy = older;
        folder = copy.Folder;

        // Moved aside first, so that no folder is brought in twice, and moved back if its accounts cannot come in.
        var moved = folder + DoneSuffix;
        if (Directory.Exists(moved)) moved += $"-{DateTime.UtcNow:yyyyMMddHHmmss}";
        Directory.Move(folder, moved);
        OlderAccounts.Counts counts;
        try
        {
            counts = await OlderAccounts.CopyAsync(services.GetRequiredService<ServerDatabase>(), copy.ConnectionString);
        }
        catch (Exception exception)
        {
            Directory.Move(moved, folder);
            log.LogWarning("The accounts of {Folder} stay there, as they were: {Kind}: {Reason}",
                folder, exception.GetType().Name, exception.Message);
            return Results.UnprocessableEntity();
        }

        OwnerOnly.Secure(moved, log);
        log.LogInformation(
            "Brought in the accounts of {Folder}: {Added} new, {Joined} joined to another account with the same address, " +
            "{Merged} merged into the same account here", folder, counts.Added, counts.Joined, counts.Merged);
        if (counts.Renamed > 0)
            log.LogInformation("{Renamed} of the new accounts came in under a new id, since another address here had theirs", counts.Renamed);
        if (counts.KeptContact > 0)
            log.LogInformation(
                "{KeptContact} of those joined or merged kept the contact address of here, where both had moved it", counts.KeptContact);
        return Results.Ok();
    }
}
