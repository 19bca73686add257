namespace Zenthar.Platform.Audio;

/// <summary>One inharmonic partial of a struck bar: frequency ratio, level, and how many times faster than the note it decays.</summary>
internal readonly record struct BellPartial(double Ratio, double Level, double DecaySpeed);

internal static class BellVoice
{
    public static void Add(double[] buffer, Note note, BellPartial[] partials)
    {
        int first = SoundSynth.SampleAt(note.Start);
        foreach (var partial in partials)
        {
            var levels = note.Envelope.Start(partial.DecaySpeed);
            int count = Math.Min(note.Envelope.SampleCount, buffer.Length - first);
            var tone = new Phasor(note.Frequency * partial.Ratio);
            double gain = note.Gain * partial.Level;
            for (int n = 0; n < count; n++, tone.Advance()) buffer[first + n] += gain * levels.Next() * tone.Sin;
        }
    }
}
