/*
 * Creates accounts, signs players in and out, and takes requests for password recovery.
 * Registration and both logins end in OpenSessionAsync, which issues the token that PlayerService
 * later reads from the request header. The two logins differ only in how they look up the account;
 * LoginAsync does the rest, and holds a turn from SignInTurns while it checks the password and
 * counts failures. Recovery only puts an address into RecoveryQueue.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Serves the requests that come without a token, registration, sign-in and recovery, and the sign-out.</summary>
sealed class SignInService(
    IHttpContextAccessor http,
    UserManager<Account> users,
    AccountTokens tokens,
    SignInTurns turns,
    RecoveryQueue recoveries,
    TimeProvider clock,
    IOptions<AccountOptions> options,
    ILogger<SignInService> log)
{
    public async Task<LoginResult> RegisterAsync(RegisterRequest request)
    {
        CheckTitle(request.TitleId);
        Refusal.Unless(AccountRules.IsPassword(request.Password), "The password is too short or too long.");
        // A missing user name passes unless the request demands one; a name that is given must be
        // valid either way.
        Refusal.Unless(
            request.UserName is null ? !request.RequireUserName : AccountRules.IsName(request.UserName),
            "The user name is missing or not allowed.");

        var now = clock.GetUtcNow().UtcDateTime;
        // The gifts hang on the new account, so they are saved together with it and no account is
        // left without them.
        var account = new Account
        {
            Email = MailAddresses.Checked(request.Email),
            Created = now,
            Items = [new OwnedItem { ItemId = Catalog.StarterItem, Acquired = now }],
            Balances = [.. Catalog.StarterCurrencies.Select(gift => new Balance { Currency = gift.Key, Amount = gift.Value })],
        };
        // Identity wants a unique user name for each account. The id exists before anything is
        // saved, as IdentityUser makes a GUID for itself when constructed, so it stands in when no
        // name was chosen.
        account.UserName = request.UserName ?? account.Id;

        // Any failure of the creation is reported as a name or address in use, so other rules have
        // to be checked above, where they get a message of their own.
        if (!await TryCreateAsync(account, request.Password))
            throw new Refusal(BackendErrorCode.AccountExists, "The address or the user name is in use.");

        log.LogInformation("Account {Account} signed up.", account.Id);
        return await OpenSessionAsync(account);
    }

    /// <summary>
    /// Both lookups normalize their argument themselves, so upper and lower case make no difference
    /// to a login.
    /// </summary>
    public Task<LoginResult> LoginWithEmailAsync(LoginRequest request) => LoginAsync(request, users.FindByEmailAsync);

    public Task<LoginResult> LoginWithUserNameAsync(LoginRequest request) => LoginAsync(request, users.FindByNameAsync);

    public Task<Nothing> RequestRecoveryAsync(RecoveryRequest request)
    {
        CheckTitle(request.TitleId);
        Refusal.Unless(request.TemplateId == BackendRoutes.RecoveryTemplateId, "There is no such mail template.");
        // Nothing here looks the address up, so the answer is the same whether or not an account
        // has it. It fails only if the queue takes no more.
        if (!recoveries.TryAdd(MailAddresses.Checked(request.Email)))
            throw new Refusal(BackendErrorCode.MailNotSent, "Too many mails are waiting.");

        log.LogInformation("A password reset was asked for.");
        return Task.FromResult(new Nothing());
    }

    /// <summary>Ends the sign-in that the request bears. One that has ended or never was is no error: the player is out.</summary>
    public async Task<Nothing> SignOutAsync()
    {
        const string bearerPrefix = "Bearer ";
        var header = http.HttpContext!.Request.Headers.Authorization.ToString();
        if (header.StartsWith(bearerPrefix, StringComparison.Ordinal))
            await tokens.WithdrawAsync(header[bearerPrefix.Length..], TokenPurpose.SignIn);
        return new Nothing();
    }

    async Task<LoginResult> LoginAsync(LoginRequest request, Func<string, Task<Account?>> find)
    {
        CheckTitle(request.TitleId);
        var login = request.Login.Trim();
        // Has to come before NormalizeName, which can throw on text that Unicode normalization
        // rejects.
        Refusal.Unless(MailAddresses.IsPlainText(login), "The login is not an address or a name.");

        // Keyed by the normalized login, so that "Ann" and "ANN" wait for each other. The turn
        // lasts until the method ends, also when it throws, and so covers the lookup, the check
        // and the count.
        using var turn = await turns.TakeAsync(users.NormalizeName(login));
        var account = await find(login);
        string reason;
        // The lock is tested before the password, so a right password does not get in during a
        // lock, and attempts in that time are not counted.
        if (account is null || await users.IsLockedOutAsync(account))
        {
            // Takes as long as a real check, so that the time of the answer gives nothing away.
            users.PasswordHasher.HashPassword(new Account(), request.Password);
            reason = account is null ? "No account has that login." : $"Account {account.Id} is locked until {account.LockoutEnd:u}.";
        }
        else if (await users.CheckPasswordAsync(account, request.Password))
        {
            await users.ResetAccessFailedCountAsync(account);

            // The token lets the game ask whether the address is confirmed; until it is, the game goes no further.
            if (account.EmailConfirmed || options.Value.ConfirmAtOnce) log.LogInformation("Account {Account} signed in.", account.Id);
            else log.LogInformation("Account {Account} signed in, but its address is not confirmed yet, so it cannot play.", account.Id);
            return await OpenSessionAsync(account);
        }
        else
        {
            await users.AccessFailedAsync(account);
            // The lock is asked for again because the user manager sets the count back to zero as
            // it locks; the fifth failure would otherwise read "0 in a row".
            reason = await users.IsLockedOutAsync(account)
                ? $"Account {account.Id} had a wrong password again, and is locked until {account.LockoutEnd:u}."
                : $"Account {account.Id} had a wrong password, {account.AccessFailedCount} in a row.";
        }

        // The message is the same for an unknown login, a wrong password and a lock; which one it
        // was goes into Detail alone.
        throw new Refusal(BackendErrorCode.InvalidCredentials, "The login or the password is wrong, or the account is locked.")
        {
            Detail = reason,
        };
    }

    /// <summary>
    /// CreateAsync looks for a taken name or address itself and then returns a failed result. Two
    /// simultaneous sign-ups can both pass that look, and then the database rejects the later one
    /// with the exception caught here. Both ways give false.
    /// </summary>
    async Task<bool> TryCreateAsync(Account account, string password)
    {
        try
        {
            return (await users.CreateAsync(account, password)).Succeeded;
        }
        catch (DbUpdateException exception) when (exception.IsDuplicate())
        {
            return false;
        }
    }

    async Task<LoginResult> OpenSessionAsync(Account account)
    {
        var settings = options.Value;
        // One less than the maximum, because IssueAsync trims the earlier tokens before it adds
        // the new one: with 10, nine stay and the new one makes ten. With 0 it gets -1, which it
        // treats as 0, so the new sign-in still stands alone.
        var token = await tokens.IssueAsync(account.Id, TokenPurpose.SignIn, settings.SignInLifetime, settings.MaxSignIns - 1);
        return new(account.Id, token);
    }

    void CheckTitle(string titleId) => Refusal.Unless(titleId == options.Value.TitleId, "This server belongs to another title.");
}
