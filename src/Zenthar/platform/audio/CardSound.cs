namespace Zenthar.Platform.Audio;

// A card put on felt: an optional slide over the cloth, the snap as it lands, and a low thump of the table.
internal static class CardSound
{
    // Soft saturation rounds off the snap's noise peaks, so a card sounds as loud as the longer clips at the same peak.
    const double Drive = 2;

    readonly record struct Style(
        double Length, double Slide, double SlideHz,
        double SnapHz, double SnapQ, double SnapDecay,
        double ThumpHz, double ThumpGain, uint Seed);

    static readonly Style[] Styles =
    [
        new(Length: 0.070, Slide: 0.000, SlideHz: 0, SnapHz: 3200, SnapQ: 0.9, SnapDecay: 0.010, ThumpHz: 180, ThumpGain: 0.25, Seed: 0x1F2E3D4C),
        new(Length: 0.130, Slide: 0.060, SlideHz: 2400, SnapHz: 2400, SnapQ: 1.1, SnapDecay: 0.014, ThumpHz: 150, ThumpGain: 0.30, Seed: 0x5A6B7C8D),
        new(Length: 0.100, Slide: 0.015, SlideHz: 1800, SnapHz: 1300, SnapQ: 0.7, SnapDecay: 0.022, ThumpHz: 120, ThumpGain: 0.45, Seed: 0x13572468),
    ];

    public static double[] Render(int variant)
    {
        var style = Styles[variant];
        var buffer = SoundSynth.Silence(style.Length);
        var noise = new NoiseSource(style.Seed);
        if (style.Slide > 0)
        {
            var slide = new Envelope(style.Slide + 0.004, Attack: style.Slide, Decay: 0.05);
            NoiseVoice.Add(buffer, new Burst(0, style.SlideHz * 0.7, style.SlideHz, Q: 0.7, Gain: 0.35, slide), noise);
        }
        var landing = style.Length - style.Slide;
        var snap = new Envelope(landing, Attack: 0.0015, Decay: style.SnapDecay);
        NoiseVoice.Add(buffer, new Burst(style.Slide, style.SnapHz * 1.2, style.SnapHz * 0.8, style.SnapQ, Gain: 1, snap), noise);
        var thump = new Envelope(landing, Attack: 0.002, Decay: 0.012);
        ToneVoice.Add(buffer, new Note(style.Slide, style.ThumpHz, style.ThumpGain, thump), Timbre.Sine);
        Saturate(buffer);
        return buffer;
    }

    static void Saturate(double[] buffer)
    {
        double peak = buffer.Max(Math.Abs);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = Math.Tanh(Drive * buffer[i] / peak);
    }
}
