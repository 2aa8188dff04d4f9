/*
 * Draws one input at random and hands it to the client, with odds set by the ranges of one switch.
 * Every choice comes from the caller's dice, so a seed repeats the same sequence of draws only
 * while their number and order stay unchanged.
 */
namespace Zorvane.Bench;

/// <summary>Plays like somebody who does not know the game: clicks, drags, keys, the wheel and typing, anywhere.</summary>
static class RandomInput
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    static readonly string[] Texts = ["a", "Zorvane", "joão@exemplo.com.br", "12345678", " ", "<b>x</b>", "ç€漢😀", "\t"];

    /// <summary>Does one random thing, and runs the frames that deliver it.</summary>
    public static void Act(TestGame game, Random dice)
    {
        var screen = game.Display.Size;
        Vector2 Anywhere() => new(dice.NextSingle() * screen.X, dice.NextSingle() * screen.Y);

        // Rolls 0 to 9: 0 to 3 click, so four in ten, and 9 falls to the default, which lets up to
        // a second pass without input.
        switch (dice.Next(10))
        {
            case < 4:
                game.ClickAt(Anywhere());
                break;
            case 4:
                game.Drag(Anywhere(), Anywhere(), frames: dice.Next(2, 12));
                break;
            case 5 or 6:
                PressKey(game, Keys[dice.Next(Keys.Length)], withControl: dice.Next(8) == 0);
                break;
            case 7:
                // The upper bound is exclusive, so this gives -3 to 3, zero included.
                game.Scroll(dice.Next(-3, 4));
                break;
            case 8:
                game.Type(Texts[dice.Next(Texts.Length)]);
                break;
            default:
                game.Run(dice.NextSingle());
                break;
        }
    }

    static void PressKey(TestGame game, Key key, bool withControl)
    {
        if (withControl) game.SetKey(Key.Control, true);
        game.Press(key);
        if (withControl) game.SetKey(Key.Control, false);
    }
}
