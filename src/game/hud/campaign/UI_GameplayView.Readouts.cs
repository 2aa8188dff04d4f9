/*
 * Writes what other code reports into the HUD's labels, icons and animator. Each static method
 * reaches the current view through Instance and keeps no copy of the game's state, apart from the
 * last boss countdown shown. The three trajectory methods meet in ShowPreviewState, which turns
 * them into animator flags.
 */
namespace Zorvane.Game;

/// <summary>How often a skill may be used.</summary>
public enum SkillUsage { Limited, Unlimited, LevelLimited }

// What the HUD tells about the enemies, the chosen skill and the preview.
public sealed partial class UI_GameplayView
{
    const float HeatFeedbackSeconds = 2;

    (int Seconds, string? Language) _shownAddsTimer;

    public static void UpdateAggroStatus(bool inAggro) => Instance?._aggroText.Enabled = inAggro;

    public static void UpdateRaveradoAddsTimer(int seconds)
    {
        // The language is part of the comparison, so switching it redraws the line even within the
        // same second.
        if (Instance is not { } view || view._shownAddsTimer == (seconds, Localization.currentLanguage)) return;

        view._shownAddsTimer = (seconds, Localization.currentLanguage);
        var time = TimeSpan.FromSeconds(seconds);
        // With 125 seconds the localized format receives 2 and the text 05.
        view._bossView.UpdateStatus(Localization.Localize("combat_boss_adds"), time.Minutes, $"{time.Seconds:00}");
    }

    public static void UpdateRaveradoAddsTimerPanel(bool active) => Instance?._bossView.SetActiveStatusText(active);

    public static void UpdateSkillIcon(Sprite? sprite) => Instance?._skillImage.Sprite = sprite;

    public static void UpdateHeatGenerationBar(uint heat) => Instance?._skillHeat.Text = $"{heat}";

    public static void UpdateUsage(SkillUsage usage, uint amount)
    {
        if (Instance is not { } view) return;

        view._skillUsageIcon.Object.SetActive(usage == SkillUsage.Unlimited);
        view._skillUsageText.Object.SetActive(usage != SkillUsage.Unlimited);
        // Written even while the label is hidden, so an unlimited skill with amount 0 leaves an
        // unseen x0.
        view._skillUsageText.Text = $"x{amount}";
    }

    public static void ShowHeatFeedback()
    {
        foreach (var blink in Instance?.heatOverloadFeedback ?? []) blink.StartAnimation(HeatFeedbackSeconds);
    }

    public static void TrajectoryStarted(SceneObject trajectory) => Instance?.ShowPreviewState(done: false);

    public static void TrajectoryFinish(SceneObject trajectory)
    {
        Instance?._actionGlow.SetActive(true);
        Instance?.ShowPreviewState(done: true);
    }

    /// <summary>A path that is gone is no longer being plotted either.</summary>
    public static void TrajectoryDestroyed(SceneObject trajectory)
    {
        Instance?._actionGlow.SetActive(false);
        Instance?.ShowPreviewState(done: false, off: true);
    }

    /// <summary>
    /// The callers raise one flag at a time: a start gives calculating, a finish gives done, and a
    /// removed path gives off, which also holds calculating down.
    /// </summary>
    void ShowPreviewState(bool done, bool off = false)
    {
        _animatorShipStateCalculing.SetBool("done", done);
        _animatorShipStateCalculing.SetBool("calculating", !done && !off);
        _animatorShipStateCalculing.SetBool("off", off);
    }
}
