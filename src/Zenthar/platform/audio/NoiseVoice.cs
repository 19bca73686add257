/*
 * Mixes a burst of filtered noise into a clip's buffer: each sample is gain times envelope level
 * times band-pass output, added to what is already there.
 */
namespace Zenthar.Platform.Audio;

/// <summary>Band-passed noise whose centre glides geometrically from <see cref="FromHz"/> to <see cref="ToHz"/>.</summary>
internal readonly record struct Burst(double Start, double FromHz, double ToHz, double Q, double Gain, Envelope Envelope);

internal static class NoiseVoice
{
    public static void Add(double[] buffer, Burst burst, NoiseSource noise)
    {
        var levels = burst.Envelope.Start();
        int first = SoundSynth.SampleAt(burst.Start);
        int count = Math.Min(burst.Envelope.SampleCount, buffer.Length - first);
        // The per-sample ratio is a root over the envelope's full SampleCount, so a burst cut by
        // the buffer's end stops partway through its glide.
        double glide = Math.Pow(burst.ToHz / burst.FromHz, 1.0 / burst.Envelope.SampleCount), centre = burst.FromHz;
        var filter = new BandPass();
        for (int n = 0; n < count; n++, centre *= glide)
        {
            filter.Tune(centre, burst.Q);
            buffer[first + n] += burst.Gain * levels.Next() * filter.Process(noise.Next());
        }
    }
}
