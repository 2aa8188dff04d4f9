namespace Zorvane.Content;

/// <summary>The shaders that the game asks for by name.</summary>
static class Shaders
{
    public static readonly Asset<Shader> Fade = new(CameraFade.ShaderId, () => new Shader("half4 main(float2 at) { return half4(1); }"));
}
