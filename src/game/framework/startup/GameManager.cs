namespace Zorvane.Game;

/// <summary>Lives for the whole run; fixes the frame rate and keeps the screen awake.</summary>
public sealed class GameManager : Component
{
    static readonly PerApplication<GameManager?> Current = new();

    public static GameManager? Instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    protected override void OnCreated()
    {
        // The scene that holds it comes back with every change through the loading screen; the one from the launch stays.
        if (Instance?.Exists() == true && Instance != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Application.Current.TargetFrameRate = 60;
        Screen.Display.KeepAwake = true;
    }
}
