using Tavrik.AudioManager;

namespace Zorvane.Content;

// Buttons, tabs and toggles.
static partial class Ui
{
    const float ButtonWidth = 320;

    static StateColors FrameColors => new(Theme.Line, Theme.Teal, Theme.Darker(Theme.Teal), Theme.Disabled.WithAlpha(0.5f));

    static StateColors TextColors => new(Theme.Text, Color.White, Theme.Teal, Theme.Disabled);

    /// <summary>The bright button for the main action of a screen; teal unless given a colour.</summary>
    public static SceneObject PrimaryButton(string name, string key, string? icon = null, Color? color = null)
    {
        var caption = ButtonCaption(key, icon);
        return Node(name, caption).On(Theme.Plate).Grab(out Image plate).Sized(ButtonWidth, Theme.ControlHeight)
            .Clickable([new(plate, PlateColors(color ?? Theme.Teal)), .. TintsOf(caption, StateColors.Always(Theme.Ink))]);
    }

    /// <summary>The outlined button for every other action.</summary>
    public static SceneObject Button(string name, string key, string? icon = null) =>
        OutlinedButton(name, ButtonCaption(key, icon)).Sized(ButtonWidth, Theme.ControlHeight);

    public static SceneObject IconButton(string name, string icon, float size = Theme.ControlHeight) =>
        OutlinedButton(name, Icon(icon, size * 0.56f)).Sized(size);

    /// <summary>Bare words that can be clicked.</summary>
    public static SceneObject LinkButton(string name, string key) =>
        Text(key, Theme.Caption with { Color = Color.White, Wraps = false }).Named(name).Sized(0, 44)
            .Styled<Label>(label => label.TakesHits = true).Grab(out Label text)
            .Clickable(new StateTint(text, new(Theme.Teal, Color.White, Theme.Darker(Theme.Teal), Theme.Disabled)));

    /// <summary>A card that is a button as a whole.</summary>
    public static SceneObject CardButton(string name, params ReadOnlySpan<SceneObject> children) =>
        Card(name, children).WithChildren(Highlight(out var highlight)).Clickable(highlight);

    /// <summary>A card that is a toggle as a whole, framed in amber while it is on.</summary>
    public static SceneObject CardToggle(string name, params ReadOnlySpan<SceneObject> children) =>
        Card(name, children).WithChildren(Highlight(out var highlight))
            .Switchable(highlight with { WhenOn = PlateColors(Theme.Amber) }).SoundingWhenChosen();

    /// <summary>A toggle that looks like a tab; put several in a row that is <c>Exclusive</c>.</summary>
    public static SceneObject Tab(string name, string key, string? icon = null)
    {
        var caption = ButtonCaption(key, icon);
        var wash = Theme.Frame with { Cut = new(14, 14, 0, 0), FillEnd = Color.White.WithAlpha(0.4f), Border = default };
        var idle = new StateColors(Theme.Line.WithAlpha(0.4f), Theme.Line, Theme.Teal, Theme.Disabled.WithAlpha(0.2f));
        var chosen = PlateColors(Theme.Teal);

        return Node(name, Shape("Underline", new()).Along(Anchor.Bottom, 4).Grab(out Image underline), caption)
            .On(wash).Grab(out Image face).Sized(260, Theme.ControlHeight)
            .Switchable([
                new(face, idle, chosen),
                new(underline, idle, chosen),
                .. TintsOf(caption, TextColors with { Normal = Theme.Muted }, TextColors)])
            .SoundingWhenChosen();
    }

    /// <summary>A tick box with its text beside it.</summary>
    public static SceneObject Toggle(string name, string key, bool isOn = false)
    {
        var box = Node("Box", Icon("check", 32).Grab(out Image check)).On(Theme.Frame with { Cut = Corners.Diagonal(9) })
            .Sized(44);
        var text = Text(key, Theme.Strong with { Color = Color.White }).Aligned(Anchor.Left);
        return Row(name, 16, box, text).Aligned(Anchor.Left).With(new Image { Color = Color.Clear }).Sized(0, 56)
            .Switchable(
                new(box.Require<Image>(), FrameColors, PlateColors(Theme.Teal)),
                new(check, StateColors.Always(Color.White.WithAlpha(0)), TextColors),
                new(text.Require<Label>(), TextColors))
            .Styled<Toggle>(toggle => toggle.IsOn = isOn)
            .With(new SfxToogleAudio());
    }

    /// <summary>Makes any element with a graphic that takes hits a button.</summary>
    public static SceneObject Clickable(this SceneObject element, params StateTint[] tints) =>
        element.With(new Button { Tints = tints }, new SfxButtonAudio());

    /// <summary>Gives a button another sound than the generic click.</summary>
    public static SceneObject Sounding(this SceneObject button, string eventPath) =>
        button.Styled<SfxButtonAudio>(sound => sound._eventPath = eventPath);

    /// <summary>Makes any element with a graphic that takes hits a toggle, without a sound.</summary>
    public static SceneObject Switchable(this SceneObject element, params StateTint[] tints) =>
        element.With(new Toggle { Tints = tints });

    /// <summary>The four looks of something white that should show in one colour.</summary>
    public static StateColors PlateColors(Color color) => new(color, Theme.Lighter(color), Theme.Darker(color), Theme.Disabled);

    static SceneObject SoundingWhenChosen(this SceneObject toggle)
    {
        var sound = toggle.Add(new SfxPlayAudio { eventPath = AUDIO_CONSTANTS.SFX_UI_Button_Tab, onChange = true });
        return toggle.OnToggle(sound, (played, _) => played.OnValueChanged());
    }

    static SceneObject OutlinedButton(string name, SceneObject caption) =>
        Node(name, Shape("Frame", Theme.Frame).Grab(out Image frame), caption).On(Theme.Well)
            .Clickable([new(frame, FrameColors), .. TintsOf(caption, TextColors)]);

    static SceneObject ButtonCaption(string key, string? icon)
    {
        var text = Text(key, Theme.Action).Named("Text");
        return (icon is null ? text : Row("Caption", 14, Icon(icon, 36), text)).Inset(new(20, 4));
    }

    static SceneObject Highlight(out StateTint tint)
    {
        var outline = Theme.Frame with { Fill = new(1, 1, 1, 0), FillEnd = new(1, 1, 1, 0.14f), BorderWidth = 3 };
        var element = Shape("Highlight", outline).Floating();
        tint = new(element.Require<Image>(), FrameColors with { Normal = Theme.Teal.WithAlpha(0) });
        return element;
    }

    static IEnumerable<StateTint> TintsOf(SceneObject element, StateColors colors, StateColors? whenOn = null) =>
        element.GetAllInChildren<Graphic>(includeInactive: true).Select(graphic => new StateTint(graphic, colors, whenOn));
}
