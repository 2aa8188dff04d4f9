namespace Zorvane.Protocol;

/// <summary>The rules for passwords and nicknames, which the forms check first and the server checks again.</summary>
public static class AccountRules
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 100;
    public const int MinNameLength = 5;
    public const int MaxNameLength = 12;

    public static bool IsPassword(string text) => text.Length is >= MinPasswordLength and <= MaxPasswordLength;

    public static bool IsName(string text) => text.Length is >= MinNameLength and <= MaxNameLength && HasOnlyNameCharacters(text);

    public static bool HasOnlyNameCharacters(string text) =>
        text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
}
