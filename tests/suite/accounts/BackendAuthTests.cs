/*
 * Drives the login through a real test server: it registers an account with a user name, then logs
 * in by that name. Login works in steps, and the test takes the first one by hand with MoveNext,
 * which is where a refusal is thrown. The answer arrives later through the callback, while the
 * game runs.
 */
using Zorvane.Protocol;
using static Zorvane.TestHost.AccountDriver;

namespace Zorvane.Tests;

public sealed class BackendAuthTests
{
    [Fact]
    public void One_login_runs_at_a_time_needs_its_data_and_takes_a_user_name_as_well_as_an_address()
    {
        using var network = new TestNetwork();
        var game = network.Open("authentication");
        List<bool> answers = [];
        // Success and failure both add an answer, so the wait below ends either way; the list is
        // then cleared for the login's own answer.
        Backend.Send(BackendRoutes.Register, new RegisterRequest(Backend.TitleId, "ada@example.org", Password, true, "ada_l"),
            _ => answers.Add(true), _ => answers.Add(false));
        game.RunUntil(() => answers.Count > 0);
        answers.Clear();

        var auth = (BackendAuthImpl)AuthenticationFactory.Get();
        (string User, string Pass, string Missing)[] incomplete = [("", Password, "username"), ("ada_l", "", "password")];
        foreach (var (user, pass, missing) in incomplete)
        {
            auth.SetLoginData(user, pass);
            var refusal = Assert.Throws<InvalidOperationException>(() => auth.Login(answers.Add).MoveNext());
            Assert.Contains($"{missing} must be set", refusal.Message);
        }

        auth.SetLoginData("ada_l", Password);
        // This single step leaves the login pending, because the game doesn't run before the
        // second attempt.
        auth.Login(answers.Add).MoveNext();
        var second = Assert.Throws<InvalidOperationException>(() => auth.Login(_ => { }).MoveNext());
        Assert.Contains("Login was already called", second.Message);

        // Only the route of user names knows "ada_l"; the pending login survived the refused one.
        game.RunUntil(() => answers.Count > 0);
        Assert.Equal([true], answers);
        Assert.False(auth.isReadyToLogin);
        Assert.Equal(Backend.AccountId, auth.result?.AccountId);
    }
}
