/*
 * Edits text through a TextEditor, which owns the caret and the selection, and keeps the accepted
 * result in _text. Presses, drags, keystrokes and the Text setter change the editor and then call
 * Commit, which copies a changed text back and raises ValueChanged. AfterFrame turns that state
 * into the view: label, placeholder, selection, caret and scroll. Code that changes the editor
 * must call Commit afterwards, or _text and the label fall behind.
 */
namespace Zorvane.Engine;

/// <summary>
/// One line of text that the player types. Its label, caret and selection are siblings in a masked viewport, which the
/// label fills; caret and selection have their anchors and pivot on the left edge.
/// </summary>
public sealed class InputField : Control, IDragHandler
{
    const float BlinkSeconds = 1;

    readonly TextEditor _editor = new();
    [Authored] string _text = "";
    float _lastEdit;
    float _scroll;
    bool _viewStale = true;

    [Authored]
    public AuthoredEvent<string> ValueChanged { get; private set; } = new();

    /// <summary>Raised by the Enter key.</summary>
    [Authored]
    public AuthoredEvent Submitted { get; private set; } = new();

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored]
    public Graphic Placeholder { get; set; } = null!;

    [Authored]
    public Graphic Caret { get; set; } = null!;

    [Authored]
    public Graphic Selection { get; set; } = null!;

    /// <summary>Shows a dot for each character.</summary>
    [Authored]
    public bool IsPassword { get; set; }

    /// <summary>The most characters that the player can enter.</summary>
    [Authored]
    public int CharacterLimit { get; set; } = 256;

    public string Text
    {
        get => _text;
        set
        {
            _editor.Reset(value);
            Commit();
        }
    }

    public bool IsFocused => EventSystem.Current?.Focused == this;

    public bool DragsAtOnce => true;

    private protected override bool ShowsOn => IsFocused;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (!IsRunning || !IsUsable || EventSystem.Current is not { } events) return;

        events.Focused = this;
        // An authored _text has not passed through the editor, so it is loaded here; otherwise
        // Commit would replace it with the editor's older text.
        _editor.Reset(_text);
        _editor.SelectAll();
        Commit();
    }

    public void Unfocus()
    {
        if (IsFocused) EventSystem.Current!.Focused = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsFocused) Focus();
        // Drops the selection of the whole text that Focus has just made and puts the caret under
        // the pointer. If Focus was refused, PointAt does nothing.
        PointAt(pointer, select: false);
    }

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, select: true);

    /// <summary>Handles one stroke while this field has the keyboard.</summary>
    internal void Receive(Keystroke stroke)
    {
        if (stroke.Key == Key.Enter) Submitted.Invoke();
        else if (stroke.Key == Key.Escape) Unfocus();
        else _editor.Apply(stroke, CharacterLimit, IsPassword);
        Commit();
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        // One dot stands for each char of _text, so an index in the label is also an index in the
        // text. This comes before FollowCaret, which measures the label.
        if (_viewStale) Label.Text = IsPassword ? new string('•', _text.Length) : _text;
        _viewStale = false;

        var focused = IsFocused;
        Placeholder.Enabled = _text.Length == 0;
        Selection.Enabled = focused && _editor.HasSelection;
        // The caret shows for the first 0.6 s of each second since the last edit: 1.3 s after it
        // the caret is visible, 1.7 s after it hidden. Commit restarts the count, so the caret
        // shows right after input.
        Caret.Enabled = focused && (Time.UnscaledNow - _lastEdit) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (focused) FollowCaret();
        else _scroll = 0;
        Label.RectTransform.AnchoredPosition = Label.RectTransform.AnchoredPosition with { X = -_scroll };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    void PointAt(PointerEvent pointer, bool select)
    {
        if (!IsFocused) return;

        // The label itself moves by the scroll, so a point in its space already allows for it.
        // Subtracting Min.X turns a distance from the pivot into one from the left edge.
        _editor.MoveCaret(Label.IndexAt(pointer.LocalTo(Label.Transform).X - Label.RectTransform.Rect.Min.X), select);
        Commit();
    }

    void Commit()
    {
        if (IsRunning) _lastEdit = Time.UnscaledNow;
        // Moving the caret or selecting leaves the text equal, so it restarts the blink but raises
        // no event.
        if (_editor.Text == _text) return;

        _text = _editor.Text;
        _viewStale = true;
        ValueChanged.Invoke(_text);
    }

    void FollowCaret()
    {
        var caret = Label.OffsetOf(_editor.Caret);
        var room = Label.RectTransform.Size.X - Caret.RectTransform.Size.X;
        // Scrolls just far enough to show the caret: with room 200 and the caret at 250, a scroll
        // of 0 becomes 50.
        _scroll = Maths.Clamp(_scroll, caret - room, caret);
        // Takes back scroll that the text no longer needs: once it has shrunk to 120 in a room of
        // 200, the limit is 0.
        _scroll = Maths.Clamp(_scroll, 0, MathF.Max(0, Label.OffsetOf(_text.Length) - room));

        var (start, end) = (Label.OffsetOf(_editor.SelectionStart), Label.OffsetOf(_editor.SelectionEnd));
        Caret.RectTransform.AnchoredPosition = new Vector2(caret - _scroll, 0);
        Selection.RectTransform.AnchoredPosition = new Vector2(start - _scroll, 0);
        Selection.RectTransform.SizeDelta = Selection.RectTransform.SizeDelta with { X = end - start };
    }
}
