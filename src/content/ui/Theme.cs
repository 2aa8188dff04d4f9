namespace Zorvane.Content;

/// <summary>The colours, type styles and panel shapes of every screen. Sizes are units of the 1920 × 1080 reference.</summary>
static class Theme
{
    public const float Gap = 20;
    public const float Margin = 48;
    public const float ControlHeight = 76;

    public static readonly Color Teal = Color.FromRgb(0x15E4B6);
    public static readonly Color Amber = Color.FromRgb(0xFF9D00);
    public static readonly Color Danger = Color.FromRgb(0xFF4D5E);
    public static readonly Color Text = Color.FromRgb(0xF1F5FF);
    public static readonly Color Muted = Color.FromRgb(0xA9B6E3);
    public static readonly Color Line = Color.FromRgb(0x6F82DB);
    public static readonly Color Disabled = Color.FromRgb(0x59618A);
    public static readonly Color Ink = Color.FromRgb(0x070A1C);

    public static readonly Font DisplayFont = Load("Tektur-Bold");
    public static readonly Font BodyFont = Load("Exo2-Regular");
    public static readonly Font StrongFont = Load("Exo2-SemiBold");

    /// <summary>A banner such as "Victory".</summary>
    public static readonly TypeStyle Hero = new(DisplayFont, 104, Text) { Capitals = true, Glow = Teal.WithAlpha(0.55f) };

    /// <summary>The name of a screen or dialog.</summary>
    public static readonly TypeStyle Title = new(DisplayFont, 50, Text) { Capitals = true, Glow = Teal.WithAlpha(0.35f) };

    /// <summary>The name of a section or card.</summary>
    public static readonly TypeStyle Heading = new(DisplayFont, 32, Teal) { Capitals = true };

    /// <summary>The words on a button or tab.</summary>
    public static readonly TypeStyle Action = new(DisplayFont, 30, Color.White) { Capitals = true };

    /// <summary>A figure that must be read over the battlefield.</summary>
    public static readonly TypeStyle Readout = new(DisplayFont, 34, Text) { Glow = Ink };

    public static readonly TypeStyle Strong = new(StrongFont, 30, Text);
    public static readonly TypeStyle Body = new(BodyFont, 30, Text) { Wraps = true };
    public static readonly TypeStyle Caption = new(StrongFont, 24, Muted) { Wraps = true };

    /// <summary>The glass of a window or a main area of a screen.</summary>
    public static readonly PanelShape Panel = new()
    {
        Cut = Corners.Diagonal(28),
        Fill = Color.FromRgb(0x1A2258, 0.9f),
        FillEnd = Color.FromRgb(0x0B0F2E, 0.92f),
        Border = Line.WithAlpha(0.55f),
        Accent = Teal,
    };

    /// <summary>A row or tile on a panel.</summary>
    public static readonly PanelShape Card = new()
    {
        Cut = Corners.Diagonal(14),
        Fill = Color.FromRgb(0x2B3780, 0.55f),
        FillEnd = Color.FromRgb(0x1A2258, 0.55f),
        Border = Line.WithAlpha(0.3f),
    };

    /// <summary>A dark recess: behind a control, a bar or a readout.</summary>
    public static readonly PanelShape Well = new() { Cut = Corners.Diagonal(14), Fill = Ink.WithAlpha(0.72f) };

    /// <summary>A white outline around a faint wash, to be coloured.</summary>
    public static readonly PanelShape Frame = new()
    {
        Cut = Corners.Diagonal(14),
        Fill = Color.White.WithAlpha(0.08f),
        FillEnd = Color.White.WithAlpha(0.26f),
        Border = Color.White,
    };

    /// <summary>A bright white plate, to be coloured.</summary>
    public static readonly PanelShape Plate = new()
    {
        Cut = Corners.Diagonal(14),
        FillEnd = new Color(0.72f, 0.76f, 0.8f),
        Glow = Color.White.WithAlpha(0.45f),
    };

    public static Color Lighter(Color color) => Color.Lerp(color, Color.White, 0.4f);

    public static Color Darker(Color color) => Color.Lerp(color, Ink, 0.3f);

    static Font Load(string name) => new(() => ContentFiles.Open($"fonts/{name}.ttf"));
}
