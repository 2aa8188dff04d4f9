/*
 * Puts two exclusive tabs above a pair of texts and, when one is switched on, asks the
 * IntroductionComponent for the layout of that name.
 */
namespace Zorvane.Content;

/// <summary>The commander's overview and story under two tabs.</summary>
static class CommanderTabs
{
    public static SceneObject Build(out IntroductionComponent intro)
    {
        var texts = CommanderTiles.Introduction("Texts", "comm_prophet_overview", "comm_prophet_lore", out intro);
        var tabs = Ui.Row("Tabs", 12,
            Ui.Tab("OverviewTab", "commanders_overview").Flex().OnToggle(intro, (shown, isOn) => Open(shown, isOn, "Overview")),
            Ui.Tab("LoreTab", "commanders_lore").Flex().OnToggle(intro, (shown, isOn) => Open(shown, isOn, "Lore")))
            .Exclusive().Sized(0, 64);
        return Ui.Column("Introduction", 16, tabs, texts.Flex());
    }

    static void Open(IntroductionComponent intro, bool isOn, string layout)
    {
        // The tab that goes off also reports a change, and must not choose a layout.
        if (isOn) intro.SwitchTab(layout);
    }
}
