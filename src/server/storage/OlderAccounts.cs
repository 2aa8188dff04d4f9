using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>
/// Moves the accounts of an older database into this server's, in one transaction that also remembers the database, so that
/// a failure or a stop brings in none and the same database never comes in twice. Which account lands where is told in
/// <see cref="FolderImport.RunAsync"/>. What decides where an account lands is read once for all of them, and all is
/// written in one go: an import costs about what one transaction of its size does.
/// </summary>
static class OlderAccounts
{
    /// <summary>How the accounts landed.</summary>
    public sealed record Counts(int Added, int Renamed, int Joined, int Merged, int KeptContact);

    /// <param name="written">Awaited once all is written, before the commit.</param>
    /// <exception cref="OperationCanceledException">The server stops; nothing came in.</exception>
    public static async Task<Counts> CopyAsync(
        ServerDatabase database, string olderConnection, ImportedFolder imported, Func<Task> written, CancellationToken stopping)
    {
        List<Account> accounts;
        await using (var old = new ServerDatabase(new DbContextOptionsBuilder<ServerDatabase>().UseSqlite(olderConnection).Options))
        {
            await old.Database.MigrateAsync(stopping);
            accounts = await old.Users.AsNoTracking().Include(a => a.Items).Include(a => a.Balances).AsSplitQuery().ToListAsync(stopping);
        }

        await using var transaction = await database.Database.BeginTransactionAsync(stopping);
        var addresses = accounts.Select(account => account.NormalizedEmail).OfType<string>().ToList();
        // Written into the query, the addresses make one lookup table; as a parameter, SQLite would read them for each row.
        var holders = await database.Users.Include(a => a.Items).Include(a => a.Balances).AsSplitQuery()
            .Where(here => here.NormalizedEmail != null && EF.Constant(addresses).Contains(here.NormalizedEmail))
            .ToDictionaryAsync(here => here.NormalizedEmail!, stopping);
        var rows = await database.Users.Select(here => new { here.Id, here.DisplayName, here.NormalizedUserName }).ToListAsync(stopping);
        var taken = new Taken(
            [.. rows.Select(row => row.Id)],
            new(rows.Select(row => row.DisplayName).OfType<string>(), StringComparer.OrdinalIgnoreCase),
            [.. rows.Select(row => row.NormalizedUserName).OfType<string>()]);

        // Changes are looked for once, at the end, not at each account as it is added.
        database.ChangeTracker.AutoDetectChangesEnabled = false;
        var (added, renamed, joined, merged, keptContact) = (0, 0, 0, 0, 0);
        foreach (var account in accounts)
        {
            if (account.NormalizedEmail is { } address && holders.TryGetValue(address, out var holder))
            {
                var same = holder.Id == account.Id;
                if (same) merged++;
                else joined++;
                if (!Join(database, account, holder, same)) keptContact++;
            }
            else if (taken.Ids.Contains(account.Id))
            {
                // The same id under another address was never made by this game; the address keeps its account all the same.
                Add(database, account, Guid.NewGuid().ToString(), taken);
                (added, renamed) = (added + 1, renamed + 1);
            }
            else
            {
                Add(database, account, account.Id, taken);
                added++;
            }
        }

        database.ChangeTracker.DetectChanges();
        database.ImportedFolders.Add(imported);
        await database.SaveChangesAsync(stopping);
        await written();
        stopping.ThrowIfCancellationRequested();
        await transaction.CommitAsync(CancellationToken.None);
        return new(added, renamed, joined, merged, keptContact);
    }

    static void Add(ServerDatabase database, Account account, string id, Taken taken)
    {
        var items = account.Items.Select(item => new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired }).ToList();
        var balances = account.Balances.Select(held => new Balance { Currency = held.Currency, Amount = held.Amount }).ToList();
        account.Items.Clear();
        account.Items.AddRange(items);
        account.Balances.Clear();
        account.Balances.AddRange(balances);
        account.Id = id;
        if (account.DisplayName is { } nickname && !taken.Nicknames.Add(nickname))
            (account.DisplayName, account.NicknameDropped) = (null, true);
        if (account.NormalizedUserName is { } userName && !taken.UserNames.Add(userName))
        {
            (account.UserName, account.NormalizedUserName) = (id, id.ToUpperInvariant());
            taken.UserNames.Add(account.NormalizedUserName);
        }

        taken.Ids.Add(id);
        database.Users.Add(account);
    }

    /// <summary>
    /// Brings the other's items, and its money: another account of the same address adds its own to the one here, while a
    /// copy of the same account keeps the larger amount of each currency, since both copies count the same coins. Returns
    /// whether the contact address of the account here is the one that both now have.
    /// </summary>
    static bool Join(ServerDatabase database, Account account, Account holder, bool same)
    {
        foreach (var item in account.Items.Where(item => holder.Items.All(owned => owned.ItemId != item.ItemId)))
            holder.Items.Add(new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired });

        foreach (var balance in account.Balances)
        {
            if (holder.Balances.Find(here => here.Currency == balance.Currency) is { } held)
            {
                var amount = database.Entry(held).Property(here => here.Amount);
                amount.CurrentValue = same ? Math.Max(amount.CurrentValue, balance.Amount) : amount.CurrentValue + balance.Amount;
            }
            else
            {
                holder.Balances.Add(new Balance { Currency = balance.Currency, Amount = balance.Amount });
            }
        }

        // A contact address that a player moved away from the sign-in address was a choice; one never moved was not.
        if (!IsMoved(account) || SameAddress(account.ContactEmail, holder.ContactEmail)) return true;
        if (IsMoved(holder)) return false;

        (holder.ContactEmail, holder.ContactConfirmed) = (account.ContactEmail, account.ContactConfirmed);
        return true;
    }

    static bool IsMoved(Account account) => account.ContactEmail is not null && !SameAddress(account.ContactEmail, account.Email);

    static bool SameAddress(string? one, string? other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>The ids, nicknames and user names that accounts here hold, with those of the accounts brought in so far.</summary>
    sealed record Taken(HashSet<string> Ids, HashSet<string> Nicknames, HashSet<string> UserNames);
}
