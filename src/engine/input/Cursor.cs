namespace Zorvane.Engine;

/// <summary>How the game wants the system's mouse cursor. The host follows it after each frame.</summary>
public sealed class Cursor
{
    static readonly PerApplication<Cursor> Instance = new(() => new Cursor());

    public static Cursor Current => Instance.Value;

    /// <summary>None for the system's own arrow.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>The pixel of the picture that points, from its top-left corner.</summary>
    public Vector2 HotSpot { get; private set; }

    public bool Visible { get; set; } = true;

    /// <summary>Whether the mouse is kept inside the window.</summary>
    public bool Confined { get; set; }

    public void Set(Sprite? picture, Vector2 hotSpot) => (Picture, HotSpot) = (picture, hotSpot);
}
