namespace Zorvane.Protocol;

/// <summary>A request or an answer that has nothing to say.</summary>
public sealed record Nothing;

/// <summary>Creates an account and signs it in.</summary>
public sealed record RegisterRequest(string TitleId, string Email, string Password, bool RequireUserName, string? UserName = null)
{
    public override string ToString() => $"{nameof(RegisterRequest)} for {Email}";
}

/// <summary>Signs in; the route says whether <paramref name="Login"/> is an address or a user name.</summary>
public sealed record LoginRequest(string TitleId, string Login, string Password)
{
    public override string ToString() => $"{nameof(LoginRequest)} for {Login}";
}

/// <summary>A signed-in account, with the token that its further requests bear.</summary>
public sealed record LoginResult(string AccountId, string Token)
{
    public override string ToString() => $"{nameof(LoginResult)} for {AccountId}";
}

/// <summary>Asks for the mail that resets a password. The answer never tells whether the address is known.</summary>
public sealed record RecoveryRequest(string TitleId, string Email, string TemplateId);

/// <summary>Sets the contact address, which then has to be confirmed.</summary>
public sealed record ContactEmailRequest(string Email);

/// <summary>
/// Whether the contact address counts as confirmed already, or a link to confirm it was mailed. Servers that answered with
/// <see cref="Nothing"/> leave it unknown, and clients that expect <see cref="Nothing"/> read past it.
/// </summary>
public sealed record ContactEmailResult(bool? Confirmed = null);

/// <summary>Claims a nickname.</summary>
public sealed record DisplayNameRequest(string DisplayName);

/// <summary>The nickname as it was stored.</summary>
public sealed record DisplayNameResult(string DisplayName);

/// <summary>Reads values that only the server writes.</summary>
public sealed record UserDataRequest(string[] Keys);

/// <summary>Those of the requested values that exist.</summary>
public sealed record UserDataResult(Dictionary<string, string>? Data);

/// <summary>Reads an account, which must be the caller's own.</summary>
public sealed record AccountInfoRequest(string AccountId);

/// <summary>The caller's account.</summary>
public sealed record AccountInfoResult(UserAccountInfo AccountInfo);

/// <summary>What the game knows of an account.</summary>
/// <param name="NicknameDropped">The account lost its nickname to another when it was brought in from an older folder.</param>
public sealed record UserAccountInfo(string AccountId, DateTimeOffset Created, UserTitleInfo TitleInfo, bool NicknameDropped = false);

/// <summary>The part of an account that other players see.</summary>
public sealed record UserTitleInfo
{
    public string? DisplayName { get; set; }
}
