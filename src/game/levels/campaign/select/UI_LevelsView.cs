/*
 * Fills a carousel with one button for each configured planet and keeps the detail objects in step
 * with its centre. The carousel's index is the only record of the selection: the details and the
 * level to enter are both derived from it. The planet configuration, the details and the Level
 * values therefore have to follow the same order.
 */
namespace Zorvane.Game;

/// <summary>How one level appears in the level select.</summary>
public sealed record PlanetButtonConfig(string planetName, Sprite planetSprite);

/// <summary>The lobby's carousel of levels.</summary>
public sealed class UI_LevelsView : Component
{
    static readonly PerApplication<UI_LevelsView> Current = new();

    [Authored] internal SceneObject _view = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Button _nextButton = null!;
    [Authored] internal Button _previousButton = null!;
    [Authored] internal Button _enterButton = null!;
    [Authored] internal SceneObject _planetButtonTemplate = null!;
    [Authored] internal UI_ScreenTweener _levelPanel = null!;
    [Authored] internal UI_CarouselMenu _menu = null!;
    [Authored] internal PlanetButtonConfig[] _planetButtonConfig = [];
    [Authored] internal Transform _levelButtonContainer = null!;

    /// <summary>What is shown about each level while it is in the centre.</summary>
    [Authored] internal SceneObject[] _levelDetails = [];

    public static UI_LevelsView Instance => Current.Value;

    public void Open() => _view.SetActive(true);

    /// <summary>
    /// Closing goes through the lobby, while Open switches the view on directly.
    /// </summary>
    public void Close() => UI_Lobby.CloseCampaignView();

    public void OnCloseButtonClicked() => Close();

    public void OnNextButtonClicked()
    {
        _menu.Next();
        // Must follow the move, since the details are chosen by the menu's new index.
        ShowDetails();
    }

    public void OnPreviousButtonClicked()
    {
        _menu.Previous();
        ShowDetails();
    }

    public void OnEnterButtonClicked()
    {
        // The menu counts from 0 and the levels from 1, so index 0 enters the level with value 1.
        var level = (Level)(_menu.Index + 1);
        // Carousel entries beyond this last level can be viewed, but pressing enter on them does
        // nothing.
        if (level <= Level.ResourcesLevel) LevelTransitionManager.StartTransition(level.GetName());
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        // The button data is passed with the sprite first and the name second, the reverse of the
        // record's order.
        foreach (var (name, sprite) in _planetButtonConfig)
            _menu.AddButton(_planetButtonTemplate, _levelButtonContainer, [sprite, name]);

        // Started only after the buttons have been added, and before ShowDetails reads its index.
        _menu.StartMenu();
        ShowDetails();
        _closeButton.Clicked.AddListener(OnCloseButtonClicked);
        _nextButton.Clicked.AddListener(OnNextButtonClicked);
        _previousButton.Clicked.AddListener(OnPreviousButtonClicked);
        _enterButton.Clicked.AddListener(OnEnterButtonClicked);
    }

    void ShowDetails()
    {
        // An index without an entry here hides all the details.
        foreach (var (index, details) in _levelDetails.Index()) details.SetActive(index == _menu.Index);
    }
}
