using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Writes the two mails that carry a link. The server does not know a player's language, so they hold both.</summary>
sealed class AccountMail(Mailer mailer, AccountTokens tokens, IServer server, IOptions<AccountOptions> options)
{
    public async Task<bool> SendConfirmationAsync(string accountId, string address)
    {
        var token = await tokens.IssueAsync(accountId, TokenPurpose.ConfirmAddress, options.Value.ConfirmationLifetime);
        return await mailer.SendAsync(address, "Zorvane: confirm your address / confirme seu e-mail", $"""
            Welcome, commander! Open this link to confirm your address:
            Boas-vindas, comandante! Abra este link para confirmar seu e-mail:

            {Link(AccountPages.ConfirmPath, token)}

            If you did not create an account, ignore this mail.
            Se você não criou uma conta, ignore esta mensagem.
            """);
    }

    /// <summary>Mails a new reset link, which ends the links mailed before it.</summary>
    public async Task<bool> SendResetAsync(string accountId, string address)
    {
        await tokens.RevokeAsync(accountId, TokenPurpose.ResetPassword);
        var token = await tokens.IssueAsync(accountId, TokenPurpose.ResetPassword, options.Value.ResetLifetime);
        return await mailer.SendAsync(address, "Zorvane: reset your password / redefina sua senha", $"""
            Open this link to choose a new password:
            Abra este link para escolher uma nova senha:

            {Link(AccountPages.ResetPath, token)}

            If you did not ask for this, ignore this mail; your password stays as it is.
            Se você não fez este pedido, ignore esta mensagem; sua senha continua a mesma.
            """);
    }

    /// <summary>
    /// The start of every mailed link. It is never built from a request's Host header, with which a stranger could send a
    /// player's token to another site.
    /// </summary>
    public static string LinkStart(IServer server, AccountOptions options) =>
        (options.PublicAddress?.AbsoluteUri ?? server.Features.Get<IServerAddressesFeature>()!.Addresses.First()).TrimEnd('/');

    string Link(string path, string token) => $"{LinkStart(server, options.Value)}/{path}?token={token}";
}
