/*
 * Passes each call on to StoredSettings under the same key, with a bool kept as the integer 1 or
 * 0. Once Initialize has run, the settings are saved whenever a scene unloads.
 */
namespace LocalSave;

/// <summary>Typed access to the stored settings. They are plain text on disk, so nothing secret belongs here.</summary>
public static class NonSensitive
{
    /// <summary>
    /// Each call adds another handler, so a second one would save twice per unload.
    /// </summary>
    public static void Initialize() => Scenes.Unloaded += _ => StoredSettings.Save();

    /// <summary>
    /// Only 1 reads as true; a stored 2 would read as false.
    /// </summary>
    public static bool LoadBool(string key, bool defaultValue) => LoadInt(key, defaultValue ? 1 : 0) == 1;

    public static void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public static int LoadInt(string key, int defaultValue) => StoredSettings.GetInt(key, defaultValue);

    public static void SaveInt(string key, int value) => StoredSettings.SetInt(key, value);

    public static float LoadFloat(string key, float defaultValue) => StoredSettings.GetFloat(key, defaultValue);

    public static void SaveFloat(string key, float value) => StoredSettings.SetFloat(key, value);

    public static string LoadString(string key, string defaultValue) => StoredSettings.GetString(key, defaultValue);

    public static void SaveString(string key, string value) => StoredSettings.SetString(key, value);
}
