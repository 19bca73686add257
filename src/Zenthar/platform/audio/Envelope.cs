namespace Zenthar.Platform.Audio;

/// <summary>
/// Level over a voice's own time: a raised-cosine attack, an exponential decay with time
/// constant <see cref="Decay"/>, and a raised-cosine release at the end so no voice ends in a step.
/// </summary>
internal readonly record struct Envelope(double Length, double Attack, double Decay)
{
    const double LongestRelease = 0.06;

    public int SampleCount => SoundSynth.SampleAt(Length);

    /// <summary>Walks the levels sample by sample; <paramref name="decaySpeed"/> scales how fast the decay falls.</summary>
    public EnvelopeCursor Start(double decaySpeed = 1)
    {
        int count = SampleCount;
        int attack = Math.Min(count, SoundSynth.SampleAt(Attack));
        int release = Math.Min(count, SoundSynth.SampleAt(Math.Min(LongestRelease, Length * 0.3)));
        return new EnvelopeCursor(count, attack, release, Math.Exp(-decaySpeed / (Decay * SoundSynth.SampleRate)));
    }

    /// <summary>Rises smoothly from 0 at <paramref name="i"/> = 0 towards 1 at <paramref name="length"/>.</summary>
    public static double RaisedCosine(int i, int length) => 0.5 - 0.5 * Math.Cos(Math.PI * i / length);
}

// The decay is a running product, so only the short attack and release cost a library call per sample.
internal struct EnvelopeCursor(int count, int attack, int release, double fall)
{
    double decay = 1;
    int n;

    public double Next()
    {
        double level;
        if (n < attack) level = Envelope.RaisedCosine(n, attack);
        else
        {
            level = decay;
            decay *= fall;
        }
        int untilEnd = count - 1 - n;
        if (untilEnd < release) level *= Envelope.RaisedCosine(untilEnd, release);
        n++;
        return level;
    }
}
