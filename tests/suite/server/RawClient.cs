using Zorvane.Protocol;

namespace Zorvane.Tests;

/// <summary>Speaks the relay's protocol with no engine in between.</summary>
sealed class RawClient : IDisposable
{
    readonly RelayConnection _connection;
    readonly List<Notice> _unread = [];

    public RawClient(TestServer server, string application = "game", string version = "1")
    {
        _connection = new RelayConnection(server.Address, TestServer.Patience);
        _connection.Send(new Request.Hello(RelayProtocol.Version, application, version));
    }

    /// <summary>False once the relay has hung up.</summary>
    public bool IsConnected => _connection.CloseReason is null;

    public static Request.CreateRoom Create(string name = "room", RoomRules? rules = null, bool joinIfPresent = true) =>
        new(name, rules ?? new RoomRules(MaxPlayers: 8), [], joinIfPresent);

    /// <summary>Sends requests and waits until the relay has carried them out.</summary>
    public async Task Do(params Request[] requests)
    {
        foreach (var request in requests.Append(new Request.Ping())) _connection.Send(request);
        while (await Next() is var notice and not Notice.Pong) _unread.Add(notice);
    }

    /// <summary>The notices of one kind that have come since the last read; the others are discarded.</summary>
    public async Task<T[]> Read<T>(params Request[] requests) where T : Notice
    {
        await Do(requests);
        T[] notices = [.. _unread.OfType<T>()];
        _unread.Clear();
        return notices;
    }

    public async Task<Notice.JoinedRoom> Enter(Request request)
    {
        await Do(request);
        return _unread.OfType<Notice.JoinedRoom>().Last();
    }

    public async Task<JoinFailure> BeRefused(Request request) => Assert.Single(await Read<Notice.JoinFailed>(request)).Reason;

    public async Task<T> WaitFor<T>() where T : Notice
    {
        if (_unread.OfType<T>().FirstOrDefault() is { } early) return early;
        while (true)
        {
            if (await Next() is T notice) return notice;
        }
    }

    /// <summary>Reads until a notice of the kind comes that matches; the others are kept for later reads.</summary>
    public async Task WaitFor<T>(Func<T, bool> matches) where T : Notice
    {
        while (await Next() is var notice && !(notice is T sought && matches(sought))) _unread.Add(notice);
    }

    /// <summary>Sends requests and reads whatever comes until the relay hangs up.</summary>
    public async Task BeDropped(params Request[] requests)
    {
        foreach (var request in requests) _connection.Send(request);
        while (await _connection.Notices.WaitToReadAsync().AsTask().WaitAsync(TestServer.Patience)) _connection.TryReceive(out _);
    }

    public void Dispose() => _connection.Dispose();

    Task<Notice> Next() => _connection.Notices.ReadAsync().AsTask().WaitAsync(TestServer.Patience);
}
