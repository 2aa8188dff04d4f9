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
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Application.Current.TargetFrameRate = 60;
        Screen.Display.KeepAwake = true;
    }
}
