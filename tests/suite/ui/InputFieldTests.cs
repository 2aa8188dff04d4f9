/*
 * Types, clicks and presses keys in a form with a plain and a password field, then checks the
 * text, clipboard, focus and submissions. Keys reach whichever field has the focus, so each test
 * first fills or clicks one, except where it checks what happens without a focus. The alert
 * overlay is there to be opened over the form.
 */
namespace Zorvane.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly TestGame _game = TestGame.With(() =>
    [
        Ui.Screen("Form", 0, Ui.Column("Fields", 20,
            Ui.Field("Name", "alert_ok"),
            Ui.Field("Password", "alert_no", password: true))),
        Overlays.Alert(),
        Overlays.Keyboard(),
    ]);

    InputField Name => _game.Find("Name").Require<InputField>();

    InputField Password => _game.Find("Password").Require<InputField>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_move_select_cut_and_paste_whole_characters()
    {
        // Backspace removes the rocket whole, although it takes two UTF-16 units, and Delete at
        // the start removes the "<".
        _game.Fill("Name", "<b>ação 🚀").Press(Key.Backspace).Press(Key.Home).Press(Key.Delete);
        Assert.Equal("b>ação ", Name.Text);

        // Two steps right with Shift select "b>". Cut and pasted after the new "<", it gives "ação
        // <b>", which must be shown literally and not as a tag.
        _game.SetKey(Key.Shift, true).Press(Key.Right).Press(Key.Right).SetKey(Key.Shift, false);
        Control(Key.X).Press(Key.End).Type("<");
        Control(Key.V);

        Assert.Contains("ação <b>", _game.Texts);
    }

    [Fact]
    public void A_click_places_the_caret_and_a_paste_keeps_to_one_line_and_the_limit()
    {
        Name.CharacterLimit = 6;
        _game.Display.Clipboard = "1\r\n2345";
        // The click near the left edge puts the caret before "end". The paste loses its line
        // break, and the limit of 6 leaves room for "123" only.
        _game.Fill("Name", "end").ClickAt(_game.CenterOf("Name") with { X = 5 });

        Control(Key.V);

        Assert.Equal("123end", Name.Text);
    }

    [Fact]
    public void A_password_is_never_shown_or_copied()
    {
        _game.Fill("Password", "secret");
        Control(Key.A);
        Control(Key.C);

        Assert.Equal("secret", Password.Text);
        Assert.Equal(["OK", "••••••"], _game.Texts);
        Assert.Empty(_game.Display.Clipboard);
    }

    [Fact]
    public void Tab_walks_the_fields_from_a_chosen_one_and_Enter_submits_except_behind_an_alert()
    {
        var submitted = 0;
        Password.Submitted.AddListener(() => submitted++);
        // With no field focused, Tab picks none and the "x" is lost.
        _game.Press(Key.Tab).Type("x");
        Assert.Null(EventSystem.Current!.Focused);

        _game.Click("Password").SetKey(Key.Shift, true).Press(Key.Tab).SetKey(Key.Shift, false).Type("a");

        // A quick typist's Tab and the next letters can come in one frame; the letters still go to the next field.
        _game.Application.Input.SetKey(Key.Tab, true);
        _game.Application.Input.SetKey(Key.Tab, false);
        _game.Type("b").Press(Key.Enter);

        ZVApplication.controllers.Get<AlertController>().SetContentAndShow("alert_ok", "alert_ok");
        // Behind the alert nothing may reach the form, so "c", "d" and the second Enter must leave
        // no trace.
        _game.Type("c").Press(Key.Tab).Type("d").Press(Key.Enter);

        Assert.Equal(("a", "b", 1), (Name.Text, Password.Text, submitted));
    }

    [Fact]
    public void Tab_past_either_end_of_the_form_keeps_the_field()
    {
        _game.Click("Password").Press(Key.Tab).Type("x");
        _game.Click("Name").SetKey(Key.Shift, true).Press(Key.Tab).SetKey(Key.Shift, false).Type("y");

        Assert.Equal(("y", "x"), (Name.Text, Password.Text));
    }

    /// <summary>
    /// Releases Control again, so that later typing is plain text.
    /// </summary>
    TestGame Control(Key key) => _game.SetKey(Key.Control, true).Press(key).SetKey(Key.Control, false);
}
