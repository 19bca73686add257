using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Card sounds; the first three are used.</summary>
    public List<SoundClip> throwAudio = [];
    public SoundPlayer throw_Audio = null!;
    public SoundPlayer throw_audio2 = null!;
    public SoundPlayer winAudio = null!;
    public SoundPlayer loseAudio = null!;
    public SoundPlayer pistiAudio = null!;
    public SoundPlayer giftAudio = null!;
    public bool throwbool;

    /// <summary>Card sound: the two card players take turns, so quick plays may overlap.</summary>
    public void PlayThrow()
    {
        var player = throwbool ? throw_Audio : throw_audio2;
        throwbool = !throwbool;
        int clips = Math.Min(3, throwAudio.Count);
        if (clips == 0) return;
        player.clip = throwAudio[node.scene!.random.Range(0, clips)];
        player.Play();
    }

    public void PlayPisti() => pistiAudio.Play();

    public void PlayWin() => winAudio.Play();

    public void PlayLose() => loseAudio.Play();

    public void PlayGift() => giftAudio.Play();
}
