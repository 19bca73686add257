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
    /// <summary>The sound switch's label; the players follow the switch even where no label shows it.</summary>
    public Label? audioText;

    private IEnumerable<SoundPlayer> allPlayers => [throw_Audio, winAudio, loseAudio, pistiAudio, throw_audio2, giftAudio];

    /// <summary>Applies the stored sound switch to the six players and the label.</summary>
    public void AudioOnOff() => SetMuted(prefs.GetString("Audio") == "OFF");

    /// <summary>The sound button: flips the switch and stores it; anything but "ON" counts as off.</summary>
    public void AudioClick()
    {
        bool mute = prefs.GetString("Audio") == "ON";
        SetMuted(mute);
        prefs.SetString("Audio", mute ? "OFF" : "ON");
    }

    private void SetMuted(bool muted)
    {
        foreach (var player in allPlayers) player.mute = muted;
        audioText?.text = LocalizationManager.instance!.GetLocalizedText(muted ? "KAPALI" : "AÇIK");
    }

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
