namespace Zorvane.Game;

/// <summary>Ends the player's sign-in: on the server, in this run and in the remembered login.</summary>
public static class AccountSession
{
    public const string SignInScene = "authentication";

    /// <summary>Forgets the account and everything fetched for it, and opens the sign-in screen.</summary>
    public static void SignOut()
    {
        Log.Info($"Signing out of {Backend.AccountId}.");
        Backend.SignOut();
        LocalDataController.Forget();

        // The next account must not find this one's name, inventory or solved data.
        ZVApplication.userAccountInfo = null;
        ZVApplication.wallet = null;
        ZVApplication.solvers.Clear();
        ZVApplication.loaders.Clear();
        ZVApplication.containers.Clear();
        Scenes.Load(SignInScene);
    }
}
