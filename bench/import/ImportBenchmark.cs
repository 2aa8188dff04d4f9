using System.Diagnostics;
using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;
using Zorvane.Desktop;
using Zorvane.Protocol;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>
/// How long the game's own server, in a process of its own, takes to bring in the accounts of an older version's folder:
/// the whole folder into an empty server, and a changed copy of it into the same accounts.
/// </summary>
sealed class ImportBenchmark : IBenchmark
{
    const int Accounts = 4_003;
    const string FirstTables = "20261226180754_CreateTables";

    string? _saveTo;

    public string Name => "import";

    /// <summary>"--save-older FOLDER" leaves a copy of the older folder there, to try by hand.</summary>
    public void Configure(IReadOnlyDictionary<string, string> options) => _saveTo = options.GetValueOrDefault("save-older");

    public void Run(Report report)
    {
        using var folder = new TempFolder();
        var snapshot = Path.Combine(folder.Path, "snapshot.db");
        var clock = Stopwatch.StartNew();
        MakeOlderDatabase(snapshot);
        report.Detail($"an older database of {Accounts:N0} accounts, each with an item and five currencies, made in {clock.Elapsed.TotalSeconds:F1} s");
        if (_saveTo is not null)
        {
            var saved = OwnerOnly.CreateFolder(Path.Combine(_saveTo, OwnServerFolder.OlderName));
            File.Copy(snapshot, Path.Combine(saved, DatabaseFile.FileName), overwrite: true);
            report.Detail($"a copy is in {saved}; its players are player0@example.org and on, with the password 'correct horse'");
        }

        using var server = new OwnServerRun(Path.Combine(folder.Path, "own"));
        var older = Path.Combine(folder.Path, "window", OwnServerFolder.OlderName);
        report.AtMost("import into an empty server", Import(server, older, snapshot), 5, "s");

        // The same accounts again, from a copy that went on elsewhere: every one merges into itself.
        Directory.Delete(older + FolderImport.DoneSuffix, recursive: true);
        using (var changed = new ServerDatabase(Options(snapshot))) changed.Database.ExecuteSqlRaw("UPDATE Balances SET Amount = Amount + 1");
        report.AtMost("import of a changed copy into the same accounts", Import(server, older, snapshot), 5, "s");
    }

    static double Import(OwnServerRun server, string older, string snapshot)
    {
        OwnerOnly.CreateFolder(older);
        File.Copy(snapshot, Path.Combine(older, DatabaseFile.FileName), overwrite: true);
        var clock = Stopwatch.StartNew();
        var answer = server.Import(older);
        if (!answer.IsSuccessStatusCode) throw new InvalidOperationException($"The import was answered {(int)answer.StatusCode}.");
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A database of the version before the last, with as many accounts as a busy older folder held.</summary>
    static void MakeOlderDatabase(string file)
    {
        var hash = new PasswordHasher<Account>().HashPassword(new Account(), "correct horse");
        var now = DateTime.UtcNow;
        using (var database = new ServerDatabase(Options(file)))
        {
            database.Database.Migrate();
            for (var i = 0; i < Accounts; i++)
            {
                var email = $"player{i}@example.org";
                database.Users.Add(new Account
                {
                    Email = email,
                    NormalizedEmail = email.ToUpperInvariant(),
                    UserName = $"player{i}",
                    NormalizedUserName = $"PLAYER{i}",
                    EmailConfirmed = true,
                    PasswordHash = hash,
                    SecurityStamp = Guid.NewGuid().ToString("N"),
                    DisplayName = $"Player_{i}",
                    Created = now,
                    Items = [new OwnedItem { ItemId = Catalog.StarterItem, Acquired = now }],
                    Balances = [.. Catalog.StarterCurrencies.Select(gift => new Balance { Currency = gift.Key, Amount = gift.Value + i })],
                });
            }

            database.SaveChanges();
            database.GetService<IMigrator>().Migrate(FirstTables);
        }
    }

    static DbContextOptions<ServerDatabase> Options(string file) =>
        new DbContextOptionsBuilder<ServerDatabase>().UseSqlite($"Data Source={file};Pooling=false").Options;

    /// <summary>The game's own server as a window starts it: the real program in its hidden mode, on its socket.</summary>
    sealed class OwnServerRun : IDisposable
    {
        readonly Process _process;
        readonly HttpClient _http;

        public OwnServerRun(string folder)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Zorvane.Desktop.dll");
            _process = Process.Start(new ProcessStartInfo(
                "dotnet", [program, OwnServerProcess.Command, "--folder", folder, "--idle-timeout", "00:10:00"]))!;
            _http = new(OwnServerSocket.CreateHandler(OwnServerSocket.PathIn(folder)))
            {
                BaseAddress = OwnServerSocket.Address,
                Timeout = TimeSpan.FromMinutes(5),
            };
            var clock = Stopwatch.StartNew();
            while (!IsServing())
            {
                if (clock.Elapsed > DesktopGame.Patience) throw new TimeoutException("The game's own server never served.");
                SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(50));
            }
        }

        public HttpResponseMessage Import(string folder) => _http.PostAsync(
            $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}", content: null).GetAwaiter().GetResult();

        public void Dispose()
        {
            _http.Dispose();
            Process.Start("kill", [$"{_process.Id}"]).Dispose();
            if (!_process.WaitForExit(DesktopGame.Patience)) _process.Kill();
            _process.Dispose();
        }

        bool IsServing()
        {
            try
            {
                using var answer = _http.GetAsync(ServerAddress.HealthPath).GetAwaiter().GetResult();
                return answer.IsSuccessStatusCode;
            }
            catch (HttpRequestException)
            {
                return false;
            }
        }
    }
}
