namespace Zorvane.Game;

/// <summary>Knows the scene's planets and the stamper that cuts them.</summary>
public class PlanetController : BaseController
{
    List<PlanetComponent> _planets = [];

    public event Action<List<PlanetComponent>>? OnPlanetCreated;

    /// <summary>A new list of the planets on active objects, destroyed ones included.</summary>
    public List<PlanetComponent> Planets => _planets.FindAll(IsPresent);

    public PlanetStamper PlanetStamper => View.planetStamper;

    PlanetView View => (PlanetView)__view;

    public void SetPlanetsList(List<PlanetComponent> planets) => _planets = planets;

    /// <summary>A routine that looks for planets anew after two frames' time.</summary>
    public IEnumerator<Wait> UpdatePlanets()
    {
        yield return Wait.Seconds(2 * Time.FrameSeconds);

        View.GetAllPlanets();
        OnPlanetCreated?.Invoke(_planets);
    }

    /// <summary>
    /// The nearest point on the circles of <see cref="Planets"/>, without allocating; zero when there are none.
    /// </summary>
    public Vector2 GetNearestSurfacePoint(Vector2 target, out Vector2 normal)
    {
        Span<Circle> circles = stackalloc Circle[_planets.Count];
        var count = 0;
        foreach (var planet in _planets)
        {
            // A destroyed planet stays listed, but has no surface to stand upright on.
            if (IsPresent(planet) && planet.Enabled) circles[count++] = new Circle(planet.Center, planet.radius);
        }

        return Circle.GetNearestSurfacePointFromTarget(target, out normal, circles[..count]);
    }

    static bool IsPresent(PlanetComponent planet) => planet.Exists() && planet.Object.IsActiveInHierarchy;
}
