/*
 * Builds the visible half of a ship and connects it to the ship's logic. The constructor creates
 * hull, gun, shield, trail, jet and damage effects and hangs them under Root. Afterwards WireTo
 * hands the ship those parts it controls, MotionEffects supplies components for the ship's root,
 * and AimArrow makes a separate tree that the caller places beside Root. An instance belongs to
 * one ship, because these methods hand out the same objects that its Root holds.
 */
namespace Zorvane.Content;

/// <summary>The pictures and effects of one ship, under its "Visuals" child.</summary>
sealed partial class ShipVisuals
{
    // Hulls are drawn 256 pixels wide around a body of radius 100.
    public const float Pixel = Ships.Radius / 100;
    /// <summary>
    /// With Pixel at 0.7 / 100 = 0.007 this is 0.224. The gun, the aim arrow and the teleport ghost
    /// share it, so they stay in line.
    /// </summary>
    public const float GunHeight = 32 * Pixel;
    /// <summary>
    /// Comes to about 2.6 units, against 1.79 for the hull picture.
    /// </summary>
    const float ShieldWidth = 1.45f * 256 * Pixel;

    // Damage eats blotches into the paint, glowing at their rims; a teleport burns the hull away along the same noise.
    static readonly Shader HullShader = new("""
        uniform shader image;
        uniform float _Damage;
        uniform float _Teleport;
        uniform float _In;

        float hash(float2 p) { return fract(sin(dot(p, float2(12.9898, 78.233))) * 43758.5453); }

        float noise(float2 p) {
            float2 i = floor(p);
            float2 f = smoothstep(0.0, 1.0, fract(p));
            return mix(mix(hash(i), hash(i + float2(1, 0)), f.x), mix(hash(i + float2(0, 1)), hash(i + float2(1, 1)), f.x), f.y);
        }

        half4 main(float2 uv) {
            half4 c = image.eval(uv);
            float n = noise(uv * 9.0);
            float burnt = smoothstep(0.0, 0.2, _Damage * 0.6 - n);
            c.rgb = mix(c.rgb, c.rgb * 0.3, burnt) + half3(0.9, 0.3, 0.05) * c.a * burnt * (1.0 - burnt) * _Damage * 2.0;

            float front = mix(uv.y, 1.0 - uv.y, _In) * 0.6 + n * 0.4 - (_Teleport * 1.2 - 0.2);
            c.rgb = mix(half3(0.85, 0.6, 1.0) * c.a, c.rgb, smoothstep(0.0, 0.2, front));
            return min(c, c.a) * step(0.0, front);
        }
        """);

    /// <summary>
    /// The isOn flag drives the cycle Off, Rising, On, Falling. Rising and Falling leave only at
    /// their end, so a shield switched off while it rises first reaches On and then falls. The
    /// pulse in On swings between 0.965 and 1.035 and starts and ends at 1, which lets it loop and
    /// follow Rising without a jump. The states are shared by all ships, so a pose may touch only
    /// the bubble it is given.
    /// </summary>
    static readonly AnimationState[] ShieldStates =
    [
        new("Off") { Pose = (bubble, _) => Inflate(bubble, 0), Transitions = [AnimationTransition.When("isOn", "Rising")] },
        new("Rising", 0.25f)
        {
            Pose = (bubble, t) => Inflate(bubble, Ease.OutBack(t)),
            Transitions = [AnimationTransition.AtEnd("On")],
        },
        new("On", 0.7f)
        {
            Loops = true,
            Pose = (bubble, t) => Inflate(bubble, 1 + 0.035f * float.SinPi(2 * t)),
            Transitions = [AnimationTransition.When("isOn", "Falling", value: false)],
        },
        new("Falling", 0.18f)
        {
            Pose = (bubble, t) => Inflate(bubble, 1 - Ease.InQuad(t)),
            Transitions = [AnimationTransition.AtEnd("Off")],
        },
    ];

    readonly Color _color;
    readonly SceneObject _hull;
    readonly SceneObject _gun;
    readonly SceneObject _shield;
    readonly SceneObject _trail;
    /// <summary>
    /// Lies 0.56 below the centre, just inside the body's radius of 0.7. The jet hangs here, and
    /// the puffs take it as their parent.
    /// </summary>
    readonly SceneObject _feet = new("Feet") { At = new(0, -0.8f * Ships.Radius) };
    readonly SceneObject _jet;

