/*
 * Gives typed access by key to the application's one SettingsFile. Setters and deletions change
 * only memory, and Save passes the changes on to the file.
 */
namespace Zorvane.Engine;

/// <summary>Numbers and texts by key that outlast the run. They reach the disk at <see cref="Save"/> and at exit.</summary>
public static class StoredSettings
{
    static readonly PerApplication<SettingsFile> Store = new(SettingsFile.Load);

    public static bool Has(string key) => Store.Value[key] is not null;

    /// <summary>
    /// The cast matches the stored type exactly and converts nothing: after SetFloat with 2, GetInt
    /// still returns the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.Value[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Value[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value[key] = value;

    public static void SetFloat(string key, float value) => Store.Value[key] = value;

    public static void SetString(string key, string value) => Store.Value[key] = value;

    /// <summary>
    /// Assigning null removes the key, so Has turns false and the getters fall back.
    /// </summary>
    public static void Delete(string key) => Store.Value[key] = null;

    public static void DeleteAll() => Store.Value.Clear();

    public static void Save() => Store.Value.Save();
}
