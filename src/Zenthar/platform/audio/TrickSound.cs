/*
 * Renders the clip by mixing one noise burst and two plucked tones into a single buffer, which
 * PcmMaster later scales to its final loudness.
 */
namespace Zenthar.Platform.Audio;

// The trick gathered in: a rising swish of the cards, then a gentle two-note pluck.
internal static class TrickSound
{
    const double Length = 0.62;
    static readonly Timbre Pluck = new([1, 0.5, 0.3, 0.18, 0.1], Brightness: 1.2);
    static readonly (double Start, double Frequency)[] Plucks = [(0.17, 659.25), (0.29, 880.00)];

    public static double[] Render()
    {
        var buffer = SoundSynth.Silence(Length);
        var swish = new Envelope(0.26, Attack: 0.12, Decay: 0.08);
        NoiseVoice.Add(buffer, new Burst(0, 900, 5000, Q: 1.2, Gain: 0.9, swish), new NoiseSource(0x0BADF00D));
        // Each envelope is given the time left after its start, 0.45 s and 0.33 s, so both plucks
        // fit the 0.62 s buffer.
        foreach (var (start, frequency) in Plucks)
            ToneVoice.Add(buffer, new Note(start, frequency, 0.35, new Envelope(Length - start, Attack: 0.003, Decay: 0.12)), Pluck);
        return buffer;
    }
}
