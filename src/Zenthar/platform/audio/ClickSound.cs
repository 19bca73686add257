namespace Zenthar.Platform.Audio;

// A soft button click: a short rounded blip with a faint tick of noise on top.
internal static class ClickSound
{
    const double Length = 0.030;
    static readonly Timbre Blip = new([1, 0.25], Brightness: 1);

    public static double[] Render()
    {
        var buffer = SoundSynth.Silence(Length);
        ToneVoice.Add(buffer, new Note(0, 1700, 0.6, new Envelope(Length, Attack: 0.0008, Decay: 0.005)), Blip);
        var tick = new Envelope(Length, Attack: 0.0005, Decay: 0.003);
        NoiseVoice.Add(buffer, new Burst(0, 4000, 3000, Q: 1, Gain: 0.4, tick), new NoiseSource(0x2468ACE1));
        return buffer;
    }
}
