using Raylib_cs;
using Zenthar.Platform;
using Zenthar.Platform.Audio;

namespace Zenthar.Desktop;

/// <summary>
/// Plays the game's sounds on the default output. The device opens and the clips are made on a
/// background thread, so the window does not wait for them; until then, and without a sound
/// device, every call does nothing.
/// </summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, Sound> sounds = [];
    private readonly HashSet<string> unknown = [];
    private readonly Task opening;
    private volatile bool ready;

    private RaylibAudio(bool open) => opening = open ? Task.Run(OpenDevice) : Task.CompletedTask;

    private void OpenDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            DevLog.Log("no sound device, playing silently");
            return;
        }
        foreach (var (name, samples) in SoundSynth.CreateAll()) sounds[name] = Load(samples);
        ready = true; // published after the clips
    }

    /// <summary>Opens the default output; with <paramref name="open"/> false every sound is silent.</summary>
    public static RaylibAudio Open(bool open = true) => new(open);

    private static unsafe Sound Load(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length, // frames; the clips are mono
                SampleRate = SoundSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave); // copies the samples
        }
    }

    public void Play(SoundClip clip)
    {
        if (!ready) return;
        if (sounds.TryGetValue(clip.name, out var sound)) Raylib.PlaySound(sound);
        else if (unknown.Add(clip.name)) DevLog.Log("no sound named " + clip.name);
    }

    public void Dispose()
    {
        try
        {
            opening.Wait();
        }
        catch (AggregateException e)
        {
            DevLog.Log("sound failed to open: " + e.InnerException?.GetType().Name);
        }
        if (!Raylib.IsAudioDeviceReady()) return;
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
