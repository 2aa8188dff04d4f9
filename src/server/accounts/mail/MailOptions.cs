using MailKit.Security;

namespace Zorvane.Server;

/// <summary>The "Mail" section of the configuration. Without a host, mails become files in the data folder's "outbox".</summary>
public sealed class MailOptions
{
    public string From { get; set; } = "Zorvane <zorvane@localhost>";

    public string? Host { get; set; }

    public int Port { get; set; } = 587;

    public SecureSocketOptions Security { get; set; } = SecureSocketOptions.StartTls;

    public string? UserName { get; set; }

    public string Password { get; set; } = "";
}
