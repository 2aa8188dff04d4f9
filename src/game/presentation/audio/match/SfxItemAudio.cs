/*
 * Prepares a sound instance at the item's position on creation and sounds it when the item reports
 * its collection. A subclass supplies only the stage number, which is passed as the parameter that
 * tells the kinds apart.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The chime of a pick-up when a ship collects it; each kind of pick-up names its own stage.</summary>
public abstract class SfxItemAudio : Component
{
    public const string PARAMETER_ITENS = "ItemStage";

    [Authored] internal string _sfxEventPath = AUDIO_CONSTANTS.SFX_Collectable_Crystal;

    SoundInstance _eventItens = null!;

    protected abstract int Parameter { get; }

    public void SfxCollectable(SoundInstance instance, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        PlacedSound.SetFollowing(instance, Transform, parameters);
        AudioManager.ContinueSfx(instance);
    }

    protected override void OnCreated()
    {
        _eventItens = AudioManager.GetSfxInstance(_sfxEventPath);
        AudioManager.SfxSet3DAttributes(_eventItens, Transform);
        // Parameter is read at the moment of collection, not when the handler is added.
        Require<ConsumableIngameItem>().Events.onItemCollected +=
            (_, _) => SfxCollectable(_eventItens, (PARAMETER_ITENS, Parameter));
    }
}
