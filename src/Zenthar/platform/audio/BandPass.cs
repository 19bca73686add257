namespace Zenthar.Platform.Audio;

// Two-pole band-pass with unity peak gain; the centre may move every sample for sweeps.
internal struct BandPass
{
    double b0, b2, a1, a2;
    double x1, x2, y1, y2;

    public void Tune(double centreHz, double q)
    {
        double w0 = 2 * Math.PI * centreHz / SoundSynth.SampleRate;
        double alpha = Math.Sin(w0) / (2 * q);
        double a0 = 1 + alpha;
        b0 = alpha / a0;
        b2 = -alpha / a0;
        a1 = -2 * Math.Cos(w0) / a0;
        a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        double y = b0 * x + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
