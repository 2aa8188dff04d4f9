namespace Zorvane.Content;

/// <summary>The kit that screens are built from. Each builder returns an element for <see cref="Placement"/> to place.</summary>
static partial class Ui
{
    /// <summary>A canvas over the whole screen; see <see cref="CanvasOrder"/>.</summary>
    public static SceneObject Screen(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).With(new Canvas { SortingOrder = order });

    /// <summary>A canvas among the sprites, on which 100 units make one of the world. It takes no hits.</summary>
    public static SceneObject InWorld(string name, float width, float height, params ReadOnlySpan<SceneObject> children)
    {
        var canvas = Node(name, children).Sized(width, height);
        canvas.Transform.LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
        return canvas.With(new Canvas { Mode = CanvasMode.World, SortingOrder = Order.Marker, TakesHits = false });
    }

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, new RectTransform()) { Layer = Layer.UI }.WithChildren(children);

    public static SceneObject Row(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).With(new LinearLayout { Spacing = spacing, Alignment = Anchor.Center });

    public static SceneObject Column(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).With(new LinearLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = Anchor.Top });

    public static SceneObject Grid(string name, Vector2 cell, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).With(new GridLayout { CellSize = cell, Spacing = spacing, Alignment = Anchor.Top });

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => Node("Spacer").Flex();

    public static SceneObject Panel(string name, params ReadOnlySpan<SceneObject> children) =>
        Node(name, children).On(Theme.Panel);

    public static SceneObject Card(string name, params ReadOnlySpan<SceneObject> children) => Node(name, children).On(Theme.Card);

    /// <summary>A shape for decoration; the pointer goes through it.</summary>
    public static SceneObject Shape(string name, PanelShape shape) => Node(name).On(shape).Untouchable();

    /// <summary>A plain rectangle that takes hits.</summary>
    public static SceneObject Block(string name, Color color) => Node(name).With(new Image { Color = color });

    /// <summary>A line that fades out to the right, for a column.</summary>
    public static SceneObject Divider() =>
        Shape("Divider", new() { Fill = Theme.Teal, FillEnd = Theme.Teal.WithAlpha(0), GradientAxis = Axis.Horizontal })
            .Sized(0, 2);

    /// <summary>A sprite that keeps its proportions; it shows nothing until it has one.</summary>
    public static SceneObject Picture(string name, Sprite? sprite = null) =>
        Node(name).With(new Image { Sprite = sprite, NeedsSprite = true, TakesHits = false });

    /// <summary>One of the pictures in art/icons.</summary>
    public static SceneObject Icon(string icon, float size = 40) => Picture("Icon", Art.Get($"icons/{icon}")).Sized(size);

    /// <summary>The text of a key in the player's language; the element is named after the key.</summary>
    public static SceneObject Text(string key, TypeStyle style) => Label(key, style).With(new TextLocalize { _key = key });

    /// <summary>A label that code writes.</summary>
    public static SceneObject Label(string name, TypeStyle style, string text = "") => Node(name).With(style.CreateLabel(text));

    /// <summary>A label for what players wrote, which must never be read as tags.</summary>
    public static SceneObject PlainLabel(string name, TypeStyle style) =>
        Label(name, style).Styled<Label>(label => label.IsRich = false);

    /// <summary>A slanted bar; set the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject ProgressBar(string name, Color color, out Image fill) => Node(name,
        Shape("Track", Theme.Well with { Cut = 0, Slant = 10, Border = Theme.Line.WithAlpha(0.45f) }),
        Shape("Fill", Theme.Plate with { Cut = 0, Slant = 7, Glow = default }).Colored(color).Inset(new(6, 4)).Grab(out fill))
        .Sized(0, 26);

    /// <summary>A ring that turns while something is awaited.</summary>
    public static SceneObject Spinner(float size = 72)
    {
        var ring = new PanelShape { Round = true, Fill = Color.Clear, Border = Color.White, BorderWidth = size / 10 };
        var turning = new AnimationState("Turning", 0.9f)
        {
            Loops = true,
            Pose = (arc, t) => arc.Transform.LocalRotation = -360 * t,
        };
        return Node("Spinner",
            Shape("Ring", ring).Colored(Theme.Line.WithAlpha(0.3f)),
            Shape("Arc", ring).Colored(Theme.Teal)
                .Styled<Image>(arc => (arc.FillMode, arc.FillAmount) = (FillMode.Radial, 0.3f))
                .With(new Animator { States = [turning], Unscaled = true }))
            .Sized(size);
    }

    /// <summary>A dialog over a shade that swallows clicks. It pops up whenever it is activated.</summary>
    public static SceneObject Modal(string name, float width, params ReadOnlySpan<SceneObject> rows)
    {
        var opening = new AnimationState("Opening", 0.16f) { Pose = PoseOpening };
        var window = Column("Window", 28, rows).Padded(new(64, 48)).Sized(width, 0).Pinned(Anchor.Center)
            .On(Theme.Panel with { Fill = Theme.Panel.Fill.WithAlpha(1), FillEnd = Theme.Panel.FillEnd?.WithAlpha(1) });
        return Block(name, Theme.Ink.WithAlpha(0.72f)).WithChildren(window)
            .With(new CanvasGroup(), new Animator { States = [opening], Unscaled = true });

        static void PoseOpening(SceneObject shade, float t)
        {
            shade.Require<CanvasGroup>().Alpha = Maths.Lerp(0.3f, 1, t);
            shade.Children[0].Transform.LocalScale = new Vector2(Maths.Lerp(0.94f, 1, Ease.OutQuad(t)));
        }
    }
}
