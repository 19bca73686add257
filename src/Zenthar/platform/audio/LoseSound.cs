/*
 * Mixes three overlapping notes, each with its own envelope, into one buffer of silence.
 */
namespace Zenthar.Platform.Audio;

// A soft falling motif: G, E flat, C in a mellow, nearly pure tone.
internal static class LoseSound
{
    const double Length = 1.0;
    static readonly Timbre Mellow = new([1, 0.3, 0.12, 0.05], Brightness: 0.6, VibratoHz: 4.5, VibratoDepth: 0.004);

    /// <summary>
    /// Each note starts 0.06 s before the previous one ends (0.26 against 0.32), and the last ends
    /// exactly at Length: 0.52 + 0.48 = 1.0.
    /// </summary>
    static readonly (double Start, double Frequency, double Gain, double Length)[] Notes =
    [
        (0.00, 392.00, 0.50, 0.32),
        (0.26, 311.13, 0.50, 0.32),
        (0.52, 261.63, 0.55, 0.48),
    ];

    public static double[] Render()
    {
        var buffer = SoundSynth.Silence(Length);
        foreach (var n in Notes)
            ToneVoice.Add(buffer, new Note(n.Start, n.Frequency, n.Gain, new Envelope(n.Length, Attack: 0.035, Decay: 0.35)), Mellow);
        return buffer;
    }
}
