/*
 * Checks what reaches the screen by reading single pixels at world positions. Svg makes test
 * sprites from shapes, Showing opens a game with a camera on black plus the given objects, and
 * ColorAt maps a world point through the main camera to a pixel. Changes to renderers, materials
 * and the camera show at the next reading without a step, whereas destroyed objects and trails
 * need one. The last test draws the whole content instead.
 */
using System.Text;

namespace Zorvane.Tests;

public sealed class DrawingTests
{
    // Red above green on the left, blue on the right.
    static readonly Sprite Flag = Svg("""
        <rect width="50" height="50" fill="#F00"/><rect y="50" width="50" height="50" fill="#0F0"/>
        <rect x="50" width="50" height="100" fill="#00F"/>
        """);

    static readonly Sprite Square = Svg("""<rect width="100" height="100" fill="#FFF"/>""");

    [Theory]
    [InlineData(0, 1, false, -1, 1)]
    [InlineData(90, 1, false, -1, -1)]
    [InlineData(0, -1, false, 1, 1)]
    [InlineData(0, 1, true, -1, -1)]
    public void A_sprite_stands_upright_and_follows_its_pose(float turn, float scaleX, bool flipY, float redX, float redY)
    {
        var renderer = new SpriteRenderer { Sprite = Flag, Width = 4, FlipY = flipY };
        using var game = Showing(
            new SceneObject("Flag") { At = new(3, 1), Turned = turn, Scaled = new(scaleX, 1) }.With(renderer));

        Assert.Equal(Color.Red, ColorAt(game, new(3 + redX, 1 + redY)));
        // The sprite is 4 wide around x 3 and so ends at 5, which leaves this point just outside.
        Assert.Equal(Color.Black, ColorAt(game, new(5.2f, 1)));
    }

    [Fact]
    public void Order_layers_and_blending_decide_what_is_seen()
    {
        var front = new SpriteRenderer { Sprite = Square, Color = Color.Red, SortingOrder = 1 };
        var back = new SpriteRenderer { Sprite = Square, Color = Color.Blue };
        // The front object comes first in the scene, so only its higher sorting order can put it
        // on top.
        using var game = Showing(
            new SceneObject("Front") { Layer = Layers.Item }.With(front), new SceneObject("Back").With(back));
        Assert.Equal(Color.Red, ColorAt(game, default));

        front.Additive = true;
        // Added to the blue behind it, red gives magenta.
        Assert.Equal(new Color(1, 0, 1), ColorAt(game, default));

        // The mask now leaves out the Item layer and with it the front sprite.
        Camera.Main!.CullingMask = Layer.Default;
        Assert.Equal(Color.Blue, ColorAt(game, default));

        back.Object.Destroy();
        Assert.Equal(Color.Black, ColorAt(game.Step(), default));
    }

    [Fact]
    public void A_shader_reads_the_picture_and_the_parameters_of_its_own_material()
    {
        var shared = new Material(new Shader("""
            uniform shader image;
            uniform float _Swap;
            half4 main(float2 at) { return mix(image.eval(at), image.eval(at).gbra, _Swap); }
            """));
        var changed = new SpriteRenderer { Sprite = Flag, Width = 2, Material = shared };
        var other = new SpriteRenderer { Sprite = Flag, Width = 2, Material = shared };
        using var game = Showing(
            new SceneObject("Changed").With(changed), new SceneObject("Other") { At = new(3, 0) }.With(other));

        // Both renderers share one material, so the change must stay with the first. A name that
        // the shader lacks is passed over without an error.
        changed.OwnMaterial.SetFloat("_Swap", 1).SetFloat("_Unknown", 1);

        // The swizzle gbra turns red (1, 0, 0) into (0, 0, 1), so the red quarter appears blue
        // here and stays red on the other sprite.
        Assert.Equal(Color.Blue, ColorAt(game, new(-0.5f, 0.5f)));
        Assert.Equal(Color.Red, ColorAt(game, new(2.5f, 0.5f)));
    }

