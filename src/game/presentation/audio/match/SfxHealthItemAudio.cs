namespace Zorvane.Game;

/// <summary>The chime of a repair pick-up.</summary>
public sealed class SfxHealthItemAudio : SfxItemAudio
{
    protected override int Parameter => 0;
}
