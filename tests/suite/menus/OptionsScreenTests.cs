/*
 * Exercises the options tab: volumes, language, hand, resolution and window mode, as well as the
 * question before quitting and the feedback button. Games opened through `Here` keep their data in
 * the one temporary folder of the test, so ending a game and opening another on it plays the part
 * of a restart. Values are checked both in the rows on screen and in the stored settings or the
 * display, since the two can differ while a choice is not yet applied.
 */
namespace Zorvane.Tests;

public sealed class OptionsScreenTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Ten times the volume is held between 0 and 10 bars: 1.5 would be 15 and shows 10, -1 would
    /// be -10 and shows 0. At 0.05, half a bar shows as none.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10)]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 3)]
    [InlineData(-1f, 0)]
    public void A_stored_volume_shows_as_tenths(float volume, int bars)
    {
        // This game serves only to write the stored value. It is ended by hand before the second
        // one opens on the same folder, and the `using` then disposes it once more, so `Dispose`
        // has to bear a second call.
        using var game = TestGame.Empty(Here);
        StoredSettings.SetFloat(PersistentOptions.MUSIC_VOLUME, volume);
        game.Dispose();

        using var again = OpenSettings();

        Assert.Equal(bars, again.Element("Music").Require<SettingValueElement>().Value);
    }

    [Fact]
    public void The_bars_step_the_volume_by_tenths_and_stop_at_either_end()
    {
        using var game = OpenSettings();

        game.Click("Master/Right");
        // The top end reads 1.5, yet one step down reads 0.9, which is nine bars in tenths. The
        // last step is therefore larger than the others.
        Assert.Equal(1.5f, PersistentOptions.MasterVolume);
        game.Click("Master/Left");
        Assert.Equal(0.9f, PersistentOptions.MasterVolume, 5);

        // Twelve clicks are more than the ten steps there are. If the surplus were counted below
        // zero, the single click to the right could not bring the volume to 0.1.
        for (var i = 0; i < 12; i++) game.Click("Effects/Left");
        Assert.Equal(0, PersistentOptions.SoundFxVolume);
        game.Click("Effects/Right");
        Assert.Equal(0.1f, PersistentOptions.SoundFxVolume, 5);
    }

    [Fact]
    public void Volumes_language_and_hand_survive_a_restart()
    {
        using (var game = OpenSettings())
        {
            // Two steps down from ten bars leave 0.8. The language row wraps: Left leads from
            // English to Portuguese here, and Right does the same in the next test.
            game.Click("Master/Left").Click("Master/Left").Click("Language/Left").Click("HandMode/Right");
            Assert.True(game.Step().Shows("Idioma"));
        }

        using var again = OpenSettings();

        Assert.Equal((0.8f, "pt-br", PersistentOptions.HandType.opt_handmode_left),
            (MathF.Round(PersistentOptions.MasterVolume, 5), PersistentOptions.Language, PersistentOptions.HandMode));
        Assert.True(again.Shows("Canhoto"));
        Assert.True(again.Shows("Português (Brasil)"));
    }

    [Fact]
    public void An_unlisted_stored_language_or_hand_shows_the_first_entry_and_steps_on_from_it()
    {
        using (TestGame.Empty(Here))
        {
            StoredSettings.SetString(PersistentOptions.LANGUAGE, "xx-yy");
            StoredSettings.SetInt(PersistentOptions.HANDMODE, 7);
        }

        using var game = OpenSettings();
        Assert.True(game.Shows("English"));
        Assert.True(game.Shows("Right-handed"));

        // Both rows move to their second entry, which shows that the fallback really selects the
        // first entry and does not merely display its name.
        game.Click("Language/Right").Click("HandMode/Right");

        Assert.Equal(("pt-br", PersistentOptions.HandType.opt_handmode_left), (PersistentOptions.Language, PersistentOptions.HandMode));
    }

    [Theory]
    [InlineData(null, 1280)]
    [InlineData("Alert/Yes", 1920)]
    [InlineData("Alert/No", 1280)]
    public void Applied_video_settings_stay_only_when_confirmed_within_ten_seconds(string? answer, float width)
    {
        using var game = OpenSettings();
        Assert.False(game.Element("Apply").Require<Button>().Interactable);

        // Apply resizes the display at once, before the question is answered. Yes keeps the new
        // size; No, or 10.5 seconds without an answer, just past the limit, brings back 1280x720
        // on the display and in the stored setting.
        game.Click("Resolution/Right").Click("Apply");
        Assert.Equal(1920, game.Display.Size.X);
        if (answer is null) game.Run(10.5f);
        else game.Click(answer);

        Assert.Equal(width, game.Display.Size.X);
        Assert.Equal(width == 1920 ? "1920x1080" : "1280x720", StoredSettings.GetString(PersistentOptions.RESOLUTION));
        // Whatever the answer, the rows agree with the window again, so there is nothing left to
        // apply.
        Assert.False(game.Element("Apply").Require<Button>().Interactable);
    }

    [Fact]
    public void The_screen_rows_show_the_window_as_it_is_on_a_wide_monitor_in_and_out_of_full_screen()
    {
        // The monitor lists a single resolution that differs from the window's 1280x720, so the
        // row has to show a size that is not among its choices.
        var monitor = new HeadlessDisplay { Resolutions = [new(2560, 1080, 60)] };
        using var game = Menu.Open(options => Here(options) with { Display = monitor });
        game.Click("OptionsTab").Click("GameSettings");
        Assert.Equal(("1280x720", "Window"), Rows(game));

        game.Click("WindowMode/Right").Click("Apply").Click("Alert/Yes");
        Assert.Equal((new Vector2(2560, 1080), ScreenMode.FullScreenWindow), (monitor.Size, monitor.Mode));
        Assert.Equal(("2560x1080", "Full screen"), Rows(game));

        // Changes the window without going through the panel; closing and opening the settings
        // must read the new state.
        monitor.SetResolution(1600, 900, ScreenMode.Windowed);
        game.Click("Close").Click("GameSettings");
        Assert.Equal(("1600x900", "Window"), Rows(game));
        // Declining has to restore 1600x900 exactly, though the monitor does not list it.
        game.Click("Resolution/Left").Click("Apply").Click("Alert/No");
        Assert.Equal(new Vector2(1600, 900), monitor.Size);
        Assert.Equal(("1600x900", "Window"), Rows(game));
    }

    [Fact]
    public void An_open_screen_panel_follows_a_window_that_is_resized_or_made_full_screen_and_drops_the_choice_not_applied()
    {
        using var game = OpenSettings().Click("Resolution/Right");
        Assert.True(game.Element("Apply").Require<Button>().Interactable);

        game.Display.SetResolution(1600, 900, ScreenMode.Windowed);
        // One frame is enough for the open panel to notice the new size. The pending choice is
        // dropped with it, which is why Apply goes dead.
        Assert.Equal(("1600x900", "Window"), Rows(game.Step()));
        Assert.False(game.Element("Apply").Require<Button>().Interactable);

        game.Display.Mode = ScreenMode.FullScreenWindow;
        Assert.Equal(("1920x1080", "Full screen"), Rows(game.Step()));
    }

    [Fact]
    public void A_row_given_no_options_shows_nothing_and_its_buttons_do_nothing()
    {
        // `row` is assigned by the `out` argument while `With` builds the scene, so it may be used
        // only after that call.
        SettingListElement row = null!;
        using var game = TestGame.With(() =>
            [Ui.Screen("Screen", 0, SettingRows.List("Row", "Resolution", "1920x1080", localized: false, out row))]);
        Assert.Same(game.Find<SettingListElement>(), row);
        var changes = 0;
        row.OnValueChanged += _ => changes++;

        // Index 3 lies outside the empty list. Populating and clicking must neither throw nor
        // raise `OnValueChanged`.
        row.Populate("Resolution", [], 3);
        game.Click("Row/Left").Click("Row/Right");

        Assert.Equal((0, ""), (changes, row._selectedOption.Text));
    }

    [Fact]
    public void Quitting_asks_first()
    {
        using var game = Menu.Open().Click("OptionsTab");

        game.Click("Exit").Click("Alert/No");
        Assert.False(game.Application.QuitRequested);

        game.Click("Exit").Click("Alert/Yes");
        Assert.True(game.Application.QuitRequested);
    }

    [Fact]
    public void The_feedback_button_is_there_only_when_a_form_is_set()
    {
        // The first game has no links set and is disposed before the second opens.
        using (var bare = Menu.Open().Click("OptionsTab")) Assert.Null(Scenes.Find("Suggestions"));

        // The space in the form's value shows that it is escaped in the address, as `f%201`.
        Dictionary<string, string> links = new()
        {
            ["Links:Feedback"] = "https://forms.example.org/view",
            ["Links:FeedbackForm"] = "f 1",
            ["Links:FeedbackData"] = "d",
        };
        using var game = Menu.Open(options => options with { Setting = links.GetValueOrDefault }).Click("OptionsTab");
        game.Click("Suggestions");
        Assert.Equal("https://forms.example.org/view?k=f%201&d=d", Assert.Single(game.OpenedAddresses).AbsoluteUri);
    }

    static (string, string) Rows(TestGame game) =>
        (game.Element("Resolution/Option").Require<Label>().Text, game.Element("WindowMode/Option").Require<Label>().Text);

    /// <summary>
    /// Replaces the data folder alone and leaves the other options as they come.
    /// </summary>
    ApplicationOptions Here(ApplicationOptions options) => options with { DataFolder = _folder.Path };

    /// <summary>
    /// `Menu.Open` answers the tutorial offer only while its flag is not saved, so this serves a
    /// first start and a restart alike.
    /// </summary>
    TestGame OpenSettings() => Menu.Open(Here).Click("OptionsTab").Click("GameSettings");
}
