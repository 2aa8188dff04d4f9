/*
 * Answers a signed-in player's requests about contact address, nickname, account, catalog and
 * inventory. Each public method starts with CallerAsync, which turns the request's bearer token
 * into the account or refuses, and works on that account's id rather than on one from the body.
 * Changes go through Row as updates straight in the database, so the account object loaded before
 * keeps its former values. What a player may not do leaves as a Refusal with an error code.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Serves a signed-in player, who reaches no account but the one that the request's token belongs to.</summary>
sealed class PlayerService(
    IHttpContextAccessor http,
    ServerDatabase database,
    AccountTokens tokens,
    AccountMail mail,
    ILookupNormalizer normalizer,
    IOptions<AccountOptions> options,
    ILogger<PlayerService> log)
{
    /// <summary>
    /// The space belongs to the prefix, so that cutting off its length leaves the bare token.
    /// SignOutAsync in SignInService reads the header the same way.
    /// </summary>
    const string BearerPrefix = "Bearer ";

    public async Task<ContactEmailResult> UpdateContactEmailAsync(ContactEmailRequest request)
    {
        var account = await CallerAsync();
        var address = MailAddresses.Checked(request.Email);
        // Only a confirmed, unchanged address stops here. Sending the same unconfirmed address
        // again goes on and mails a fresh link, which is how a player gets a lost one replaced.
        if (account.ContactConfirmed && address == account.ContactEmail) return new ContactEmailResult(Confirmed: true);

        // Only a mail that reaches the sign-in address confirms the account; one that reaches another address confirms
        // that address alone, and a player who moves the contact elsewhere keeps the account's confirmation.
        var isSignInAddress = normalizer.NormalizeEmail(address) == account.NormalizedEmail;
        // With ConfirmAtOnce every address counts as confirmed. Without it, only a return to a
        // sign-in address that was confirmed before needs no mail; another address waits for its
        // link.
        var isConfirmed = options.Value.ConfirmAtOnce || (isSignInAddress && account.EmailConfirmed);
        // Stays false for another address even under ConfirmAtOnce, so that such a contact leaves
        // the sign-in address as it was.
        var confirmsSignIn = isConfirmed && isSignInAddress;

        // A link that went to the former address must not confirm the new one.
        await tokens.RevokeAsync(account.Id, TokenPurpose.ConfirmAddress);
        // Runs before the mail goes out, because a token names the account but no address, so the
        // row must already hold the new one. The "or" can set EmailConfirmed but never clears it.
        await Row(account.Id).ExecuteUpdateAsync(row => row
            .SetProperty(stored => stored.ContactEmail, address)
            .SetProperty(stored => stored.ContactConfirmed, isConfirmed)
            .SetProperty(stored => stored.EmailConfirmed, stored => stored.EmailConfirmed || confirmsSignIn));

        if (isConfirmed)
        {
            log.LogInformation("Account {Account} set its contact address, confirmed at once.", account.Id);
            return new ContactEmailResult(Confirmed: true);
        }

        // The new address is already stored as unconfirmed when this fails, so the player can
        // simply send it again.
        if (!await mail.SendConfirmationAsync(account.Id, address))
            throw new Refusal(BackendErrorCode.MailNotSent, "The confirmation mail could not be sent.");

        log.LogInformation(
            "Account {Account} made {Which} its contact address, and was mailed a link to confirm it.",
            account.Id, isSignInAddress ? "its sign-in address" : "another address than its sign-in address");
        return new ContactEmailResult(Confirmed: false);
    }

    public async Task<DisplayNameResult> UpdateDisplayNameAsync(DisplayNameRequest request)
    {
        var account = await CallerAsync();
        var name = request.DisplayName;
        Refusal.Unless(AccountRules.IsName(name), "A name has 5 to 12 letters, digits or underscores.");
        if (WordFilter.IsOffensive(name)) throw new Refusal(BackendErrorCode.NameProfane, "The name is not allowed.");

        // No lookup comes first, since two players could both find a name free; the database
        // refuses the second one. ExecuteUpdateAsync lets the SqliteException through as it is,
        // whereas SaveChangesAsync would wrap it in a DbUpdateException.
        try
        {
            await Row(account.Id).ExecuteUpdateAsync(row => row
                .SetProperty(stored => stored.DisplayName, name)
                .SetProperty(stored => stored.NicknameDropped, false));
            return new DisplayNameResult(name);
        }
        catch (SqliteException exception) when (exception.IsDuplicate())
        {
            throw new Refusal(BackendErrorCode.NameTaken, "The name is taken.");
        }
    }

    public async Task<UserDataResult> GetReadOnlyDataAsync(UserDataRequest request)
    {
        var account = await CallerAsync();
        // Keys that the server does not know are left out of the answer and are no error.
        Dictionary<string, string> data = [];
        // A server that confirms at once vouches for every account, also for those that signed up before it did so.
        if (request.Keys.Contains(BackendRoutes.EmailConfirmedKey))
            data[BackendRoutes.EmailConfirmedKey] = account.EmailConfirmed || options.Value.ConfirmAtOnce ? "true" : "false";

        return new UserDataResult(data);
    }

    public async Task<AccountInfoResult> GetAccountInfoAsync(AccountInfoRequest request)
    {
        var account = await CallerAsync();
        // The id in the body selects nothing; it only has to match the token's account.
        if (request.AccountId != account.Id) throw new Refusal(BackendErrorCode.NotYourAccount, "That is not your account.");

        // Registration stores UTC, so the offset is zero. The constructor takes a time of
        // unspecified kind as it stands, without shifting it.
        var created = new DateTimeOffset(account.Created, TimeSpan.Zero);
        var title = new UserTitleInfo { DisplayName = account.DisplayName };
        return new AccountInfoResult(new UserAccountInfo(account.Id, created, title, account.NicknameDropped));
    }

    public async Task<CatalogResult> GetCatalogAsync()
    {
        // Called only for its refusal: the catalog is the same for all players, but needs a
        // sign-in.
        await CallerAsync();
        return new CatalogResult([.. Catalog.Items]);
    }

    public async Task<InventoryResult> GetInventoryAsync()
    {
        var id = (await CallerAsync()).Id;
        // Loaded into a list first because Describe runs in memory and not in SQL. The order by id
        // keeps the answer stable between calls.
        var items = await database.Items.Where(item => item.AccountId == id).OrderBy(item => item.Id).ToListAsync();
        var balances = await database.Balances.Where(balance => balance.AccountId == id).ToListAsync();
        // ToDictionary throws on a repeated key, so an account must have at most one balance per
        // currency.
        return new InventoryResult(
            items.ConvertAll(Catalog.Describe), balances.ToDictionary(held => held.Currency, held => held.Amount));
    }

    IQueryable<Account> Row(string id) => database.Users.Where(account => account.Id == id);

    /// <summary>
    /// A missing header reads as an empty string and fails the prefix test, as does "bearer" in
    /// lower case. That, an unknown token and an expired one all end in the same refusal.
    /// SingleAsync relies on the token's account still being there.
    /// </summary>
    async Task<Account> CallerAsync()
    {
        var header = http.HttpContext!.Request.Headers.Authorization.ToString();
        var id = header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? await tokens.FindAsync(header[BearerPrefix.Length..], TokenPurpose.SignIn)
            : null;
        return id is null
            ? throw new Refusal(BackendErrorCode.NotSignedIn, "The sign-in is missing or has expired.")
            : await Row(id).SingleAsync();
    }
}
