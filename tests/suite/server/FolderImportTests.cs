/*
 * Checks how a running server brings in the accounts of an older version's data folder: which
 * folders it accepts, how accounts join or merge, and what remains after a failure or a sudden
 * end. The older databases come from real servers, are kept as bytes and are written into a
 * temporary folder for each test that needs them. A test then posts the folder's path to the
 * server and signs players in to see whose accounts arrived; a finished import renames the folder
 * with FolderImport.DoneSuffix. Most tests run the server inside the test process, while those
 * that kill or stop it start it as a process of its own. The two theories take only the name of a
 * row and look up its steps in a dictionary.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Desktop;
using Zorvane.Protocol;
using Zorvane.Server;
using Zorvane.TestHost;
using static Zorvane.Protocol.BackendRoutes;
using static Zorvane.Tests.HttpCaller;

namespace Zorvane.Tests;

/// <summary>
/// The attribute quiets the compiler's platform check for the Unix file modes used below, but skips
/// nothing at run time. Tests that need Unix call SkipWhen themselves.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class FolderImportTests
{
    const string Ada = "ada@example.org";
    const string Bob = "bob@example.org";
    const string Carol = "carol@example.org";
    const string Dan = "dan@example.org";
    const string Eve = "eve@example.org";
    const string Frank = "frank@example.org";
    /// <summary>
    /// Ada's password where she signed up a second time, apart from the older folder; which of the
    /// two passwords works afterwards shows whose sign-in was kept.
    /// </summary>
    const string AdasOtherPassword = "battery staple";
    /// <summary>
    /// Read as rwxr-xr-x, 755 in octal: others could list and enter the folder, but not write to
    /// it.
    /// </summary>
    const UnixFileMode PreviousFolderMode = (UnixFileMode)0b111_101_101;
    /// <summary>
    /// Read as rw-r--r--, 644 in octal: others could read the database.
    /// </summary>
    const UnixFileMode PreviousFileMode = (UnixFileMode)0b110_100_100;
    /// <summary>
    /// The owner alone, 700 in octal; the database gets 600. These are the rights that an accepted
    /// folder must end up with.
    /// </summary>
    const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Ada and Bob, nicknamed Ada_1815 and Bob_1, in a database of the previous version.</summary>
    static readonly Lazy<Task<byte[]>> AdaAndBob = new(async () =>
    {
        // Lazy runs this once and hands out the same task, so all copies of the database hold the
        // same account ids. The merging test depends on that, as the same id and address mark the
        // same account. A failure would be kept too and would fail each test that awaits it.
        using var server = new TestServer();
        using var caller = new HttpCaller(server.Address);
        await caller.Ask(UpdateDisplayName, new("Ada_1815"), await caller.Register(Ada));
        await caller.Ask(UpdateDisplayName, new("Bob_1"), await caller.Register(Bob));
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, DatabaseFile.FileName);
        // Saved into a folder of its own and then read, so the bytes outlast both the server and
        // the temporary folder.
        OlderVersion.Save(server.DataDirectory, file);
        return File.ReadAllBytes(file);
    });

    /// <summary>
    /// What a window names, made from a folder of Ada's and Bob's accounts with the previous version's rights, inside a
    /// folder of the test's own; the server's own folder is given too. The reason is what the server's refusal must say.
    /// </summary>
    static readonly Dictionary<string, (Func<string, string, string> Name, string? Reason, bool GivesAway)> Folders = new()
    {
        ["the previous version's own folder"] = ((older, _) => older, null, false),
        ["a folder of another user"] = ((older, _) => GiveAway(older), "belongs to another user", true),
        ["a folder that others may write"] = ((older, _) => Chmod(older, 0b111_111_111), "may write", false),
        ["a folder that its group may write"] = ((older, _) => Chmod(older, 0b111_111_101), "may write", false),
        ["a database of another user"] = ((older, _) => Within(older, GiveAway(Database(older))), "belongs to another user", true),
        ["a database that others may write"] = ((older, _) => Within(older, Chmod(Database(older), 0b110_110_110)), "may write", false),
        ["a journal that another user put beside it"] = ((older, _) => Within(older, GiveAway(Planted(Database(older) + "-wal"))),
            "belongs to another user", true),
        ["a database that is a link"] = ((older, _) => Within(older, LinkAside(Database(older))), "is a link", false),
        ["a folder that is a link"] = ((older, _) => LinkAside(older), "is a link", false),
        ["a path that is not whole"] = ((_, _) => "server", "is not a whole one", false),
        ["a folder of another name"] = ((older, _) => Moved(older, Path.Combine(Path.GetDirectoryName(older)!, "accounts")),
            "only a folder named 'server'", false),
        ["a folder inside the server's own"] = ((older, own) => Moved(older, Path.Combine(own, "server")), "server's own folder", false),
    };

    /// <summary>
    /// Only the names are handed to xUnit, which can show and serialize text but not the delegates;
    /// the test looks the row up again.
    /// </summary>
    public static TheoryData<string> FolderCases => [.. Folders.Keys];

    [Fact]
    public async Task An_older_folders_accounts_come_in_once_and_a_twin_address_joins_the_one_here()
    {
        using var data = new TempFolder();
        var older = Path.Combine(data.Path, "server");
        using (var olderServer = new TestServer())
        using (var caller = new HttpCaller(olderServer.Address))
        {
            await caller.Register(Ada);
            await caller.Ask(UpdateDisplayName, new("Bob_1"), await caller.Register(Bob));
            Directory.CreateDirectory(older);
            using var connection = new SqliteConnection($"Data Source={olderServer.DataDirectory}/zorvane.db");
            connection.Open();
            using var copy = connection.CreateCommand();
            // VACUUM INTO writes one whole database from a consistent view, including rows that
            // still sit in a journal, while the older server has the file open. Copying the file
            // alone could miss them.
            copy.CommandText = $"VACUUM INTO '{older}/zorvane.db'";
            copy.ExecuteNonQuery();
            // A pooled connection would keep the database open after it is disposed, and so get in
            // the way of removing the older server's folder.
            SqliteConnection.ClearPool(connection);
        }

        using var server = new TestServer(onSocket: true);
        using var here = new HttpCaller(server);
        // The same address as in the older folder but another account with another id, so the
        // import has to join the two.
        await here.Ask(Register, new(Title, Ada, AdasOtherPassword, false));
        // Carol takes Bob's nickname before he comes in.
        await here.Ask(UpdateDisplayName, new("Bob_1"), await here.Register("carol@example.org"));

        // Bob is unknown before the import, so his sign-in below can only come from it.
        Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Bob, Password));
        Assert.Equal(HttpStatusCode.OK, await Import(server, older));
        // The first import renamed the folder, so the same path now leads nowhere.
        Assert.Equal(HttpStatusCode.NotFound, await Import(server, older));
        Assert.True(File.Exists(Path.Combine(older + ".imported", "zorvane.db")));

        // Bob comes in whole but for the nickname that Carol holds here; Ada keeps the password of here, and both wallets.
        var bob = await here.Ask(LoginWithEmail, new(Title, Bob, Password));
        // Nicknames are unique, and the one who holds it here keeps it; Bob comes in with none.
        Assert.Null((await here.Ask(GetAccountInfo, new(bob.AccountId), bob)).AccountInfo.TitleInfo.DisplayName);
        Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Ada, Password));
        var ada = await here.Ask(LoginWithEmail, new(Title, Ada, AdasOtherPassword));
        var inventory = await here.Ask(GetInventory, new Nothing(), ada);
        // The two accounts were separate ones, so their wallets add up: the starter amount twice.
        Assert.Equal(Catalog.StarterCurrencies["DM"] * 2, inventory.VirtualCurrency["DM"]);
        // Items do not add up the way money does: the joined account has a single one, as many as
        // a fresh account holds.
        Assert.Single(inventory.Inventory!);
    }

    [Theory]
    [MemberData(nameof(FolderCases))]
    public async Task Only_a_folder_that_is_the_users_own_and_that_nobody_else_may_write_is_brought_in(string folder)
    {
        var (name, reason, givesAway) = Folders[folder];
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps the rights of a folder in its access lists.");
        // Changing a file's owner takes the superuser's rights, so those rows are skipped for an
        // ordinary user.
        Assert.SkipWhen(givesAway && !OlderVersion.MayGiveAway, "Only the superuser can hand a file to another user.");
        using var server = new TestServer(onSocket: true);
        using var here = new HttpCaller(server);
        // Carol is there before the import, and her sign-in at the end shows that neither outcome
        // harmed the server's own accounts.
        await here.Register(Carol);
        using var data = new TempFolder();
        // The row's function changes the older folder on disk and returns the path to hand in,
        // which may be a link, a moved folder or no whole path.
        var named = name(await OlderFolder(data.Path), server.DataDirectory);
        // Taken after the row's changes and before the import, so a difference can only be the
        // import's work. It stays null for a path that leads to no folder.
        var before = Directory.Exists(named) ? OlderVersion.Fingerprint(named) : null;

        var status = await Import(server, named);

        if (reason is null)
        {
            Assert.Equal(HttpStatusCode.OK, status);
            await here.Ask(LoginWithEmail, new(Title, Bob, Password));
            var imported = named + FolderImport.DoneSuffix;
            // The folder arrived with 755 and its database with 644; bringing them in must also
            // take the rights of others away.
            Assert.Equal(FolderMode, File.GetUnixFileMode(imported));
            Assert.Equal(FileMode, File.GetUnixFileMode(Database(imported)));
        }
        else
        {
            Assert.Equal(HttpStatusCode.Forbidden, status);
            // Each refusal has the same status, so the logged reason is what shows that the
            // intended check refused the folder and not another one.
            Assert.Contains(reason, server.AwaitLog("Refused to bring in the accounts of"));
            Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Bob, Password));
            if (before is not null) Assert.Equal(before, OlderVersion.Fingerprint(named));
        }

        await here.Ask(LoginWithEmail, new(Title, Carol, Password));
    }

    [Fact]
    public async Task A_copied_folder_merges_into_the_same_accounts_keeping_the_larger_amount_of_each_currency_and_the_log_counts_each_way()
    {
        // Both servers below start from these bytes, so Ada and Bob have the same ids in each.
        var origin = await AdaAndBob.Value;
        using var data = new TempFolder();
        var older = Path.Combine(data.Path, "server");
        Directory.CreateDirectory(older);

        // One copy of Ada's and Bob's folder went on elsewhere: Ada and Eve, who signed up there with Dan, moved their
        // contact addresses; and a program changed Bob's address in the file.
        var elsewhereFolder = Path.Combine(data.Path, "elsewhere");
        using (var elsewhere = ServerOn(elsewhereFolder, origin))
        using (var caller = new HttpCaller(elsewhere))
        {
            // The login is an argument and so runs first; its result signs the change of address.
            await caller.Ask(UpdateContactEmail, new("ada.work@example.org"), await caller.Ask(LoginWithEmail, new(Title, Ada, Password)));
            await caller.Register(Dan);
            await caller.Ask(UpdateContactEmail, new("eve.work@example.org"), await caller.Register(Eve));
            OlderVersion.Save(elsewhereFolder, Database(older));
        }

        // Only the address changes, the id stays Bob's. The server here already has that id under
        // another address, so Frank must come in as a new account under a new id, without touching
        // Bob.
        OlderVersion.Change(Database(older),
            $"UPDATE AspNetUsers SET Email = '{Frank}', NormalizedEmail = '{Frank.ToUpperInvariant()}' WHERE Email = '{Bob}'");
        // One amount is set above what the other copy holds and one below, so that neither copy
        // wins in both currencies.
        OlderVersion.Change(Database(older), "UPDATE Balances SET Amount = CASE Currency WHEN 'DM' THEN 40 WHEN 'RB' THEN 100 ELSE Amount END "
            + $"WHERE AccountId = (SELECT Id FROM AspNetUsers WHERE Email = '{Ada}')");

        // The other is the game's own server now, where Eve signed up anew and moved her contact address too.
        using var server = ServerOn(Path.Combine(data.Path, "here"), origin);
        using var here = new HttpCaller(server);
        // This Eve shares an address with the older one, but not the id, and both have moved their
        // contact address; the one of here has to stay.
        await here.Ask(UpdateContactEmail, new("eve.home@example.org"), await here.Register(Eve));
        Assert.Equal(HttpStatusCode.OK, await Import(server, older));

        // The new ones are Dan and Frank, Eve is joined by her address, and Ada, with the same id
        // and address, is merged.
        Assert.EndsWith(": 2 new, 1 joined to another account with the same address, 1 merged into the same account here",
            server.AwaitLog("Brought in the accounts of"));
        server.AwaitLog("1 of the new accounts came in under a new id");
        // That is Eve. Ada had not moved hers here, so the address from the older folder is taken
        // over.
        server.AwaitLog("1 of those joined or merged kept the contact address of here");
        // Both copies count the same coins: each currency keeps the larger amount, whichever copy holds it.
        var ada = await here.Ask(LoginWithEmail, new(Title, Ada, Password));
        var wallet = (await here.Ask(GetInventory, new Nothing(), ada)).VirtualCurrency;
        // DM comes from the file, where it was set to 40, and RB from here, as the starter amount
        // is above the file's 100. Adding them up would count the same coins twice.
        Assert.Equal([40, Catalog.StarterCurrencies["RB"]], [wallet["DM"], wallet["RB"]]);
        await using (var scope = server.Services.CreateAsyncScope())
        {
            var contacts = await scope.ServiceProvider.GetRequiredService<ServerDatabase>().Users
                .ToDictionaryAsync(account => account.Email!, account => account.ContactEmail, TestContext.Current.CancellationToken);
            Assert.Equal(["ada.work@example.org", "eve.home@example.org"], [contacts[Ada], contacts[Eve]]);
            // Ada, Bob, Eve, Dan and Frank: nobody is doubled and nobody is lost.
            Assert.Equal(5, contacts.Count);
        }

        // Frank's row was Bob's, hash included, so both sign in with the same password.
        foreach (var player in (string[])[Bob, Dan, Frank]) await here.Ask(LoginWithEmail, new(Title, player, Password));
    }

    [Fact]
    public async Task A_failed_import_leaves_the_older_database_byte_for_byte_as_it_was_with_nothing_left_open()
    {
        using var server = new TestServer(onSocket: true);
        using var here = new HttpCaller(server);
        await here.Register(Carol);
        using var data = new TempFolder();
        var older = await OlderFolder(data.Path);
        // A text that cannot be read as a time makes Bob's row fail, while Ada's is still good;
        // the import must not keep the good half.
        OlderVersion.Change(Database(older), $"UPDATE AspNetUsers SET Created = 'no time at all' WHERE NormalizedEmail = '{Bob.ToUpperInvariant()}'");
        // Taken after the damage was done, since the damaged file is what has to stay unchanged.
        var before = OlderVersion.Fingerprint(older);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, await Import(server, older));

        Assert.Contains("stay there, as they were", server.AwaitLog($"The accounts of {older}"));
        Assert.Equal(before, OlderVersion.Fingerprint(older));
        Assert.False(Directory.Exists(older + FolderImport.DoneSuffix));
        // The working copies of an import have such names in the server's own folder; a failure
        // must clear them away.
        Assert.Empty(Directory.GetFiles(server.DataDirectory, "import-*"));
        // The server runs inside the test process, so a file that it left open would appear in
        // this process's list, which is asked for only on Linux.
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain(OlderVersion.OpenFiles(), open => open.StartsWith(older, StringComparison.Ordinal) || open.Contains("import-"));
        // Ada's row could be read, yet she is not here: one bad row keeps the whole folder out.
        Assert.Equal(BackendErrorCode.InvalidCredentials, await here.TryLogin(Ada, Password));
        await here.Ask(LoginWithEmail, new(Title, Carol, Password));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task At_start_the_previous_versions_folder_its_database_outbox_and_mails_become_the_users_alone_with_a_warning()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps the rights of a folder in its access lists.");
        using var data = new TempFolder();
        var folder = await OlderFolder(data.Path);
        var outbox = Path.Combine(folder, Mailer.OutboxFolder);
        var mail = Path.Combine(outbox, "reset.eml");
        Directory.CreateDirectory(outbox, PreviousFolderMode);
        File.WriteAllText(mail, "a reset link");
        // A new file gets the rights that the process's mask leaves it, so the mode is set
        // outright.
        File.SetUnixFileMode(mail, PreviousFileMode);

        // No import here: the older folder becomes the server's own data folder, and the start
        // itself has to narrow its rights.
        using var server = new TestServer(builder => builder.Configuration["DataDirectory"] = folder);
        using var caller = new HttpCaller(server.Address);
        // Signing in shows that the server can still use the files whose rights it has changed.
        await caller.Ask(LoginWithEmail, new(Title, Ada, Password));

        (string Path, UnixFileMode Mode)[] made = [(folder, FolderMode), (outbox, FolderMode), (Database(folder), FileMode), (mail, FileMode)];
        foreach (var (path, mode) in made)
        {
            Assert.Equal(mode, File.GetUnixFileMode(path));
            // The blank before the path and the semicolon after it make the match exact; otherwise
            // the warning about the outbox would also count as the one about the folder that
            // contains it.
            Assert.Contains(server.Logged, line => line.StartsWith("Warning: Other users of this computer could open", StringComparison.Ordinal)
                && line.Contains($" {path};", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task A_player_whose_nickname_another_account_held_is_told_why_the_game_asks_for_a_new_one()
    {
        using var network = new TestNetwork(new TestServer(onSocket: true));
        using var here = new HttpCaller(network.Server);
        // Carol holds Bob_1 before the import, which is what makes Bob lose the nickname.
        await here.Ask(UpdateDisplayName, new("Bob_1"), await here.Register(Carol));
        using var data = new TempFolder();
        Assert.Equal(HttpStatusCode.OK, await Import(network.Server, await OlderFolder(data.Path)));

        // The server keeps telling it, through sign-ins, until Bob has picked another.
        var bob = await here.Ask(LoginWithEmail, new(Title, Bob, Password));
        // Bob has signed in already and the mark is still set, so a sign-in alone does not clear
        // it.
        Assert.True((await here.Ask(GetAccountInfo, new(bob.AccountId), bob)).AccountInfo.NicknameDropped);
        var game = network.Open("authentication").SignIn(Bob);
        Assert.True(game.Shows(Localization.Localize("display_name_dropped")));
        // The path goes on to the game's next scene only after a free name was chosen; the line
        // below shows that the choice cleared the mark on the server.
        game.ChooseNickname("Bob_1879").Click("Alert/Accept").RunUntilScene("Pre Game");
        Assert.False((await here.Ask(GetAccountInfo, new(bob.AccountId), bob)).AccountInfo.NicknameDropped);

        // Ada came in with her nickname, so she is not asked for one.
        Assert.Equal("Pre Game", network.Open("authentication").SignIn(Ada).SceneName);
        // Dan is new and has no nickname either, but never lost one, so he must see the usual
        // title and not Bob's message.
        var newcomer = network.Open("authentication").SignUp(Dan).Click("Alert/OK").SubmitSignIn();
        Assert.True(newcomer.Shows(Localization.Localize("display_name_title")));
        Assert.False(newcomer.Shows(Localization.Localize("display_name_dropped")));
    }

    /// <summary>Ada, under an id of her own, on a server of the previous version.</summary>
    static readonly Lazy<Task<byte[]>> AdaHere = new(async () =>
    {
        using var server = new TestServer();
        using var caller = new HttpCaller(server.Address);
        // Registered on another server than the Ada of the older folder, so the address is the
        // same and the id is not; the other password tells the two apart.
        await caller.Ask(Register, new(Title, Ada, AdasOtherPassword, false));
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, DatabaseFile.FileName);
        OlderVersion.Save(server.DataDirectory, file);
        return File.ReadAllBytes(file);
    });

    /// <summary>
    /// The game's own server in its own process, in a folder of the test's: an import that a kill -9 or a stop cuts short at
    /// each of its stages, the same snapshot handed in again, and the server's own folder named another way.
    /// </summary>
    static readonly Dictionary<string, Func<string, Task>> ProcessCases = new()
    {
        ["kill -9 once the database is copied"] = root => CutShort(root, "copied", kill: true),
        ["kill -9 with the accounts written, not committed"] = root => CutShort(root, "written", kill: true),
        ["kill -9 after the commit, before the rename"] = root => CutShort(root, "committed", kill: true),
        ["kill -9 after the rename"] = root => CutShort(root, "renamed", kill: true),
        ["SIGTERM once the database is copied"] = root => CutShort(root, "copied", kill: false),
        ["SIGTERM with the accounts written, not committed"] = root => CutShort(root, "written", kill: false),
        ["SIGTERM after the commit, before the rename"] = root => CutShort(root, "committed", kill: false),
        ["SIGTERM after the rename"] = root => CutShort(root, "renamed", kill: false),
        ["the same snapshot again, renamed back and copied to another window"] = HandedInAgain,
        ["a data folder that is a link to the one that holds the server's"] = root =>
            OwnFolderNamed(root, ("data", "config"), "config/server", "data/server"),
        ["the same, spelt with '..' and a trailing slash"] = root =>
            OwnFolderNamed(root, ("data", "config"), "config/server", "data/../data/./server/"),
        ["a server folder reached through a link"] = root => OwnFolderNamed(root, ("own", "config/server"), "own", "config/server"),
    };

    public static TheoryData<string> ProcessCaseNames => [.. ProcessCases.Keys];

    [Theory]
    [MemberData(nameof(ProcessCaseNames))]
    public async Task The_own_servers_process_brings_each_account_in_once_and_never_loses_one_or_its_own_folder(string row)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The game's own server is stopped here with Unix signals.");
        using var root = new TempFolder();
        await ProcessCases[row](root.Path);
    }

    [Fact]
    public async Task A_window_whose_server_ends_during_the_import_says_so_and_the_next_server_that_it_starts_brings_the_accounts_in()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The game's own server is ended here with a Unix signal.");
        using var root = new TempFolder();
        var older = await OlderFolder(Path.Combine(root.Path, "window"));
        var own = Path.Combine(root.Path, "own");
        // A marker for the shell script below. The first run does not find it, creates it and
        // starts the server with the pause; a later run finds it and starts the server without.
        // The word after the script becomes $0, so $0 and $@ together are the server's command.
        // Because of exec the server takes the shell's place and process id, and the kill below
        // hits the server itself.
        var held = Path.Combine(root.Path, "held");

        // The first server that the window starts holds the import before its commit; the next one does not.
        string[] program = ["sh", "-c", $"[ -e '{held}' ] && exec \"$0\" \"$@\"; touch '{held}'; exec \"$0\" \"$@\" --pause-import-at written",
            .. OwnServerRun.Program];
        var log = new ConcurrentQueue<string>();
        using (var watch = new OwnServerWatch(own, TestServer.Patience, older, new LineLog(log), program))
        {
            // Waits until the accounts are written but not committed, so that the kill falls at
            // that very stage.
            OwnServerRun.AwaitLine(() => OwnServerRun.LogIn(own).Split('\n'), "waits, written,");
            // The server writes its process id into its own folder; the window started it, so the
            // test has no handle on it.
            using (var first = Process.GetProcessById(int.Parse(File.ReadAllText(Path.Combine(own, OwnServerSocket.ProcessFileName)))))
            {
                first.Kill();
                // Kill only sends the signal. Waiting makes sure that the first server is gone
                // before the test looks for what the watch does next.
                first.WaitForExit();
            }

            Assert.Contains("stay there for now: the server ended during the import", OwnServerRun.AwaitLine(() => log, $"The accounts of {older}"));
            Assert.Contains("2 new, 0 joined", OwnServerRun.AwaitLine(() => log, "The game's own server has the accounts of"));
        }

        // The second server goes on running after the watch is disposed, so the test has to end
        // it. The file now holds the id of that server.
        using (var last = Process.GetProcessById(int.Parse(File.ReadAllText(Path.Combine(own, OwnServerSocket.ProcessFileName))))) last.Kill();
        Assert.True(Directory.Exists(older + FolderImport.DoneSuffix));
        // Losing the server on the way is reported, but not as a warning, because the accounts
        // came in after all.
        Assert.DoesNotContain(log, line => line.StartsWith("Warning", StringComparison.Ordinal));
    }

    /// <summary>
    /// Cut short at the stage, every account is in or the folder keeps its name, and both may hold; the next server that
    /// the folder is handed to finishes it, with each account in once and nothing left in the server's folder.
    /// </summary>
    static async Task CutShort(string root, string stage, bool kill)
    {
        var older = await OlderFolder(Path.Combine(root, "window"));
        var own = Path.Combine(root, "own");
        // At these two stages the accounts are in the server's database already; at 'copied' and
        // 'written' they are not.
        var committed = stage is "committed" or "renamed";
        using (var server = new OwnServerRun(own, pauseImportAt: stage))
        {
            // Not awaited yet: the server pauses before it answers, so awaiting here would never
            // reach the line that ends it.
            var import = server.Import(older);
            server.AwaitLog($"waits, {stage},");
            server.End(kill);
            if (kill)
            {
                // A killed server sends no answer; the request breaks off.
                await Assert.ThrowsAnyAsync<HttpRequestException>(() => import);
            }
            else
            {
                // A stop before the commit brings in nothing; after it, the rest is finished first.
                using var answer = await import;
                Assert.Equal(committed ? HttpStatusCode.OK : HttpStatusCode.ServiceUnavailable, answer.StatusCode);
            }
        }

        // The folder has its new name if the server got that far, or if an orderly stop came after
        // the commit and let it finish. Only a kill between commit and rename leaves the accounts
        // in and the folder under its old name.
        var renamed = stage == "renamed" || (committed && !kill);
        Assert.Equal(renamed, Directory.Exists(older + FolderImport.DoneSuffix));
        Assert.Equal(!renamed, File.Exists(Database(older)));

        // The same data folder without a pause: whatever the first server left behind has to be
        // sorted out by this one.
        using var next = new OwnServerRun(own);
        if (!renamed)
        {
            using var answer = await next.Import(older);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            // After a kill at 'committed' the server must recognise the accounts as in already;
            // after the earlier stages it finds nothing of the first attempt and brings in both.
            Assert.Contains(stage == "committed" ? "they had come in before" : "2 new, 0 joined", await answer.Content.ReadAsStringAsync(
                TestContext.Current.CancellationToken));
        }

        using var here = next.Caller();
        foreach (var player in (string[])[Ada, Bob])
        {
            var inventory = await here.Ask(GetInventory, new Nothing(), await here.Ask(LoginWithEmail, new(Title, player, Password)));
            // Exactly the starter amounts: an account brought in twice with its wallets added up
            // would show more.
            Assert.Equal(Catalog.StarterCurrencies, inventory.VirtualCurrency);
            Assert.Single(inventory.Inventory!);
        }

        // The window's data folder holds the renamed folder and nothing else, neither the old name
        // nor a second copy.
        Assert.Equal([older + FolderImport.DoneSuffix], Directory.GetDirectories(Path.GetDirectoryName(older)!));
        Assert.Empty(Directory.GetFiles(own, "import-*"));
    }

    /// <summary>
    /// Ada had signed up here too, so she is joined and her wallets add up once; the same snapshot, renamed back or copied,
    /// then changes no balance.
    /// </summary>
    static async Task HandedInAgain(string root)
    {
        var own = OwnerOnly.CreateFolder(Path.Combine(root, "own"));
        // The database has to lie there before the server starts, so that it opens this Ada and
        // does not create an empty one.
        File.WriteAllBytes(Database(own), await AdaHere.Value);
        var older = await OlderFolder(Path.Combine(root, "window"));
        var copied = Path.Combine(root, "another window", "server");
        Directory.CreateDirectory(copied);
        // Copied before the first import, so the second window holds the very same snapshot.
        File.Copy(Database(older), Database(copied));

        using var server = new OwnServerRun(own);
        using var here = server.Caller();
        // Signs both players in and lists their amounts as sorted lines, so that two moments can
        // be compared as one text.
        async Task<string> Wallets()
        {
            List<string> held = [];
            foreach (var (player, password) in ((string, string)[])[(Ada, AdasOtherPassword), (Bob, Password)])
            {
                var inventory = await here.Ask(GetInventory, new Nothing(), await here.Ask(LoginWithEmail, new(Title, player, password)));
                held.AddRange(inventory.VirtualCurrency.Select(money => $"{player} {money.Key}={money.Value}"));
            }

            return string.Join('\n', held.Order(StringComparer.Ordinal));
        }

        using (var first = await server.Import(older)) Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        var after = await Wallets();
        // Ada was joined, so her amount is the starter amount twice. The line break ends the
        // number, so that 20 would not match 200; it is there because Bob's lines sort after hers.
        Assert.Contains($"{Ada} DM={Catalog.StarterCurrencies["DM"] * 2}\n", after);

        // Gives the imported folder its old name again, as a user might do by hand.
        Directory.Move(older + FolderImport.DoneSuffix, older);
        foreach (var again in (string[])[older, copied])
        {
            using var answer = await server.Import(again);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            // The answer is still OK and the folder still gets renamed, so a window does not go on
            // offering it; only the accounts are left alone.
            Assert.Contains("they had come in before", await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
            Assert.True(Directory.Exists(again + FolderImport.DoneSuffix));
        }

        Assert.Equal(after, await Wallets());
    }

    /// <summary>The server's own folder, handed in under another name: it is refused, and stays where it is with its accounts.</summary>
    static async Task OwnFolderNamed(string root, (string At, string To) link, string serverAt, string named)
    {
        string Under(string path) => Path.Combine(root, path);
        var live = OwnerOnly.CreateFolder(Under("config/server"));
        // With 'data' linking to 'config', the path data/server is config/server under another
        // name. In the last row the server itself starts through the link and is handed the real
        // path.
        File.CreateSymbolicLink(Under(link.At), Under(link.To));

        using var server = new OwnServerRun(Under(serverAt));
        using var here = server.Caller();
        await here.Register(Carol);
        // Path.Combine does not tidy its parts, so '..' and the trailing slash stay in the path
        // that is handed in.
        using var answer = await server.Import(Under(named));

        Assert.Equal(HttpStatusCode.Forbidden, answer.StatusCode);
        Assert.Contains("the server's own folder", await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        Assert.True(File.Exists(Database(live)));
        // The folder was neither renamed nor joined by another: it is still the only one in
        // 'config'.
        Assert.Equal([live], Directory.GetDirectories(Under("config")));
        await here.Ask(LoginWithEmail, new(Title, Carol, Password));
    }

    /// <summary>Ada's and Bob's folder, as the previous version left it in a window's data folder.</summary>
    static async Task<string> OlderFolder(string dataFolder)
    {
        // The name matters: a folder called anything else is refused.
        var folder = Path.Combine(dataFolder, "server");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Database(folder), await AdaAndBob.Value);
        // Set after the file is written and stated outright, so that the mask of whoever runs the
        // tests does not change them.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, PreviousFolderMode);
            File.SetUnixFileMode(Database(folder), PreviousFileMode);
        }

        return folder;
    }

    /// <summary>A server whose folder starts with the database given.</summary>
    static TestServer ServerOn(string folder, byte[] database)
    {
        // The file is written first, because the server opens whatever database it finds at its
        // start.
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Database(folder), database);
        return new TestServer(builder => builder.Configuration["DataDirectory"] = folder, onSocket: true);
    }

    static string Database(string folder) => Path.Combine(folder, DatabaseFile.FileName);

    /// <summary>
    /// Returns the folder and ignores the second argument, which is there to be evaluated: it
    /// changes the database or its journal before the folder's path is handed in.
    /// </summary>
    static string Within(string folder, string _) => folder;

    /// <summary>
    /// Returns the path, like the other helpers here, so that the rows of Folders can nest them in
    /// one expression.
    /// </summary>
    static string GiveAway(string path)
    {
        OlderVersion.GiveAway(path);
        return path;
    }

    [UnsupportedOSPlatform("windows")]
    static string Chmod(string path, int mode)
    {
        File.SetUnixFileMode(path, (UnixFileMode)mode);
        return path;
    }

    static string Planted(string path)
    {
        File.WriteAllText(path, "rows of somebody else's");
        return path;
    }

    /// <summary>Moves the file or folder aside and leaves a link to it in its place.</summary>
    static string LinkAside(string path)
    {
        var aside = path + ".real";
        // The target stays usable behind the link, so a refusal is about the link and not about
        // something missing. On Unix the same call links to files and to folders.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        File.CreateSymbolicLink(path, aside);
        return path;
    }

    static string Moved(string folder, string to)
    {
        Directory.Move(folder, to);
        return to;
    }

    static async Task<HttpStatusCode> Import(TestServer server, string folder)
    {
        // The handler comes from the server because it may listen on a socket, which the address
        // alone would not reach.
        using var http = new HttpClient(server.CreateHandler()) { BaseAddress = server.Address };
        // The path is escaped, as a blank or an ampersand in it would otherwise cut the query
        // short. The request has no body; the server reads the folder itself.
        using var answer = await http.PostAsync(
            $"{LoopbackServer.ImportPath}?folder={Uri.EscapeDataString(folder)}", content: null, TestContext.Current.CancellationToken);
        return answer.StatusCode;
    }

    /// <summary>Keeps what a window's watch logs, from whichever thread, as "Level: text".</summary>
    sealed class LineLog(ConcurrentQueue<string> lines) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// The level comes first so that a test can look for lines that begin with 'Warning'. The
        /// exception is handed to the formatter but not written out separately.
        /// </summary>
        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            lines.Enqueue($"{level}: {format(state, error)}");
    }
}
