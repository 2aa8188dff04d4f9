/*
 * Plays the demo's entry scene with a server, with announcements from one and without any, and
 * posts feedback to the server directly. Begin passes the address form that stands before the
 * rest, and SendFeedback fills in and sends the feedback form. Results are read from the screen,
 * from the stored settings or from the server's database.
 */
using System.Net;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Tests;

public sealed class DemoTests
{
    const string TimeoutCount = "userTimeoutPlayCount";

    [Fact]
    public void The_demo_reports_the_device_takes_feedback_and_leads_to_the_lobby()
    {
        using var network = new TestNetwork();
        // The quotation marks and the apostrophe in the name must survive the trip through the
        // report's JSON.
        var game = network.Open("Demo", options => options with { Device = new DeviceInfo { Name = "Ada's \"box\"" } });
        StoredSettings.SetInt(TimeoutCount, 2);
        StoredSettings.SetFloat("TotalDemoPlayerTime", 125.9f);

        // Eleven seconds go past the point, about ten seconds in, at which the demo without a
        // server counts a time-out. Here the count must stay at 2.
        Begin(game).Run(11);
        Assert.Equal(2, StoredSettings.GetInt(TimeoutCount));
        Assert.False(game.Shows(Localization.Localize("demo_update_title")));
        Assert.False(game.Element("Support").Require<Button>().Interactable);

        SendFeedback(game, "More moons!").Click("Play").RunUntilScene("1 - Lobby");

        using var scope = network.Server.Services.CreateScope();
        var stored = scope.ServiceProvider.GetRequiredService<ServerDatabase>();
        var (report, feedback) = (stored.DeviceReports.Single(), stored.Feedback.Single());
        var details = JsonSerializer.Deserialize<Dictionary<string, string>>(report.Details)!;
        Assert.Equal((8, "Ada's \"box\"", "2"), (details.Count, details["deviceName"], details[TimeoutCount]));
        // The 125.9 seconds played arrive as 125, cut off rather than rounded. The shared device
        // value ties the feedback to the report.
        Assert.Equal((report.Device, 125u, "More moons!"), (feedback.Device, feedback.SecondsPlayed, feedback.Message));
    }

    [Fact]
    public void What_the_server_announces_is_shown_and_kept_and_only_web_addresses_open()
    {
        // Both clients use this folder, which is how the second one can show what the first one
        // was told.
        using var folder = new TempFolder();
        using (var network = new TestNetwork(new TestServer(builder =>
        {
            builder.Configuration["Demo:BuildVersion"] = "1.0.1";
            builder.Configuration["Demo:Message"] = "Now with comets";
            builder.Configuration["Demo:Url"] = "file:///etc/passwd";
            builder.Configuration["Demo:Message2"] = "Hello, testers";
            builder.Configuration["Demo:Url2"] = "https://example.org/support";
        })))
        {
            var game = Begin(network.Open("Demo", options => options with { DataFolder = folder.Path })).Step(4);
            // Both buttons are pressed, but only one address opens: the update's is a file
            // address, the support's a web address.
            game.Click("Update").Click("Support");

            Assert.True(game.Shows("Now with comets"));
            Assert.Equal([new Uri("https://example.org/support")], game.OpenedAddresses);
        }

        // The server has been disposed by now, so the message and the support address can only
        // come from the folder.
        using var offline = TestGame.Open("Demo", options => options with { DataFolder = folder.Path });
        Assert.True(offline.Shows("Hello, testers"));
        Assert.Single(offline.Click("Support").OpenedAddresses);
    }

    [Fact]
    public void Without_a_server_the_time_out_offers_to_play_and_failed_feedback_comes_back()
    {
        // Points the client at loopback port 1, where the test starts no server.
        using var game = TestGame.Open("Demo", options => options with { Online = new() { Server = ServerAddress.Loopback(1) } });

        SendFeedback(Begin(game), "Anybody there?");
        Assert.True(game.Shows(Localization.Localize("demo_send_failed")));
        // The text is back in view after the failure, so the player needn't type it again.
        Assert.True(game.Shows("Anybody there?"));

        // Nothing is offered after nine more seconds, but one second later the play button is
        // there, and the count goes from nothing to 1.
        Assert.False(game.Click("Cancel").Run(9).Shows(Localization.Localize("older_play")));
        game.Run(1).Click("Play");
        Assert.Equal(1, StoredSettings.GetInt(TimeoutCount));
    }

    [Fact]
    public async Task The_server_refuses_oversized_posts_and_keeps_only_the_newest()
    {
        using var server = new TestServer(builder => builder.Configuration["Demo:MaxRows"] = "2");
        using var caller = new HttpCaller(server.Address);
        Task<HttpStatusCode> Post(string text) =>
            caller.StatusOf(DemoApi.FeedbackPath, Backend.ToJson(new ApiFeedbackModel("d", 1, text)));

        // The longest message, in the characters that take most room in JSON.
        var longest = new string('é', DemoApi.MaxFeedbackLength);
        foreach (var text in (string[])["one", "two", longest]) Assert.Equal(HttpStatusCode.OK, await Post(text));
        // One character above the limit is refused, and the rows read below show that it displaced
        // nothing.
        Assert.Equal(HttpStatusCode.BadRequest, await Post(longest + "!"));

        using var scope = server.Services.CreateScope();
        var kept = scope.ServiceProvider.GetRequiredService<ServerDatabase>().Feedback.OrderBy(row => row.Id);
        // Three posts were accepted with room for two rows, so "one", the oldest, has gone.
        Assert.Equal(["two", longest], kept.Select(row => row.Message).ToList());
    }

    static TestGame Begin(TestGame game) => game.Fill("Email", "ada@example.org").Click("Continue");

    /// <summary>
    /// The two steps at the end leave time for the answer, which the test without a server relies
    /// on as well.
    /// </summary>
    static TestGame SendFeedback(TestGame game, string text) =>
        game.Click("Feedback").Fill("FeedbackForm/Message", text).Click("Send").Step(2);
}
