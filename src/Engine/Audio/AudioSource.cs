using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Audio;

/// <summary>
/// Plays one clip at a time on its object. The engine keeps the play clock (unscaled time × pitch), so
/// <see cref="IsPlaying"/> and <see cref="Time"/> are the same with or without a sound device. The sound
/// stops when the object is deactivated or destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    // Ends of clips land a little early rather than a frame late when frame times carry float rounding.
    private const double ClockTolerance = 1e-6;

    [Serialized] private AudioClip? m_clip;
    [Serialized] private bool m_loop;
    [Serialized] private float m_volume = 1f;
    [Serialized] private float m_pitch = 1f;
    [Serialized] private bool m_playOnAwake = true;
    [Serialized] private bool m_mute;
    private AudioPlayState m_state;
    private double m_time;
    private int m_voice;

    /// <summary>The clip to play; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => m_clip;
        set
        {
            if (ReferenceEquals(value, m_clip))
            {
                return;
            }
            Stop();
            m_clip = value;
        }
    }

    /// <summary>Read when the clip ends: a looping source starts it again.</summary>
    public bool Loop
    {
        get => m_loop;
        set => m_loop = value;
    }

    /// <summary>0..1; muting keeps this value.</summary>
    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            SendVolume();
        }
    }

    /// <summary>Speed and tone: 2 plays twice as fast; 0 holds the sound where it is.</summary>
    public float Pitch
    {
        get => m_pitch;
        set
        {
            if (!float.IsFinite(value))
            {
                return;
            }
            m_pitch = value;
            if (m_state != AudioPlayState.Stopped)
            {
                AudioSystem.Backend.SetPitch(m_voice, m_pitch);
            }
        }
    }

    /// <summary>Play the clip whenever the source is enabled.</summary>
    public bool PlayOnAwake
    {
        get => m_playOnAwake;
        set => m_playOnAwake = value;
    }

    /// <summary>A muted source plays on at volume 0.</summary>
    public bool Mute
    {
        get => m_mute;
        set
        {
            m_mute = value;
            SendVolume();
        }
    }

    /// <summary>The volume the listener hears.</summary>
    public float EffectiveVolume => m_mute ? 0f : m_volume;

    /// <summary>True from a play until the clip's end (never for a loop), a pause or a stop.</summary>
    public bool IsPlaying => m_state == AudioPlayState.Playing;

    /// <summary>Seconds into the clip, by the play clock.</summary>
    public float Time => (float)m_time;

    /// <summary>Starts the clip from its beginning; resumes when paused. Without a clip it plays nothing.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning("Can not play a disabled audio source");
            return;
        }
        AudioSystem system = AudioSystem.Current;
        if (m_state == AudioPlayState.Paused)
        {
            m_state = AudioPlayState.Playing;
            AudioSystem.Backend.Resume(m_voice);
            system.StartClock(this);
            return;
        }
        m_time = 0;
        if (m_clip == null || m_clip.LengthSeconds <= 0)
        {
            Stop();
            return;
        }
        if (m_voice == 0)
        {
            m_voice = system.NewVoice();
        }
        m_state = AudioPlayState.Playing;
        AudioSystem.Backend.Play(m_voice, m_clip, EffectiveVolume, m_pitch);
        system.StartClock(this);
    }

    /// <summary>Holds the sound where it is; <see cref="Play"/> goes on from there.</summary>
    public void Pause()
    {
        if (m_state != AudioPlayState.Playing)
        {
            return;
        }
        m_state = AudioPlayState.Paused;
        AudioSystem.Backend.Pause(m_voice);
        AudioSystem.Current.StopClock(this);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        m_time = 0;
        if (m_state == AudioPlayState.Stopped)
        {
            return;
        }
        m_state = AudioPlayState.Stopped;
        AudioSystem.Backend.Stop(m_voice);
        AudioSystem.Current.StopClock(this);
    }

    protected internal override void OnEnable()
    {
        if (m_playOnAwake && m_clip != null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        Stop();
        if (m_voice != 0)
        {
            AudioSystem.Backend.Release(m_voice);
            m_voice = 0;
        }
    }

    /// <summary>Moves the clock on; false when the clip ended and the source stopped.</summary>
    internal bool AdvanceClock(double dt)
    {
        double length = m_clip?.LengthSeconds ?? 0;
        m_time += dt * Math.Max(0f, m_pitch);
        if (m_time + ClockTolerance < length)
        {
            return true;
        }
        if (m_loop && length > 0)
        {
            m_time = Math.Max(0, m_time - length * Math.Floor((m_time + ClockTolerance) / length));
            AudioSystem.Backend.Play(m_voice, m_clip!, EffectiveVolume, m_pitch);
            return true;
        }
        m_state = AudioPlayState.Stopped;
        m_time = 0;
        AudioSystem.Backend.Stop(m_voice);
        return false;
    }

    private void SendVolume()
    {
        if (m_state != AudioPlayState.Stopped)
        {
            AudioSystem.Backend.SetVolume(m_voice, EffectiveVolume);
        }
    }
}
