namespace Zorvane.Content;

/// <summary>How one pass through a song's tune is played: who leads, over what groove, and who doubles an octave up.</summary>
sealed record Verse(Instrument Lead, Groove Groove, Instrument? Descant = null);
