/*
 * Opens the pause panel with time stopped, and sends closing, quitting and restarting through
 * Resume, so that each of them sets time running before it does its own work.
 */
namespace Zorvane.Game;

/// <summary>The pause panel of a campaign level.</summary>
public sealed class UI_Settings : Component
{
    [Authored] internal Button buttonRestart = null!;
    [Authored] internal Button buttonExit = null!;
    [Authored] internal Button buttonCloseSettings = null!;
    [Authored] internal Button buttonOpenSettings = null!;
    [Authored] internal UI_ScreenManager settingsPanel = null!;

    protected override void OnFirstFrame()
    {
        buttonOpenSettings.Clicked.AddListener(Open);
        buttonCloseSettings.Clicked.AddListener(() => Resume(settingsPanel.Hide));
        buttonExit.Clicked.AddListener(() => Resume(Application.Quit));
        buttonRestart.Clicked.AddListener(() => Resume(() => Scenes.Load(Scenes.Active.Name)));
    }

    static void Resume(Action then)
    {
        // Comes before the action, since a restart that loaded the scene first would do so with
        // the scale still at 0.
        Time.Scale = 1;
        then();
    }

    void Open()
    {
        Time.Scale = 0;
        settingsPanel.Object.SetActive(true);
        settingsPanel.Show();
    }
}
