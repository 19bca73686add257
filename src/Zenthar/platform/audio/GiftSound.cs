namespace Zenthar.Platform.Audio;

// A reward chime: four rising glockenspiel strikes with a scatter of faint high sparkles.
internal static class GiftSound
{
    const double Length = 0.8;
    const int Sparkles = 8;

    // Partials of a struck metal bar; the upper ones die away sooner.
    static readonly BellPartial[] Bar = [new(1, 1, 1), new(2.76, 0.35, 2.2), new(5.40, 0.15, 4)];
    static readonly (double Start, double Frequency, double Gain)[] Strikes =
    [
        (0.00, 1046.50, 0.30),
        (0.07, 1318.51, 0.30),
        (0.14, 1567.98, 0.30),
        (0.21, 2093.00, 0.35),
    ];

    public static double[] Render()
    {
        var buffer = SoundSynth.Silence(Length);
        foreach (var (start, frequency, gain) in Strikes)
            BellVoice.Add(buffer, new Note(start, frequency, gain, new Envelope(Length - start, Attack: 0.001, Decay: 0.22)), Bar);

        var scatter = new NoiseSource(0x600DCAFE);
        for (int i = 0; i < Sparkles; i++)
        {
            double start = 0.05 + 0.25 * (scatter.Next() + 1);
            double frequency = 4500 + 1500 * scatter.Next();
            ToneVoice.Add(buffer, new Note(start, frequency, 0.05, new Envelope(0.06, Attack: 0.001, Decay: 0.015)), Timbre.Sine);
        }
        return buffer;
    }
}
