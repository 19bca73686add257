namespace Zenthar.Platform.Audio;

// Brings a mixed clip to a common loudness without clipping and converts it to 16-bit samples.
internal static class PcmMaster
{
    const double PeakLimit = 0.5; // -6 dBFS
    const double TargetRms = 0.1; // -20 dBFS
    const double FadeIn = 0.002;
    const double FadeOut = 0.004;

    public static short[] ToPcm(double[] mix)
    {
        FadeEdges(mix);
        double peak = 0, energy = 0;
        foreach (double x in mix)
        {
            peak = Math.Max(peak, Math.Abs(x));
            energy += x * x;
        }
        double rms = Math.Sqrt(energy / mix.Length);
        double gain = peak > 0 ? Math.Min(PeakLimit / peak, TargetRms / rms) * short.MaxValue : 0;
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) pcm[i] = (short)Math.Round(mix[i] * gain);
        return pcm;
    }

    // Even a voice cut by the clip's end must not leave a step at either edge.
    static void FadeEdges(double[] mix)
    {
        int fadeIn = Math.Min(mix.Length, SoundSynth.SampleAt(FadeIn));
        int fadeOut = Math.Min(mix.Length, SoundSynth.SampleAt(FadeOut));
        for (int i = 0; i < fadeIn; i++) mix[i] *= Envelope.RaisedCosine(i, fadeIn);
        for (int i = 0; i < fadeOut; i++) mix[mix.Length - 1 - i] *= Envelope.RaisedCosine(i, fadeOut);
    }
}
