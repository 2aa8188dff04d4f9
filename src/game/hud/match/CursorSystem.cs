/*
 * Holds the cursor's current mode and applies it to the platform cursor. The latest created
 * instance is reachable through the static property. While the mode is the default one, EachFrame
 * shows the pressed arrow on a left press and the plain arrow on release; in square mode it leaves
 * the cursor alone until ActivateCursorDefault is called.
 */
namespace Zorvane.Game;

/// <summary>Swaps the mouse cursor between an arrow, a pressed arrow and the square for dragging the view.</summary>
public sealed class CursorSystem : Component
{
    const string Default = "default";
    const string Square = "square";

    static readonly PerApplication<CursorSystem?> Instance = new();

    [Authored] internal Sprite defaultCursor = null!;
    [Authored] internal Sprite clickCursor = null!;
    [Authored] internal Sprite squareCursor = null!;
    [Authored] internal Vector2 cursorDefaultOffset = new(11, 23);

    public static CursorSystem? instance => Instance.Value;

    public string currentCursor { get; private set; } = Default;

    public bool isDefaultCursor => currentCursor == Default;

    public void ActivateCursorDefault()
    {
        currentCursor = Default;
        Cursor.Current.Set(defaultCursor, cursorDefaultOffset);
    }

    /// <summary>
    /// Leaves currentCursor at its value: a pressed arrow still counts as default, or EachFrame
    /// would return early and miss the release.
    /// </summary>
    public void ActivateCursorClick() => Cursor.Current.Set(clickCursor, cursorDefaultOffset);

    public void ActivateCursorSquare()
    {
        if (currentCursor == Square) return;

        currentCursor = Square;
        // The offset is half the sprite's size in whole pixels: a 33-pixel side gives 16.
        Cursor.Current.Set(squareCursor, Vector2.Truncate(squareCursor.Size / 2));
    }

    public void SetVisible(bool visible) => Cursor.Current.Visible = visible;

    protected override void OnCreated() => Instance.Value = this;

    protected override void OnFirstFrame() => ActivateCursorDefault();

    protected override void EachFrame()
    {
        if (!isDefaultCursor) return;

        if (Input.WasPressed(MouseButton.Left)) ActivateCursorClick();
        if (Input.WasReleased(MouseButton.Left)) ActivateCursorDefault();
    }
}
