using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop;
using Zorvane.Protocol;
using Zorvane.Server;
using static Zorvane.TestHost.AccountDriver;

namespace Zorvane.Tests;

/// <summary>
/// The game's own server in a process of its own, kept by the window's real watch, against programs that are not it: each
/// gets nothing, no password, relay connection or import, the player is told why, and the honest server plays beside them.
/// </summary>
public sealed class OwnServerReachTests
{
    const string Ada = "ada@example.org";

    [Fact]
    public void An_honest_window_signs_up_and_plays_on_its_socket_and_a_listener_on_a_loopback_port_hears_nothing()
    {
        using var port = Listener.OnPort();
        using var own = new OwnServer();
        using var game = own.Open();

        game.SignUpAndEnter("Ada_1815");
        using var match = AwaitRelay(own.Open("Online"), () => Relay.InRoom);

        Assert.Equal("", port.Heard);
        Assert.Equal(1, own.Starts);
    }

    [Fact]
    public void A_program_that_takes_the_socket_after_the_server_died_gets_no_password_nor_relay_connection_and_is_named()
    {
        using var own = new OwnServer();
        using (var first = own.Open()) Dismiss(first.SignUp(Ada), "auth_confirm_email");

        own.KillServer();
        using var impostor = Listener.OnSocket(own.Socket);
        own.AwaitTrouble("own_server_taken");
        using var game = own.Open();
        game.Log.ExpectError("Login failed");
        Dismiss(game.SignIn(Ada), "error_server_unreachable");
        Assert.Contains(own.Socket, own.Notice(game));
        using (var relay = AwaitRelay(own.Open("Online"), () => !Relay.IsConnected))
            Assert.Equal("", impostor.Heard);

        // Once the other program lets go, a server starts again, with the account that was made before.
        impostor.Dispose();
        own.AwaitTrouble(null);
        Assert.Null(own.Notice(game.Step()));
        Assert.True(game.SignIn(Ada).Find<DisplayNameModal>()._errorTxt.Object.Parent!.IsActiveInHierarchy);
        Assert.Equal(2, own.Starts);

        // The second server found what the first left behind as the user's alone, with nothing to tighten.
        Assert.DoesNotContain("could open", File.ReadAllText(Path.Combine(own.Folder, "server.log")));
    }

    [Fact]
    public void A_program_that_holds_the_socket_before_the_first_start_gets_no_import_and_no_server_is_started_against_it()
    {
        using var folder = new TempFolder();
        var olderServer = Directory.CreateDirectory(Path.Combine(folder.Path, "window", "server")).FullName;
        File.WriteAllText(Path.Combine(olderServer, "zorvane.db"), "");
        using var impostor = Listener.OnSocket(OwnServerSocket.PathIn(Path.Combine(folder.Path, "server")));
        using var own = new OwnServer(folder.Path);

        own.AwaitPauses(2, 4);
        using var game = own.Open();
        game.Log.ExpectError("Cretion failed");
        Dismiss(game.SignUp(Ada), "error_server_unreachable");

        Assert.Equal("", impostor.Heard);
        Assert.Equal(0, own.Starts);
        Assert.Equal(Localization.Format("own_server_taken", own.Socket), own.Notice(game));
    }

    [Fact]
    public void A_folder_too_deep_for_a_socket_is_told_and_no_server_starts()
    {
        using var folder = new TempFolder();
        var deep = Path.Combine(folder.Path, new string('d', 60), new string('e', 60));
        using var own = new OwnServer(Path.GetDirectoryName(deep)!, Path.GetFileName(deep));
        own.AwaitTrouble("own_server_too_deep");

        using var game = own.Open();
        game.Log.ExpectError("Login failed");
        Dismiss(game.SignIn(Ada), "error_server_unreachable");
        Assert.Equal(Localization.Format("own_server_too_deep", deep), own.Notice(game));
        Assert.Equal(0, own.Starts);
    }

