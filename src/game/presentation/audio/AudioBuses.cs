namespace Zorvane.Game;

/// <summary>The paths of the mixer's buses.</summary>
public static class AudioBuses
{
    public const string Master = "bus:/Master";
    public const string Sfx = "bus:/Master/SFX";
    public const string Ammo = "bus:/Master/SFX/Ammo";
    public const string Hud = "bus:/Master/SfxHUD";
    public const string Environment = "bus:/Master/Environment";
    public const string Music = "bus:/Master/Music";

    /// <summary>Menu sounds, which nothing stops: a click rings out across the scene change that it causes.</summary>
    public const string Interface = "bus:/Master/UI";
}
