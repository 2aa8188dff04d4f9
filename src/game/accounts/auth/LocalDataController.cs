namespace Zorvane.Game;

/// <summary>The remembered login: the flag and the address are small files, the password is in the key store only.</summary>
public sealed class LocalDataController : BaseController
{
    const string FlagItem = "_rememberUser";
    const string EmailItem = "user";
    const string PasswordItem = "data.bin";

    bool _rememberUser;

    public void RememberUser(bool remember)
    {
        _rememberUser = remember;
        TryFiles(() => DataFiles.Write(FlagItem, $"{_rememberUser}"));
    }

    public bool RememberUser() => _rememberUser = Read(FlagItem) == bool.TrueString;

    public void SaveUserLogin(string email, string password)
    {
        Secrets.Write(PasswordItem, password);
        TryFiles(() => DataFiles.Write(EmailItem, email));
    }

    public string GetUserEmail() => Read(EmailItem);

    public string GetUserPass() => Secrets.Read(PasswordItem);

    public void DeleteAll()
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
