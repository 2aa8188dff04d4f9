using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// A tint and an optional shader with named parameters. Clones share it; <see cref="Copy"/> makes a separate one.
/// </summary>
public sealed class Material(Shader? shader = null)
{
    const string ImageInput = "image";
    const string TimeInput = "time";

    readonly Dictionary<string, float[]> _parameters = [];

    public Shader? Shader { get; } = shader;

    /// <summary>Multiplies whatever is drawn with this material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The shader leaves the picture as it is while all these float parameters are 0, so it is skipped then.
    /// </summary>
    public string[] IdleAtZero { get; init; } = [];

    /// <summary>Whether drawing has to run the shader.</summary>
    internal bool Shades
    {
        get
        {
            foreach (var name in IdleAtZero)
            {
                if (GetFloat(name) != 0) return Shader is not null;
            }

            return Shader is not null && IdleAtZero.Length == 0;
        }
    }

    public Material SetFloat(string name, float value) => Set(name, [value]);

    public Material SetColor(string name, Color value) => Set(name, [value.R, value.G, value.B, value.A]);

    public Material SetVector(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    public float GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value[0] : 0;

    public Material Copy()
    {
        var copy = new Material(Shader) { Color = Color, IdleAtZero = IdleAtZero };
        foreach (var (name, value) in _parameters) copy.Set(name, value);
        return copy;
    }

    /// <summary>The shader with the present parameters, laid over a rectangle of the canvas. The caller disposes it.</summary>
    internal SKShader CreateShader(SKImage? image, SKRect area)
    {
        var effect = Shader!.Effect;
        using var uniforms = new SKRuntimeEffectUniforms(effect);

        // The library hands out uncleared memory, so every input must be written.
        foreach (var (name, zero) in Shader.Inputs)
        {
            var value = _parameters.GetValueOrDefault(name, zero);
            uniforms[name] = value.Length == 1 ? (SKRuntimeEffectUniform)value[0] : value;
        }

        if (uniforms.Contains(TimeInput)) uniforms[TimeInput] = Time.UnscaledNow;

        using var picture = image is null ? SKShader.CreateColor(SKColors.White) : OverUnitSquare(image);
        using var children = new SKRuntimeEffectChildren(effect);
        if (children.Contains(ImageInput)) children[ImageInput] = picture;

        return effect.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
    }

    static SKShader OverUnitSquare(SKImage image)
    {
        var shrink = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sprite.Sampling, shrink);
    }

    Material Set(string name, ReadOnlySpan<float> value)
    {
        if (_parameters.TryGetValue(name, out var stored) && stored.Length == value.Length) value.CopyTo(stored);
        else _parameters[name] = value.ToArray();
        return this;
    }
}