    /// <summary>
    /// One picture name yields two sprites, the hull and the gun, whose name adds "_gun".
    /// </summary>
    public ShipVisuals(string picture, Color color)
    {
        _color = color;
        // Each ship gets its own material, so damage and teleport values do not spread to others.
        // At zero both uniforms leave the picture unchanged: nothing is burnt, and the front stays
        // at 0.2 or more. At _Teleport 1 the front is below zero everywhere and the hull is gone.
        var material = new Material(HullShader) { IdleAtZero = ["_Damage", "_Teleport"] };

        // The flip component mirrors a ship that moves right, so the picture starts out facing left.
        var hull = new SpriteRenderer { Sprite = Art.Get(picture), Width = 256 * Pixel, FlipX = true, Material = material };
        var gun = new SpriteRenderer { Sprite = Art.Get($"{picture}_gun"), Width = 256 * Pixel, SortingOrder = Order.Ship + 1 };
        // The negative scale and the renderer's FlipX cancel out at first, so the hull appears as
        // drawn until the flip component changes this transform.
        _hull = new SceneObject("Ship_Sprite") { Scaled = new(-1, 1), Components = [hull] };
        // The outer node carries position and turn, and the sprite hangs below it, so the ship can
        // aim by turning the node alone. The aim arrow starts at the same height and the same 30
        // degrees; change them together.
        _gun = new SceneObject("Gun") { At = new(0, GunHeight), Turned = 30 }.WithChildren(new SceneObject("Gun_Sprite").With(gun));
        _shield = new SceneObject("Shield").With(
            new SpriteRenderer
            {
                Sprite = Art.Get("ships/shield"),
                Width = ShieldWidth,
                Additive = true,
                SortingOrder = Order.Ship + 3,
            },
            new Animator { States = ShieldStates });
        _trail = new SceneObject("Trail").With(new TrailRenderer
        {
            Width = 0.7f,
            Seconds = 0.4f,
            WidthCurve = Curve.Linear(1, 0.1f),
            Gradient = Gradient.Linear(color.WithAlpha(0.6f), color.WithAlpha(0)),
            Additive = true,
            SortingOrder = Order.Ship - 2,
        });
        _jet = Effects.Thruster(color, 0.45f);
        _jet.IsActive = false;

        // Damage must get the same hull and gun renderers that were placed above, not new ones.
        Root = new SceneObject("Visuals")
            .WithChildren(Halo(color), _hull, _gun, _shield, _trail, _feet.WithChildren(_jet), Damage(hull, gun));
    }

    public SceneObject Root { get; }

    public Transform Gun => _gun.Transform;

    /// <summary>
    /// Fills in what the ship needs before it can aim, shoot, shield or explode. The gun offset
    /// comes to 1.094: a shot aimed straight down from the gun has to cross the whole body, which
    /// takes 0.224 + 0.7 + 0.12 = 1.044, and 0.05 is left over.
    /// </summary>
    public void WireTo(BaseShip ship)
    {
        ship._gunTransform = _gun.Transform;

        // Far enough for a shot to clear the hull in every direction.
        ship._gunOffset = GunHeight + Ships.Radius + Projectiles.Radius + 0.05f;
        // Six tenths of the way from the ship's own colour to light blue, so a shield still hints
        // at whose it is.
        ship._shieldColor = Color.Lerp(_color, Color.FromRgb(0x5CC8FF), 0.6f);
        ship._shieldSpriteRenderer = _shield.Require<SpriteRenderer>();
        ship._shieldAnimator = _shield.Require<Animator>();
        ship._trail = _trail;
        ship._shipExplosion = Explosion();
    }

    /// <summary>Points where the pilot aims. The capabilities tint its second child.</summary>
    public SceneObject AimArrow() => new("Aim")
    {
        At = new(0, GunHeight),
        Turned = 30,
        Children =
        [
            new SceneObject("Dot") { At = new(1.3f, 0), Components = [Marker("effects/path_dot", 0.2f, _color)] },
            new SceneObject("Arrow") { At = new(2.1f, 0), Components = [Marker("ships/aim_arrow", 1.4f, Color.White)] },
        ],
    };

    static SpriteRenderer Marker(string picture, float width, Color color) =>
        new() { Sprite = Art.Get(picture), Width = width, Color = color, SortingOrder = Order.Marker };

    /// <summary>
    /// Size 0 makes the bubble invisible while its object stays active, so its Animator can still
    /// react to isOn.
    /// </summary>
    static void Inflate(SceneObject bubble, float size) => bubble.Transform.LocalScale = new Vector2(size);
}
