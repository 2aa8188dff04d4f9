/*
 * Maps the server's rows to SQLite tables through Entity Framework: Identity's user tables come
 * from the base context, and the server's own keys and unique indexes are set on top.
 */
using Microsoft.AspNetCore.Identity.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>The tables of everything that the server stores.</summary>
sealed class ServerDatabase(DbContextOptions<ServerDatabase> options) : IdentityUserContext<Account>(options)
{
    public DbSet<AccountToken> Tokens => Set<AccountToken>();

    public DbSet<OwnedItem> Items => Set<OwnedItem>();

    public DbSet<Balance> Balances => Set<Balance>();

    public DbSet<DeviceReport> DeviceReports => Set<DeviceReport>();

    public DbSet<Feedback> Feedback => Set<Feedback>();

    public DbSet<ImportedFolder> ImportedFolders => Set<ImportedFolder>();

    protected override void OnModelCreating(ModelBuilder model)
    {
        // Goes first, since Identity sets up its own tables here with a plain index on the
        // normalised email, which the next statement then makes unique.
        base.OnModelCreating(model);

        // These indexes, not the checks before an insert, decide between two simultaneous claims.
        model.Entity<Account>().HasIndex(account => account.NormalizedEmail).IsUnique();
        model.Entity<Account>().HasIndex(account => account.DisplayName).IsUnique();
        // The unique index takes this collation, so "Ann" and "ann" clash; SQLite folds only ASCII
        // letters.
        model.Entity<Account>().Property(account => account.DisplayName).UseCollation("NOCASE");

        model.Entity<AccountToken>().HasKey(token => token.Digest);
        model.Entity<AccountToken>().HasOne<Account>().WithMany().HasForeignKey(token => token.AccountId);
        model.Entity<Balance>().HasKey(balance => new { balance.AccountId, balance.Currency });
        model.Entity<ImportedFolder>().HasKey(folder => folder.Digest);
    }
}
