namespace Zorvane.TestHost;

/// <summary>Fills in the forms of the "authentication" scene. The game needs a <see cref="TestNetwork"/>.</summary>
public static class AccountDriver
{
    public const string Password = "correct horse";

    extension(TestGame game)
    {
        /// <summary>The title of the alert on show, or none.</summary>
        public string? AlertTitle => game.Find<AlertModal>()._titleTxt is { IsRunning: true } title ? title.Text : null;

        /// <summary>Sends the sign-up form and waits for the alert that answers it.</summary>
        public TestGame SignUp(string email, string password = Password) => game.Click("Tabs/SignUp")
            .Fill("SignUp/Email", email).Fill("SignUp/Password", password).Fill("SignUp/Confirmation", password)
            .Click("SignUp/Submit").RunUntil(() => game.AlertTitle is not null);

        /// <summary>Sends the sign-in form and waits for an alert, the nickname window or the next scene.</summary>
        public TestGame SignIn(string email, string password = Password) =>
            game.Click("Tabs/SignIn").Fill("SignIn/Email", email).Fill("SignIn/Password", password).SubmitSignIn();

        /// <summary>Like <see cref="SignIn"/>, with what the form holds.</summary>
        public TestGame SubmitSignIn() => game.Click("SignIn/Submit").RunUntil(() =>
            game.SceneName != "authentication"
            || game.AlertTitle is not null
            || game.Find<DisplayNameModal>()._errorTxt.IsRunning);

        /// <summary>Sends the nickname and waits for the answer.</summary>
        public TestGame ChooseNickname(string nickname) => game.Fill("Nickname", nickname).Click("DisplayName/Confirm").Step(2);

        /// <summary>Goes from launch, or from the sign-in screen, to the main menu with a new account.</summary>
        public TestGame SignUpAndEnter(string nickname) => game.RunUntilScene("authentication").Step()
            .SignUp($"{nickname}@example.org").Click("Alert/OK").SubmitSignIn()
            .ChooseNickname(nickname).Click("Alert/Accept").RunUntilScene("Pre Game");
    }
}
