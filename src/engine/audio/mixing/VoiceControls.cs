namespace Zorvane.Engine;

/// <summary>What an instance asks of its voices: the left and right gain, the playback speed, and whether to wait.</summary>
readonly record struct VoiceControls(Vector2 Gains, float Speed, bool Paused);
