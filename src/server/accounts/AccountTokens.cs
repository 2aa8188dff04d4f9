using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.EntityFrameworkCore;

namespace Zorvane.Server;

/// <summary>What a token lets its bearer do.</summary>
enum TokenPurpose { SignIn, ConfirmAddress, ResetPassword }

/// <summary>An issued token. Only its digest is stored, so a copy of the database opens no account.</summary>
sealed record AccountToken(string Digest, string AccountId, TokenPurpose Purpose, DateTime Expires);

/// <summary>Issues and checks the random tokens of sign-ins and of the links in mails.</summary>
sealed class AccountTokens(ServerDatabase database, TimeProvider clock)
{
    DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <param name="keep">For sign-ins: how many of the account's earlier tokens of this purpose may stay.</param>
    public async Task<string> IssueAsync(string accountId, TokenPurpose purpose, TimeSpan lifetime, int? keep = null)
    {
        var now = Now;
        await database.Tokens.Where(token => token.AccountId == accountId && token.Expires <= now).ExecuteDeleteAsync();
        if (keep is { } kept)
        {
            // Every sign-in adds a token; without a bound, a script that signs in all day keeps thousands alive.
            var oldest = database.Tokens.Where(token => token.AccountId == accountId && token.Purpose == purpose)
                .OrderByDescending(token => token.Expires).Skip(Math.Max(kept, 0)).Select(token => token.Digest);
            await database.Tokens.Where(token => oldest.Contains(token.Digest)).ExecuteDeleteAsync();
        }

        var secret = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        database.Tokens.Add(new AccountToken(DigestOf(secret), accountId, purpose, now + lifetime));
        await database.SaveChangesAsync();
        return secret;
    }

    /// <summary>The id of the account that a valid token belongs to.</summary>
    public Task<string?> FindAsync(string secret, TokenPurpose purpose) =>
        Valid(secret, purpose).Select(token => token.AccountId).FirstOrDefaultAsync();

    /// <summary>Like <see cref="FindAsync"/>, but uses the token up: of two simultaneous callers only one gets the id.</summary>
    public async Task<string?> RedeemAsync(string secret, TokenPurpose purpose)
    {
        var accountId = await FindAsync(secret, purpose);
        return await Valid(secret, purpose).ExecuteDeleteAsync() == 1 ? accountId : null;
    }

    /// <summary>Withdraws one token, whichever account it belongs to; an unknown one changes nothing.</summary>
    public Task WithdrawAsync(string secret, TokenPurpose purpose)
    {
        var digest = DigestOf(secret);
        return database.Tokens.Where(token => token.Digest == digest && token.Purpose == purpose).ExecuteDeleteAsync();
    }

    /// <summary>Withdraws an account's tokens of one purpose, or all of them.</summary>
    public Task RevokeAsync(string accountId, TokenPurpose? purpose = null) => database.Tokens
        .Where(token => token.AccountId == accountId && (purpose == null || token.Purpose == purpose))
        .ExecuteDeleteAsync();

    static string DigestOf(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    IQueryable<AccountToken> Valid(string secret, TokenPurpose purpose)
    {
        var (digest, now) = (DigestOf(secret), Now);
        return database.Tokens.Where(token => token.Digest == digest && token.Purpose == purpose && token.Expires > now);
    }
}
