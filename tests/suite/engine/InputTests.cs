/*
 * Feeds raw mouse and finger events into the input queue, steps the game, and checks what a frame
 * then reports as touches and mouse state.
 */
namespace Zorvane.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_click_within_one_frame_is_a_touch_that_begins_and_ends_where_it_happened()
    {
        using var game = TestGame.Empty();
        var queue = game.Application.Input;
        queue.MoveMouse(new(10, 20));
        queue.SetMouseButton(MouseButton.Left, true);
        queue.SetMouseButton(MouseButton.Left, false);
        // This later move must not shift the touch, whose end is expected at 10, not at 500.
        queue.MoveMouse(new(500, 500));

        // Three frames show that press and release, queued together, come out one after the other
        // and leave nothing behind.
        var touches = Enumerable.Range(0, 3).SelectMany(_ => game.Step().Application.Input.Touches.ToArray());

        Assert.Equal([(TouchPhase.Began, 10f), (TouchPhase.Ended, 10f)], touches.Select(touch => (touch.Phase, touch.Position.X)));
    }

    [Fact]
    public void Fingers_drive_the_mouse_until_the_last_one_lifts()
    {
        using var game = TestGame.Empty();
        var queue = game.Application.Input;
        queue.SetFinger(7, new(10, 10), down: true);
        queue.SetFinger(8, new(90, 90), down: true);
        game.Step(2);
        Assert.Equal((2, new Vector2(10, 10)), (Input.Touches.Count, Input.MousePosition));

        queue.SetFinger(7, new(10, 10), down: false);
        game.Step(2);
        // Finger 8 is still down, so lifting the first finger does not release the button.
        Assert.True(Input.IsHeld(MouseButton.Left));

        queue.SetFinger(8, new(90, 90), down: false);
        game.Step();
        Assert.True(Input.WasReleased(MouseButton.Left));
    }
}
