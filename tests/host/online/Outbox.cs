using System.Net;
using MimeKit;
using Zorvane.Server;

namespace Zorvane.TestHost;

/// <summary>Reads a test server's mails and follows their links, as a player's mail program and browser would.</summary>
public static class Outbox
{
    extension(TestServer server)
    {
        /// <summary>The files of the mails that nobody has taken yet, oldest first.</summary>
        public string[] Mails
        {
            get
            {
                var folder = Path.Combine(server.DataDirectory, Mailer.OutboxFolder);
                return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.eml").Order()] : [];
            }
        }

        /// <summary>Waits for the next mail, which must be to this address, removes it and returns its link.</summary>
        public Uri TakeMailedLink(string address)
        {
            if (!SpinWait.SpinUntil(() => server.Mails.Length > 0, TestServer.Patience))
                throw new TimeoutException("No mail came.");

            var file = server.Mails[0];
            using var mail = MimeMessage.Load(file);
            File.Delete(file);
            return mail.To.Mailboxes.Single().Address == address
                ? new Uri(mail.TextBody!.Split('\n').Single(line => line.StartsWith("http", StringComparison.Ordinal)).Trim())
                : throw new InvalidOperationException($"The mail went to {mail.To}.");
        }
    }

    /// <summary>A server that, like a public one, wants addresses confirmed by mail.</summary>
    public static TestServer StartServer() => new(builder => builder.Configuration["Accounts:ConfirmAtOnce"] = "false");

    /// <summary>Sends the form of the page behind a link.</summary>
    public static HttpStatusCode Submit(Uri link, Dictionary<string, string>? fields = null)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, link) { Content = new FormUrlEncodedContent(fields ?? []) };
        using var response = browser.Send(request);
        return response.StatusCode;
    }
}
