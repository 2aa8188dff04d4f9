/*
 * Covers the language and display options: which text a key gives, how table rows are read, and
 * which screen modes are offered and chosen. Except for the row test, which builds its own table,
 * the tests set PersistentOptions and read the effect.
 */
namespace Zorvane.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void A_language_that_the_table_lacks_reads_as_English_and_a_missing_key_shows_itself()
    {
        using var game = TestGame.Empty();
        PersistentOptions.Language = "pt-br";
        Assert.Equal("Canhoto", Localization.Localize("opt_handmode_left"));

        PersistentOptions.Language = "tlh";
        game.Log.ExpectError("no_such_key");

        Assert.Equal("Left-handed", Localization.Localize("opt_handmode_left"));
        Assert.Equal("*_no_such_key_*", Localization.Localize("no_such_key"));
    }

    /// <summary>
    /// Quotes protect the comma inside a cell, and doubled quotes drop out altogether. A missing
    /// cell reads as null, as does a row that starts with '#'.
    /// </summary>
    [Theory]
    [InlineData("k, a ,b\r", "a", "b")]
    [InlineData("k,\"a, \"\"so\"\" b\",c", "a, so b", "c")]
    [InlineData("k,a", "a", null)]
    [InlineData("#k,a,b", null, null)]
    public void Table_rows_are_split_trimmed_and_unquoted(string row, string? first, string? second)
    {
        var table = new LocalizationTable($"key, one ,two\r\n{row}\n");

        // For the '#' row the first lookup uses "#k" and the second "k", so it is found under
        // neither.
        Assert.Equal((first, second), (table.Find("one", row.Split(',')[0]), table.Find("two", "k")));
    }

    [Fact]
    public void Only_wide_modes_are_offered_and_an_unknown_one_selects_the_last()
    {
        using var game = TestGame.Empty();
        // The 4:3 mode drops out, and 1280x720 is offered once, at 60.
        game.Display.Resolutions = [new(1024, 768, 60), new(1280, 720, 60), new(1280, 720, 30), new(1600, 1000, 50)];

        PersistentOptions.Resolution = "123x45";

        Assert.Equal([new(1280, 720, 60), new(1600, 1000, 50)], PersistentOptions.ResolutionDictionary.Values);
        // At the 50 Hz mode, 30 is the only frame rate offered, so it becomes the target.
        Assert.Equal((new Vector2(1600, 1000), 30), (game.Display.Size, game.Application.TargetFrameRate));
        Assert.Equal([30], PersistentOptions.FrameRatelist);
    }

    [Fact]
    public void With_no_fitting_mode_the_resolution_is_left_alone()
    {
        using var game = TestGame.Empty();
        game.Display.Resolutions = [new(1024, 768, 60)];

        PersistentOptions.Resolution = "1024x768";

        Assert.Equal(new Vector2(1280, 720), game.Display.Size);
    }
}
