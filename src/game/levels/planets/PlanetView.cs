namespace Zorvane.Game;

/// <summary>Creates the planet controller and finds the planets for it.</summary>
public class PlanetView : BaseView
{
    [Authored] internal PlanetStamper planetStamper = null!;

    protected List<PlanetComponent> _planets = [];

    /// <summary>Hands the controller every planet of the loaded scenes, inactive ones included.</summary>
    public void GetAllPlanets()
    {
        _planets = Scenes.FindAll<PlanetComponent>(includeInactive: true);
        foreach (var planet in _planets) planet.SetView(this);
        (__controller as PlanetController)?.SetPlanetsList(_planets);
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<PlanetController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        GetAllPlanets();
    }
}
