using Microsoft.AspNetCore.Identity;

namespace Zorvane.Server;

/// <summary>
/// A player's account. <c>Email</c> signs in and recovers, and <c>EmailConfirmed</c> says that a mail to it was answered,
/// which is what the game waits for. The contact address has a confirmation of its own.
/// </summary>
sealed class Account : IdentityUser
{
    public DateTime Created { get; init; }

    public string? ContactEmail { get; set; }

    public bool ContactConfirmed { get; set; }

    public string? DisplayName { get; set; }

    /// <summary>Another account held the nickname when this one was brought in from an older folder, so it has none until
    /// the player picks another; the game says why it asks.</summary>
    public bool NicknameDropped { get; set; }

    public List<OwnedItem> Items { get; init; } = [];

    public List<Balance> Balances { get; init; } = [];
}

/// <summary>One item of an account's inventory.</summary>
sealed class OwnedItem
{
    public long Id { get; init; }

    public string AccountId { get; init; } = "";

    public required string ItemId { get; init; }

    public DateTime Acquired { get; init; }
}

/// <summary>What an account holds of one currency.</summary>
sealed class Balance
{
    public string AccountId { get; init; } = "";

    public required string Currency { get; init; }

    public int Amount { get; init; }
}
