/*
 * Renders the clip by adding each row of Notes to one buffer in the same timbre; overlapping notes
 * sum, and PcmMaster later sets the loudness.
 */
namespace Zenthar.Platform.Audio;

// A short brass fanfare: C major arpeggio up to a held chord.
internal static class WinSound
{
    const double Length = 1.2;
    static readonly Timbre Brass = new([1, 0.75, 0.55, 0.4, 0.28, 0.18], Brightness: 0.9, Scoop: 0.97, VibratoHz: 5.5, VibratoDepth: 0.003);

    /// <summary>
    /// The chord rows start at 0.33 and last 0.87, together exactly Length (1.2); ToneVoice drops
    /// whatever a longer row would add past the buffer.
    /// </summary>
    static readonly (double Start, double Frequency, double Gain, double Length, double Decay)[] Notes =
    [
        (0.00, 523.25, 0.50, 0.16, 0.3),
        (0.11, 659.25, 0.50, 0.16, 0.3),
        (0.22, 783.99, 0.50, 0.16, 0.3),
        (0.33, 1046.50, 0.55, 0.87, 0.9),
        (0.33, 783.99, 0.30, 0.87, 0.9),
        (0.33, 659.25, 0.25, 0.87, 0.9),
    ];

    public static double[] Render()
    {
        var buffer = SoundSynth.Silence(Length);
        foreach (var n in Notes)
            ToneVoice.Add(buffer, new Note(n.Start, n.Frequency, n.Gain, new Envelope(n.Length, Attack: 0.02, n.Decay)), Brass);
        return buffer;
    }
}
