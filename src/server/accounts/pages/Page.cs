namespace Zorvane.Server;

/// <summary>A small web page in the game's colours. It is made of fixed texts only: nothing from a request is echoed.</summary>
sealed record Page(string Title, string Text)
{
    const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #dfe6ff;
               font: 17px/1.5 system-ui, sans-serif; background: linear-gradient(160deg, #070a1c, #1a1440); }
        main { width: min(26rem, 80vw); padding: 2rem; background: #10163acc; border-top: 3px solid #15e4b6; }
        header { color: #15e4b6; font-weight: 700; letter-spacing: .4em; }
        input, button { box-sizing: border-box; width: 100%; margin: .3rem 0 1rem; padding: .7rem; font: inherit; }
        input { color: inherit; background: #070a1c; border: 1px solid #39427a; }
        button { color: #070a1c; background: #ff9d00; border: 0; font-weight: 700; cursor: pointer; }
        """;

    public int Status { get; init; } = StatusCodes.Status200OK;

    /// <summary>The caption of the form's button; a page without one has no form.</summary>
    public string? Button { get; init; }

    public bool AsksForPassword { get; init; }

    public static Page DeadLink(PageTexts texts) =>
        new(texts.DeadLinkTitle, texts.DeadLinkText) { Status = StatusCodes.Status410Gone };

    public string ToHtml(PageTexts texts)
    {
        var fields = AsksForPassword ? Field("password", texts.NewPassword) + Field("repeat", texts.RepeatPassword) : "";
        var form = Button is null ? "" : $"""<form method="post">{fields}<button>{Button}</button></form>""";
        return $"""
            <!doctype html>
            <html lang="{texts.Language}">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Zorvane: {Title}</title>
            <style>{Style}</style>
            <main><header>ZORVANE</header><h1>{Title}</h1><p>{Text}</p>{form}</main>
            </html>
            """;
    }

    static string Field(string name, string caption) => $"""
        <label>{caption}<input type="password" name="{name}" autocomplete="new-password" required
            minlength="{AccountRules.MinPasswordLength}" maxlength="{AccountRules.MaxPasswordLength}"></label>
        """;
}
