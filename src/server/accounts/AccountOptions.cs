namespace Zorvane.Server;

/// <summary>The "Accounts" section of the configuration.</summary>
public sealed class AccountOptions
{
    public string TitleId { get; set; } = BackendRoutes.DefaultTitleId;

    /// <summary>Where players reach the server, for the links in mails. With none, the address that it listens on.</summary>
    public Uri? PublicAddress { get; set; }

    /// <summary>Counts a contact address as confirmed without a mail; for a server that only its own machine can reach.</summary>
    public bool ConfirmAtOnce { get; set; }

    public TimeSpan SignInLifetime { get; set; } = TimeSpan.FromHours(24);

    /// <summary>How many sign-ins an account keeps at once; a new one ends the oldest beyond these.</summary>
    public int MaxSignIns { get; set; } = 10;

    public TimeSpan ConfirmationLifetime { get; set; } = TimeSpan.FromDays(3);

    public TimeSpan ResetLifetime { get; set; } = TimeSpan.FromHours(1);

    /// <summary>How long after a reset mail to an address no other goes there.</summary>
    public TimeSpan ResetCoolDown { get; set; } = TimeSpan.FromMinutes(2);
}
