using MailKit.Net.Smtp;
using Microsoft.Extensions.Options;
using MimeKit;

namespace Zorvane.Server;

/// <summary>Sends mail by SMTP, or writes it into the outbox folder when no host is configured.</summary>
sealed class Mailer(IOptions<MailOptions> options, IOptions<ServerOptions> server, TimeProvider clock, ILogger<Mailer> log)
{
    public const string OutboxFolder = "outbox";

    // Shorter than the game's patience, so that the player hears of the failure from the server.
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(6);

    /// <summary>Whether the mail was handed on; a failure is logged.</summary>
    public async Task<bool> SendAsync(string address, string subject, string text)
    {
        try
        {
            using var message = new MimeMessage { Subject = subject };
            message.From.Add(MailboxAddress.Parse(options.Value.From));
            message.To.Add(MailboxAddress.Parse(address));

            // Unencoded, so that the link in an outbox file can be copied from any text editor.
            message.Body = new TextPart("plain") { Text = text, ContentTransferEncoding = ContentEncoding.EightBit };

            await (options.Value.Host is { Length: > 0 } host ? SendBySmtpAsync(message, host) : WriteToOutboxAsync(message));
            return true;
        }
        catch (Exception exception)
        {
            log.LogWarning("A mail could not be sent: {Reason}", exception.Message);
            return false;
        }
    }

    async Task SendBySmtpAsync(MimeMessage message, string host)
    {
        var smtp = options.Value;
        using var patience = new CancellationTokenSource(Timeout);
        using var client = new SmtpClient();
        await client.ConnectAsync(host, smtp.Port, smtp.Security, patience.Token);
        if (smtp.UserName is { Length: > 0 } user) await client.AuthenticateAsync(user, smtp.Password, patience.Token);
        await client.SendAsync(message, patience.Token);
        await client.DisconnectAsync(quit: true, patience.Token);
    }

    async Task WriteToOutboxAsync(MimeMessage message)
    {
        var folder = OwnerOnly.CreateFolder(Path.Combine(server.Value.DataDirectory, OutboxFolder), log);
        var path = Path.Combine(folder, $"{clock.GetUtcNow():yyyyMMdd-HHmmss-fff}-{Guid.NewGuid():N}.eml");
        await using (var file = OwnerOnly.CreateFile(path + ".tmp")) await message.WriteToAsync(file);
        File.Move(path + ".tmp", path);
        log.LogWarning("No mail host is configured; the mail is in {Path}", path);
    }
}
