namespace Zenthar.Platform.Audio;

/// <summary>
/// How a harmonic instrument sounds. Harmonic k (from 0) follows the envelope times k powers of a
/// fade that decays <see cref="Brightness"/> times as fast, so upper harmonics swell late and die early,
/// as in brass and plucked strings.
/// <see cref="Scoop"/> is the pitch ratio at the attack, settling to 1 within a few tens of milliseconds.
/// </summary>
internal sealed record Timbre(double[] Harmonics, double Brightness, double Scoop = 1, double VibratoHz = 0, double VibratoDepth = 0)
{
    public static readonly Timbre Sine = new([1], Brightness: 0);
}

internal readonly record struct Note(double Start, double Frequency, double Gain, Envelope Envelope);

internal static class ToneVoice
{
    const double ScoopTime = 0.025;
    const double Turn = 2 * Math.PI;

    public static void Add(double[] buffer, Note note, Timbre timbre)
    {
        var levels = note.Envelope.Start();
        var fades = note.Envelope.Start(timbre.Brightness);
        double[] harmonics = timbre.Harmonics;
        int first = SoundSynth.SampleAt(note.Start);
        int count = Math.Min(note.Envelope.SampleCount, buffer.Length - first);
        double detune = 1 - timbre.Scoop, settle = Math.Exp(-1 / (ScoopTime * SoundSynth.SampleRate));
        var vibrato = new Phasor(timbre.VibratoHz);
        double phase = 0;
        for (int n = 0; n < count; n++, detune *= settle, vibrato.Advance())
        {
            double pitch = note.Frequency * (1 - detune) * (1 + timbre.VibratoDepth * vibrato.Sin);
            phase += Turn * pitch / SoundSynth.SampleRate;
            if (phase > Turn) phase -= Turn;
            // sin(k*phase) by the Chebyshev recurrence: one sine and cosine per sample for all harmonics.
            var (current, cos) = Math.SinCos(phase);
            double twoCos = 2 * cos, previous = 0;
            double sum = 0, weight = levels.Next(), fade = fades.Next();
            for (int k = 0; k < harmonics.Length; k++)
            {
                sum += harmonics[k] * weight * current;
                (previous, current) = (current, twoCos * current - previous);
                weight *= fade;
            }
            buffer[first + n] += note.Gain * sum;
        }
    }
}
