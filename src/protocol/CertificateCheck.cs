using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zorvane.Protocol;

/// <summary>
/// Checks a server's certificate as the system does, and also accepts one certificate, named by its SHA-256 fingerprint,
/// from one host: a friend's server whose certificate no authority vouches for. Every other host keeps the system's check.
/// </summary>
public sealed class CertificateCheck(string? trustedHost = null, string? trustedFingerprint = null)
{
    readonly ConcurrentDictionary<string, string> _refused = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A fingerprint as the server logs it and as a player may give it: 64 hexadecimal digits in pairs.</summary>
    public static string FingerprintOf(X509Certificate certificate) =>
        string.Join(':', Convert.ToHexString(SHA256.HashData(certificate.GetRawCertData())).Chunk(2).Select(pair => new string(pair)));

    /// <summary>Reads 64 hexadecimal digits in any case, with or without colons or blanks between them.</summary>
    public static bool TryParseFingerprint(string text, [NotNullWhen(true)] out string? fingerprint)
    {
        var digits = string.Concat(text.Where(character => character is not (':' or ' ' or '-')));
        var isValid = digits.Length == 64 && digits.All(char.IsAsciiHexDigit);
        fingerprint = isValid
            ? string.Join(':', digits.ToUpper(CultureInfo.InvariantCulture).Chunk(2).Select(pair => new string(pair)))
            : null;
        return isValid;
    }

    /// <summary>The first fingerprint that a text names, as a refusal does, in the form of <see cref="FingerprintOf"/>.</summary>
    public static string? FindFingerprint(string text) =>
        text.Split(' ').Select(word => TryParseFingerprint(word.TrimEnd('.', ',', ';'), out var found) ? found : null)
            .FirstOrDefault(found => found is not null);

    /// <summary>The fingerprint of the certificate that the host last showed and this check refused, if it did.</summary>
    public string? RefusedFingerprint(string host) => _refused.GetValueOrDefault(host);

    /// <summary>A <see cref="RemoteCertificateValidationCallback"/>; its sender is the TLS stream.</summary>
    public bool Accepts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        var host = (sender as SslStream)?.TargetHostName ?? "";
        var isTrusted = errors == SslPolicyErrors.None || (certificate is not null && IsPinned(host, certificate));
        if (isTrusted) _refused.TryRemove(host, out _);
        else _refused[host] = certificate is null ? "" : FingerprintOf(certificate);
        return isTrusted;
    }

    bool IsPinned(string host, X509Certificate certificate) =>
        trustedFingerprint is not null
        && string.Equals(host, trustedHost?.Trim('[', ']'), StringComparison.OrdinalIgnoreCase)
        && FingerprintOf(certificate) == trustedFingerprint;
}
