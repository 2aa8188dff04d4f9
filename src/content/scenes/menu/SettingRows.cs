/*
 * Builds the rows of the settings panel, each a title, a left button, a middle part and a right
 * button. List and Volume create the row component and the middle part, then Row adds the buttons
 * and attaches the component. The title is fetched last, because it exists only once Row has built
 * it.
 */
namespace Zorvane.Content;

/// <summary>The rows of the settings panel: a list that steps left and right, and a row of volume bars.</summary>
static class SettingRows
{
    /// <summary>
    /// A bar is 30 wide; together with the gap of 6 in the volume row it takes up 36.
    /// </summary>
    public static readonly Asset<SceneObject> VolumeBar = new("SettingBar", () =>
        Ui.Shape("Bar", Theme.Plate with { Cut = 0, Slant = 6, Glow = default }).Sized(30, 38));

    /// <summary>A localized row shows each option as the text of its key; a plain one shows it as it is.</summary>
    public static SceneObject List(string name, string titleKey, string firstKey, bool localized, out SettingListElement row)
    {
        row = new SettingListElement();
        // Both branches give an object named Option, whether firstKey is looked up as a key or
        // shown as plain text.
        var shown = localized
            ? Ui.Text(firstKey, Theme.Strong).Named("Option")
            : Ui.Label("Option", Theme.Strong, firstKey);
        var element = Row(name, titleKey, row, shown.Sized(280, 56).Grab(out row._selectedOption), "chevron_left", "chevron_right");
        // The option in the middle is text as well, so the title should stay the first child of
        // the row for this search.
        element.Grab(out Label title);
        row._title = title;
        return element;
    }

    public static SceneObject Volume(string name, string titleKey, out SettingValueElement row)
    {
        row = new SettingValueElement { _barTemplate = VolumeBar.Value.Require<Image>(), _activeColor = Theme.Teal };
        row._inactiveColor = Theme.Line.WithAlpha(0.25f);
        // The row starts empty but reserves room for the full count. Ten bars, for example, would
        // need 10 * 30 + 9 * 6 = 354 of the 360 reserved.
        var bars = Ui.Row("Bars", 6).Sized(AudioSettingsComponent.MAX_SETTINGS_BAR_COUNT * 36, 56);
        row._intensityContent = bars;
        var element = Row(name, titleKey, row, bars, "minus", "plus");
        element.Grab(out TextLocalize title);
        row._title = title;
        return element;
    }

    static SceneObject Row(string name, string titleKey, SettingElement row, SceneObject middle, string left, string right)
    {
        var (leftButton, rightButton) = (Ui.IconButton("Left", left, 56), Ui.IconButton("Right", right, 56));
        row._leftButton = leftButton.Require<Button>();
        row._rightButton = rightButton.Require<Button>();
        return Ui.Row(name, 14,
            Ui.Text(titleKey, Theme.Strong with { Color = Theme.Muted }).Aligned(Anchor.Left).Flex(),
            leftButton, middle, rightButton).Sized(0, 64).With(row);
    }
}
