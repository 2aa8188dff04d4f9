/*
 * Renders each stage of the bank's events through a fresh mixer and compares the samples: loud
 * enough, below the limiter, different from one another and without a click where a loop starts
 * over. Events that have an Output are left out of the rendering. The work runs in parallel, so
 * each recording has its own mixer and the fingerprints go into a concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Tavrik.AudioManager;

namespace Zorvane.Tests;

/// <summary>Renders the game's sounds and checks the samples.</summary>
public sealed class SoundBankTests
{
    const float DefaultVolume = 1.5f;

    // The limiter holds the output at 0.95, so a sound that stays under this never needed it.
    const float Unlimited = 0.94f;

    [Fact]
    public void Every_catalogue_event_is_audible_unclipped_and_unlike_any_other()
    {
        var catalogue = typeof(AUDIO_CONSTANTS).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        // Sorted lists are compared, so a constant without an event, an event without a constant
        // and a duplicate on one side each fail.
        Assert.Equal(catalogue.Order(), Sounds.Bank.Events.Select(sound => sound.Path).Order());

        var heard = new ConcurrentDictionary<int, string>();
        Parallel.ForEach(Sounds.Bank.Events.Where(sound => sound.Output is null), sound =>
        {
            var stages = Enumerable.Range(0, sound.Stages.Count).Select(stage => Record(sound, stage)).ToList();
            Assert.All(stages, stage =>
                Assert.True(stage.Peak is > 0.02f and < Unlimited, $"{sound.Path} peaks at {stage.Peak}"));
            Assert.True(stages.DistinctBy(Fingerprint).Count() == stages.Count, $"{sound.Path} has two equal stages");
            // GetOrAdd gives back the path that came first with this fingerprint, so a second
            // event with the same samples gets a foreign name. Only first stages are compared
            // between events.
            Assert.Equal(sound.Path, heard.GetOrAdd(Fingerprint(stages[0]), sound.Path));
            Assert.All(sound.Stages.Select(stage => stage.Loop).OfType<SoundClip>(), loop => AssertSeamless(sound.Path, loop));
        });
    }

    static AudioRecording Record(SoundEvent sound, int stage)
    {
        var mixer = new Mixer(Sounds.Bank);
        // The names of the enum double as control paths, so a renamed member needs a matching
        // control in the mixer.
        foreach (var key in Enum.GetValues<AudioManager.VolumeController>())
            mixer.GetVolumeControl($"vca:/{key}").Volume = DefaultVolume;

        var instance = mixer.CreateInstance(sound.Path);
        instance.SetParameter(sound.StageParameter ?? "", stage);
        instance.Start();
        // Two channels of 1.5 seconds.
        var samples = new float[2 * Signal.SampleCount(1.5f)];
        mixer.MixOffline(samples);
        return new AudioRecording(samples);
    }

    static int Fingerprint(AudioRecording recording)
    {
        // HashCode is seeded anew in each process, so a fingerprint can be compared within one run
        // but not stored. A single differing sample is enough to change it.
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(recording.Samples.AsSpan()));
        return hash.ToHashCode();
    }

    /// <summary>A click is a step across the seam that is larger than the steps around it.</summary>
    static void AssertSeamless(string path, SoundClip loop)
    {
        const int Reach = 200;
        var samples = loop.Render().Left;
        // The last 200 samples followed by the first 200 give 399 steps, and the one at index 199
        // leads across the seam. It is removed before the maximum is taken, or it would be
        // measured against itself. With a largest neighbour of 100, a seam of 150 passes and one
        // of 151 fails.
        short[] around = [.. samples[^Reach..], .. samples[..Reach]];
        var steps = around.Zip(around.Skip(1), (from, to) => Math.Abs(to - from)).ToList();
        var seam = steps[Reach - 1];
        steps.RemoveAt(Reach - 1);
        Assert.True(seam <= 1.5f * steps.Max(), $"{path} clicks where it loops");
    }
}
