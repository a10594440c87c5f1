namespace RoboIslands.Engine.Audio;

/// <summary>A backend for tests that lists every call, so a test can check which sounds played and how.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioCall> m_calls = new();

    public IReadOnlyList<AudioCall> Calls => m_calls;

    /// <summary>The clip names of every play and restart, in order.</summary>
    public IEnumerable<string> PlayedClips => m_calls.Where(c => c.Kind == AudioCallKind.Play).Select(c => c.ClipName!);

    public void Clear() => m_calls.Clear();

    public void Play(int voice, AudioClip clip, float volume, float pitch) =>
        m_calls.Add(new AudioCall(AudioCallKind.Play, voice, clip.Name, volume, pitch));

    public void Pause(int voice) => m_calls.Add(new AudioCall(AudioCallKind.Pause, voice));

    public void Resume(int voice) => m_calls.Add(new AudioCall(AudioCallKind.Resume, voice));

    public void Stop(int voice) => m_calls.Add(new AudioCall(AudioCallKind.Stop, voice));

    public void SetVolume(int voice, float volume) => m_calls.Add(new AudioCall(AudioCallKind.SetVolume, voice, Volume: volume));

    public void SetPitch(int voice, float pitch) => m_calls.Add(new AudioCall(AudioCallKind.SetPitch, voice, Pitch: pitch));

    public void Release(int voice) => m_calls.Add(new AudioCall(AudioCallKind.Release, voice));
}
