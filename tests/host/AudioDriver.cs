namespace Zorvane.TestHost;

/// <summary>Listens to a test game the way a sound device would.</summary>
public static class AudioDriver
{
    extension(TestGame game)
    {
        /// <summary>Runs the game and records what it plays meanwhile.</summary>
        public AudioRecording Listen(float seconds)
        {
            var samplesPerFrame = 2 * Signal.SampleCount(game.FrameSeconds);
            var samples = new float[(int)MathF.Round(seconds / game.FrameSeconds) * samplesPerFrame];
            for (var start = 0; start < samples.Length; start += samplesPerFrame)
            {
                game.Application.Mixer.MixOffline(samples.AsSpan(start, samplesPerFrame));
                game.Step();
            }

            return new AudioRecording(samples);
        }

        /// <summary>Whether an instance of the event is playing. Unlike listening, asking synthesises nothing.</summary>
        public bool IsPlaying(string eventPath) =>
            game.Application.Mixer.Playing.Any(sound => sound.Path == eventPath && sound.State == PlaybackState.Playing);
    }
}
