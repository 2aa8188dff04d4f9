/*
 * Runs the server over HTTPS with a self-signed certificate and checks when the client agrees to
 * talk to it. The constructor makes the key and certificate, writes them as PEM files, notes the
 * fingerprint and starts the server on them. xUnit builds a new instance for each test, so a
 * certificate is not shared between tests. The tests then connect with no fingerprint, a wrong one
 * and the one from the server's log.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zorvane.Protocol;
using static Zorvane.TestHost.AccountDriver;

namespace Zorvane.Tests;

public sealed class TrustedServerTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly string _fingerprint;
    readonly TestNetwork _network;

    /// <summary>A server started as a host who has made a certificate of their own starts it.</summary>
    public TrustedServerTests()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=play.example.org", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("play.example.org");
        request.CertificateExtensions.Add(names.Build());
        // Validity starts a day back, so a small clock difference cannot make the certificate not
        // yet valid.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));

        var (certificatePath, keyPath) = (Path.Combine(_folder.Path, "cert.pem"), Path.Combine(_folder.Path, "key.pem"));
        File.WriteAllText(certificatePath, certificate.ExportCertificatePem());
        File.WriteAllText(keyPath, key.ExportPkcs8PrivateKeyPem());
        _fingerprint = CertificateCheck.FingerprintOf(certificate);

        _network = new TestNetwork(new TestServer(builder =>
        {
            // Kestrel reads its default certificate from these two settings, which is why both
            // files must exist before the server starts.
            builder.Configuration["Kestrel:Certificates:Default:Path"] = certificatePath;
            builder.Configuration["Kestrel:Certificates:Default:KeyPath"] = keyPath;
        }));
    }

    public void Dispose()
    {
        // The server goes first, since its certificate files lie in the folder deleted next.
        _network.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void An_untrusted_certificate_is_named_and_nothing_is_sent()
    {
        Assert.Equal("https", _network.Server.Address.Scheme);
        var game = _network.Open("authentication");
        game.Log.ExpectError("Cretion failed");

        game.SignUp("ada@example.org");

        Assert.Equal(Localization.Localize("error_server_untrusted_name"), game.AlertTitle);
        Assert.Contains(game.Log.Lines, line => line.Contains(_fingerprint, StringComparison.Ordinal));
        // The address typed into the form must not turn up in the server's log.
        Assert.DoesNotContain(_network.Server.Logged, line => line.Contains("ada@example.org", StringComparison.Ordinal));
    }

    [Fact]
    public void A_certificate_other_than_the_one_named_to_trust_is_named_as_another_and_nothing_is_sent()
    {
        // Sixty-four sevens parse as a fingerprint but do not match this certificate, so the trust
        // named is well formed and wrong.
        Assert.True(CertificateCheck.TryParseFingerprint(new string('7', 64), out var named));
        var game = _network.Open("authentication", options => options with
        {
            Online = options.Online with { TrustedCertificate = named },
        });
        game.Log.ExpectError("Login failed");

        game.SignIn("ada@example.org");

        Assert.Equal(Localization.Localize("error_certificate_differs_name"), game.AlertTitle);
        var shown = game.Find<AlertModal>()._descriptionTxt;
        // The alert may wrap the fingerprint over several lines, so line breaks and colons become
        // spaces on both sides before comparing.
        Assert.Contains(_fingerprint.Replace(':', ' '), shown.PlainText.ReplaceLineEndings(" ").Replace(':', ' '));
        Assert.Empty(game.OverflowingTexts);
        Assert.DoesNotContain(_network.Server.Logged, line => line.Contains("ada@example.org", StringComparison.Ordinal));
    }

    [Fact]
    public void The_fingerprint_that_the_server_logs_lets_a_player_sign_up_play_online_and_trusts_that_host_only()
    {
        var logged = _network.Server.AwaitLog("--trust-certificate");
        // The fingerprint is the last word of the log line. Dropping the colons and the capitals,
        // "AB:CD" to "abcd", also checks that the parser accepts that spelling.
        var given = logged[(logged.LastIndexOf(' ') + 1)..].Replace(":", "", StringComparison.Ordinal).ToLowerInvariant();
        Assert.True(CertificateCheck.TryParseFingerprint(given, out var fingerprint));

        var game = _network.Open(null, options => options with
        {
            Online = options.Online with { TrustedCertificate = fingerprint },
        }).SignUpAndEnter("Ada_1815");
        game.Click("Alert/No").Click("PlayTab").Click("Multiplayer").Click("Section1").Click("FindMatchButton")
            .RunUntil(() => Relay.InRoom);

        // The same certificate from another name of the same machine is judged as the system judges it.
        var elsewhere = Web.Get($"https://localhost:{_network.Server.Address.Port}/{ServerAddress.HealthPath}");
        game.RunUntil(() => elsewhere.IsDone);
        Assert.True(elsewhere.CertificateRefused);
    }
}
