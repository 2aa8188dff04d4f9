/*
 * Connects whichever buttons are assigned and hands each star's result to its widget. Every way
 * out calls Settle first, so running tweens are finished and time is back to normal before another
 * scene is requested.
 */
namespace Zorvane.Game;

/// <summary>The screen after a level: its stars, and the ways to go on.</summary>
public sealed class UI_CampaignLevelEnd : Component
{
    [Authored] internal Button? _tryAgainButton;
    [Authored] internal Button? _nextButton;
    [Authored] internal Button? _exitButton;
    [Authored] internal UI_Star[] _stars = [];

    public static void OnTryAgainButtonClick()
    {
        Settle();
        Scenes.Load(Scenes.Active.Name);
    }

    public static void OnNextButtonClick()
    {
        Settle();
        var next = Scenes.Active.BuildIndex + 1;
        // With 10 scenes in the build, index 8 leads on to 9, while index 9 gives 10 and returns
        // to the lobby.
        if (next < Scenes.InBuild.Count) LevelTransitionManager.StartTransition(next);
        else LevelTransitionManager.StartTransition(Level.Lobby.GetName());
    }

    public static void OnLeaveButtonClick()
    {
        Settle();
        LevelTransitionManager.StartTransition(Level.Lobby.GetName());
    }

    protected override void OnFirstFrame()
    {
        _tryAgainButton?.Clicked.AddListener(OnTryAgainButtonClick);
        _nextButton?.Clicked.AddListener(OnNextButtonClick);
        _exitButton?.Clicked.AddListener(OnLeaveButtonClick);
        // With fewer than three widgets, or no score system, the widgets stay as authored.
        if (_stars.Length < PlayerScoreSystem.StarCount || PlayerScoreSystem.GetScore() is not { } score) return;

        // Pairs by position, so widgets beyond the third are ignored.
        foreach (var (widget, star) in _stars.Zip(score)) widget.SetData(star);
    }

    static void Settle()
    {
        Tweens.CompleteAll();
        Time.Scale = 1;
    }
}