    [Fact]
    public void A_parameter_that_was_never_set_is_zero_whatever_was_drawn_before()
    {
        var shader = new Shader("""
            uniform float4 _Before, _Tint;
            uniform float _Red;
            half4 main(float2 at) { return half4(_Red + _Tint.r + _Before.r, 1, 0, 1); }
            """);
        // Sets all three parameters so that values exist which could leak into the next material
        // of the same shader. Their sum of 3 is clipped to 1, and with green at 1 that shows
        // yellow.
        var set = new Material(shader).SetFloat("_Red", 1).SetColor("_Tint", Color.Red).SetColor("_Before", Color.Red);
        var renderer = new SpriteRenderer { Sprite = Square, Material = set };
        using var game = Showing(new SceneObject("Square").With(renderer));
        Assert.Equal(new Color(1, 1, 0), ColorAt(game, default));

        renderer.Material = new Material(shader);
        Assert.Equal(Color.Green, ColorAt(game, default));
    }

    [Fact]
    public void A_trail_lies_where_its_object_has_been_until_its_time_is_up()
    {
        var shot = new SceneObject("Shot")
            .With(new TrailRenderer { Width = 1, Seconds = 0.5f, Gradient = new((0, Color.Green)) });
        using var game = Showing(shot);

        // One jump of 4 units has to leave a trail over the whole way, so its middle at x 2 is
        // covered although the object never stopped there.
        shot.Transform.Position = new Vector2(4, 0);
        Assert.Equal(Color.Green, ColorAt(game.Step(), new(2, 0)));
        Assert.Equal(Color.Black, ColorAt(game.Run(0.6f), new(2, 0)));
    }

    [Fact]
    public void What_physics_moves_at_50_Hz_is_drawn_in_even_steps_at_60()
    {
        var body = new SceneObject("Body").With(new Mover()).WithChildren(new SceneObject("Picture"));
        using var game = Showing(body);
        game.FrameSeconds = 1 / 60f;

        // Twelve frames at 60 Hz last as long as ten physics steps at 50 Hz, so some frames run no
        // step. The drawn position must still advance by 6 / 60 = 0.1 each time, though a step
        // moves the body by 0.12.
        for (var frame = 0; frame < 12; frame++)
        {
            // Reads the child, because the smoothing of a moving parent has to carry over to what
            // hangs below it.
            var before = body.Children[0].Transform.DrawnPosition.X;
            game.Step();
            Assert.Equal(Mover.Speed / 60, body.Children[0].Transform.DrawnPosition.X - before, 1e-3f);
        }
    }

    [Fact]
    public void Every_picture_of_the_content_can_be_drawn()
    {
        foreach (var sprite in Art.All)
        {
            using var pixels = sprite.ToBitmap(32);
            // A single pixel that isn't fully transparent is enough, so this catches empty
            // pictures but not wrong ones.
            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"{sprite} is blank.");
        }
    }

    /// <summary>
    /// Shapes are placed on a canvas of 100 by 100 whose y axis points down, as SVG has it. The
    /// sprite gets a function that opens a new stream at each call, so it can be read more than
    /// once.
    /// </summary>
    static Sprite Svg(string shapes) => new("test", () => new MemoryStream(
        Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{shapes}</svg>""")));

    static TestGame Showing(params SceneObject[] objects) =>
        TestGame.With(() => [new SceneObject("Camera").With(new Camera { Background = Color.Black }), .. objects]);

    static Color ColorAt(TestGame game, Vector2 world) => game.ColorAt(Camera.Main!.WorldToScreen(world));

    sealed class Mover : Component
    {
        public const float Speed = 6;

        /// <summary>
        /// In a physics step the frame time is the length of that step, 0.02 s, so the speed holds
        /// whatever the drawing rate.
        /// </summary>
        protected override void EachPhysicsStep() => Transform.Position += new Vector2(Speed * Time.FrameSeconds, 0);
    }
}
