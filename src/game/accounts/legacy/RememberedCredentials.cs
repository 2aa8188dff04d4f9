namespace Zorvane.Game;

/// <summary>A user name in the stored settings, and its password digest in the key store.</summary>
sealed class RememberedCredentials(string nameKey, string digestKey)
{
    /// <summary>The last submission of the login and registration panels.</summary>
    public static readonly RememberedCredentials OfPanels = new("UserLogin", "UserPassword");

    public string UserName => StoredSettings.GetString(nameKey);

    public string Digest => Secrets.Read(digestKey);

    public void Save(string userName, string digest)
    {
        StoredSettings.SetString(nameKey, userName);
        Secrets.Write(digestKey, digest);
    }

    /// <summary>Earlier installations kept the digest in the stored settings, which are plain text.</summary>
    public void MoveDigestToKeyStore()
    {
        if (!StoredSettings.Has(digestKey)) return;

        Secrets.Write(digestKey, StoredSettings.GetString(digestKey));
        StoredSettings.Delete(digestKey);
        StoredSettings.Save();
    }
}
