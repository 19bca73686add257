/*
 * Holds the string keys under which SoundSynth.CreateAll stores its PCM clips, so lookups through
 * these constants match its recipe table.
 */
namespace Zenthar.Platform.Audio;

/// <summary>Names of the clips built by <see cref="SoundSynth"/>.</summary>
public static class SoundClips
{
    public const string Card0 = "card0";
    public const string Card1 = "card1";
    public const string Card2 = "card2";
    public const string Trick = "trick";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Gift = "gift";
    public const string Click = "click";
}
