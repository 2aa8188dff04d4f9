/*
 * Builds the title picture from UI nodes placed around the centre of their parent, then animates
 * the shot between the ships. Duel assembles everything once, and from then on the looping
 * Animator calls PoseVolley with the elapsed share of the volley. The dots and the shot both take
 * their places from PointAt, so they share one curve.
 */
namespace Zorvane.Content;

/// <summary>The left half of the title screens: the logo over two ships, one lobbing shots at the other.</summary>
static class TitleArt
{
    const float AtmosphereScale = 1.25f;
    const int PathDots = 24;
    const float VolleySeconds = 3.6f;

    // The shares of a volley at which the shot lands and the flash is over.
    const float Impact = 0.6f;
    /// <summary>
    /// Of the 3.6 seconds, the flight takes 2.16 and the flash 0.65; for the last 0.79 nothing of
    /// the volley shows. Calm must stay above Impact, as PoseVolley divides by their difference.
    /// </summary>
    const float Calm = 0.78f;

    /// <summary>
    /// Start, two control points and end. The ends are not derived from the ships' places in Duel,
    /// so moving a ship means moving its end as well.
    /// </summary>
    static readonly Vector2[] Path = [new(-462, 80), new(-320, 215), new(-20, 140), new(-52, -178)];

    /// <summary>A frame of the reference size in the middle of the screen, so the composition holds on any monitor.</summary>
    public static SceneObject Frame(params ReadOnlySpan<SceneObject> children) =>
        Ui.Node("Frame", children).Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

    public static SceneObject Duel() => Ui.Node("Title art",
        Place(Ui.Picture("Logo", Art.Get("ui/logo")).Sized(980, 216), new(-370, 385)),
        Place(Ui.Text("title_tagline", Theme.Heading with { Size = 30, Glow = Theme.Ink }).Sized(980, 50), new(-370, 250)),
        Planet("moon_a2", 0xB8C4E0, new(-860, 110), diameter: 84),
        Planet("oen_babalia", 0x4FD8FF, new(-640, -370), diameter: 540),
        Planet("oen_danbar", 0xFFB454, new(-10, -376), diameter: 230),
        Place(Ship("prophet_01", 250, gunAngle: 58), new(-548, -22), -15),
        Place(Ship("oen_01", 140, gunAngle: 40, facesLeft: true), new(-47, -212), 13),
        Ui.Node("Path", [.. Enumerable.Range(1, PathDots).Select(Dot)]),
        Volley());

    public static SceneObject Ship(string skin, float size, float gunAngle, bool facesLeft = false)
    {
        var gun = Ui.Picture("Gun", Art.Get($"ships/{skin}_gun")).Sized(size, size * 96 / 256);
        var hull = Ui.Picture("Hull", Art.Get($"ships/{skin}")).WithChildren(Place(gun, new(0, size / 8), gunAngle));
        // Mirroring the hull mirrors the gun inside it, so gunAngle is given as for a ship facing
        // right. The outer node stays unmirrored, which keeps the tilt that Place gives it as
        // written.
        hull.Transform.LocalScale = new Vector2(facesLeft ? -1 : 1, 1);
        return Ui.Node("Ship", hull).Sized(size);
    }

    public static SceneObject Planet(string kind, uint atmosphere, Vector2 at, float diameter) => Place(Ui.Node(kind,
        Ui.Picture("Atmosphere", Art.Get("planets/atmosphere")).Sized(diameter * AtmosphereScale)
            .Colored(Color.FromRgb(atmosphere)),
        Ui.Picture("Surface", Art.Get($"planets/{kind}"))).Sized(diameter), at);

    static SceneObject Place(SceneObject element, Vector2 at, float angle = 0)
    {
        element.Pinned(Anchor.Center, at.X, at.Y).Transform.LocalRotation = angle;
        return element;
    }

    /// <summary>
    /// With indices 1 to 24 the dots lie from 1/26 to 24/26 of the curve, which leaves both ends
    /// free.
    /// </summary>
    static SceneObject Dot(int index) => Place(
        Ui.Picture("Dot", Art.Get("effects/path_dot")).Sized(22).Colored(Theme.Teal.WithAlpha(0.75f)),
        PointAt(index / (PathDots + 2f)));

    /// <summary>
    /// PoseVolley relies on this order: child 0 is the shot, and every later child is part of the
    /// burst.
    /// </summary>
    static SceneObject Volley() => Ui.Node("Volley",
        Place(Ui.Picture("Shot", Art.Get("projectiles/prophet_main")).Sized(150, 75), Path[0]),
        Place(Ui.Picture("Glow", Art.Get("effects/glow")).Sized(340).Colored(Theme.Amber), Path[^1]),
        Place(Ui.Picture("Flash", Art.Get("effects/star_flash")).Sized(240), Path[^1]))
        .With(new Animator { States = [new("Firing", VolleySeconds) { Loops = true, Pose = PoseVolley }], Unscaled = true });

    static void PoseVolley(SceneObject volley, float t)
    {
        var flown = Maths.Clamp01(t / Impact);
        // The second sample is not clamped: at the end it reads 1.01, just past the curve, so the
        // heading never shrinks to a zero vector without direction.
        var heading = PointAt(flown + 0.01f) - PointAt(flown);
        var shot = volley.Children[0];
        shot.RectTransform.AnchoredPosition = PointAt(flown);
        shot.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        SetAlpha(shot, t < Impact ? Maths.Clamp01(flown * 12) : 0);

        // At t = 0.69 burst is 0.5, so the glow and the flash are at half alpha while they grow
        // from half to full size.
        var burst = Maths.Clamp01((t - Impact) / (Calm - Impact));
        for (var i = 1; i < volley.Children.Count; i++)
        {
            volley.Children[i].Transform.LocalScale = new Vector2(0.5f + Ease.OutQuad(burst) / 2);
            SetAlpha(volley.Children[i], t < Impact ? 0 : 1 - burst);
        }
    }

    static void SetAlpha(SceneObject picture, float alpha)
    {
        var image = picture.Require<Image>();
        image.Color = image.Color.WithAlpha(alpha);
    }

    /// <summary>A point of the cubic Bézier curve that the shot follows.</summary>
    static Vector2 PointAt(float t)
    {
        var u = 1 - t;
        return u * u * u * Path[0] + 3 * u * u * t * Path[1] + 3 * u * t * t * Path[2] + t * t * t * Path[3];
    }
}
