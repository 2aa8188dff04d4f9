using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zorvane.Game;

/// <summary>The digest and the address check of the older account screens.</summary>
public static class AccountValidation
{
    /// <summary>The form in which the older backend takes passwords. It protects nothing, so treat it as the password.</summary>
    public static string CreateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    public static bool IsEmailValid(string email) => Regex.IsMatch(email, @".@.+\.");
}
