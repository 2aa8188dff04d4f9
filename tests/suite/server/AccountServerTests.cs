/*
 * Drives the account server over HTTP, as a game client would, and checks its answers, its mails,
 * its log and its stored files. xUnit makes a new instance of the class for each test, so each
 * starts with an empty server, clock and log of its own, which Dispose ends. Most tests follow one
 * path: the caller registers an account, asks for a mail, takes the link out of the server's
 * mails, submits the form behind it and looks at the status or error code that comes back. An
 * error of null means that the request succeeded. Tests that need other settings start a second
 * server, since the configuration is given to it before it runs.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Runtime.Versioning;
using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Protocol;
using Zorvane.Server;
using static Zorvane.Protocol.BackendErrorCode;
using static Zorvane.Protocol.BackendRoutes;
using static Zorvane.Tests.HttpCaller;

namespace Zorvane.Tests;

public sealed class AccountServerTests : IDisposable
{
    const string Ada = "ada@example.org";

    /// <summary>
    /// The server takes its time from this clock, so a test sets Shift to pass days or minutes
    /// without waiting.
    /// </summary>
    readonly ShiftedClock _clock = new();
    readonly Transcript _log = new();
    readonly TestServer _server;
    readonly HttpCaller _caller;

    public AccountServerTests()
    {
        // The callback reads _clock and _log, which the field initializers have filled before this
        // body runs.
        _server = new TestServer(builder =>
        {
            // With confirmation at once there would be no link to wait for; the tests that take a
            // mailed link and expect an unconfirmed account rest on this setting.
            builder.Configuration["Accounts:ConfirmAtOnce"] = "false";
            builder.Services.AddSingleton<TimeProvider>(_clock);
            // Debug is let through so that the searches for secrets cover the detailed lines too,
            // not just those of the usual level.
            builder.Logging.SetMinimumLevel(LogLevel.Debug).AddProvider(_log);
        });
        _caller = new HttpCaller(_server.Address);
    }

    public void Dispose()
    {
        // The caller goes first because it talks to the server; the order is the reverse of the
        // constructor's.
        _caller.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task Only_the_form_of_the_latest_mailed_link_confirms_an_address_and_only_once()
    {
        var ada = await _caller.Register(Ada);
        // Moving the contact address away and back leaves two mailed links, of which the second
        // replaces the first.
        await _caller.Ask(UpdateContactEmail, new("other@example.org"), ada);
        var stale = _server.TakeMailedLink("other@example.org");
        await _caller.Ask(UpdateContactEmail, new(Ada), ada);
        var link = _server.TakeMailedLink(Ada);

        // The stale link is tried while the account is still unconfirmed, so it is refused for
        // being replaced and not because the work was done already.
        Assert.Equal(HttpStatusCode.Gone, Outbox.Submit(stale));
        // Reading the link only shows a form. The next line proves that this confirmed nothing, so
        // a mail program that fetches links ahead of the reader does no harm; the form has to be
        // submitted.
        Assert.Contains("<form", await _caller.Read(link));
        Assert.False(await _caller.IsConfirmed(ada));
        // An unconfirmed account may sign in, and the case of the address does not matter.
        Assert.Null(await _caller.TryLogin("ADA@example.org", Password));

        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(link));
        Assert.True(await _caller.IsConfirmed(ada));
        Assert.Equal(HttpStatusCode.Gone, Outbox.Submit(link));
    }

    [Fact]
    public async Task A_reset_changes_the_password_confirms_the_address_ends_other_sign_ins_and_logs_no_secret()
    {
        var ada = await _caller.Register(Ada);
        // An unknown address gets the same answer as a known one, so the answer does not tell
        // which addresses have an account.
        Assert.Null(await _caller.ErrorOf(SendRecoveryMail, new(Title, "nobody@example.org", RecoveryTemplateId)));
        Assert.Null(await _caller.ErrorOf(SendRecoveryMail, new(Title, Ada, RecoveryTemplateId)));
        var link = _server.TakeMailedLink(Ada);

        // A refused form must not use up the link: five characters are too few, then the repeat
        // differs by one letter, and the same link still works on the third try.
        Assert.Equal(HttpStatusCode.BadRequest, Reset(link, "short", "short"));
        Assert.Equal(HttpStatusCode.BadRequest, Reset(link, "battery staple", "battery stable"));
        Assert.Equal(HttpStatusCode.OK, Reset(link, "battery staple", "battery staple"));
        Assert.Equal(HttpStatusCode.Gone, Reset(link, "third attempt", "third attempt"));

        // Ada's token was issued before the reset, which ended it.
        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetInventory, new(), ada));
        Assert.Equal(InvalidCredentials, await _caller.TryLogin(Ada, Password));
        // Ada never submitted a confirmation link. The reset came through her mailbox, which
        // proves the address just as well.
        Assert.True(await _caller.IsConfirmed(await _caller.Ask(LoginWithEmail, new(Title, Ada, "battery staple"))));
        // The end of the link's query is searched for instead of the whole link, so a token that
        // was logged without its address would be found too.
        Assert.All([Password, "battery staple", ada.Token, link.Query[^20..]],
            secret => Assert.DoesNotContain(secret, _log.Text));
    }

    [Fact]
    public async Task A_token_opens_only_its_own_account_for_its_own_purpose_until_it_expires()
    {
        var (ada, bob) = (await _caller.Register(Ada), await _caller.Register("bob@example.org"));
        await _caller.Ask(UpdateContactEmail, new(Ada), ada);
        var link = _server.TakeMailedLink(Ada);

        Assert.Null(await _caller.ErrorOf(GetAccountInfo, new(ada.AccountId), ada));
        // A valid token of another account gives a different code from a missing token, which the
        // next line gets.
        Assert.Equal(NotYourAccount, await _caller.ErrorOf(GetAccountInfo, new(ada.AccountId), bob));
        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetAccountInfo, new(ada.AccountId)));
        // The token from the mailed link belongs to Ada and is still valid for its mail, yet it
        // must not pass as a sign-in, so it is put in place of her own token.
        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetCatalog, new(), ada with { Token = link.Query.Split('=')[1] }));

        // Four days are past the lifetime of both the sign-in and the mailed link; where exactly
        // either limit lies is not tested here.
        _clock.Shift = TimeSpan.FromDays(4);
        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetAccountInfo, new(ada.AccountId), ada));
        Assert.Equal(HttpStatusCode.Gone, Outbox.Submit(link));
    }

    [Fact]
    public async Task Signing_out_ends_only_that_sign_in_and_an_account_keeps_its_ten_latest()
    {
        // Registering signs in as well, so with the ten logins below there are eleven sign-ins.
        // The eleventh pushes out the oldest, which is this one, while later[0], the second
        // oldest, stays.
        var first = await _caller.Register(Ada);
        var later = new List<LoginResult>();
        for (var i = 0; i < 10; i++) later.Add(await _caller.Ask(LoginWithEmail, new(Title, Ada, Password)));

        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetCatalog, new(), first));
        Assert.Null(await _caller.ErrorOf(GetCatalog, new(), later[0]));

        Assert.Null(await _caller.ErrorOf(SignOut, new(), later[0]));
        Assert.Equal(NotSignedIn, await _caller.ErrorOf(GetCatalog, new(), later[0]));
        Assert.Null(await _caller.ErrorOf(GetCatalog, new(), later[^1]));
        // Signing out a second time with an ended token is no error, so a client may safely repeat
        // the request.
        Assert.Null(await _caller.ErrorOf(SignOut, new(), later[0]));
    }

    [Fact]
    public async Task Of_simultaneous_claims_on_an_address_or_a_name_one_wins()
    {
        // Three spellings of one address that differ in case and in outer spaces; they must
        // collide although they arrive together.
        string[] spellings = [Ada, "ADA@example.org", " ada@Example.org "];
        var claims = await Task.WhenAll(spellings.Select(email => _caller.ErrorOf(Register, new(Title, email, Password, false))));
        // Which request wins is left to chance, so the results are sorted; null, the success,
        // sorts before any error code.
        Assert.Equal([null, AccountExists, AccountExists], claims.Order());

        var (bob, eve) = (await _caller.Register("bob@example.org"), await _caller.Register("eve@example.org"));
        // Nicknames collide without regard to case, just as addresses do.
        claims = await Task.WhenAll(
            _caller.ErrorOf(UpdateDisplayName, new("Nova_7"), bob), _caller.ErrorOf(UpdateDisplayName, new("nOVA_7"), eve));
        Assert.Equal([null, NameTaken], claims.Order());
    }

    [Fact]
    public async Task Five_wrong_passwords_lock_an_account_even_when_they_come_at_once()
    {
        await _caller.Ask(Register, new(Title, Ada, Password, RequireUserName: true, UserName: "ada_l"));
        Assert.Null(await _caller.ErrorOf(LoginWithUserName, new(Title, "ada_l", Password)));

        // The guesses run in parallel because a count that is read, raised and written back could
        // lose some of them, and then five guesses would not reach the limit. Their own results do
        // not matter.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(guess => _caller.TryLogin(Ada, $"guess {guess}")));

        // The right password gets the same code as a wrong one, so the caller cannot tell that the
        // account is locked; only the log line awaited next shows it.
        Assert.Equal(InvalidCredentials, await _caller.TryLogin(Ada, Password));
        _server.AwaitLog("is locked until");
    }

    [Fact]
    public async Task The_server_enforces_the_rules_of_the_forms_and_refuses_malformed_requests()
    {
        // Each bad request is this one with a single property changed, so its refusal can only be
        // due to that property. Registering the good one further down shows that it is valid and
        // that no bad one took its address.
        RegisterRequest good = new(Title, Ada, Password, RequireUserName: false);
        // In turn: a password of 5 and one of 101 characters, an address with a display name, one
        // whose line break would begin another mail header, one with a character that is no
        // character in Unicode, a foreign title, and a user name that is required but missing.
        RegisterRequest[] bad =
        [
            good with { Password = "12345" },
            good with { Password = new string('x', 101) },
            good with { Email = "Ada <ada@example.org>" },
            good with { Email = "ada@example.org\r\nBcc: eve@example.org" },
            good with { Email = "ada\uFFFE@example.org" },
            good with { TitleId = "another" },
            good with { RequireUserName = true },
        ];
        foreach (var request in bad) Assert.Equal(InvalidRequest, await _caller.ErrorOf(Register, request));

        // These are sent as raw text, since a typed request could not express them: nothing, null,
        // the wrong kind of JSON, JSON cut short, missing properties and a null where a login
        // belongs.
        foreach (var body in (string[])["", "null", "[]", "{", "{}", """{"titleId":"zorvane","login":null,"password":""}"""])
            Assert.Equal(HttpStatusCode.BadRequest, await _caller.StatusOf(LoginWithEmail.Path, body));

        // The body is no JSON either, so 413 in place of 400 shows that the size is checked before
        // the content.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await _caller.StatusOf(Register.Path, new string(' ', 20_000)));

        var ada = await _caller.Ask(Register, good);
        // Names of 4 and of 13 characters, one with a space, and one ending in a line feed, which
        // a .NET pattern closed with $ would let through.
        foreach (var name in (string[])["four", "thirteen_long", "two words", "Nova7\n"])
            Assert.Equal(InvalidRequest, await _caller.ErrorOf(UpdateDisplayName, new(name), ada));

        // A digit for a letter, mixed case and padding must not hide the word. The code differs
        // from InvalidRequest, so a client can tell the player the reason.
        Assert.Equal(NameProfane, await _caller.ErrorOf(UpdateDisplayName, new("xX_Sh1t_Xx"), ada));
    }

    [Fact]
    public async Task An_acknowledged_account_is_in_the_files_at_once_with_a_strong_hash()
    {
        await _caller.Register(Ada);

        // The files of a running server are what a killed one leaves behind.
        using var restarted = new TestServer();
        // The second server has made files of its own at its start, hence the overwriting. Every
        // file of the folder goes along, because a journal beside the database may hold rows that
        // the database file itself lacks.
        foreach (var file in new DirectoryInfo(_server.DataDirectory).GetFiles())
            file.CopyTo(Path.Combine(restarted.DataDirectory, file.Name), overwrite: true);

        using var caller = new HttpCaller(restarted.Address);
        // Null means that the login worked, so the account had reached the files by the time that
        // Register was answered.
        Assert.Null(await caller.TryLogin(Ada, Password));

        using var scope = restarted.Services.CreateScope();
        var account = scope.ServiceProvider.GetRequiredService<ServerDatabase>().Users.Single();
        // ASP.NET Core Identity's current hash format is a marker byte, then big-endian integers:
        // bytes 1 to 4 name the hash function and bytes 5 to 8 give the number of iterations.
        var hash = Convert.FromBase64String(account.PasswordHash!);
        // The number of HMAC-SHA512 in the KeyDerivationPrf enumeration of ASP.NET Core.
        const int Sha512 = 2;
        Assert.Equal(Sha512, BinaryPrimitives.ReadInt32BigEndian(hash.AsSpan(1)));
        // Only the lower bound counts; raising the iterations later does not break the test.
        Assert.InRange(BinaryPrimitives.ReadInt32BigEndian(hash.AsSpan(5)), 210_000, int.MaxValue);
    }

    [Fact]
    public async Task An_unreachable_mail_host_and_a_flood_of_requests_are_reported()
    {
        // Port 1 of this computer is expected to have no listener, so the mail fails at once. The
        // limit of 2 is used up by the registration and by the change of address, even though its
        // mail fails, and the login is the third request.
        using var server = new TestServer(builder =>
        {
            builder.Configuration["Accounts:ConfirmAtOnce"] = "false";
            builder.Configuration["Mail:Host"] = "127.0.0.1";
            builder.Configuration["Mail:Port"] = "1";
            builder.Configuration["CostlyRequestsPerMinute"] = "2";
        });
        using var caller = new HttpCaller(server.Address);
        var ada = await caller.Register(Ada);

        Assert.Equal(MailNotSent, await caller.ErrorOf(UpdateContactEmail, new(Ada), ada));
        Assert.Equal(TooManyRequests, await caller.TryLogin(Ada, Password));
    }

    [Fact]
    public async Task Moving_the_contact_address_elsewhere_keeps_the_account_confirmed_and_confirms_only_that_address()
    {
        var (ada, eve) = (await _caller.Register(Ada), await _caller.Register("eve@example.org"));
        await _caller.Ask(UpdateContactEmail, new(Ada), ada);
        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(_server.TakeMailedLink(Ada)));

        await _caller.Ask(UpdateContactEmail, new("ada@work.example.org"), ada);
        var work = _server.TakeMailedLink("ada@work.example.org");
        // The account stays confirmed while the new address still waits for its link.
        Assert.True(await _caller.IsConfirmed(ada));
        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(work));
        Assert.True(await _caller.IsConfirmed(ada));

        // The sign-in address was proved already, in any spelling; an unproved one still needs its mail.
        await _caller.Ask(UpdateContactEmail, new("ADA@example.org"), ada);
        // The earlier mails were taken out already, so an empty list means that moving back to the
        // sign-in address sent none.
        Assert.Empty(_server.Mails);
        await _caller.Ask(UpdateContactEmail, new("EVE@example.org"), eve);
        // Eve's link is taken but not submitted, so she stays unconfirmed.
        _server.TakeMailedLink("EVE@example.org");
        Assert.False(await _caller.IsConfirmed(eve));
    }

    [Fact]
    public async Task Accounts_of_the_former_tables_stay_confirmed_only_where_the_confirmed_address_was_the_sign_in_one()
    {
        await using (var scope = _server.Services.CreateAsyncScope())
        {
            var tables = scope.ServiceProvider.GetRequiredService<ServerDatabase>();
            // Naming a migration as the target makes EF Core undo the ones applied after it, which
            // gives the tables the shape of that migration.
            await tables.GetService<IMigrator>().MigrateAsync("20261226180754_CreateTables", TestContext.Current.CancellationToken);
            // The server's own hasher makes the hash, so that Password is accepted for rows that
            // no registration created.
            var hash = scope.ServiceProvider.GetRequiredService<IPasswordHasher<Account>>().HashPassword(new Account(), Password);
            // Ada's contact address is her sign-in address in another case; Eve's is a different
            // one. Otherwise both rows are made alike, with EmailConfirmed set to 1.
            foreach (var (email, contact) in new[] { (Ada, "Ada@Example.org"), ("eve@example.org", "eve@elsewhere.example.org") })
            {
                var normal = email.ToUpperInvariant();
                // Plain SQL names the columns of the former tables, which today's entity class
                // need not match. EF Core turns the interpolated values into parameters, so they
                // need no quotes.
                await tables.Database.ExecuteSqlAsync($"""
                    INSERT INTO AspNetUsers (Id, Created, ContactEmail, UserName, NormalizedUserName, Email, NormalizedEmail,
                        EmailConfirmed, PasswordHash, SecurityStamp, PhoneNumberConfirmed, TwoFactorEnabled, LockoutEnabled,
                        AccessFailedCount)
                    VALUES ({email}, '2026-12-01', {contact}, {email}, {normal}, {email}, {normal}, 1, {hash}, 'stamp', 0, 0, 1, 0)
                    """, TestContext.Current.CancellationToken);
            }
        }

        Assert.True(await _caller.IsConfirmed(await _caller.Ask(LoginWithEmail, new(Title, Ada, Password))));
        Assert.False(await _caller.IsConfirmed(await _caller.Ask(LoginWithEmail, new(Title, "eve@example.org", Password))));
    }

    [Fact]
    public async Task An_address_gets_one_reset_mail_in_a_cool_down_and_each_new_one_ends_the_links_before_it()
    {
        const string Refused = "Refused a password reset";
        await _caller.Register(Ada);
        RecoveryRequest recovery = new(Title, Ada, RecoveryTemplateId);
        await _caller.Ask(SendRecoveryMail, recovery);
        var first = _server.TakeMailedLink(Ada);

        // One second short of the two minutes that the cool-down lasts.
        _clock.Shift = TimeSpan.FromSeconds(119);
        await _caller.Ask(SendRecoveryMail, recovery);
        // The request itself succeeds, so only the log tells of the refusal. Waiting for that line
        // first keeps the look at the mails from coming too early.
        _server.AwaitLog(Refused);
        Assert.Empty(_server.Mails);

        _clock.Shift = TimeSpan.FromMinutes(2);
        await _caller.Ask(SendRecoveryMail, recovery);
        var second = _server.TakeMailedLink(Ada);

        // Exactly one refusal: neither the first request nor the one at two minutes was turned
        // down.
        Assert.Single(_server.Logged, line => line.Contains(Refused, StringComparison.Ordinal));
        Assert.Equal(HttpStatusCode.Gone, Reset(first, "battery staple", "battery staple"));
        Assert.Equal(HttpStatusCode.OK, Reset(second, "battery staple", "battery staple"));
    }

    [Fact]
    public async Task Only_a_named_proxy_says_where_a_request_comes_from_and_a_list_that_names_none_stops_the_start()
    {
        using var server = new TestServer(builder =>
        {
            builder.Configuration["TrustedProxies"] = "10.0.0.0/8, 127.0.0.1";
            builder.Configuration["CostlyRequestsPerMinute"] = "1";
        });
        using var caller = new HttpCaller(server.Address);
        // An address without an account, and the same body each time, so that the requests differ
        // only in the address they claim to come from.
        var body = Backend.ToJson(new RecoveryRequest(Title, "nobody@example.org", RecoveryTemplateId));

        Assert.Equal(HttpStatusCode.OK, await caller.StatusOf(SendRecoveryMail.Path, body, forwardedFor: "203.0.113.1"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await caller.StatusOf(SendRecoveryMail.Path, body, forwardedFor: "203.0.113.1"));
        Assert.Equal(HttpStatusCode.OK, await caller.StatusOf(SendRecoveryMail.Path, body, forwardedFor: "203.0.113.2"));
        server.AwaitLog("from 203.0.113.1: over its limit");

        using var folder = new TempFolder();
        // A space in place of the comma and a host name make an entry that is neither an address
        // nor a network. The start must fail, as a list that was skipped in silence would leave
        // the limits counting the proxy.
        await Assert.ThrowsAsync<FormatException>(() => LoopbackServer.StartAsync(
            0, folder.Path, builder => builder.Configuration["TrustedProxies"] = "10.0.0.0/8 proxy.example.org"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task On_unix_nobody_but_the_server_s_user_can_open_its_data_folder_database_or_outbox()
    {
        // The attribute above only informs the compiler's platform check; it does not keep the
        // test from running on Windows.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows gives new files the rights of their folder.");
        using var folder = new TempFolder();
        // Neither of the two folders exists yet, so their rights are the server's doing and not
        // the test's.
        var data = Path.Combine(folder.Path, "server", "data");
        using (var server = new TestServer(builder =>
        {
            builder.Configuration["DataDirectory"] = data;
            builder.Configuration["Accounts:ConfirmAtOnce"] = "false";
        }))
        {
            using var caller = new HttpCaller(server.Address);
            await caller.Ask(UpdateContactEmail, new(Ada), await caller.Register(Ada));
        }

        var outbox = Path.Combine(data, Mailer.OutboxFolder);
        string[] paths = [data, Path.Combine(data, DatabaseFile.FileName), outbox, .. Directory.GetFiles(outbox)];
        // The owner's bits are left out: the test asks only that group and others have none.
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        // Three fixed paths and one mail. Without this count, an outbox that stayed empty would
        // let the check of its files pass unseen.
        Assert.Equal(4, paths.Length);
        Assert.All(paths, path => Assert.Equal((UnixFileMode)0, File.GetUnixFileMode(path) & Others));
    }

    [Theory]
    [InlineData("true", "", "Sign-ups are confirmed at once (Accounts:ConfirmAtOnce)")]
    [InlineData("false", "mail.example.org", "Sign-ups are confirmed by a link mailed through mail.example.org:587; the links start with http://127.0.0.1:")]
    [InlineData("false", "", "Sign-ups wait for a confirmation link, and no mail host is set (Mail:Host): the mails go to /")]
    public void The_server_tells_at_start_how_sign_ups_get_confirmed(string confirmAtOnce, string mailHost, string told)
    {
        // Each expected text is only a part of the line, cut off where the port or the folder
        // changes from run to run.
        using var server = new TestServer(builder =>
        {
            builder.Configuration["Accounts:ConfirmAtOnce"] = confirmAtOnce;
            builder.Configuration["Mail:Host"] = mailHost;
        });

        server.AwaitLog(told);
    }

    [Fact]
    public async Task The_log_tells_of_sign_ups_and_sign_ins_and_why_one_was_refused_but_holds_no_secret()
    {
        var ada = await _caller.Register(Ada);
        Assert.Equal(InvalidCredentials, await _caller.TryLogin(Ada, "wrong guess"));
        Assert.Equal(InvalidCredentials, await _caller.TryLogin("nobody@example.org", Password));
        var unconfirmed = await _caller.Ask(LoginWithEmail, new(Title, Ada, Password));
        _server.AwaitLog($"Account {ada.AccountId} signed in, but its address is not confirmed yet");
        // The full stop matters: it tells the line of a confirmed sign-in from the one above,
        // which goes on after 'signed in'.
        Assert.DoesNotContain($"Account {ada.AccountId} signed in.", _log.Text);

        Assert.Equal(false, (await _caller.Ask(UpdateContactEmail, new(Ada), ada)).Confirmed);
        Outbox.Submit(_server.TakeMailedLink(Ada));
        var confirmed = await _caller.Ask(LoginWithEmail, new(Title, Ada, Password));
        // Asking for the same address again is a way to read the state: false before the link was
        // submitted, true after it.
        Assert.Equal(true, (await _caller.Ask(UpdateContactEmail, new(Ada), confirmed)).Confirmed);

        // The refusal names the cause and the count for whoever reads the log, while both failed
        // logins gave the caller the same code.
        string[] told =
        [
            $"Account {ada.AccountId} signed up.",
            $"Refused /{LoginWithEmail.Path} from 127.0.0.1: The login or the password is wrong, or the account is locked. Account {ada.AccountId} had a wrong password, 1 in a row.",
            "No account has that login.",
            $"Account {ada.AccountId} signed in.",
        ];
        foreach (var line in told) _server.AwaitLog(line);
        // Searched only after the waits above, when the lines about these sign-ins have been
        // written.
        Assert.All([Password, "wrong guess", ada.Token, unconfirmed.Token, confirmed.Token],
            secret => Assert.DoesNotContain(secret, _log.Text));
    }

    /// <summary>
    /// Submits the form behind a mailed link with both of its fields; they differ only where a test
    /// wants the repeat refused.
    /// </summary>
    static HttpStatusCode Reset(Uri link, string password, string repeat) =>
        Outbox.Submit(link, new() { ["password"] = password, ["repeat"] = repeat });

    /// <summary>
    /// Real time runs on beneath the shift. Only the wall clock is moved: timers and timestamps of
    /// the base class keep their real pace.
    /// </summary>
    sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
    }

    /// <summary>
    /// One object is the provider and the logger of each category, so the whole log ends up in one
    /// queue. The queue is a concurrent one because the server's threads write while a test reads.
    /// </summary>
    sealed class Transcript : ILoggerProvider, ILogger
    {
        readonly ConcurrentQueue<string> _lines = [];

        public string Text => string.Join('\n', _lines);

        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// The exception is added in full, so a secret in its message or its stack trace is found
        /// as well.
        /// </summary>
        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            _lines.Enqueue($"{format(state, error)} {error}");

        public void Dispose() { }
    }
}
