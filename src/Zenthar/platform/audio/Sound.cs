namespace Zenthar.Platform;

/// <summary>A named sound; the host holds its samples.</summary>
public sealed record SoundClip(string name);

/// <summary>Where sounds are played: speakers on the desktop, a recorder in tests, nothing without a device.</summary>
public interface IAudioOutput
{
    void Play(SoundClip clip);
}

/// <summary>A sound player node component: a clip, a mute switch, play from the start.</summary>
public sealed class SoundPlayer : Component
{
    public SoundClip? clip;
    public bool mute;

    public void Play()
    {
        if (mute || clip == null) return;
        node.scene?.services.audio.Play(clip);
    }
}
