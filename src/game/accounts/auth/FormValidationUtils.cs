/*
 * Checks form input and reports the first broken rule as a text key, to which the caller adds a
 * suffix such as "_desc". Each method returns true exactly when the key is empty, so the order of
 * the cases decides which message the player sees. The sign-in also uses the address check to tell
 * an address from a user name.
 */
using System.Net.Mail;
using Zorvane.Protocol;

namespace Zorvane.Game;

/// <summary>The input rules of the account forms. Each gives the base key of its alert, which is empty on success.</summary>
public static class FormValidationUtils
{
    public static bool IsEmailValid(string? email, out string errorKey)
    {
        errorKey = email switch
        {
            null or "" => "error_email_required",
            _ when !MailAddress.TryCreate(email, out _) => "error_email_invalid",
            _ => "",
        };
        return errorKey.Length == 0;
    }

    public static bool IsPasswordValid(string? password, out string errorKey)
    {
        // Both limits are allowed lengths themselves. A null password gives a null length and
        // falls into the first case with the empty one.
        errorKey = password?.Length switch
        {
            null or 0 => "error_no_password_provided",
            < AccountRules.MinPasswordLength => "error_password_too_short",
            > AccountRules.MaxPasswordLength => "error_password_too_long",
            _ => "",
        };
        return errorKey.Length == 0;
    }

    public static bool IsPasswordAndConfirmationValid(string? password, string? confirmation, out string errorKey)
    {
        // The comparison runs only for a password that is valid by itself, so one that is too
        // short and also differs from its confirmation reports the length.
        if (IsPasswordValid(password, out errorKey) && password != confirmation) errorKey = "error_passwords_dont_match";
        return errorKey.Length == 0;
    }

    public static bool IsDisplayNameValid(string? displayName, out string errorKey)
    {
        // Empty comes before too short, and length before characters: an overlong name with
        // forbidden characters is reported as too long.
        errorKey = displayName switch
        {
            null or "" => "error_display_name_required",
            { Length: > AccountRules.MaxNameLength } => "error_display_name_too_long",
            { Length: < AccountRules.MinNameLength } => "error_display_name_too_short",
            _ when !AccountRules.HasOnlyNameCharacters(displayName) => "error_display_name_special_characters",
            _ => "",
        };
        return errorKey.Length == 0;
    }
}
