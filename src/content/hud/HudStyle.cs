namespace Zorvane.Content;

/// <summary>The colours, type and small pieces that the parts of the match HUD share.</summary>
static class HudStyle
{
    public const float Edge = 24;

    public static readonly Color Health = Color.FromRgb(0x3DDC84);
    public static readonly Color Heat = Theme.Amber;
    public static readonly Color Shield = Color.FromRgb(0x5CC8FF);
    public static readonly Color Special = Color.FromRgb(0xC58CFF);

    /// <summary>Lighter than a menu's panel, so that the battle shows through.</summary>
    public static readonly PanelShape Glass = Theme.Panel with
    {
        Cut = Corners.Diagonal(16),
        Fill = Color.FromRgb(0x141B4A, 0.72f),
        FillEnd = Color.FromRgb(0x090C26, 0.8f),
    };

    public static readonly TypeStyle Small = new(Theme.StrongFont, 20, Theme.Muted) { Capitals = true };

    static readonly TypeStyle KeyType = new(Theme.DisplayFont, 22, Theme.Text) { Capitals = true };

    static readonly PanelShape KeyShape =
        new() { Cut = 5, Fill = Color.FromRgb(0x2B3780), FillEnd = Color.FromRgb(0x141B4A), Border = Theme.Line };

    /// <summary>The picture of a key, as a reminder of a shortcut.</summary>
    public static SceneObject KeyCap(string key) => KeyCap(Ui.Label("Key", KeyType, key), 32);

    public static SceneObject SpaceKeyCap() => KeyCap(Ui.Text("hud_key_space", KeyType with { Size = 18 }), 96);

    static SceneObject KeyCap(SceneObject label, float width) =>
        Ui.Shape("KeyCap", KeyShape).WithChildren(label).Sized(width, 32);
}
