using System.Text.Json;

namespace Zorvane.Protocol;

/// <summary>A request to the backend: a JSON post to a path, answered with JSON or a <see cref="BackendError"/>.</summary>
public sealed record BackendRoute<TRequest, TAnswer>(string Path);

/// <summary>Everything that the backend serves. All but the first four need a sign-in token.</summary>
public static class BackendRoutes
{
    public const string DefaultTitleId = "zorvane";
    public const string RecoveryTemplateId = "password-reset";

    /// <summary>The read-only value that the server sets to "true" once the address that signs in is confirmed.</summary>
    public const string EmailConfirmedKey = "email";

    public static readonly BackendRoute<RegisterRequest, LoginResult> Register = new("accounts/register");
    public static readonly BackendRoute<LoginRequest, LoginResult> LoginWithEmail = new("accounts/login/email");
    public static readonly BackendRoute<LoginRequest, LoginResult> LoginWithUserName = new("accounts/login/name");
    public static readonly BackendRoute<RecoveryRequest, Nothing> SendRecoveryMail = new("accounts/recovery");
    /// <summary>Ends the sign-in whose token the request bears; the token works no more.</summary>
    public static readonly BackendRoute<Nothing, Nothing> SignOut = new("accounts/sign-out");
    public static readonly BackendRoute<ContactEmailRequest, ContactEmailResult> UpdateContactEmail = new("accounts/contact");
    public static readonly BackendRoute<DisplayNameRequest, DisplayNameResult> UpdateDisplayName = new("accounts/display-name");
    public static readonly BackendRoute<UserDataRequest, UserDataResult> GetReadOnlyData = new("accounts/data");
    public static readonly BackendRoute<AccountInfoRequest, AccountInfoResult> GetAccountInfo = new("accounts/info");
    public static readonly BackendRoute<Nothing, CatalogResult> GetCatalog = new("accounts/catalog");
    public static readonly BackendRoute<Nothing, InventoryResult> GetInventory = new("accounts/inventory");

    /// <summary>A message that lacks a member, or holds null where none is allowed, fails to parse.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
