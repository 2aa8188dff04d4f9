/*
 * Plays the account forms from the authentication scene against a test server and checks the
 * alerts, fields, scenes and server answers that follow. A test opens a network or a lone game,
 * fills and submits forms through chained calls that run the game, and compares texts with their
 * localized keys. Steps depend on order: an alert has to be dismissed before the next form is
 * used, a mailed link exists only after a sign-up or a reset request, and an expected log error is
 * declared before the action that causes it. Client state such as the account, wallet and
 * containers is read from statics, so it is checked right after the step that changes it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.DependencyInjection;
using Zorvane.Protocol;
using Zorvane.Server;
using static Zorvane.TestHost.AccountDriver;

namespace Zorvane.Tests;

public sealed class SignInTests
{
    const string Scene = "authentication";
    const string Ada = "ada@example.org";

    [Fact]
    public void A_newcomer_gets_from_launch_through_the_mailed_link_and_a_nickname_to_the_menu_and_a_match_and_back()
    {
        // A server started through Outbox mails a link and refuses the sign-in until that link is
        // submitted, which is why the first sign-in below ends in an alert.
        using var network = new TestNetwork(Outbox.StartServer());
        var game = network.Open().RunUntilScene(Scene).Step();

        Dismiss(game.SignUp(Ada), "auth_confirm_email");
        // Submits the form as it stands, so it relies on the login that the sign-up left in the
        // sign-in fields.
        Dismiss(game.SubmitSignIn(), "auth_check_email");
        Outbox.Submit(network.Server.TakeMailedLink(Ada));
        game.SignIn(Ada).ChooseNickname("Ada_1815").Click("Alert/Accept").RunUntilScene("Pre Game").Step(3);

        Assert.Equal("Ada_1815", ZVApplication.userAccountInfo!.TitleInfo.DisplayName);
        Assert.True(game.Shows("New to Zorvane?"));
        // The second entry of the list is Oen, as the checks in the match and in training show.
        // Picking an entry by hand proves that the choice reaches both modes.
        game.Click("Alert/No").Click("CommandersTab").Click(game.Find("List").Children[1]).Click("Select");

        // The guest joins only once the player is in a relay room, so that there is a match
        // waiting to be joined.
        game.Click("PlayTab").Click("Multiplayer").Click("Section1").Click("FindMatchButton").RunUntil(() => Relay.InRoom);
        var guest = network.JoinMatch();
        game.SkipWaiting().RunUntilPlaying();
        guest.RunUntilPlaying();
        Assert.Equal(CommanderType.Oen, game.Hud.Ship.Commander);
        Assert.Equal(CommanderType.Oen, guest.ShipOf(game).Commander);

        // The half second that follows gives the shot time to reach the guest's ship before its
        // health is compared with the maximum.
        game.Hud.ShootAt(game.ShipOf(guest));
        game.Run(0.5f);
        Assert.True(guest.Hud.Ship.currentHealth < guest.Hud.Ship.maxHealth);
        LeaveThroughTheInGameMenu(game);

        game.Click("PlayTab").Click("Training").Click("Section2").Click("StartTraining").RunUntilScene("Training");
        Assert.Equal(CommanderType.Oen, game.Hud.Ship.Commander);
        LeaveThroughTheInGameMenu(game);

        game.Click("PlayTab").Click("Campaign").Click("Section1").Click("EnterCampaign").RunUntilScene("1 - Lobby");
        game.Click("Continue").Run(1).Click("MainMenu").RunUntilScene("Pre Game").Step(3);
        // The newcomer's question was answered on the first visit to the menu and must not return
        // on a later one.
        Assert.DoesNotContain("New to Zorvane?", game.Texts);
        // Checked late, so that the log covers sign-up, sign-in, match, training and campaign.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Password));

        // A second client signs in to the same account. It is confirmed and has a nickname, so it
        // lands in the menu without stopping at the nickname window.
        var returning = network.Open(Scene).SignIn(Ada);
        Assert.Equal("Pre Game", returning.SceneName);
    }

    /// <summary>
    /// Signs in once and then tries a wrong password, a new account and an existing one from the
    /// same client, so that an earlier session cannot stand in for a check by the server.
    /// </summary>
    [Fact]
    public void After_one_sign_in_other_credentials_are_still_checked_and_a_sign_up_still_creates_an_account()
    {
        using var network = new TestNetwork(Outbox.StartServer());
        var game = network.Open(Scene);
        game.SignUp(Ada).Click("Alert/OK").SubmitSignIn().Click("Alert/OK");
        // The link is taken here but submitted only after Bob has signed up, so Ada stays
        // unconfirmed until then.
        var adasLink = network.Server.TakeMailedLink(Ada);

        game.Log.ExpectError("Login failed");
        Dismiss(game.SignIn(Ada, "a wrong guess"), "error_login_failed");
        // A refused login gives the form back with the address still in it.
        Assert.Equal(Ada, Field(game, "SignIn/Email"));

        Dismiss(game.SignUp("bob@example.org"), "auth_confirm_email");
        game.Log.ExpectError("Cretion failed");
        Dismiss(game.SignUp(Ada), "error_account_exists");

        // The client is now signed in as Bob, who has confirmed nothing.
        Assert.Equal(HttpStatusCode.OK, Outbox.Submit(adasLink));
        // The nickname rules appear only if the sign-in went through as Ada, whose account is now
        // confirmed but has no nickname. Bob is unconfirmed and would be refused.
        Assert.True(game.SignIn(Ada).Shows(Localization.Localize("display_name_rules")));
    }

    [Fact]
    public void The_nickname_window_explains_each_refusal()
    {
        using var network = new TestNetwork();
        // Another client takes the name Nova_7 first. The later try with NOVA_7 is then refused as
        // taken, so names that differ only in case count as equal.
        network.Open(Scene).SignUpAndEnter("Nova_7");
        var game = network.Open(Scene).SignUp(Ada).Click("Alert/OK").SubmitSignIn();
        game.Log.ExpectError("1058");
        game.Log.ExpectError("1234");

        (string Name, string Key)[] refusals =
        [
            ("four", "too_short"), ("thirteen_long", "too_long"), ("a b c", "special_characters"),
            ("NOVA_7", "already_taken"), ("Merda99", "profane"),
        ];
        // Each name breaks one rule: "four" has 4 characters and "thirteen_long" has 13, while "a
        // b c" has 5, which is long enough, and fails for its spaces. The name is passed as the
        // assertion message to tell which row failed.
        foreach (var (name, key) in refusals)
            Assert.True(game.ChooseNickname(name).Shows(Localization.Localize($"error_display_name_{key}_desc")), name);

        // Without the newline the name would be valid. A pattern that ends in a dollar sign also
        // matches before a final newline in .NET, so this guards the end of the check.
        Assert.False(FormValidationUtils.IsDisplayNameValid("Nova7\n", out _));
        // Twelve characters is the longest name allowed: the thirteen of the refused name are one
        // too many.
        Assert.Equal(Localization.Localize("display_name_success_name"), game.ChooseNickname("twelve_chars").AlertTitle);
    }

    /// <summary>
    /// No server is started and no log error is declared, since these refusals come from the form's
    /// own checks.
    /// </summary>
    [Fact]
    public void The_forms_refuse_bad_input_without_asking_the_server()
    {
        using var game = TestGame.Open(Scene);

        Dismiss(game.Click("Forgot"), "fill_email_field");
        Dismiss(game.SubmitSignIn(), "error_email_required");
        // Both fields are bad here, and the address is reported first. The next line mends the
        // address alone and so reaches the password check.
        Dismiss(game.SignIn("ada", "12345"), "error_email_invalid");
        Dismiss(game.SignIn(Ada, "12345"), "error_password_too_short");
        Dismiss(game.SignUp(Ada, new string('x', 101)), "error_password_too_long");
        // Six characters pass the length check that five failed, so the comparison with the
        // repeated password, still 101 characters long, is reached. Enter submits in place of the
        // button.
        Dismiss(game.Fill("SignUp/Password", "123456").Press(Key.Enter), "error_passwords_dont_match");
    }

    /// <summary>
    /// With false the port is bound but not listening, so connections are refused. With true the
    /// system completes the connection but nobody reads or answers, so only the timeout ends the
    /// request.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_is_down_or_silent_gives_an_alert_and_the_form_back(bool acceptsConnections)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, and keeping the socket bound stops another
        // program from answering on it during the test.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (acceptsConnections) socket.Listen();
        // The short timeout keeps the silent case quick, because each of the three requests has to
        // wait it out.
        var online = new OnlineOptions
        {
            Server = ServerAddress.Loopback(((IPEndPoint)socket.LocalEndPoint!).Port),
            Timeout = TimeSpan.FromMilliseconds(100),
        };
        using var game = TestGame.Open(Scene, options => options with { Online = online });
        foreach (var error in (string[])["Login failed", "SendPasswordResetEmail", "Cretion failed"]) game.Log.ExpectError(error);

        // Each request starts from the form that the previous failure gave back, so a form left
        // locked would fail the next line.
        Dismiss(game.SignIn(Ada), "error_server_unreachable");
        Dismiss(game.Click("Forgot").Step(2), "error_server_unreachable");
        Dismiss(game.SignUp(Ada), "error_server_unreachable");
    }

    /// <summary>
    /// Ends the session between a successful login and the account request that follows it, then
    /// checks that the client is not stuck in the half-finished sign-in. Bob's account is made
    /// beforehand so that there is another one to sign in to.
    /// </summary>
    [Fact]
    public void A_failed_account_request_returns_to_a_form_that_can_sign_in_to_another_account()
    {
        using var network = new TestNetwork();
        var game = network.Open(Scene).SignUp("bob@example.org").Click("Alert/OK").SignUp(Ada).Click("Alert/OK");

        // The sign-in ends on the server just before the account is asked for.
        game.Click("SignIn/Submit").RunUntil(() => game.Log.Lines.Any(line => line.Contains("Login Success")));
        // Waits for web requests under way without advancing the game, so the token is deleted
        // before the client goes on to ask for the account.
        Assert.True(SpinWait.SpinUntil(() => Web.Settled.IsCompleted, TestServer.Patience));
        // The database context is resolved from a scope of its own, apart from those of the
        // server's requests. ExecuteDelete runs at once, without SaveChanges, and removes every
        // token.
        using (var scope = network.Server.Services.CreateScope())
            scope.ServiceProvider.GetRequiredService<ServerDatabase>().Tokens.ExecuteDelete();

        game.Log.ExpectError("NotSignedIn");
        Dismiss(game.RunUntil(() => game.AlertTitle is not null), "error_get_account_info");
        Assert.True(game.SignIn("bob@example.org").Shows(Localization.Localize("display_name_rules")));
    }

    [Fact]
    public void A_forgotten_password_is_replaced_through_the_mailed_link()
    {
        using var network = new TestNetwork();
        network.Open(Scene).SignUpAndEnter("lovelace");
        var game = network.Open(Scene);

        Dismiss(game.Fill("SignIn/Email", "lovelace@example.org").Click("Forgot").Step(2), "password_request_sent");
        var link = network.Server.TakeMailedLink("lovelace@example.org");
        // The page behind the link takes the new password twice, and both entries agree here.
        Outbox.Submit(link, new() { ["password"] = "battery staple", ["repeat"] = "battery staple" });

        Assert.Equal("Pre Game", game.SignIn("lovelace@example.org", "battery staple").SceneName);
    }

    /// <summary>
    /// The columns give whether the login is to be remembered, whether a key store exists, and the
    /// address and password expected in the form after a restart. Without a key store the address
    /// survives and the password does not.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ada", Password)]
    [InlineData(true, false, "ada", "")]
    [InlineData(false, true, "", "")]
    public void The_login_is_remembered_with_its_password_in_the_key_store_only(
        bool remember, bool hasKeyStore, string email, string password)
    {
        using var folder = new TempFolder();
        var keyStore = hasKeyStore ? new MemoryKeyStore() : null;
        // Both launches share the folder and the key store, so the second acts as a restart of the
        // first.
        TestGame Launch() => TestGame.Open(Scene, options => options with { DataFolder = folder.Path, KeyStore = keyStore });

        using (var first = Launch())
        {
            // The address "ada" is refused by the form itself, so no server is needed, and yet the
            // login is remembered.
            first.SignIn("ada").Click("Alert/OK");
            // The box is ticked from the start, so one click clears it. The form has to be
            // submitted again for the change to take effect on the login stored a moment ago.
            if (!remember) first.Click("Remember").SubmitSignIn();
        }

        using var second = Launch();
        Assert.Equal((email, password), (Field(second, "SignIn/Email"), Field(second, "SignIn/Password")));
        // A missing key store and a missing entry both read as an empty string here, which matches
        // the rows that expect no password.
        Assert.Equal(password, keyStore?.Read("data.bin") ?? "");
        // Looks at the files directly in the data folder, where the password must not appear as
        // plain text even when it is remembered.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain(Password, File.ReadAllText(file)));
    }

    /// <summary>
    /// Three launches share one folder: the first stores a login whose password cannot be kept, the
    /// second shows the notice, and the third must stay quiet while still filling in the address.
    /// </summary>
    [Fact]
    public void Without_a_key_store_the_player_is_told_once_why_the_password_is_gone_and_keeps_the_form_meanwhile()
    {
        using var folder = new TempFolder();
        TestGame Launch() => TestGame.Open(Scene, options => options with { DataFolder = folder.Path, KeyStore = null });
        var notice = "";

        // Five characters are too few, so the form refuses the login locally and no server is
        // needed.
        using (var first = Launch()) first.SignIn(Ada, "12345").Click("Alert/OK");
        using (var second = Launch())
        {
            notice = Localization.Localize("auth_password_not_kept_name");
            Assert.Equal(Ada, Field(second, "SignIn/Email"));
            Assert.True(second.Step().Shows(notice));
            // The notice is not an alert, so it does not hold the form back while it is shown.
            Assert.Null(second.AlertTitle);

            // The first click and the first keys go to the form, which answers them.
            Dismiss(second.Fill("SignIn/Password", "12345").Press(Key.Enter).Step(), "error_password_too_short");
        }

        using var third = Launch();
        Assert.False(third.Step().Shows(notice));
        Assert.Null(third.AlertTitle);
        Assert.Equal(Ada, Field(third, "SignIn/Email"));
    }

    [Theory]
    [InlineData("at once", "auth_account_ready")]
    [InlineData("by mail", "auth_confirm_email")]
    [InlineData("unsaid", "auth_account_created")]
    public void Account_created_says_whether_the_server_confirmed_the_address_or_mailed_a_link(string confirmed, string key)
    {
        // The value "at once" falls to the default arm, a plain test server that confirms the
        // address without mail.
        using var network = new TestNetwork(confirmed switch
        {
            "by mail" => Outbox.StartServer(),
            "unsaid" => new TestServer(builder => builder.Services.AddSingleton<IStartupFilter>(new UnsaidConfirmation())),
            _ => new TestServer(),
        });
        var game = network.Open(Scene).SignUp(Ada);

        Assert.True(game.Shows(Localization.Localize($"{key}_desc")));
        game.Click("Alert/OK");
        // Left out for "by mail", where the sign-in would be refused until the link is submitted.
        if (confirmed != "by mail") Assert.True(game.SubmitSignIn().Shows(Localization.Localize("display_name_rules")));
    }

    [Fact]
    public async Task Signing_out_in_the_options_ends_the_token_on_the_server_and_forgets_the_remembered_login()
    {
        // Requests are handled on server threads while the test reads, so the queue has to be
        // thread-safe. Its order tells the first token from the last.
        ConcurrentQueue<string> bearers = [];
        using var network = new TestNetwork(new TestServer(builder =>
            builder.Services.AddSingleton<IStartupFilter>(new BearerRecorder(bearers))));
        var keyStore = new MemoryKeyStore();
        var game = network.Open(null, options => options with { KeyStore = keyStore }).SignUpAndEnter("Ada_1815").Step(3);
        var id = Backend.AccountId!;
        // The first recorded token belongs to the sign-up and the last to the sign-in after it.
        // Wrapping each in a LoginResult lets a caller outside the game use it later.
        var (signUp, account) = (new LoginResult(id, bearers.First()), new LoginResult(id, bearers.Last()));
        Assert.NotEqual(signUp.Token, account.Token);
        // Shows that there is a password to forget. Without this, the null after signing out would
        // prove nothing.
        Assert.Equal(Password, keyStore.Read("data.bin"));

        // The first No answers the newcomer's question, and the last declines the sign-out and
        // must leave the player in the menu.
        game.Click("Alert/No").Click("OptionsTab").Click("AccountSettings").Click("SignOut").Click("Alert/No");
        Assert.Equal("Pre Game", game.SceneName);
        game.Click("SignOut").Click("Alert/Yes").RunUntilScene(Scene).Step();

        Assert.Null(keyStore.Read("data.bin"));
        Assert.Equal(("", ""), (Field(game, "SignIn/Email"), Field(game, "SignIn/Password")));
        Assert.False(Backend.IsSignedIn);

        // Another account starts from nothing: it has no nickname yet, and is asked for one.
        game.SignUp("bob@example.org").Click("Alert/OK").SubmitSignIn();
        Assert.True(game.Shows(Localization.Localize("display_name_rules")));
        game.ChooseNickname("Bob_1").Click("Alert/Accept").RunUntilScene("Pre Game").Step(3);
        Assert.Equal("Bob_1", ZVApplication.userAccountInfo!.TitleInfo.DisplayName);

        using var caller = new HttpCaller(network.Server.Address);
        // These calls bypass the client and bear Ada's old tokens, so a refusal can only come from
        // the server, not from the client having forgotten them.
        Assert.Equal(BackendErrorCode.NotSignedIn, await caller.ErrorOf(BackendRoutes.GetCatalog, new(), account));
        Assert.Equal(BackendErrorCode.NotSignedIn, await caller.ErrorOf(BackendRoutes.GetCatalog, new(), signUp));
    }

    /// <summary>
    /// Runs the solvers that load the catalog and the inventory, then changes the wallet locally
    /// and loads again to see the server's balance replace it.
    /// </summary>
    [Fact]
    public void The_catalog_and_a_new_accounts_inventory_fill_the_containers_and_one_wallet()
    {
        using var network = new TestNetwork();
        var game = network.Open(Scene).SignUp(Ada);
        Solve<GameItemSolver>();
        Solve<PlayerItemSolver>();

        var catalog = ZVApplication.containers.Get<GameItemContainer>();
        Assert.Equal("supply_key", catalog.Get<GameItem>("supply_crate")!.KeyItemId);
        Assert.False(catalog.Has("recruit_pack"));
        Assert.True(ZVApplication.containers.Get<PlayerItemContainer>().Has("badge_recruit"));

        var wallet = ZVApplication.wallet!;
        List<int> tickets = [];
        // Subscribes once and keeps the same wallet. The last number arrives only if the reload
        // updates this object rather than putting a new one in its place.
        wallet.onWalletUpdated += () => tickets.Add(wallet.tickets);
        Assert.True(wallet.HasEnoughCurrencyInWallet("TK", 10));
        wallet.AddToWallet("TK", 3);
        wallet.SubtractFromWallet("TK", 20);
        Solve<PlayerItemSolver>();
        // The account starts with 10: adding 3 gives 13, taking 20 gives -7 as nothing stops at
        // zero, and the reload brings back 10.
        Assert.Equal([13, -7, 10], tickets);

        void Solve<T>() where T : BaseSolver
        {
            var solved = false;
            // The solver runs as a routine of the view, so it advances only while the game runs. A
            // failure leaves the flag false, and the wait below does not end early.
            game.Find<AuthenticationView>().StartRoutine(ZVApplication.solvers.Get<T>().Run(success => solved = success));
            game.RunUntil(() => solved);
        }
    }

    static void LeaveThroughTheInGameMenu(TestGame game) =>
        game.Click("MenuButton").Run(0.3f).Click("Leave").Run(0.3f).Click("Yes").RunUntilScene("Pre Game").Step(3);

    /// <summary>
    /// Fails if the element has no input field, so a wrong path is not mistaken for an empty text.
    /// </summary>
    static string Field(TestGame game, string path) => game.Element(path).Require<InputField>().Text;

    /// <summary>Notes the token that each request to the server bears.</summary>
    sealed class BearerRecorder(ConcurrentQueue<string> bearers) : IStartupFilter
    {
        /// <summary>
        /// The recorder is added before next builds the rest of the pipeline, so it sees a request
        /// before the server's own handlers do.
        /// </summary>
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            app.Use((context, onward) =>
            {
                // The pattern strips the seven characters of the scheme and its space: "Bearer
                // abc" yields "abc". A request without the header gives an empty string, which
                // does not match and is not noted.
                if (context.Request.Headers.Authorization.ToString() is ['B', 'e', 'a', 'r', 'e', 'r', ' ', .. var token])
                    bearers.Enqueue(token);
                return onward(context);
            });
            next(app);
        };
    }

    /// <summary>Answers the contact address as servers did before they told whether they had mailed a link.</summary>
    sealed class UnsaidConfirmation : IStartupFilter
    {
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            // The matching path is answered here with an empty object and goes no further, so the
            // server's own handler does not run. Other requests pass through unchanged.
            app.Use((context, onward) => context.Request.Path == $"/{BackendRoutes.UpdateContactEmail.Path}"
                ? context.Response.WriteAsync("{}")
                : onward(context));
            next(app);
        };
    }

    /// <summary>
    /// Compares the title before clicking, so a missing or different alert fails here and not at a
    /// later step.
    /// </summary>
    static void Dismiss(TestGame game, string alertKey)
    {
        Assert.Equal(Localization.Localize($"{alertKey}_name"), game.AlertTitle);
        game.Click("Alert/OK");
    }
}
