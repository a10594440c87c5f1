namespace RoboIslands.Engine.Audio;

/// <summary>No sound at all: without a sound device, and in tests. The play clocks run all the same.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public void Play(int voice, AudioClip clip, float volume, float pitch)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void Stop(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void Release(int voice)
    {
    }
}
