using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// A small program in Skia's shading language that colours a picture. Its <c>main</c> gets coordinates from (0, 0) at the
/// top left to (1, 1) and returns premultiplied colour. It may declare <c>uniform shader image</c> for the picture,
/// <c>uniform float time</c>, and float uniforms named like the parameters of its materials; those never set are 0.
/// </summary>
public sealed partial class Shader
{
    readonly string _source;
    readonly Lazy<SKRuntimeEffect> _effect;

    public Shader(string source)
    {
        _source = source;
        _effect = new(() => SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidDataException($"A shader is invalid: {errors}"));
    }

    internal SKRuntimeEffect Effect => _effect.Value;

    /// <summary>Each number or vector that the program declares, with a zero of its length.</summary>
    internal (string Name, float[] Zero)[] Inputs => field ??=
    [
        .. from declaration in Declaration().Matches(_source)
           let length = declaration.Groups["length"].Success ? declaration.Groups["length"].Value[0] - '0' : 1
           from name in declaration.Groups["name"].Captures
           select (name.Value, new float[length]),
    ];

    [GeneratedRegex(@"uniform\s+(float|half)(?<length>[234])?(,?\s+(?<name>\w+))+\s*;")]
    private static partial Regex Declaration();
}
