using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zorvane.Server;

/// <summary>
/// The certificate of the settings <c>Kestrel:Certificates:Default</c>. The server writes its fingerprint when it starts, so
/// that an operator whose certificate no authority signed can tell players what to trust.
/// </summary>
static class ServerCertificate
{
    const string Section = "Kestrel:Certificates:Default";

    /// <summary>The certificate with its key, or none when the settings name no file.</summary>
    /// <exception cref="CryptographicException">The files hold no certificate, or not its key.</exception>
    public static X509Certificate2? Load(IConfiguration configuration)
    {
        var settings = configuration.GetSection(Section);
        if (settings["Path"] is not { Length: > 0 } path) return null;

        return settings["KeyPath"] is { Length: > 0 } keyPath
            ? X509Certificate2.CreateFromPemFile(path, keyPath)
            : X509CertificateLoader.LoadPkcs12FromFile(path, settings["Password"]);
    }

    public static void LogAtStart(WebApplication app)
    {
        X509Certificate2? certificate;
        try
        {
            certificate = Load(app.Configuration);
        }
        catch (Exception exception) when (exception is CryptographicException or IOException or UnauthorizedAccessException)
        {
            // The web host reports a certificate that it cannot use, and refuses to start.
            return;
        }

        if (certificate is null) return;

        var fingerprint = CertificateCheck.FingerprintOf(certificate);
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(ServerCertificate));
        app.Lifetime.ApplicationStarted.Register(() => log.LogInformation(
            "The server's certificate has the SHA-256 fingerprint {Fingerprint}. Where no authority vouches for it, players " +
            "start the game with --trust-certificate {Fingerprint}", fingerprint, fingerprint));
        certificate.Dispose();
    }
}
