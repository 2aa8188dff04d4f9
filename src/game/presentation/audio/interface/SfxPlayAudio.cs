using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Plays a sound on its first frame, whenever it is enabled, or when the toggle on its object turns on.</summary>
public sealed class SfxPlayAudio : Component
{
    [Authored] internal string eventPath = "";
    [Authored] internal bool onStart;
    [Authored] internal bool onEnable;
    [Authored] internal bool onChange;

    public void OnValueChanged()
    {
        if (onChange && Get<Toggle>() is { IsOn: true }) AudioManager.PlaySfx(eventPath);
    }

    protected override void OnEnabled()
    {
        if (onEnable) AudioManager.PlaySfx(eventPath);
    }

    protected override void OnFirstFrame()
    {
        if (onStart) AudioManager.PlaySfx(eventPath);
    }
}
