using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// A small program in Skia's shading language that colours a picture. Its <c>main</c> gets coordinates from (0, 0) at the
/// top left to (1, 1) and returns premultiplied colour. It may declare <c>uniform shader image</c> for the picture,
/// <c>uniform float time</c>, and float uniforms named like the parameters of its materials.
/// </summary>
public sealed class Shader(string source)
{
    readonly Lazy<SKRuntimeEffect> _effect = new(() =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidDataException($"A shader is invalid: {errors}"));

    internal SKRuntimeEffect Effect => _effect.Value;
}
