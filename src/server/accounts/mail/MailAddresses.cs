using System.Net.Mail;
using MimeKit;

namespace Zorvane.Server;

/// <summary>Checks the addresses that players send.</summary>
static class MailAddresses
{
    const int MaxLength = 254;

    /// <summary>The trimmed text, if it is one bare address that a mail can go to; else the request is refused.</summary>
    public static string Checked(string text)
    {
        var address = text.Trim();
        Refusal.Unless(
            IsPlainText(address)
                && address.AsSpan().Count('@') == 1
                && MailAddress.TryCreate(address, out var parsed)
                && parsed.Address == address
                && MailboxAddress.TryParse(address, out _),
            "That is not an e-mail address.");
        return address;
    }

    /// <summary>Short, and free of control characters and of non-characters, on which Unicode normalisation fails.</summary>
    public static bool IsPlainText(string text) =>
        text.Length <= MaxLength && !text.Any(letter => char.IsControl(letter) || letter >= '\uFFFE');
}
