/*
 * Checks that the engine's own clock, not the audio backend, decides how far a sound has played
 * and when it ends or loops. MakeSource builds a host, a backend and a source; a test then plays
 * the source, steps the host by frames and reads IsPlaying and Time. Where the effect on the
 * backend matters, a RecordingAudioBackend keeps the calls it receives, and their order is part of
 * what is checked.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Audio;

public class AudioSourceClockTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The backend is registered before the source is created. PlayOnAwake is turned off so that a
    /// sound starts only when a test calls Play. Tests that don't inspect backend calls get the
    /// null backend.
    /// </summary>
    private static (Host Host, AudioSource Source) MakeSource(float clipSeconds = 1f, bool loop = false, float pitch = 1f, IAudioBackend? backend = null)
    {
        var host = new Host();
        Host.SetService(backend ?? new NullAudioBackend());
        var source = new GameObject("speaker").Add<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silent("beep", clipSeconds, 1000);
        source.Loop = loop;
        source.Pitch = pitch;
        return (host, source);
    }

    /// <summary>
    /// The clock is seconds times pitch, wrapped by the clip length for a loop: 0.75 s at pitch 2
    /// is 1.5 s of a 1 s clip, so it reads 0.5. A one-shot that has run out reads 0 again. At pitch
    /// 0 the sound never advances and so still counts as playing after 5 s.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, 0.5f, true, 0.5f)]
    [InlineData(1f, false, 1f, 1f, false, 0f)]
    [InlineData(1f, true, 1f, 2.5f, true, 0.5f)]
    [InlineData(1f, false, 2f, 0.5f, false, 0f)]
    [InlineData(1f, true, 2f, 0.75f, true, 0.5f)]
    [InlineData(1f, false, 0.5f, 1.5f, true, 0.75f)]
    [InlineData(1f, false, 0f, 5f, true, 0f)]
    [InlineData(0.25f, false, 1f, 0.2f, true, 0.2f)]
    public void The_play_clock_runs_on_unscaled_time_times_pitch(float clipSeconds, bool loop, float pitch, float seconds, bool playing, float clock)
    {
        (Host host, AudioSource source) = MakeSource(clipSeconds, loop, pitch);
        source.Play();
        host.StepSeconds(seconds, Frame);
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(clock, source.Time, 3);
    }

    [Fact]
    public void A_sound_ends_after_the_clip_length_even_with_time_stopped()
    {
        (Host host, AudioSource source) = MakeSource();
        // Stops scaled time only; the sound must still reach its end after the two half seconds.
        Time.TimeScale = 0f;
        source.Play();
        host.StepSeconds(0.5f, Frame);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
        host.StepSeconds(0.5f, Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_started_during_a_frame_counts_from_the_next_frame()
    {
        (Host host, AudioSource source) = MakeSource(clipSeconds: 0.5f);
        host.Step(Frame);
        source.Play();
        // Twenty-nine frames make 0.483 s of the 0.5 s clip and the thirtieth ends it. Had the
        // frame already stepped before Play been counted, the sound would be over here.
        host.StepFrames(29, Frame);
        Assert.True(source.IsPlaying);
        host.Step(Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_clock_and_play_resumes_where_it_stood()
    {
        (Host host, AudioSource source) = MakeSource();
        source.Play();
        host.StepSeconds(0.25f, Frame);
        source.Pause();
        // Longer than the clip, so a clock that ran on during the pause would have finished the
        // sound. A paused source reports that it is not playing but keeps its time, unlike a
        // stopped one, which reads 0.
        host.StepSeconds(2f, Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);

        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);
        host.StepSeconds(0.25f, Frame);
        Assert.Equal(0.5f, source.Time, 3);
    }

    [Fact]
    public void Play_restarts_a_playing_or_stopped_sound_from_the_beginning()
    {
        (Host host, AudioSource source) = MakeSource();
        source.Play();
        host.StepSeconds(0.5f, Frame);
        source.Play();
        Assert.Equal(0f, source.Time);
        // Without the restart the clock would stand at 1.25 s, past the end of the 1 s clip, and
        // the sound would have stopped.
        host.StepSeconds(0.75f, Frame);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        source.Play();
        host.StepSeconds(0.5f, Frame);
        Assert.Equal(0.5f, source.Time, 3);
    }

    [Fact]
    public void A_loop_is_restarted_on_the_backend_by_the_engine_clock()
    {
        var backend = new RecordingAudioBackend();
        (Host host, AudioSource source) = MakeSource(loop: true, backend: backend);
        source.Play();
        host.StepSeconds(2.5f, Frame);
        // One play at the start and one at each wrap, after 1 s and 2 s. No Stop is sent between
        // them.
        Assert.Equal(new[] { "beep", "beep", "beep" }, backend.PlayedClips);
        Assert.DoesNotContain(backend.Calls, c => c.Kind == AudioCallKind.Stop);
    }

    [Fact]
    public void A_finished_sound_is_stopped_on_the_backend()
    {
        var backend = new RecordingAudioBackend();
        (Host host, AudioSource source) = MakeSource(backend: backend);
        source.Volume = 0.5f;
        source.Pitch = 1.5f;
        source.Play();
        // At pitch 1.5 the 1 s clip is over after about 0.667 s, so the Stop falls within this
        // second.
        host.StepSeconds(1f, Frame);
        Assert.Equal(new[] { AudioCallKind.Play, AudioCallKind.Stop }, backend.Calls.Select(c => c.Kind));
        // The voice is taken from the recorded call itself, so only the clip, volume and pitch are
        // really compared.
        Assert.Equal(new AudioCall(AudioCallKind.Play, backend.Calls[0].Voice, "beep", 0.5f, 1.5f), backend.Calls[0]);
    }

    [Fact]
    public void Mute_sends_volume_zero_and_keeps_the_stored_volume()
    {
        var backend = new RecordingAudioBackend();
        (_, AudioSource source) = MakeSource(backend: backend);
        source.Volume = 0.8f;
        source.Play();
        source.Mute = true;
        Assert.Equal(0.8f, source.Volume);
        Assert.Equal(0f, source.EffectiveVolume);
        source.Mute = false;
        // Exactly two volume changes are expected: 0 for the mute and 0.8 for the return. The
        // volume set before Play sends none of its own; it goes out with the Play call.
        Assert.Equal(new[] { 0f, 0.8f }, backend.Calls.Where(c => c.Kind == AudioCallKind.SetVolume).Select(c => c.Volume));
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Values outside the range go to the nearer end, and NaN, which has no nearer end, becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void Volume_is_kept_between_zero_and_one(float set, float expected)
    {
        (_, AudioSource source) = MakeSource();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void A_source_on_a_destroyed_object_stops_and_frees_its_voice()
    {
        var backend = new RecordingAudioBackend();
        (Host host, AudioSource source) = MakeSource(backend: backend);
        source.Play();
        EngineObject.Destroy(source.GameObject);
        // The destroyed object is checked after a frame has run. The voice must be stopped before
        // it is released.
        host.Step(Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { AudioCallKind.Play, AudioCallKind.Stop, AudioCallKind.Release }, backend.Calls.Select(c => c.Kind));
        // Runs past the clip length, to show that the dead source sends no late Stop or restart.
        host.StepSeconds(2f, Frame);
        Assert.Equal(3, backend.Calls.Count);
    }

    [Fact]
    public void Deactivating_stops_the_sound_and_reactivating_plays_it_again_when_set_to_play_on_awake()
    {
        (Host host, AudioSource source) = MakeSource();
        // Set only now, after MakeSource turned it off, so that it acts on the reactivation. The
        // sound begins again at 0 and does not resume at 0.5.
        source.PlayOnAwake = true;
        source.Play();
        host.StepSeconds(0.5f, Frame);
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Playing_without_a_clip_is_silent_and_allowed()
    {
        var backend = new RecordingAudioBackend();
        (Host host, AudioSource source) = MakeSource(backend: backend);
        source.Clip = null;
        source.Play();
        host.StepFrames(3, Frame);
        Assert.False(source.IsPlaying);
        // Without a clip, Play must not reach the backend at all, and the log stays empty too.
        Assert.Empty(backend.Calls);
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one()
    {
        (_, AudioSource source) = MakeSource();
        source.Play();
        // The new clip does not start by itself; it needs its own Play.
        source.Clip = AudioClip.Silent("other", 1f, 1000);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_does_not_play()
    {
        (Host host, AudioSource source) = MakeSource();
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        // Play on a disabled source does nothing but log this warning, so the exact text is part
        // of the check.
        Assert.Contains(host.Log.OfKind(LogKind.Warning), e => e.Text == "Can not play a disabled audio source");
    }

    [Fact]
    public void A_copy_carries_the_settings_and_shares_the_clip_but_not_the_playing()
    {
        (_, AudioSource source) = MakeSource(loop: true, pitch: 1.25f);
        source.Volume = 0.4f;
        source.Mute = true;
        source.Play();

        AudioSource copy = EngineObject.Instantiate(source.GameObject).Get<AudioSource>()!;
        Assert.Same(source.Clip, copy.Clip);
        Assert.Equal((true, 1.25f, 0.4f, true, false), (copy.Loop, copy.Pitch, copy.Volume, copy.Mute, copy.PlayOnAwake));
        // PlayOnAwake is off in the copy as well, so a copy that plays could only have taken over
        // the running state of the source.
        Assert.False(copy.IsPlaying);
        Assert.Equal(0f, copy.Time);
    }
}
