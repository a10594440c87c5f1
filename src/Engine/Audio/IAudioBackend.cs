namespace RoboIslands.Engine.Audio;

/// <summary>
/// Where sources' sounds go: a sound device, nothing, or a recorder. The engine keeps every play clock itself
/// and tells the backend when a voice starts, restarts, pauses, resumes or stops; a backend never decides
/// when a sound has ended. A voice is one source's channel, named by a number.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Plays the clip on the voice from its start, replacing whatever the voice played.</summary>
    void Play(int voice, AudioClip clip, float volume, float pitch);

    void Pause(int voice);

    void Resume(int voice);

    void Stop(int voice);

    /// <summary>The effective volume, 0..1 (0 while muted).</summary>
    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>The voice's source is gone; free what the voice holds.</summary>
    void Release(int voice);
}
