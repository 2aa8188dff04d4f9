namespace Zorvane.Engine;

/// <summary>The keys that the game and its text fields react to.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Backquote,
    Shift, Control, Alt,
}

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>One stroke for a text field: typed text, or else a key that went down or repeated.</summary>
public readonly record struct Keystroke(string? Text, Key Key, bool Shift, bool Control);
