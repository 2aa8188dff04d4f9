namespace Zorvane.Engine;

/// <summary>The current application's key store. Where the host has none, secrets are simply not remembered.</summary>
public static class Secrets
{
    static IKeyStore? Store => Application.Current.Options.KeyStore;

    /// <summary>The secret, or an empty text.</summary>
    public static string Read(string name) => Store?.Read(name) ?? "";

    public static void Write(string name, string secret) => Store?.Write(name, secret);

    public static void Delete(string name) => Store?.Delete(name);
}
