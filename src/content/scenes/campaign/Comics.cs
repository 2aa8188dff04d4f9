/*
 * Lays out comic pages and the panels on them. Panel builds a picture that starts invisible, and
 * Page puts the panels together with a hidden Continue button and a ComicSequencer that knows them
 * all. Opening and Ending are handed to the level's cinema by LevelScreens, while Prologue wires
 * its page to a FirstGameIntro by itself.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The campaign's comic pages. A panel's picture is not drawn, and so not rasterised, until it is shown.</summary>
static class Comics
{
    public const float PanelSeconds = 0.8f;
    public const float SecondsBetweenPanels = 3.5f;

    /// <summary>Long enough never to take a page from somebody who is still reading it.</summary>
    public const float UntilDismissed = 3600;

    /// <summary>Three panels and the level's name.</summary>
    public static SceneObject Opening(Mission mission) => Page("Opening",
        Panel($"{mission.Key}_1", new(-446, 262), 868),
        Panel($"{mission.Key}_2", new(446, 262), 868),
        Panel($"{mission.Key}_3", new(0, -250), 868),
        Ui.Column("Heading", 4,
            Ui.Label("Number", Theme.Heading, Localization.Format("mission_number", (int)mission.Level)),
            Ui.Text($"{mission.Key}_name", Theme.Title with { Wraps = true })).Sized(440, 0).Pinned(Anchor.Center, -690, -250));

    public static SceneObject Ending() => Page("Ending",
        Panel("ending_1", new(-420, 240), 960),
        Panel("ending_2", new(330, -110), 1100));

    public static SceneObject SkipButton() => Ui.Button("Skip", "comic_skip", "skip").Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Skip)
        .Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

    /// <summary>The page that greets a newcomer in front of <paramref name="menu"/>.</summary>
    public static SceneObject Prologue(SceneObject menu, out FirstGameIntro intro)
    {
        // The key picks the caption, comic_prologue, while the last argument replaces the picture
        // that would otherwise come from comics/prologue.
        var page = Page("Page", Panel("prologue", new(0, 56), 1480, "modes/campaign")).Grab(out ComicSequencer comic);
        var prologue = Ui.Block("Prologue", Theme.Ink).WithChildren(page);
        intro = new FirstGameIntro
        {
            _introPanel = prologue.RectTransform,
            _mainPanel = menu.RectTransform,
            _skipButton = comic.nextButton,
            _comicSequence = comic,
            beforeHideDelay = UntilDismissed,
            _animationTime = 0.6f,
        };

        // The intro uses the page's own Continue button as its skip button, so one click there
        // ends the comic.
        comic.nextButton.Clicked.Bind(intro, seen => seen.endOfComic());
        return prologue;
    }

    /// <summary>
    /// Width decides the rest: the height follows at 16 to 9, so 868 gives about 488, and captions
    /// grow from 27 to 32 on panels wider than 1000.
    /// </summary>
    public static SceneObject Panel(string key, Vector2 at, float width, string? picture = null)
    {
        var caption = Ui.Column("Caption", 0, Ui.Text($"comic_{key}", Theme.Body with { Size = width > 1000 ? 32 : 27 }))
            .Padded(new(22, 10)).With(new Image { Color = Theme.Ink.WithAlpha(0.82f) }).Sized(width, 0).Pinned(Anchor.Bottom);
        var frame = Ui.Shape("Frame", new() { Fill = Color.Clear, Border = Theme.Text, BorderWidth = 4 });

        // Two things hide the panel: the disabled image, which keeps the picture from being drawn,
        // and the group's zero alpha, which hides the caption and frame too. Both must be undone
        // to show it.
        return Ui.Picture(key, Art.Get(picture ?? $"comics/{key}")).Styled<Image>(image => image.Enabled = false)
            .WithChildren(caption, frame).Sized(width, width * 9 / 16).Pinned(Anchor.Center, at.X, at.Y)
            .With(new CanvasGroup { Alpha = 0 }, new FromAlphaGroup(), new FromPosition { _deltaPosition = new(90, 0) })
            .With(new UI_CinematicItem());
    }

    static SceneObject Page(string name, params ReadOnlySpan<SceneObject> parts)
    {
        var next = Ui.PrimaryButton("Continue", "comic_continue", "next").Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Next)
            .Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin).Grab(out Button button).Hidden();
        var page = Ui.Node(name, [.. parts, next]);
        // The items are collected from the finished tree, so a panel takes part just by being on
        // the page. The opening's heading carries no UI_CinematicItem and stays outside the
        // sequence.
        return page.With(new ComicSequencer { items = [.. page.GetAllInChildren<UI_CinematicItem>()], nextButton = button });
    }
}
