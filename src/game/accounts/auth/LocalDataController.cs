namespace Zorvane.Game;

/// <summary>The remembered login: the flag and the address are small files, the password is in the key store only.</summary>
public sealed class LocalDataController : BaseController
{
    const string FlagItem = "_rememberUser";
    const string EmailItem = "user";
    const string PasswordItem = "data.bin";

    // Whether the last remembered password was lost for want of a key store, and whether the player has heard why.
    const string LostPasswordItem = "_passwordNotKept";
    const string Lost = "lost";
    const string Told = "told";

    bool _rememberUser;

    public void RememberUser(bool remember)
    {
        _rememberUser = remember;
        TryFiles(() => DataFiles.Write(FlagItem, $"{_rememberUser}"));
    }

    public bool RememberUser() => _rememberUser = Read(FlagItem) == bool.TrueString;

    public void SaveUserLogin(string email, string password)
    {
        Secrets.Write(PasswordItem, password, OnPasswordKept);
        TryFiles(() => DataFiles.Write(EmailItem, email));

        void OnPasswordKept(bool kept)
        {
            var lost = !kept && password.Length > 0;
            var state = Read(LostPasswordItem);
            if (state == Told || (state == Lost) == lost) return;

            TryFiles(() =>
            {
                if (lost) DataFiles.Write(LostPasswordItem, Lost);
                else DataFiles.Delete(LostPasswordItem);
            });
        }
    }

    /// <summary>
    /// Whether the remembered password was lost because the system keeps no secrets and the player has not been told so.
    /// Asking counts as telling: the answer is true once.
    /// </summary>
    public bool TellOfLostPassword()
    {
        if (Read(LostPasswordItem) != Lost || Read(EmailItem).Length == 0) return false;

        TryFiles(() => DataFiles.Write(LostPasswordItem, Told));
        return true;
    }

    public string GetUserEmail() => Read(EmailItem);

    public string GetUserPass() => Secrets.Read(PasswordItem);

    public void DeleteAll() => Forget();

    /// <summary>Removes the remembered login, which a sign-out does wherever the player is.</summary>
    public static void Forget()
    {
        Secrets.Delete(PasswordItem);
        TryFiles(() => DataFiles.Delete(EmailItem));
        TryFiles(() => DataFiles.Delete(FlagItem));
    }

    static string Read(string item)
    {
        string? text = null;
        TryFiles(() => text = DataFiles.Read(item));
        return text ?? "";
    }

    // Remembering is a convenience: a data folder that cannot be used must not keep anybody from signing in.
    static void TryFiles(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remembered login is out of reach: {exception.Message}");
        }
    }
}

/// <summary>Puts the <see cref="LocalDataController"/> into a scene.</summary>
public sealed class LocalDataView : BaseView
{
    protected override void LocateController() => __controller = ZVApplication.controllers.Create<LocalDataController>(this);
}
