/*
 * Exercises the alert overlay by itself: answers by click, Enter and count-down, and alerts that
 * follow or replace one another. Ask opens an alert and _answers collects what comes back, so the
 * list shows both the answer and that it came once.
 */
namespace Zorvane.Tests;

public sealed class AlertTests : IDisposable
{
    readonly TestGame _game = TestGame.With(() => [Overlays.Alert()]);
    readonly List<bool> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_alert_opened_by_an_answer_stays_and_is_answered_too()
    {
        // The first answer, No, only opens the second alert; the Yes given there is the single
        // entry in the list.
        Ask(_ => Ask(_answers.Add));

        _game.Click("No").Click("Yes");

        Assert.Equal([true], _answers);
        Assert.Empty(_game.Texts);
    }

    [Fact]
    public void Enter_gives_the_positive_answer()
    {
        Ask(_answers.Add);

        _game.Run(0.1f).Press(Key.Enter).Run(0.1f);

        Assert.Equal([true], _answers);
        Assert.Empty(_game.Texts);
    }

    [Fact]
    public void A_count_down_shows_its_seconds_and_answers_no()
    {
        Ask(_answers.Add, seconds: 10);
        Assert.Contains("No (10)", _game.Run(0.5f).Texts);
        // After 9.5 of 10 seconds the button reads 1, so the remaining half second is rounded up.
        Assert.Contains("No (1)", _game.Run(9).Texts);

        _game.Run(1);

        Assert.Equal([false], _answers);
        Assert.Empty(_game.Texts);

        // The next alert's button shows its own word again, without the seconds.
        Ask(_answers.Add);
        Assert.Contains("No", _game.Run(0.5f).Texts);
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("No (", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_alert_stops_the_count_down_of_the_one_it_replaces()
    {
        Ask(_answers.Add, seconds: 2);
        _game.Run(1);
        Ask(_answers.Add);
        Localization.currentLanguage = "pt-br";

        // Four seconds have passed since the first alert opened with two to go, and still no
        // answer has arrived.
        Assert.Contains("Não", _game.Run(3).Texts);
        Assert.Empty(_answers);
    }

    static void Ask(Action<bool> answer, float seconds = 0) => ZVApplication.controllers.Get<AlertController>().SetContentAndShow(
        "open_tutorial_title", "open_tutorial_description", answer, AlertButtonType.Yes, AlertButtonType.No, seconds);
}
