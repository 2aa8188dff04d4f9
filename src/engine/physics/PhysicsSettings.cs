namespace Zorvane.Engine;

/// <summary>What holds for all physics worlds of the current application.</summary>
public sealed class PhysicsSettings
{
    static readonly PerApplication<PhysicsSettings> OfApplication = new(() => new PhysicsSettings());

    public static PhysicsSettings Current => OfApplication.Value;

    /// <summary>Whether the engine steps every open scene's world once per physics step; otherwise scripts must.</summary>
    public bool StepsAutomatically { get; set; } = true;

    /// <summary>An acceleration of all dynamic bodies.</summary>
    public Vector2 Gravity { get; set; }

    internal void StepOpenScenes()
    {
        if (!StepsAutomatically) return;
        for (var i = 0; i < Scenes.Open.Count; i++) Scenes.Open[i].Physics.Step(Time.FixedStep);
    }
}
