using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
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
[UnsupportedOSPlatform("windows")]
public sealed class OwnServerReachTests
{
    const string Ada = "ada@example.org";

    [Fact]
    public void An_honest_window_signs_up_and_plays_on_its_socket()
    {
        using var own = new OwnServer();
        using var game = own.Open();

        game.SignUpAndEnter("Ada_1815");
        using var match = AwaitRelay(own.Open("Online"), () => Relay.InRoom);

        Assert.Equal(1, own.Starts);
        // What the game wrote of the player (the remembered address, settings, analytics) is the player's alone.
        var written = Directory.GetFiles(game.Application.Options.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Contains(written, file => Path.GetFileName(file) == "settings.json");
        Assert.All(written, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    /// <summary>What another user of the computer does so that the player's game would read or dial something of theirs.</summary>
    public static TheoryData<string> TricksOfAnotherUser => [.. Tricks.Keys];

    static readonly Dictionary<string, Func<string, Trick>> Tricks = new()
    {
        ["the player's own config folder is open to all, and the other user makes its server folder anew"] = folder =>
        {
            var config = Path.Combine(folder, "config");
            var data = Directory.CreateDirectory(Path.Combine(config, "Zorvane")).FullName;
            File.SetUnixFileMode(data, (UnixFileMode)0b111_111_111);
            var served = Path.Combine(data, "server");
            return new(served, [], new() { ["XDG_CONFIG_HOME"] = config }, Named: served);
        },
        ["--data-dir is a folder that the other user made, whose settings name a server folder of theirs"] = folder =>
        {
            var shared = SecondUser.Folder(Path.Combine(folder, "shared"));
            var served = Path.Combine(SecondUser.Folder(Path.Combine(folder, "theirs")), "server");
            var settings = Path.Combine(shared, "appsettings.json");
            File.WriteAllText(settings, $$"""{ "OwnServer": { "DataDirectory": "{{served}}" } }""");
            SecondUser.Own(settings);
            return new(served, ["--data-dir", shared], [], Named: shared);
        },
        ["ZORVANE_OwnServer__DataDirectory names a folder below one of the other user's"] = folder =>
        {
            var theirs = SecondUser.Folder(Path.Combine(folder, "theirs"));
            var served = Path.Combine(theirs, "server");
            return new(served, ["--data-dir", Path.Combine(folder, "data")], new() { ["ZORVANE_OwnServer__DataDirectory"] = served },
                Named: theirs);
        },
    };

    [Theory]
    [MemberData(nameof(TricksOfAnotherUser))]
    public void A_listener_of_another_user_gets_nothing_whatever_it_did_to_the_folders(string trick)
    {
        Assert.SkipUnless(SecondUser.IsPossible, SecondUser.NeedsRoot);
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        var planted = Tricks[trick](folder.Path);
        using var impostor = Impostor.Serve(planted.Served, Path.Combine(folder.Path, "second-home"));

        // The game does not start on what another user could have written, and says whose it is.
        var (code, errors) = Launch(planted.Arguments, planted.Environment);
        Assert.True(code == 1, $"The game started, or failed otherwise ({code}): {errors}");
        Assert.Contains($"'{planted.Named}'", errors);
        Assert.Contains("belongs to another user", errors);

        // And a window that dials the socket there all the same hands it nothing: the kernel names the listener's user.
        using var own = new OwnServer(Path.GetDirectoryName(planted.Served), Path.GetFileName(planted.Served));
        own.AwaitReady();
        Assert.Equal("own_server_taken", own.Trouble);
        using var game = own.Open();
        game.Log.ExpectError("Login failed");
        Dismiss(game.SignIn(Ada), "error_own_server_unreachable");
        Assert.Equal(Localization.Format("own_server_taken", own.Socket), own.Notice(game));
        Assert.Equal(0, own.Starts);
        Assert.Equal("", impostor.Heard);
    }

    /// <summary>What another user put in the player's folders while they were open to all, and what it is called.</summary>
    public static TheoryData<string> PlantedByAnotherUser => [.. Plantings.Keys];

    static readonly Dictionary<string, (Func<string, string, string> Plant, string Kind)> Plantings = new()
    {
        ["a link named as an older server folder, to a tree of the player's"] = ((data, tree) =>
        {
            var link = Path.Combine(data, "server.imported-x");
            File.CreateSymbolicLink(link, tree);
            return link;
        }, "a link"),
        ["a pipe in the server folder"] = ((data, _) =>
        {
            var pipe = Path.Combine(data, "server", "server.lock");
            using (var mkfifo = Process.Start("mkfifo", [pipe])) mkfifo.WaitForExit();
            return pipe;
        }, "a pipe"),
        ["a socket in the server folder"] = ((data, _) =>
        {
            // The runtime deletes the path of a socket that it bound as it closes it, but not a second name of that file.
            var path = Path.Combine(data, "server", "server.sock");
            using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            {
                socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                using var link = Process.Start("ln", [path + ".bound", path]);
                link.WaitForExit();
            }

            return path;
        }, "a socket"),
    };

    [Theory]
    [MemberData(nameof(PlantedByAnotherUser))]
    public void What_another_user_planted_stops_the_start_with_its_name_and_nothing_outside_the_data_folder_changes(string planting)
    {
        Assert.SkipUnless(SecondUser.IsPossible, SecondUser.NeedsRoot);
        using var folder = new TempFolder();
        var (data, tree) = OpenFolders(folder.Path);
        var before = Modes(tree);
        var planted = SecondUser.Own(Plantings[planting].Plant(data, tree));

        var (code, errors) = Launch(["--data-dir", data], []);
        Assert.True(code == 1, $"The game started, or failed otherwise ({code}): {errors}");
        Assert.Contains($"'{planted}', {Plantings[planting].Kind}, belongs to another user", errors);
        Assert.Equal(before, Modes(tree));
    }

    [Fact]
    public void A_link_of_the_players_own_in_the_data_folder_is_never_followed_when_the_folders_are_made_owner_only()
    {
        using var folder = new TempFolder();
        var (data, tree) = OpenFolders(folder.Path);
        var before = Modes(tree);
        File.CreateSymbolicLink(Path.Combine(data, "server.imported-x"), tree);
        File.CreateSymbolicLink(Path.Combine(data, "server", "zorvane.db"), Path.Combine(tree, "notes.txt"));
        var log = new WatchLog();

        OwnerOnly.Secure(data, log);
        OwnServerFolder.Prepare(Path.Combine(data, "server"), data, log);

        Assert.Equal(before, Modes(tree));
        Assert.Equal("700", Modes(data).Split('\n')[0].Split(' ')[1]);
        Assert.Contains(log.Lines, line => line.Contains("server.imported-x stay where they are: it is a link", StringComparison.Ordinal));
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
        Dismiss(game.SignIn(Ada), "error_own_server_unreachable");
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
        Dismiss(game.SignUp(Ada), "error_own_server_unreachable");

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
        Dismiss(game.SignIn(Ada), "error_own_server_unreachable");
        Assert.Equal(Localization.Format("own_server_too_deep", deep), own.Notice(game));
        Assert.Equal(0, own.Starts);
    }

    /// <summary>Servers that cannot serve, and the reason that the player sees for each.</summary>
    public static TheoryData<string> ServersThatCannotServe => [.. CannotServe.Keys];

    static readonly Dictionary<string, (Func<string, IReadOnlyList<string>> Prepare, string Reason)> CannotServe = new()
    {
        ["a program that ends at once and says nothing"] = (_ => ["sh", "-c", "exit 1"], "it ended with exit code 1."),
        ["a server folder whose database is damaged"] = (folder =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, DatabaseFile.FileName), new string('x', 4096));
            return OwnServer.Program;
        }, "SQLite Error 26: 'file is not a database'."),
    };

