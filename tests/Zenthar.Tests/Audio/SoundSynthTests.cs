/*
 * Checks the synthesised sound clips for length, peak, quiet edges, even loudness and
 * repeatability. The clips are made once into Clips, which the tests share and only read, and one
 * test makes them again to compare. Levels are measured in decibels below full scale through
 * Decibels.
 */
using Zenthar.Platform.Audio;

namespace Zenthar.Tests.Audio;

public class SoundSynthTests
{
    static readonly IReadOnlyDictionary<string, short[]> Clips = SoundSynth.CreateAll();

    public static TheoryData<string, int, int> Lengths => new()
    {
        { SoundClips.Card0, 60, 150 },
        { SoundClips.Card1, 60, 150 },
        { SoundClips.Card2, 60, 150 },
        { SoundClips.Trick, 300, 900 },
        { SoundClips.Win, 1000, 1400 },
        { SoundClips.Lose, 800, 1200 },
        { SoundClips.Gift, 600, 1000 },
        { SoundClips.Click, 20, 50 },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void ClipHasItsLengthAModeratePeakAndSilentEdges(string name, int shortestMs, int longestMs)
    {
        short[] pcm = Clips[name];

        Assert.InRange(pcm.Length * 1000.0 / SoundSynth.SampleRate, shortestMs, longestMs);
        // Widened to int because Math.Abs throws on the lowest short. The range allows peaks from
        // about 0.22 to 0.51 of full scale.
        Assert.InRange(Decibels(pcm.Max(s => Math.Abs((int)s))), -13, -5.9);
        Assert.Equal(0, pcm[0]);
        Assert.Equal(0, pcm[^1]);
        // No step at either edge: the first and last half millisecond stay far below the peak.
        int edge = SoundSynth.SampleRate / 2000;
        Assert.All(pcm[..edge].Concat(pcm[^edge..]), s => Assert.InRange(Math.Abs((int)s), 0, 0.05 * short.MaxValue));
    }

    [Fact]
    public void AllClipsAreAboutEquallyLoud()
    {
        // Loudness is taken as the root of the mean square of the samples, which weighs the whole
        // clip and not just its peak.
        var rms = Clips.ToDictionary(c => c.Key, c => Decibels(Math.Sqrt(c.Value.Average(s => (double)s * s))));

        Assert.All(rms.Values, db => Assert.InRange(db, -23, -17));
        Assert.True(rms.Values.Max() - rms.Values.Min() <= 3, string.Join(", ", rms.Select(r => $"{r.Key} {r.Value:F1} dB")));
    }

    [Fact]
    public void ClipsAreTheSameOnEveryRunAndDifferFromEachOther()
    {
        var again = SoundSynth.CreateAll();

        Assert.All(Clips, c => Assert.Equal(c.Value, again[c.Key]));
        // Arrays compare by reference, so without the comparer even identical clips would count as
        // distinct.
        var distinct = Clips.Values.Distinct(new SamplesComparer()).Count();
        Assert.Equal(Clips.Count, distinct);
    }

    /// <summary>
    /// Full scale gives 0 and half of it about -6. An entirely silent clip gives minus infinity and
    /// so fails the range checks.
    /// </summary>
    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);

    sealed class SamplesComparer : IEqualityComparer<short[]>
    {
        public bool Equals(short[]? a, short[]? b) => a.AsSpan().SequenceEqual(b);
        /// <summary>
        /// Equal clips have equal lengths, so the hash agrees with Equals; different clips of one
        /// length collide and are told apart there.
        /// </summary>
        public int GetHashCode(short[] samples) => samples.Length;
    }
}
