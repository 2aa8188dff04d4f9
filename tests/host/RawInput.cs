/*
 * Hands each input to the application and then steps one frame, so that frame runs with the input
 * already given. The gestures chain these single steps, which gives every press, move and release
 * a frame of its own.
 */
namespace Zorvane.TestHost;

/// <summary>Works a test game's mouse and keyboard. Each operation runs the frames that deliver it.</summary>
public static class RawInput
{
    extension(TestGame game)
    {
        public TestGame MoveMouse(Vector2 position)
        {
            game.Application.Input.MoveMouse(position);
            return game.Step();
        }

        public TestGame SetMouseButton(bool down, MouseButton button = MouseButton.Left)
        {
            game.Application.Input.SetMouseButton(button, down);
            return game.Step();
        }

        public TestGame ClickAt(Vector2 position) => game.MoveMouse(position).SetMouseButton(true).SetMouseButton(false);

        // Takes `frames` + 3 frames, 13 by default: one to reach the start, one to press, the
        // moves, and one to release.
        public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            game.MoveMouse(from).SetMouseButton(true);
            // Counts from 1 because the pointer is already at the start; the last fraction is 1,
            // the target.
            for (var i = 1; i <= frames; i++) game.MoveMouse(Maths.Lerp(from, to, (float)i / frames));
            return game.SetMouseButton(false);
        }

        public TestGame Scroll(float notches)
        {
            game.Application.Input.Scroll(new Vector2(0, notches));
            return game.Step();
        }

        public TestGame SetKey(Key key, bool down)
        {
            game.Application.Input.SetKey(key, down);
            return game.Step();
        }

        public TestGame Press(Key key) => game.SetKey(key, true).SetKey(key, false);

        // The key stays down for the pressing frame plus the rounded number of frames in
        // `seconds`, so 0 seconds equals `Press`.
        public TestGame Hold(Key key, float seconds) => game.SetKey(key, true).Run(seconds).SetKey(key, false);

        public TestGame Type(string text)
        {
            game.Application.Input.Type(text);
            return game.Step();
        }
    }
}
