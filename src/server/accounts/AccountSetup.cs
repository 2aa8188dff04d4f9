/*
 * Wires accounts into the host in two steps: AddAccounts fills the service container before the
 * application is built, and MapAccounts maps the routes on the built application. The route
 * handlers take their services as parameters, and those resolve only because AddAccounts
 * registered them, so a new service needs an entry here before a route can use it. Routes fall
 * into two groups that differ in their request limit. Once the server has started, a log message
 * tells the operator how sign-ups get confirmed, read from the same options that the services use.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Zorvane.Server;

/// <summary>Adds accounts, their mail and their web pages to the server.</summary>
static class AccountSetup
{
    /// <summary>
    /// The iterations that the password hasher spends on each hash, so raising it slows
    /// registration and sign-in alike. Identity writes the count into each hash: older hashes still
    /// verify after a change, and a raised count reaches an account at its next successful password
    /// check.
    /// </summary>
    const int HashIterations = 220_000;

    public static void AddAccounts(this IServiceCollection services, IConfiguration configuration)
    {
        services.Configure<AccountOptions>(configuration.GetSection("Accounts"));
        services.Configure<MailOptions>(configuration.GetSection("Mail"));
        services.Configure<PasswordHasherOptions>(hasher => hasher.IterationCount = HashIterations);
        // The core variant brings the user manager, hasher and normalizer but no cookie sign-in;
        // AccountTokens does that work instead.
        services.AddIdentityCore<Account>(ConfigureIdentity).AddEntityFrameworkStores<ServerDatabase>();

        // The host's request lines hold the query, and with it the token of a mailed link.
        services.AddLogging(logging => logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning));

        services.AddHttpContextAccessor();
        // Has to be a singleton, as its gates make requests wait for each other; with an instance
        // per request nobody would wait.
        services.AddSingleton<SignInTurns>();
        services.AddSingleton<Mailer>();
        services.AddSingleton<RecoveryQueue>();
        // Hands the host the singleton instead of registering the type again, so that the queue
        // which SignInService fills is the very one that the host runs.
        services.AddHostedService(provider => provider.GetRequiredService<RecoveryQueue>());
        // One instance per request from here on. AccountTokens and PlayerService hold the database
        // context, which cannot serve simultaneous operations, so none of these may become a
        // singleton.
        services.AddScoped<AccountTokens>();
        services.AddScoped<AccountMail>();
        services.AddScoped<SignInService>();
        services.AddScoped<PlayerService>();
        services.AddScoped<AccountPages>();
    }

    public static void MapAccounts(this WebApplication app)
    {
        // Waits for the start because the links may begin with the address that the server listens
        // on, which is settled only then.
        app.Lifetime.ApplicationStarted.Register(() => TellHowSignUpsAreConfirmed(app.Services));

        // The empty prefix leaves the paths as they are; the group only carries the limit.
        // Registration and logins hash a password, and a new contact address may send a mail.
        var costly = app.MapGroup("");
        costly.Limit(RequestLimits.Costly);
        costly.MapJson(BackendRoutes.Register, (SignInService service, RegisterRequest body) => service.RegisterAsync(body));
        costly.MapJson(BackendRoutes.LoginWithEmail,
            (SignInService service, LoginRequest body) => service.LoginWithEmailAsync(body));
        costly.MapJson(BackendRoutes.LoginWithUserName,
            (SignInService service, LoginRequest body) => service.LoginWithUserNameAsync(body));
        costly.MapJson(BackendRoutes.SendRecoveryMail,
            (SignInService service, RecoveryRequest body) => service.RequestRecoveryAsync(body));
        costly.MapJson(BackendRoutes.UpdateContactEmail,
            (PlayerService service, ContactEmailRequest body) => service.UpdateContactEmailAsync(body));
        costly.MapPage(AccountPages.ConfirmPath, (pages, visit) => pages.ConfirmAsync(visit));
        costly.MapPage(AccountPages.ResetPath, (pages, visit) => pages.ResetAsync(visit));

        // The handlers of this group run a few database statements at most, with no password hash
        // and no mail. A new route belongs in the group that matches its cost.
        var ordinary = app.MapGroup("");
        ordinary.Limit(RequestLimits.Ordinary);
        ordinary.MapJson(BackendRoutes.SignOut, (SignInService service, Nothing _) => service.SignOutAsync());
        ordinary.MapJson(BackendRoutes.UpdateDisplayName,
            (PlayerService service, DisplayNameRequest body) => service.UpdateDisplayNameAsync(body));
        ordinary.MapJson(BackendRoutes.GetReadOnlyData,
            (PlayerService service, UserDataRequest body) => service.GetReadOnlyDataAsync(body));
        ordinary.MapJson(BackendRoutes.GetAccountInfo,
            (PlayerService service, AccountInfoRequest body) => service.GetAccountInfoAsync(body));
        ordinary.MapJson(BackendRoutes.GetCatalog, (PlayerService service, Nothing _) => service.GetCatalogAsync());
        ordinary.MapJson(BackendRoutes.GetInventory, (PlayerService service, Nothing _) => service.GetInventoryAsync());
    }

    /// <summary>A server without a mail host looks fine to its operator, while players far away wait for mails for ever.</summary>
    static void TellHowSignUpsAreConfirmed(IServiceProvider services)
    {
        // A static class cannot be a type argument, so the messages go under the category of
        // AccountMail.
        var log = services.GetRequiredService<ILogger<AccountMail>>();
        var accounts = services.GetRequiredService<IOptions<AccountOptions>>().Value;
        var mail = services.GetRequiredService<IOptions<MailOptions>>().Value;
        var dataDirectory = services.GetRequiredService<IOptions<ServerOptions>>().Value.DataDirectory;
        // Built from the same parts as the folder in Mailer, and made absolute so that the log
        // names a place that can be found from any working directory.
        var outbox = Path.GetFullPath(Path.Combine(dataDirectory, Mailer.OutboxFolder));
        // The same test as in Mailer, where an empty host counts as none; the two must agree, or
        // the message would name the wrong way out.
        var hasHost = mail.Host is { Length: > 0 };

        // Comes first because ConfirmAtOnce wins over a mail host: no confirmation is mailed then,
        // and the host or the outbox serves password resets.
        if (accounts.ConfirmAtOnce)
        {
            log.LogInformation(
                "Sign-ups are confirmed at once (Accounts:ConfirmAtOnce); password reset mails go to {Where}.",
                hasHost ? mail.Host : outbox);
        }
        else if (hasHost)
        {
            log.LogInformation(
                "Sign-ups are confirmed by a link mailed through {Host}:{Port}; the links start with {Links}.",
                mail.Host, mail.Port, AccountMail.LinkStart(services.GetRequiredService<IServer>(), accounts));
        }
        else
        {
            log.LogWarning(
                "Sign-ups wait for a confirmation link, and no mail host is set (Mail:Host): the mails go to {Outbox}, " +
                "and players can play once somebody passes on their link. Among friends, --Accounts:ConfirmAtOnce true confirms sign-ups at once.",
                outbox);
        }
    }

    static void ConfigureIdentity(IdentityOptions identity)
    {
        // Makes creation fail for an address in use, which registration reports as a refusal, and
        // lets a login by address mean one account.
        identity.User.RequireUniqueEmail = true;
        // Four wrong passwords in a row leave an account open, and the fifth locks it for five
        // minutes. SignInService does the counting and clears the count after a right password.
        identity.Lockout.MaxFailedAccessAttempts = 5;
        identity.Lockout.DefaultLockoutTimeSpan = TimeSpan.FromMinutes(5);
        // Only the length counts here. The four character rules are on by default in Identity, so
        // each has to be switched off. Identity has no upper limit, which is why RegisterAsync
        // checks the password by AccountRules first.
        identity.Password = new PasswordOptions
        {
            RequiredLength = AccountRules.MinPasswordLength,
            RequireDigit = false,
            RequireLowercase = false,
            RequireUppercase = false,
            RequireNonAlphanumeric = false,
        };
    }
}
