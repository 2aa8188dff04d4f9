using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>The pages behind the mailed links. Only their forms change anything: mail scanners open every link.</summary>
sealed class AccountPages(
    ServerDatabase database,
    AccountTokens tokens,
    IPasswordHasher<Account> hasher,
    ILookupNormalizer normalizer,
    ILogger<AccountPages> log)
{
    public const string ConfirmPath = "accounts/confirm";
    public const string ResetPath = "accounts/reset";

    public async Task<Page> ConfirmAsync(Visit visit)
    {
        var texts = visit.Texts;
        if (visit.Form is null)
        {
            return await tokens.FindAsync(visit.Token, TokenPurpose.ConfirmAddress) is null
                ? Page.DeadLink(texts)
                : new Page(texts.ConfirmTitle, texts.ConfirmText) { Button = texts.ConfirmButton };
        }

        await using var transaction = await database.Database.BeginTransactionAsync();
        if (await tokens.RedeemAsync(visit.Token, TokenPurpose.ConfirmAddress) is not { } id) return DeadLink(texts, "confirmation");

        // A changed contact address revokes the links to the former one, so the link went to the address stored now.
        var addresses = await Row(id).Select(account => new { account.ContactEmail, account.NormalizedEmail }).SingleAsync();
        var isSignInAddress = normalizer.NormalizeEmail(addresses.ContactEmail) == addresses.NormalizedEmail;
        await Row(id).ExecuteUpdateAsync(row => row
            .SetProperty(account => account.ContactConfirmed, true)
            .SetProperty(account => account.EmailConfirmed, account => account.EmailConfirmed || isSignInAddress));
        await transaction.CommitAsync();

        if (isSignInAddress) log.LogInformation("Account {Account} confirmed its sign-in address.", id);
        else log.LogInformation("Account {Account} confirmed a contact address; its sign-in address stays unconfirmed.", id);
        return new Page(texts.ConfirmedTitle, texts.ReturnToGame);
    }

    public async Task<Page> ResetAsync(Visit visit)
    {
        var texts = visit.Texts;
        if (await tokens.FindAsync(visit.Token, TokenPurpose.ResetPassword) is null) return DeadLink(texts, "reset");

        var form = new Page(texts.ResetTitle, texts.ResetText) { Button = texts.ResetButton, AsksForPassword = true };
        if (visit.Form is null) return form;

        var password = visit.Form["password"].ToString();
        if (!AccountRules.IsPassword(password)) return form with { Status = StatusCodes.Status400BadRequest };
        if (password != visit.Form["repeat"])
            return form with { Text = texts.Mismatch, Status = StatusCodes.Status400BadRequest };

        return await TryResetAsync(visit.Token, password)
            ? new Page(texts.ResetDoneTitle, texts.ReturnToGame)
            : DeadLink(texts, "reset");
    }

    // Whoever opened the link reads the account's mail: that confirms the address, and ends the sign-ins of anybody else.
    async Task<bool> TryResetAsync(string token, string password)
    {
        var hash = hasher.HashPassword(new Account(), password);
        await using var transaction = await database.Database.BeginTransactionAsync();
        if (await tokens.RedeemAsync(token, TokenPurpose.ResetPassword) is not { } id) return false;

        await tokens.RevokeAsync(id);
        await Row(id).ExecuteUpdateAsync(row => row
            .SetProperty(account => account.PasswordHash, hash)
            .SetProperty(account => account.ConcurrencyStamp, Guid.NewGuid().ToString())
            .SetProperty(account => account.ContactEmail, account => account.Email)
            .SetProperty(account => account.EmailConfirmed, true)
            .SetProperty(account => account.ContactConfirmed, true)
            .SetProperty(account => account.AccessFailedCount, 0)
            .SetProperty(account => account.LockoutEnd, (DateTimeOffset?)null));
        await transaction.CommitAsync();
        log.LogInformation("Account {Account} chose a new password through a reset link; its sign-ins ended.", id);
        return true;
    }

    Page DeadLink(PageTexts texts, string kind)
    {
        log.LogInformation("A {Kind} link was refused: it has expired or was used already.", kind);
        return Page.DeadLink(texts);
    }

    IQueryable<Account> Row(string id) => database.Users.Where(account => account.Id == id);
}
