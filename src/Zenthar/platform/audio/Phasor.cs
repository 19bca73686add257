namespace Zenthar.Platform.Audio;

// A steady sine by rotating a unit vector each sample, without a library call per sample.
internal struct Phasor(double hz)
{
    readonly double stepCos = Math.Cos(2 * Math.PI * hz / SoundSynth.SampleRate);
    readonly double stepSin = Math.Sin(2 * Math.PI * hz / SoundSynth.SampleRate);
    double cos = 1;

    public double Sin { get; private set; }

    public void Advance() => (cos, Sin) = (cos * stepCos - Sin * stepSin, Sin * stepCos + cos * stepSin);
}
