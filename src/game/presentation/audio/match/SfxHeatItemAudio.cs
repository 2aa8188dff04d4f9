namespace Zorvane.Game;

/// <summary>The chime of a coolant pick-up.</summary>
public sealed class SfxHeatItemAudio : SfxItemAudio
{
    protected override int Parameter => 1;
}