    [Theory]
    [MemberData(nameof(ServersThatCannotServe))]
    public void A_server_that_cannot_serve_tells_why_on_the_screen_and_is_started_again_ever_more_slowly(string server)
    {
        using var folder = new TempFolder();
        var (prepare, reason) = CannotServe[server];
        using var own = new OwnServer(folder.Path, program: prepare(Path.Combine(folder.Path, "server")));
        own.AwaitPauses(2, 4);

        using var game = own.Open();
        Assert.Equal(Localization.Format("own_server_failing", reason), own.Notice(game));
        Assert.InRange(own.Starts, 2, 3);
    }

    [Fact]
    public void A_full_disk_is_told_at_sign_up_and_under_the_form_and_once_there_is_room_the_server_stores_again()
    {
        Assert.SkipUnless(SecondUser.IsPossible, "Only the superuser can mount a small disk.");
        using var folder = new TempFolder();
        var disk = Directory.CreateDirectory(Path.Combine(folder.Path, "disk")).FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk);
        try
        {
            using var own = new OwnServer(disk);
            using var game = own.Open();
            own.AwaitReady();
            Assert.Null(own.Trouble);
            var filler = Path.Combine(own.Folder, "filler");
            Fill(filler);

            game.Log.ExpectError("Cretion failed");
            Dismiss(game.SignUp(Ada), "error_server_cannot_store");
            own.AwaitTrouble("own_server_cannot_store");
            Assert.Equal(Localization.Format("own_server_cannot_store", own.Folder), own.Notice(game.Step()));

            File.Delete(filler);
            own.AwaitTrouble(null);
            Dismiss(game.SignUp(Ada), "auth_confirm_email");
            Assert.Equal(1, own.Starts);
        }
        finally
        {
            Run("umount", disk);
        }
    }

    /// <summary>Writes the file until the disk that holds it has no room left.</summary>
    static void Fill(string path)
    {
        using var file = File.Create(path);
        var block = new byte[64 * 1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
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
                Assert.True(SpinWait.SpinUntil(() => OwnServerRun.IsHealthy(health), TestServer.Patience));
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

    /// <summary>Where another user's listener serves, how the player starts the game, and the path that its refusal names.</summary>
    sealed record Trick(string Served, string[] Arguments, Dictionary<string, string> Environment, string Named);

    /// <summary>
    /// Starts the game as a player would, with no display: one that stops at the start does so before it needs one.
    /// </summary>
    static (int Code, string Errors) Launch(IEnumerable<string> arguments, Dictionary<string, string> environment)
    {
        var start = OwnServer.Command(arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.RedirectStandardInput) = (true, true, true);
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "ZORVANE_OwnServer__DataDirectory"]) start.Environment.Remove(name);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var game = Process.Start(start)!;
        game.StandardInput.Close();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TestServer.Patience)) game.Kill();
        game.WaitForExit();
        return (game.ExitCode, errors.GetAwaiter().GetResult());
    }

    /// <summary>A data folder and its server folder, both open to every user, and a tree of the player's beside them.</summary>
    static (string Data, string Tree) OpenFolders(string folder)
    {
        var open = (UnixFileMode)0b111_111_111;
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        Directory.CreateDirectory(Path.Combine(data, "server"));
        File.SetUnixFileMode(data, open);
        File.SetUnixFileMode(Path.Combine(data, "server"), open);
        var tree = Directory.CreateDirectory(Path.Combine(folder, "tree", "inner")).Parent!.FullName;
        File.WriteAllText(Path.Combine(tree, "notes.txt"), "mine");
        File.WriteAllText(Path.Combine(tree, "inner", "more.txt"), "mine too");
        return (data, tree);
    }

    /// <summary>The mode of the folder and of everything in it, one line each.</summary>
    static string Modes(string folder) => string.Join('\n',
        ((string[])[folder, .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)])
        .Select(path => $"{Path.GetRelativePath(folder, path)} {Convert.ToString((int)File.GetUnixFileMode(path), 8)}"));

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

        /// <summary>The key of what keeps the server from serving, or none.</summary>
        public string? Trouble => _watch.Trouble?.Key;

        /// <summary>Waits for the watch's first verdict, which a window's first request waits for too.</summary>
        public void AwaitReady() => Assert.True(_watch.Ready.Wait(TestServer.Patience), "The watch never came to a verdict.");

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

    /// <summary>
    /// The game's own server, run by the second user in a folder of theirs: a real listener, whose process is the one that
    /// its folder names, so that only the user whom the kernel names tells it apart.
    /// </summary>
    sealed class Impostor : IDisposable
    {
        const string Serving = "Serving the user's windows at";
        readonly Process _process;
        readonly string _log;

        Impostor(Process process, string folder) => (_process, _log) = (process, Path.Combine(folder, "server.log"));

        public static Impostor Serve(string folder, string home)
        {
            var impostor = new Impostor(SecondUser.Start(home,
                [.. OwnServer.Program, OwnServerProcess.Command, "--folder", folder, "--idle-timeout", "01:00:00"]), folder);
            if (!SpinWait.SpinUntil(() => impostor.Log.Contains(Serving, StringComparison.Ordinal) || impostor._process.HasExited, TestServer.Patience)
                || impostor._process.HasExited)
            {
                impostor.Dispose();
                throw new InvalidOperationException($"The second user's server did not serve:\n{impostor.Log}");
            }

            return impostor;
        }

        /// <summary>Whatever the server logged once it served: each request that reached it leaves a line.</summary>
        public string Heard => Log[(Log.IndexOf('\n', Log.IndexOf(Serving, StringComparison.Ordinal)) + 1)..];

        string Log => File.Exists(_log) ? File.ReadAllText(_log) : "";

        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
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