    [Fact]
    public void A_server_that_keeps_dying_is_told_and_started_again_ever_more_slowly()
    {
        using var own = new OwnServer(program: ["sh", "-c", "exit 1"]);
        own.AwaitPauses(2, 4);

        using var game = own.Open();
        Assert.Equal(Localization.Format("own_server_failing", Path.Combine(own.Folder, "server.log")), own.Notice(game));
        Assert.InRange(own.Starts, 2, 3);
    }

    [Fact]
    public async Task An_import_is_answered_only_on_the_own_servers_socket()
    {
        using var folder = new TempFolder();
        using var onPort = new TestServer();
        using var http = new HttpClient(onPort.CreateHandler()) { BaseAddress = onPort.Address };
        foreach (var origin in (string?[])[null, "https://page.example.org"])
        {
            using var request = new HttpRequestMessage(
                HttpMethod.Post, $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder.Path)}");
            if (origin is not null) request.Headers.Add("Origin", origin);
            using var answer = await http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        }
    }

    [Fact]
    public async Task An_open_relay_connection_keeps_the_server_and_its_end_lets_the_server_stop()
    {
        using var folder = new TempFolder();
        var served = Path.Combine(folder.Path, "server");
        using var server = Process.Start(OwnServer.Command(
            [OwnServerProcess.Command, "--folder", served, "--idle-timeout", "00:00:01"]))!;
        try
        {
            var socket = OwnServerSocket.PathIn(served);
            using (var health = new HttpClient(OwnServerSocket.CreateHandler(socket)) { BaseAddress = OwnServerSocket.Address })
                Assert.True(SpinWait.SpinUntil(() => IsHealthy(health), TestServer.Patience));
            using var relay = new RelayConnection(OwnServerSocket.Address, TestServer.Patience, ownServerSocket: socket);
            relay.Send(new Request.Hello(RelayProtocol.Version, "game", "1"));
            relay.Send(new Request.Ping());
            Assert.True(await relay.Notices.WaitToReadAsync(TestContext.Current.CancellationToken), relay.CloseReason);

            Assert.False(server.WaitForExit(TimeSpan.FromSeconds(3)), "The server stopped under an open connection.");
            relay.Close();
            Assert.True(server.WaitForExit(TestServer.Patience), "The server never stopped after the connection closed.");
        }
        finally
        {
            if (!server.HasExited) server.Kill();
        }
    }

    /// <summary>Steps the game until the condition holds: the relay's answers come from another process, on its own time.</summary>
    static TestGame AwaitRelay(TestGame game, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!game.Read(condition))
        {
            if (clock.Elapsed > TestServer.Patience) throw new TimeoutException(string.Join('\n', game.Log.Lines));
            game.Step();
        }

        return game;
    }

    static bool IsHealthy(HttpClient health)
    {
        try
        {
            using var answer = health.GetAsync(ServerAddress.HealthPath).GetAwaiter().GetResult();
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    static void Dismiss(TestGame game, string alertKey)
    {
        Assert.Equal(Localization.Localize($"{alertKey}_name"), game.AlertTitle);
        game.Click("Alert/OK");
    }

    /// <summary>The game's own server as a window keeps it: a folder of its own, the real watch and the real program.</summary>
    sealed class OwnServer : IDisposable
    {
        readonly TempFolder? _own;
        readonly OwnServerWatch _watch;
        readonly WatchLog _log = new();

        public OwnServer(string? parent = null, string name = "server", IReadOnlyList<string>? program = null)
        {
            if (parent is null) _own = new TempFolder();
            Folder = Path.Combine(parent ?? _own!.Path, name);
            _watch = new OwnServerWatch(
                Folder, TimeSpan.FromSeconds(2), Path.Combine(Folder, "..", "window", "server"), _log, program ?? Program);
        }

        public static IReadOnlyList<string> Program => [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(OwnServerWatch).Assembly.Location];

        public string Folder { get; }

        public string Socket => _watch.Socket;

        /// <summary>How many server processes the watch has started.</summary>
        public int Starts => _log.Lines.Count(line => line.Contains("Started the game's own server", StringComparison.Ordinal));

        public static ProcessStartInfo Command(IEnumerable<string> arguments) => new(Program[0], [.. Program.Skip(1), .. arguments]);

        public TestGame Open(string scene = "authentication") =>
            TestGame.Open(scene, options => options with { Online = _watch.Serve(options.Online) });

        /// <summary>The notice of the sign-in screen, or none while it is hidden.</summary>
        public string? Notice(TestGame game)
        {
            var notice = game.Find<OwnServerNotice>();
            return notice._content.IsActiveInHierarchy ? notice._text.Text : null;
        }

        public void KillServer()
        {
            using var server = Process.GetProcessById(int.Parse(File.ReadAllText(Path.Combine(Folder, OwnServerSocket.ProcessFileName))));
            server.Kill();
            server.WaitForExit();
        }

        public void AwaitTrouble(string? key)
        {
            if (!SpinWait.SpinUntil(() => _watch.Trouble?.Key == key, TestServer.Patience))
                throw new TimeoutException($"The watch never came to {key ?? "serving"}:\n{string.Join('\n', _log.Lines)}");
        }

        /// <summary>Waits until the watch has paused so many times between tries, and checks that the pauses were these.</summary>
        public void AwaitPauses(params int[] seconds)
        {
            string[] Pauses() => [.. _log.Lines.Where(line => line.Contains("the next try is in", StringComparison.Ordinal))];
            if (!SpinWait.SpinUntil(() => Pauses().Length >= seconds.Length, TestServer.Patience))
                throw new TimeoutException($"The watch never paused {seconds.Length} times:\n{string.Join('\n', _log.Lines)}");
            Assert.Equal(seconds.Select(pause => $"the next try is in {pause} s"), Pauses().Take(seconds.Length).Select(line => line[line.IndexOf("the next", StringComparison.Ordinal)..]));
        }

        public void Dispose()
        {
            _watch.Dispose();
            if (File.Exists(Path.Combine(Folder, OwnServerSocket.ProcessFileName)) && Starts > 0)
            {
                try
                {
                    KillServer();
                }
                catch (ArgumentException)
                {
                    // It had stopped.
                }
            }

            _own?.Dispose();
        }
    }

    /// <summary>Keeps what the watch logs, from whichever thread.</summary>
    sealed class WatchLog : ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            Lines.Enqueue($"{level}: {format(state, error)}");
    }

    /// <summary>Something that is not the game's own server: it answers every request, and keeps all that it was sent.</summary>
    sealed class Listener : IDisposable
    {
        readonly Socket _socket;
        readonly MemoryStream _heard = new();
        readonly Task _listening;
        readonly string? _path;

        Listener(Socket socket, EndPoint at, string? path)
        {
            (_socket, _path) = (socket, path);
            _socket.Bind(at);
            _socket.Listen();
            _listening = Task.Run(ListenAsync);
        }

        public static Listener OnPort() =>
            new(new Socket(SocketType.Stream, ProtocolType.Tcp), new IPEndPoint(IPAddress.Loopback, 0), path: null);

        /// <summary>Takes the path of a socket, and lets a stale one go first, as any program of the user could.</summary>
        public static Listener OnSocket(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Delete(path);
            return new(new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified), new UnixDomainSocketEndPoint(path), path);
        }

        public string Heard
        {
            get
            {
                lock (_heard) return System.Text.Encoding.UTF8.GetString(_heard.ToArray());
            }
        }

        public void Dispose()
        {
            _socket.Dispose();
            _listening.GetAwaiter().GetResult();
            if (_path is not null) File.Delete(_path);
        }

        async Task ListenAsync()
        {
            try
            {
                while (true) _ = AnswerAsync(await _socket.AcceptAsync());
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Stopped.
            }
        }

        async Task AnswerAsync(Socket client)
        {
            using var stream = new NetworkStream(client, ownsSocket: true);
            var buffer = new byte[4096];
            var answered = false;
            try
            {
                for (int read; (read = await stream.ReadAsync(buffer)) > 0;)
                {
                    lock (_heard) _heard.Write(buffer, 0, read);
                    if (answered) continue;

                    answered = true;
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"u8.ToArray());
                }
            }
            catch (IOException)
            {
                // The other end hung up.
            }
        }
    }
}
