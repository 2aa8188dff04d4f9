using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>
/// Moves the accounts of an older database into this server's, in one transaction, so that a failure brings in none. Which
/// account lands where is told in <see cref="FolderImport.RunAsync"/>.
/// </summary>
static class OlderAccounts
{
    /// <summary>How the accounts landed.</summary>
    public sealed record Counts(int Added, int Renamed, int Joined, int Merged, int KeptContact);

    public static async Task<Counts> CopyAsync(ServerDatabase database, string olderConnection)
    {
        var (added, renamed, joined, merged, keptContact) = (0, 0, 0, 0, 0);
        await using var old = new ServerDatabase(new DbContextOptionsBuilder<ServerDatabase>().UseSqlite(olderConnection).Options);
        await old.Database.MigrateAsync();
        await using var transaction = await database.Database.BeginTransactionAsync();
        var accounts = old.Users.AsNoTracking().Include(a => a.Items).Include(a => a.Balances).AsSplitQuery();
        foreach (var account in await accounts.ToListAsync())
        {
            var holder = await database.Users.Include(a => a.Items).Include(a => a.Balances).AsSplitQuery()
                .SingleOrDefaultAsync(here => here.NormalizedEmail == account.NormalizedEmail);
            if (holder is not null)
            {
                if (holder.Id == account.Id) merged++;
                else joined++;
                if (!Join(database, account, holder)) keptContact++;
            }
            else if (await database.Users.AnyAsync(here => here.Id == account.Id))
            {
                // The same id under another address was never made by this game; the address keeps its account all the same.
                await AddAsync(database, account, Guid.NewGuid().ToString());
                (added, renamed) = (added + 1, renamed + 1);
            }
            else
            {
                await AddAsync(database, account, account.Id);
                added++;
            }

            await database.SaveChangesAsync();
        }

        await transaction.CommitAsync();
        return new(added, renamed, joined, merged, keptContact);
    }

    static async Task AddAsync(ServerDatabase database, Account account, string id)
    {
        var items = account.Items.Select(item => new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired }).ToList();
        var balances = account.Balances.Select(held => new Balance { Currency = held.Currency, Amount = held.Amount }).ToList();
        account.Items.Clear();
        account.Items.AddRange(items);
        account.Balances.Clear();
        account.Balances.AddRange(balances);
        account.Id = id;
        if (account.DisplayName is { } nickname && await database.Users.AnyAsync(here => here.DisplayName == nickname))
            (account.DisplayName, account.NicknameDropped) = (null, true);
        if (await database.Users.AnyAsync(here => here.NormalizedUserName == account.NormalizedUserName))
            (account.UserName, account.NormalizedUserName) = (id, id.ToUpperInvariant());
        database.Users.Add(account);
    }

    /// <summary>Whether the contact address of the account here is the one that both now have.</summary>
    static bool Join(ServerDatabase database, Account account, Account holder)
    {
        foreach (var item in account.Items.Where(item => holder.Items.All(owned => owned.ItemId != item.ItemId)))
            holder.Items.Add(new OwnedItem { ItemId = item.ItemId, Acquired = item.Acquired });

        foreach (var balance in account.Balances)
        {
            if (holder.Balances.Find(here => here.Currency == balance.Currency) is { } held)
                database.Entry(held).Property(here => here.Amount).CurrentValue += balance.Amount;
            else
                holder.Balances.Add(new Balance { Currency = balance.Currency, Amount = balance.Amount });
        }

        // A contact address that a player moved away from the sign-in address was a choice; one never moved was not.
        if (!IsMoved(account) || SameAddress(account.ContactEmail, holder.ContactEmail)) return true;
        if (IsMoved(holder)) return false;

        (holder.ContactEmail, holder.ContactConfirmed) = (account.ContactEmail, account.ContactConfirmed);
        return true;
    }

    static bool IsMoved(Account account) => account.ContactEmail is not null && !SameAddress(account.ContactEmail, account.Email);

    static bool SameAddress(string? one, string? other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);
}
