/*
 * Checks that settings survive a restart, that a broken settings file gives way to defaults, and
 * which addresses and file names are refused. Launch opens a game on the test's one temporary
 * folder, so a second launch finds what the first left there.
 */
namespace Zorvane.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Settings_keep_their_kind_across_a_restart()
    {
        // The first game must be closed before the second opens, as a restart would do.
        using (Launch())
        {
            StoredSettings.SetInt("int", 2);
            StoredSettings.SetFloat("float", 2);
            StoredSettings.SetString("text", "é \"2\"");
        }

        using var again = Launch();

        Assert.Equal((2, 2f, "é \"2\""), (StoredSettings.GetInt("int"), StoredSettings.GetFloat("float"), StoredSettings.GetString("text")));
        // "float" was stored as a float, so asking for an int gives the fallback, not 2.
        Assert.Equal(-1, StoredSettings.GetInt("float", -1));
    }

    /// <summary>
    /// The files are empty, cut off, wrong in one value, and wrong at the root. Two hold a volume
    /// of 0.2, yet 1.5 must apply: nothing is taken over from a damaged file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"MasterVolume\": 0.2, \"Hand")]
    [InlineData("{\"MasterVolume\": 0.2, \"HandMode\": [1]}")]
    [InlineData("[]")]
    public void A_damaged_settings_file_is_set_aside_and_defaults_apply(string damaged)
    {
        File.WriteAllText(Path.Combine(_folder.Path, SettingsFile.Name), damaged);

        using (Launch()) Assert.Equal(1.5f, PersistentOptions.MasterVolume);

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*damaged*"))));
    }

    [Fact]
    public void Names_and_addresses_from_outside_stay_in_their_lane()
    {
        using var game = Launch();

        Application.OpenUrl("file:///etc/passwd");
        Application.OpenUrl("calc.exe");
        Application.OpenUrl("https://example.org/");

        Assert.Equal([new Uri("https://example.org/")], game.OpenedAddresses);
        Assert.Throws<ArgumentException>(() => DataFiles.Write("../outside", ""));
    }

    TestGame Launch() => TestGame.Empty(options => options with { DataFolder = _folder.Path });
}
