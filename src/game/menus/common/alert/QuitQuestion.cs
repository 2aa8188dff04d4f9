namespace Zorvane.Game;

/// <summary>The question whether to leave the game, which every screen that can quit asks the same way.</summary>
public static class QuitQuestion
{
    const string Key = "application_quit";

    public static void Ask(AlertController alert) => alert.AskRisky(Key, Answer);

    public static void Answer(bool quit)
    {
        if (quit) Application.Quit();
    }
}
