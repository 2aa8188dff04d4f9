namespace Zorvane.Game;

/// <summary>The main menu's shell: shows one of its five screens at a time and passes the chosen commander to the tag.</summary>
public sealed class MainMenuController : BaseController
{
    public const string Home = "Home";
    public const string Commanders = "Commanders";
    public const string Play = "Play";
    public const string Profile = "Profile";
    public const string Options = "Options";

    CommandersController _commandersController = null!;
    HomeController _homeController = null!;
    PlayController _playController = null!;
    OptionsController _optionsController = null!;
    ProfileController _profileController = null!;

    /// <summary>The screen on show.</summary>
    public string Current { get; private set; } = Home;

    /// <summary>Carries the portrait of the commander that the player has just confirmed.</summary>
    public event Action<Sprite?>? onCommanderSelected;

    public override void Start()
    {
        var controllers = ZVApplication.controllers;
        _commandersController = controllers.Get<CommandersController>();
        _homeController = controllers.Get<HomeController>();
        _playController = controllers.Get<PlayController>();
        _optionsController = controllers.Get<OptionsController>();
        _profileController = controllers.Get<ProfileController>();
        _commandersController.onCommanderSelected += onCommanderSelected;
        SwitchInterface(Home);
    }

    /// <summary>Names other than the five, in any other letter case too, change nothing.</summary>
    public void SwitchInterface(string? menu)
    {
        BaseController[]? hidden = menu switch
        {
            Home => [_playController, _commandersController, _optionsController, _profileController],
            Commanders => [_playController, _homeController, _optionsController, _profileController],
            Play => [_commandersController, _homeController, _optionsController, _profileController],
            Profile => [_playController, _homeController, _optionsController, _commandersController],
            Options => [_commandersController, _homeController, _playController, _profileController],
            _ => null,
        };
        if (hidden is null) return;

        Current = menu!;

        foreach (var controller in hidden) controller.Hide();
        BaseController shown = menu switch
        {
            Home => _homeController,
            Commanders => _commandersController,
            Play => _playController,
            Profile => _profileController,
            _ => _optionsController,
        };
        shown.Show();
    }
}
