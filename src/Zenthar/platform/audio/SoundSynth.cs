namespace Zenthar.Platform.Audio;

/// <summary>Builds every game sound in code at start-up, as 16-bit mono PCM.</summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    static readonly (string Name, Func<double[]> Render)[] Recipes =
    [
        (SoundClips.Card0, () => CardSound.Render(0)),
        (SoundClips.Card1, () => CardSound.Render(1)),
        (SoundClips.Card2, () => CardSound.Render(2)),
        (SoundClips.Trick, TrickSound.Render),
        (SoundClips.Win, WinSound.Render),
        (SoundClips.Lose, LoseSound.Render),
        (SoundClips.Gift, GiftSound.Render),
        (SoundClips.Click, ClickSound.Render),
    ];

    /// <summary>All clips by name (see <see cref="SoundClips"/>); the same samples on every call.</summary>
    public static IReadOnlyDictionary<string, short[]> CreateAll()
    {
        var clips = new Dictionary<string, short[]>(Recipes.Length);
        foreach (var (name, render) in Recipes) clips[name] = PcmMaster.ToPcm(render());
        return clips;
    }

    internal static int SampleAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static double[] Silence(double seconds) => new double[SampleAt(seconds)];
}
