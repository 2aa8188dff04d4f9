/*
 * Lays out a carousel of five fixed slots and the planet buttons that move between them. Menu
 * creates the slots and hands them to UI_CarouselMenu; PlanetButton is the template whose tweens
 * hold a colour, size or position for the slots. The outermost slots are where planets turn
 * invisible.
 */
namespace Zorvane.Content;

/// <summary>A row of planets that turns, three of them in view. It needs at least five buttons.</summary>
static class Carousel
{
    const float SlotDistance = 470;
    const float PlanetSize = 400;
    const float SideScale = 0.55f;

    public static readonly Asset<SceneObject> PlanetButton = new("CarouselPlanet", BuildPlanetButton);

    /// <summary>The menu with its five slots; add <see cref="PlanetButton"/> under it.</summary>
    public static SceneObject Menu(string name)
    {
        // The slots follow the enum's numeric order, and the indices below rely on it. They run
        // from right to left: with consecutive values x is 940, 470, 0, -470 and -940.
        var slots = Enum.GetValues<CarouselButtonStatus>()
            .Select(slot => Ui.Node($"{slot}").Pinned(Anchor.Center, (CarouselButtonStatus.center - slot) * SlotDistance))
            .ToArray();

        // The width of 1410 covers three slots; the hidden ones at 940 either way lie outside it.
        return Ui.Node(name, slots).Sized(3 * SlotDistance, PlanetSize + 160).With(new UI_CarouselMenu
        {
            _rightHide = slots[0].RectTransform,
            _rightShow = slots[1].RectTransform,
            _center = slots[2].RectTransform,
            _leftShow = slots[3].RectTransform,
            _leftHide = slots[4].RectTransform,
        });
    }

    static SceneObject BuildPlanetButton()
    {
        // The last colour has alpha 0, so a planet fades out on its way to a hidden slot. Side
        // planets shrink to 0.55 of 400, which is 220.
        var (side, dim, gone) = (new Vector2(SideScale), new Color(0.55f, 0.58f, 0.75f), new Color(0.3f, 0.3f, 0.5f, 0));
        var colors = new TweenUIColor
        {
            _center = Color.White,
            _leftShow = dim,
            _rightShow = dim,
            _leftHide = gone,
            _rightHide = gone,
        };
        var planet = Ui.Picture("Planet").Grab(out Image picture).With(colors);
        // Hangs below the planet: its bottom is 76 under the button's edge and it is 64 high,
        // which leaves a gap of 12.
        var caption = Ui.Label("Name", Theme.Title with { Size = 44 }).Sized(560, 64).Pinned(Anchor.Bottom, 0, -76)
            .Grab(out Label name);

        var button = Ui.Node("CarouselPlanet", planet, caption).Sized(PlanetSize);
        // Position and size tweens sit on the button and so carry the caption along, while the
        // colour tween sits on the planet. That is why _elements names both.
        return button.With(
            new TweenUIPosition { _getTransformsFromCarouselParent = true },
            new TweenUISize { _center = Vector2.One, _leftShow = side, _rightShow = side },
            new UI_CarouselButtonTweener { _planetImage = picture, _planetName = name, _elements = [button, planet] });
    }
}
