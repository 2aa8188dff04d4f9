namespace Zorvane.Engine;

/// <summary>How a stretch of text looks. Without a colour it takes the label's; with a sprite it is that picture.</summary>
sealed record TextStyle(float Size, Color? Color = null, bool Bold = false, float Rise = 0, Sprite? Sprite = null);

/// <summary>One shaped glyph. <paramref name="Index"/> counts characters of the text without its tags.</summary>
readonly record struct Glyph(ushort Id, char Character, int Index, float Advance, Vector2 Offset, TextStyle Style);
