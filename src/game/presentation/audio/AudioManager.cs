/*
 * Wraps the current mixer for callers that know a sound by its path or hold an instance of their
 * own. The overloads that take a path fetch the shared instance from GetEvent, which creates it on
 * first use, and hand it to the overload that takes an instance. Shared instances and volume
 * controls are kept per application.
 */
namespace Tavrik.AudioManager;

/// <summary>The game's way to the mixer. Operations that take a path all drive one shared instance of that path.</summary>
public static class AudioManager
{
    /// <summary>
    /// Paths that differ only in case share an entry, created with the spelling that was asked for
    /// first. No method here removes an entry.
    /// </summary>
    static readonly PerApplication<Dictionary<string, SoundInstance>> _events = new(() => new(StringComparer.OrdinalIgnoreCase));
    static readonly PerApplication<Dictionary<VolumeController, VolumeControl>> _vcas = new(() => []);

    /// <summary>The four volumes that the player sets.</summary>
    public enum VolumeController
    {
        /// <summary>
        /// The member names complete the mixer's paths, as in "vca:/Master", so renaming one
        /// changes which control is looked up.
        /// </summary>
        Master,
        SFX,
        Music,
        Environment,
    }

    /// <summary>A new, unstarted instance for the caller alone.</summary>
    public static SoundInstance GetSfxInstance(string path, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        var instance = Mixer.Current.CreateInstance(path);
        SfxSetParameters(instance, parameters);
        return instance;
    }

    public static void PlaySfx(string path, params ReadOnlySpan<(string Name, float Value)> parameters) =>
        PlaySfx(GetEvent(path), parameters);

    public static void PlaySfx(SoundInstance instance, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        // Parameters go in before the start, so the sound begins with them.
        SfxSetParameters(instance, parameters);
        instance.Start();
    }

    public static void ContinueSfx(string path, params ReadOnlySpan<(string Name, float Value)> parameters) =>
        ContinueSfx(GetEvent(path), parameters);

    /// <summary>Sets the parameters, and starts the instance unless it is playing.</summary>
    public static void ContinueSfx(SoundInstance instance, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        // Only the state Playing counts; in any other state the instance is started.
        var wasPlaying = instance.State == PlaybackState.Playing;
        SfxSetParameters(instance, parameters);
        if (!wasPlaying) instance.Start();
    }

    public static void SfxSetParameters(string path, params ReadOnlySpan<(string Name, float Value)> parameters) =>
        SfxSetParameters(GetEvent(path), parameters);

    public static void SfxSetParameters(SoundInstance instance, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        foreach (var (name, value) in parameters) instance.SetParameter(name, value);
    }

    /// <summary>
    /// A path not used before gets its instance created here, just to be stopped.
    /// </summary>
    public static void StopSfx(string path, bool fadeout) => StopSfx(GetEvent(path), fadeout);

    public static void StopSfx(SoundInstance instance, bool fadeout) => instance.Stop(fadeout);

    /// <summary>Places the instance where the transform is now.</summary>
    public static void SfxSet3DAttributes(SoundInstance instance, Transform transform) => instance.PlaceAt(transform.Position);

    /// <summary>Makes the instance follow the last of the transforms, or stop following.</summary>
    public static void SfxSpatializer(SoundInstance instance, bool on3D, params ReadOnlySpan<Transform> transforms)
    {
        // With on3D true and no transforms, the instance keeps whatever it followed.
        if (!on3D) instance.Detach();
        else if (transforms is [.., var last]) instance.Follow(last);
    }

    public static void SfxSetPaused(string path, bool pause) => GetEvent(path).Paused = pause;

    public static void StopBus(string busPath) => Mixer.Current.GetBus(busPath).StopAll();

    public static void MuteBus(string busPath, bool mute) => Mixer.Current.GetBus(busPath).Muted = mute;

    public static void SetVolume(VolumeController key, float value)
    {
        if (!_vcas.Value.TryGetValue(key, out var control))
            control = _vcas.Value[key] = Mixer.Current.GetVolumeControl($"vca:/{key}");

        control.Volume = value;
    }

    /// <summary>
    /// The new instance is stored only once it has been created, so a creation that throws leaves
    /// no entry.
    /// </summary>
    static SoundInstance GetEvent(string path) =>
        _events.Value.TryGetValue(path, out var instance) ? instance : _events.Value[path] = GetSfxInstance(path);
}
