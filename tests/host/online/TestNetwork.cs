using Zorvane.Protocol;

namespace Zorvane.TestHost;

/// <summary>
/// The real server and any number of whole clients in one process. Stepping any client steps them all, and between two
/// frames everything that was sent goes through the real sockets, so a test never races the network.
/// </summary>
public sealed class TestNetwork(TestServer? server = null) : IDisposable
{
    readonly List<TestGame> _clients = [];
    readonly Dictionary<TestGame, TestLine> _lineOf = [];
    readonly List<TestLine> _lines = [];
    TestGame? _stepping;
    int _launches;

    public TestServer Server { get; } = server ?? new TestServer();

    public IReadOnlyList<TestGame> Clients => _clients;

    /// <summary>The seconds from one client to another, for the connections opened from now on.</summary>
    public float Delay { get; set; }

    /// <summary>Starts the real game in a scene as one more client.</summary>
    public TestGame Open(string? scene = null, Func<ApplicationOptions, ApplicationOptions>? configure = null) =>
        Add(connect => TestGame.Open(scene, connect), configure);

    /// <summary>Starts one more client in a small scene of the test's own.</summary>
    public TestGame With(Func<IEnumerable<SceneObject>> build, Func<ApplicationOptions, ApplicationOptions>? configure = null) =>
        Add(connect => TestGame.With(build, connect), configure);

    /// <summary>Cuts a client's connection without a goodbye; the client itself runs on.</summary>
    public void Cut(TestGame client)
    {
        _lineOf[client].Dispose();
        Deliver(seconds: 0);
    }

    /// <summary>Makes one client's present connection slow, each way.</summary>
    public void Slow(TestGame client, float oneWaySeconds) => _lineOf[client].Delay = oneWaySeconds;

    /// <summary>Ends a client as a closed window would.</summary>
    public void Quit(TestGame client)
    {
        _clients.Remove(client);
        _lineOf.Remove(client);
        client.Dispose();
        Deliver(seconds: 0);
    }

    /// <summary>Sends something that an honest client never would.</summary>
    public void Forge(TestGame client, Request request) => _lineOf[client].Send(request);

    public void Dispose()
    {
        try
        {
            foreach (var client in _clients) client.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }

    TestGame Add(
        Func<Func<ApplicationOptions, ApplicationOptions>, TestGame> open, Func<ApplicationOptions, ApplicationOptions>? configure)
    {
        _launches++;
        _stepping = null;
        var knownLines = _lines.Count;
        var client = open(options =>
        {
            // Players neither roll the same dice nor start in the same second.
            options = options with
            {
                Seed = _launches,
                LaunchTime = options.LaunchTime.AddHours(_launches),
                Online = options.Online with { Server = Server.Address, ServerSocket = Server.Socket, WrapRelay = HoldBack },
            };
            return configure?.Invoke(options) ?? options;
        });

        if (_lines.Count > knownLines) _lineOf[client] = _lines[^1];
        client.StepTogether = StepAll;
        _clients.Add(client);
        return client;
    }

    TestLine HoldBack(RelayConnection connection)
    {
        var line = new TestLine(connection) { Delay = Delay / 2 };
        _lines.Add(line);
        if (_stepping is not null) _lineOf[_stepping] = line;
        return line;
    }

    void StepAll(float seconds)
    {
        foreach (var client in _clients)
        {
            _stepping = client;
            client.StepAlone(seconds);
        }

        Deliver(seconds);
    }

    // One sender at a time, which gives every run the same order of messages; then all receivers at once.
    void Deliver(float seconds)
    {
        var hasNews = false;
        foreach (var line in _lines) hasNews |= line.Advance(seconds);

        if (_lines.RemoveAll(line => !line.IsOpen) > 0)
        {
            hasNews = true;
            if (!SpinWait.SpinUntil(() => Server.ConnectionCount <= _lines.Count, TestServer.Patience))
                throw new TimeoutException("The server never noticed a closed connection.");
        }

        if (!hasNews) return;

        var listening = _lines.FindAll(line => line.HasGreeted);
        foreach (var line in listening) line.Ping();
        foreach (var line in listening) line.Collect();
    }
}
