using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The air of one planet, heard while the camera looks at it.</summary>
public sealed class SfxChangePlanetAudio : Component, ITriggerListener
{
    public const string PARAMETER_PLANETS = "Planets";

    [Authored] internal PlanetsEnum planet;
    [Authored] internal string _sfxEventPath = AUDIO_CONSTANTS.Environment_Space;

    SoundInstance _eventPlanet = null!;
    SceneObject? _loadingMathView;

    /// <summary>The stages of the ambience.</summary>
    public enum PlanetsEnum
    {
        mute,
        space,
        oen_babalia_moon,
        oen_babalia,
        oen_AonPlanet,
        oen_danbar_moon,
        oen_danbar,
        oen_eno,
        oen_coralina_moon_Blue,
        oen_coralina_moon_Red,
        oen_coralina,
        oen_frostedDanbar,
    }

    /// <summary>Sets the parameters on the instance that follows the planet; it is heard only once the match shows.</summary>
    public void SfxPlanets(SoundInstance instance, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        PlacedSound.SetFollowing(instance, Transform, parameters);
        if (!PlacedSound.IsShown(_loadingMathView)) AudioManager.ContinueSfx(instance);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Name == SfxCameraReference.ObjectName) SfxPlanets(_eventPlanet, (PARAMETER_PLANETS, (int)planet));
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Object.Name == SfxCameraReference.ObjectName) SfxPlanets(_eventPlanet, (PARAMETER_PLANETS, 0));
    }

    protected override void OnCreated()
    {
        _loadingMathView = PlacedSound.FindWaitingScreen();
        _eventPlanet = AudioManager.GetSfxInstance(_sfxEventPath);
        AudioManager.SfxSet3DAttributes(_eventPlanet, Transform);

        // The ground of a destroyed planet vanishes without the camera ever leaving it, and its air goes with it.
        Object.GetInChildren<PlanetDestroyer>()?.OnDestroyed.AddListener(
            () => AudioManager.SfxSetParameters(_eventPlanet, (PARAMETER_PLANETS, 0)));
    }
}
