using LocalSave;

namespace Zorvane.Tests;

/// <summary>The main menu as a returning player finds it, who has declined the tutorial that it offers newcomers.</summary>
static class Menu
{
    public static TestGame Open(Func<ApplicationOptions, ApplicationOptions>? configure = null)
    {
        var game = TestGame.Open("Pre Game", configure).Step(3);
        return NonSensitive.LoadBool(NonSensitiveKeys.TUTORIAL_VALIDATED, false) ? game : game.Click("Alert/No");
    }

    /// <summary>Loads the menu in the running game.</summary>
    public static void Load()
    {
        NonSensitive.SaveBool(NonSensitiveKeys.TUTORIAL_VALIDATED, true);
        Scenes.Load("Pre Game");
    }
}
