namespace Zorvane.Engine;

/// <summary>The current application's key store. Where the host has none, secrets are simply not remembered.</summary>
public static class Secrets
{
    static IKeyStore? Store => Application.Current.Options.KeyStore;

    /// <summary>The secret, or an empty text.</summary>
    public static string Read(string name) => Store?.Read(name) ?? "";

    /// <param name="onKept">Told on the main thread, in a later frame, whether the secret will outlast this run.</param>
    public static void Write(string name, string secret, Action<bool>? onKept = null)
    {
        var kept = Store?.Write(name, secret) ?? Task.FromResult(false);
        if (onKept is null) return;

        var mainThread = Application.Current.MainThread;
        _ = Tell();

        async Task Tell()
        {
            bool isKept;
            try
            {
                isKept = await kept.ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Stores promise not to fail; one that does has kept nothing.
                isKept = false;
            }

            mainThread.Post(() => onKept(isKept));
        }
    }

    public static void Delete(string name) => Store?.Delete(name);
}
