/*
 * Builds the controls whose parts must be wired to a behaviour: sliders, text fields and scrolling
 * areas. Each method first makes its tree of elements, catching the graphics it needs through
 * Grab, then hands those to the component that drives and tints them. The decorative shapes let
 * the pointer through, so a graphic on the outer element takes the hits.
 */
namespace Zorvane.Content;

// Sliders, text fields and scrolling lists.
static partial class Ui
{
    const float ScrollbarWidth = 24;

    /// <summary>A horizontal slider from 0 to <paramref name="max"/>.</summary>
    public static SceneObject Slider(string name, float max = 1)
    {
        var bar = Theme.Plate with { Cut = Corners.Diagonal(5), Glow = default };
        var track = Node("Track",
            Shape("Groove", Theme.Well with { Cut = bar.Cut, Border = Theme.Line.WithAlpha(0.5f) }),
            Shape("Fill", bar).Grab(out Image fill),
            Shape("Handle", Theme.Plate with { Cut = Corners.Diagonal(8) }).Sized(24, 42).Grab(out Image handle));
        track.Spanning(Anchor.Left, Anchor.Right, new(14, -7));

        // The clear block makes an area 56 high answer the pointer, more than the 42 of the
        // handle.
        return Block(name, Color.Clear).WithChildren(track).Sized(0, 56).With(new Slider
        {
            MaxValue = max,
            Fill = fill.RectTransform,
            Handle = handle.RectTransform,
            Tints = [new(fill, PlateColors(Theme.Teal)), new(handle, TextColors with { Hover = Theme.Lighter(Theme.Teal) })],
        });
    }

    /// <summary>One line to type in, with a hint while it is empty.</summary>
    public static SceneObject Field(string name, string hintKey, string? icon = null, bool password = false)
    {
        // White, because the tint given to the text below supplies its colour; the hint has no
        // tint and carries its own.
        var style = Theme.Strong with { Color = Color.White };
        var viewport = Node("Viewport",
            Block("Selection", Theme.Teal.WithAlpha(0.35f)).Untouchable().Sized(0, 42).Pinned(Anchor.Left)
                .Grab(out Image selection),
            Text(hintKey, Theme.Body with { Color = Theme.Muted.WithAlpha(0.7f), Wraps = false }).Aligned(Anchor.Left)
                .Grab(out Label hint),
            PlainLabel("Text", style).Aligned(Anchor.Left).Grab(out Label text),
            Block("Caret", Theme.Teal).Untouchable().Sized(3, 38).Pinned(Anchor.Left).Grab(out Image caret));
        // The mask cuts off text longer than the field. With an icon the left inset is 76: the
        // icon starts at 24 and is 34 wide, so it ends at 58 and leaves 18 before the text.
        viewport.With(new Mask()).Inset(icon is null ? 24 : 76, 0, 24, 0);
        text.MinScale = 1;

        var outline = Shape("Frame", Theme.Frame with { Fill = Color.White.WithAlpha(0.06f), FillEnd = null });
        // The icon must join the outline before TintsOf is called below, which gathers the
        // graphics under it; added later, it would keep one colour in all states.
        if (icon is not null) outline.WithChildren(Icon(icon, 34).Pinned(Anchor.Left, 24));
        var idle = FrameColors with { Hover = Theme.Lighter(Theme.Line) };

        return Node(name, outline, viewport).On(Theme.Well).Sized(0, Theme.ControlHeight).With(new InputField
        {
            Label = text,
            Placeholder = hint,
            Caret = caret,
            Selection = selection,
            IsPassword = password,
            Tints =
            [
                .. TintsOf(outline, idle, StateColors.Always(Theme.Teal)),
                new(text, TextColors with { Pressed = Theme.Text }),
            ],
        });
    }

    /// <summary>Scrolls a column or grid, or sideways a row, with a bar that shows when there is more.</summary>
    public static SceneObject Scroller(string name, SceneObject content, Axis axis = Axis.Vertical)
    {
        var vertical = axis == Axis.Vertical;
        var view = new ScrollView { Axis = axis, Content = content.Along(vertical ? Anchor.Top : Anchor.Left, 0).RectTransform };
        var viewport = Node("Viewport", content).With(new Mask())
            .Inset(0, 0, vertical ? ScrollbarWidth : 0, vertical ? 0 : ScrollbarWidth);

        // Insets run left, top, right, bottom. Of the bar's 24 units, 14 and 2 are taken off, so
        // groove and thumb show 8 thick while the whole 24 takes hits.
        var slim = vertical ? new Insets(14, 0, 2, 0) : new Insets(0, 14, 0, 2);
        var bar = Block("Scrollbar", Color.Clear).Along(vertical ? Anchor.Right : Anchor.Bottom, ScrollbarWidth).WithChildren(
            Shape("Groove", new() { Cut = 3 }).Colored(Theme.Line.WithAlpha(0.2f)).Inset(slim),
            Shape("Thumb", new() { Cut = 3 }).Inset(slim).Grab(out Image thumb));
        bar.Add(new Scrollbar { View = view, Thumb = thumb.RectTransform, Tints = [new(thumb, FrameColors)] });

        // The bar already refers to this view, so the same instance has to be attached here.
        return Block(name, Color.Clear).WithChildren(viewport, bar).With(view);
    }
}
