using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>
/// Brings the accounts of another data folder into this server's database, for a game that used to keep a database in each
/// window's folder. The other folder is renamed once its accounts are in, and left as it was on any failure.
/// </summary>
static class FolderImport
{
    public const string DoneSuffix = ".imported";

    /// <summary>
    /// An account new to this database comes in whole, without its sessions; it loses only a nickname or user name that
    /// another account here has taken, and picks a new nickname at its next sign-in. An account whose address is here
    /// already brings its items and money to that one, which keeps its own password and nickname.
    /// </summary>
    public static async Task<IResult> RunAsync(IServiceProvider services, string folder)
    {
        if (!File.Exists(Path.Combine(folder, "zorvane.db"))) return Results.NotFound();

        await services.GetRequiredService<DatabaseFile>().Ready;
        var log = services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(FolderImport));

        // Moved aside first, so that no folder is brought in twice, and moved back if its accounts cannot come in.
        var moved = folder + DoneSuffix;
        if (Directory.Exists(moved)) moved += $"-{DateTime.UtcNow:yyyyMMddHHmmss}";
        Directory.Move(folder, moved);
        try
        {
            var (added, merged) = await CopyAsync(services, Path.Combine(moved, "zorvane.db"));
            log.LogInformation(
                "Brought in the accounts of an older data folder: {Added} new, {Merged} joined to an account with the same address",
                added, merged);
            return Results.Ok();
        }
        catch
        {
            Directory.Move(moved, folder);
            throw;
        }
    }

    static async Task<(int Added, int Merged)> CopyAsync(IServiceProvider services, string source)
    {
        var connection = new SqliteConnectionStringBuilder { DataSource = source }.ToString();
        var (added, merged) = (0, 0);
        await using (var old = new ServerDatabase(new DbContextOptionsBuilder<ServerDatabase>().UseSqlite(connection).Options))
        {
            await old.Database.MigrateAsync();
            var database = services.GetRequiredService<ServerDatabase>();
            await using var transaction = await database.Database.BeginTransactionAsync();
            var accounts = old.Users.AsNoTracking().Include(a => a.Items).Include(a => a.Balances).AsSplitQuery();
            foreach (var account in await accounts.ToListAsync())
            {
                if (await database.Users.AnyAsync(here => here.Id == account.Id)) continue;

                var twin = await database.Users.Include(a => a.Items).Include(a => a.Balances).AsSplitQuery()
                    .SingleOrDefaultAsync(here => here.NormalizedEmail == account.NormalizedEmail);
                if (twin is null)
                {
                    await AddAsync(database, account);
                    added++;
                }
                else
                {
                    Merge(database, account, twin);
                    merged++;
                }

                await database.SaveChangesAsync();
            }

            await transaction.CommitAsync();
        }

        SqliteConnection.ClearPool(new SqliteConnection(connection));
        return (added, merged);
    }

    static async Task AddAsync(ServerDatabase database, Account account)
    {
        var items = account.Items.Select(item => new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired }).ToList();
        account.Items.Clear();
        account.Items.AddRange(items);
        if (account.DisplayName is { } nickname && await database.Users.AnyAsync(here => here.DisplayName == nickname))
            account.DisplayName = null;
        if (await database.Users.AnyAsync(here => here.NormalizedUserName == account.NormalizedUserName))
            (account.UserName, account.NormalizedUserName) = (account.Id, account.Id.ToUpperInvariant());
        database.Users.Add(account);
    }

    static void Merge(ServerDatabase database, Account account, Account twin)
    {
        foreach (var item in account.Items.Where(item => twin.Items.All(owned => owned.ItemId != item.ItemId)))
            twin.Items.Add(new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired });

        foreach (var balance in account.Balances)
        {
            if (twin.Balances.Find(here => here.Currency == balance.Currency) is { } held)
                database.Entry(held).Property(here => here.Amount).CurrentValue += balance.Amount;
            else
                twin.Balances.Add(new Balance { Currency = balance.Currency, Amount = balance.Amount });
        }
    }
}
