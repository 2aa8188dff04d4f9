namespace Zorvane.Server;

/// <summary>The words of the web pages in one language.</summary>
sealed class PageTexts(bool isPortuguese)
{
    public string Language => Pick("en-US", "pt-BR");

    public string ConfirmTitle => Pick("Confirm your address", "Confirme seu e-mail");

    public string ConfirmText => Pick("One click, and your account is ready.", "Um clique e sua conta estará pronta.");

    public string ConfirmButton => Pick("Confirm", "Confirmar");

    public string ConfirmedTitle => Pick("Address confirmed", "E-mail confirmado");

    public string ResetTitle => Pick("Choose a new password", "Escolha uma nova senha");

    public string ResetText => Pick("Use 6 to 100 characters.", "Use de 6 a 100 caracteres.");

    public string NewPassword => Pick("New password", "Nova senha");

    public string RepeatPassword => Pick("Repeat the password", "Repita a senha");

    public string ResetButton => Pick("Save password", "Salvar senha");

    public string Mismatch => Pick("The two passwords differ. Try again.", "As duas senhas são diferentes. Tente de novo.");

    public string ResetDoneTitle => Pick("Password changed", "Senha alterada");

    public string ReturnToGame => Pick("Return to the game and sign in.", "Volte ao jogo e entre na sua conta.");

    public string DeadLinkTitle => Pick("This link no longer works", "Este link não funciona mais");

    public string DeadLinkText => Pick(
        "It has expired or was used already. If you cannot sign in, choose “Forgot password?” in the game to get a new one.",
        "Ele expirou ou já foi usado. Se não conseguir entrar, escolha “Esqueceu a senha?” no jogo para receber outro.");

    /// <summary>The texts for a browser's Accept-Language header.</summary>
    public static PageTexts For(string languages) => new(languages.StartsWith("pt", StringComparison.OrdinalIgnoreCase));

    string Pick(string english, string portuguese) => isPortuguese ? portuguese : english;
}
