using Raylib_cs;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Desktop;

/// <summary>
/// Sources' voices on the sound device: each clip is loaded once, each voice plays an alias of it, so one
/// clip can sound on many sources at once. Only commands go to the device; the engine keeps the clocks.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> m_sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, RaylibVoice> m_voices = new();

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device; without one, logs that the game runs silently and gives the silent backend.</summary>
    public static IAudioBackend Open()
    {
        // Without a device the library's search is noisy on stderr and stdout; the one line below says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        QuietStderr.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioBackend();
        }
        Log.Info("No sound device: the game runs silently.");
        return new NullAudioBackend();
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch)
    {
        if (m_voices.TryGetValue(voice, out RaylibVoice? v) && !ReferenceEquals(v.Clip, clip))
        {
            Release(voice);
            v = null;
        }
        if (v == null)
        {
            v = new RaylibVoice(clip, Raylib.LoadSoundAlias(SoundOf(clip)));
            m_voices[voice] = v;
        }
        v.Paused = false;
        Raylib.SetSoundVolume(v.Alias, volume);
        v.Pitch = pitch;
        Raylib.PlaySound(v.Alias);
        Apply(v);
    }

    public void Pause(int voice) => Change(voice, v => v.Paused = true);

    public void Resume(int voice) => Change(voice, v => v.Paused = false);

    public void Stop(int voice)
    {
        if (m_voices.TryGetValue(voice, out RaylibVoice? v))
        {
            v.Paused = false;
            Raylib.StopSound(v.Alias);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (m_voices.TryGetValue(voice, out RaylibVoice? v))
        {
            Raylib.SetSoundVolume(v.Alias, volume);
        }
    }

    public void SetPitch(int voice, float pitch) => Change(voice, v => v.Pitch = pitch);

    public void Release(int voice)
    {
        if (m_voices.Remove(voice, out RaylibVoice? v))
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    /// <summary>Frees every sound, then closes the device.</summary>
    public void Dispose()
    {
        foreach (int voice in m_voices.Keys.ToArray())
        {
            Release(voice);
        }
        foreach (Sound sound in m_sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }
        m_sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (!m_sounds.TryGetValue(clip, out Sound sound))
        {
            Wave wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip));
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            m_sounds[clip] = sound;
        }
        return sound;
    }

    private void Change(int voice, Action<RaylibVoice> change)
    {
        if (m_voices.TryGetValue(voice, out RaylibVoice? v))
        {
            change(v);
            Apply(v);
        }
    }

    // The device cannot play at pitch 0: the engine's clock stands still there, so the sound is held too.
    private static void Apply(RaylibVoice v)
    {
        bool hold = v.Paused || v.Pitch <= 0f;
        if (v.Pitch > 0f)
        {
            Raylib.SetSoundPitch(v.Alias, v.Pitch);
        }
        if (hold)
        {
            Raylib.PauseSound(v.Alias);
        }
        else
        {
            Raylib.ResumeSound(v.Alias);
        }
    }
}
