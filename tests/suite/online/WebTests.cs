/*
 * Runs web calls against a WebSink that answers with a chosen status or, given null, not at all.
 * Each test opens the sink first, then an empty game whose online options it sets, starts its
 * calls and steps frames, because results are handed over by the frame loop.
 */
namespace Zorvane.Tests;

public sealed class WebTests
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void An_answer_arrives_once_in_a_later_frame_whatever_its_status(int status, bool succeeded)
    {
        using var sink = new WebSink(status);
        using var game = TestGame.Empty(
            options => options with { Online = options.Online with { Server = new Uri(sink.Address) } });
        var answers = new List<(bool, int, string)>();

        Web.PostJson("api/thing", """{"é":1}""", call => answers.Add((call.Succeeded, call.Status, call.Text)));
        // The call has only been started here. An answer delivered from inside PostJson would
        // already be in the list.
        Assert.Empty(answers);
        game.Step(3);

        Assert.Equal([(succeeded, status, "answer")], answers);
        Assert.Equal([("/api/thing", "application/json", """{"é":1}""")], sink.Requests);
    }

    [Fact]
    public void A_silent_server_and_an_unsafe_address_fail_without_naming_the_address_and_a_disposed_call_stays_quiet()
    {
        using var silent = new WebSink(status: null);
        using var game = TestGame.Empty(options => options with { Online = new() { Timeout = TimeSpan.FromMilliseconds(100) } });

        WebCall[] calls = [Web.Get($"{silent.Address}/secret"), Web.Get("http://example.org/secret"), Web.Get("secret")];
        // Disposing at once gives the call up, so its callback must stay silent during the step
        // below.
        Web.Get(silent.Address, _ => Assert.Fail("The call was given up.")).Dispose();
        game.Step();

        Assert.All(calls, call => Assert.Equal((true, false, 0), (call.IsDone, call.Succeeded, call.Status)));
        Assert.All(calls, call => Assert.DoesNotContain("secret", call.Error));
    }
}
