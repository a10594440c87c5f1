using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Audio;

/// <summary>The current host's audio: the backend in use, voice numbers and the clocks of playing sources.</summary>
internal sealed class AudioSystem : FrameSystem
{
    private static readonly NullAudioBackend s_silent = new();
    private readonly List<AudioSource> m_running = new();
    private int m_lastVoice;

    public static AudioSystem Current => EngineState.Current.System<AudioSystem>();

    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.AudioClocks, AdvanceClocks);

    /// <summary>The platform's backend, or silence when none was set.</summary>
    public static IAudioBackend Backend => Host.GetService<IAudioBackend>() ?? s_silent;

    public int NewVoice() => ++m_lastVoice;

    public void StartClock(AudioSource source)
    {
        if (!m_running.Contains(source))
        {
            m_running.Add(source);
        }
    }

    public void StopClock(AudioSource source) => m_running.Remove(source);

    // At the start of each frame, so a sound started during a frame counts from the next one.
    private void AdvanceClocks()
    {
        double dt = Time.UnscaledDeltaTime;
        for (int i = m_running.Count - 1; i >= 0; i--)
        {
            if (!m_running[i].AdvanceClock(dt))
            {
                m_running.RemoveAt(i);
            }
        }
    }
}
