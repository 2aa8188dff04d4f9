using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Protocol;

/// <summary>
/// A secret that the game's own server keeps in its folder, readable by its user alone. A window sends nothing to the
/// loopback port until whatever listens there has shown that it knows the secret, by answering a fresh challenge.
/// </summary>
public static class OwnServerKey
{
    public const string FileName = "server.key";
    public const string ProofPath = "own-server/proof";

    const int KeyBytes = 32;
    const int ChallengeBytes = 32;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Reads the key of the server that keeps its data in the folder, making it first if there is none.</summary>
    public static byte[] LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (Read(path) is { } existing) return existing;

        // Written aside and moved in whole, so that a window never reads half a key, and two servers agree on one.
        var draft = $"{path}.{Guid.NewGuid():N}";
        using (var file = OperatingSystem.IsWindows()
            ? new FileStream(draft, FileMode.CreateNew, FileAccess.Write)
            : new FileStream(draft, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnly,
            }))
        {
            file.Write(RandomNumberGenerator.GetBytes(KeyBytes));
        }

        try
        {
            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }

        return Read(path) ?? throw new IOException($"The key '{path}' cannot be read back.");
    }

    /// <summary>The key in the file, or none when it is missing or not a key.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            var key = File.ReadAllBytes(path);
            return key.Length == KeyBytes ? key : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string NewChallenge() => Convert.ToHexString(RandomNumberGenerator.GetBytes(ChallengeBytes));

    /// <summary>What a server that holds the key answers to the challenge.</summary>
    public static string Answer(byte[] key, string challenge) => Mac(key, "challenge", challenge);

    /// <summary>How a window that holds the key asks the server to bring in the accounts of an older folder.</summary>
    public static string SignImport(byte[] key, string folder) => Mac(key, "import", folder);

    public static bool Matches(string expected, string? given) => given is not null
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));

    // Each use has a label of its own, so that an answer to a challenge, which anybody may ask for, signs nothing else.
    static string Mac(byte[] key, string purpose, string text) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{purpose}\n{text}")));
}
