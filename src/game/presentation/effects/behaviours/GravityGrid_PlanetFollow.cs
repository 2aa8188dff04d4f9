namespace Zorvane.Game;

/// <summary>Tells the shader of a grid where a planet dents it, and how deeply.</summary>
public sealed class GravityGrid_PlanetFollow : Component
{
    const float planet1G = -0.5f;

    [Authored] internal Transform planet1 = null!;
    [Authored] internal Transform grid_planet1 = null!;

    Renderer render = null!;

    protected override void OnFirstFrame()
    {
        render = Require<Renderer>();
        grid_planet1.Position = planet1.Position;
        grid_planet1.Object.SetParent(null);
    }

    protected override void EachFrame() =>
        render.OwnMaterial.SetVector("_Planet1", new Vector4(Transform.ToLocal(grid_planet1.Position), planet1G, 0));
}
