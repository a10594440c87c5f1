/*
 * Tests the operations that act on many sounds at once: mute, pause, resume, stop, pitch and
 * ducking. PlayOneOfEach starts one sound of each kind, and a test then applies a group call and
 * checks which sources changed and which were left alone. Real-time one-shots and sounds on
 * objects are the usual exceptions, though the object sounds can be reached by the pitch call and
 * by their own mute call.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

public class MgrAudioGroupTests : AudioTestBase
{
    /// <summary>
    /// Keeps the source of each kind under a name so tests can say which kinds a call should reach.
    /// </summary>
    private sealed record Sounds(AudioSource Shot, AudioSource RealTimeShot, AudioSource Named, AudioSource OnObject,
        AudioSource Bundle, AudioSource Persistent, AudioSource Sequence);

    /// <summary>One sound of every kind, all looping or long, started at volume 0.8.</summary>
    private Sounds PlayOneOfEach()
    {
        // The bundle call hands back no source here, so time is stepped and the source is then
        // read from the bundle table. It loops because the clip lasts only 0.5 seconds, while the
        // one-shots use the 4-second song to outlast the tests.
        m_audio.PlayBundleAudio("beep", null, true, 0.8f);
        m_host.StepSeconds(0.15f);
        return new Sounds(
            m_audio.PlayMultAudio("song", 0.8f)!,
            m_audio.PlayMultAudio("song", 0.8f, 1f, true)!,
            m_audio.PlayAudio("song", true, 0.8f, 1f, null, false)!,
            m_audio.PlayOnObject(new GameObject("Music"), "song", true, 0.8f)!,
            m_audio.Sources[AudioGroups.Bundle, "beep"],
            m_audio.PlayPersistentAudio("song", true, 0.8f, 1f)!,
            m_audio.PlayJointAudio("seq", new[] { "song" }, null, null, 0.8f)!);
    }

    [Theory]
    // bundle, persistent flags -> which of: shot, real-time shot, named, object, bundle, persistent, sequence
    [InlineData(false, false, "1010000")]
    [InlineData(true, false, "1010100")]
    [InlineData(false, true, "1010010")]
    [InlineData(true, true, "1010110")]
    public void MuteAll_covers_one_shots_and_named_sounds_and_the_tables_its_flags_add(bool bundle, bool persistent, string muted)
    {
        Sounds s = PlayOneOfEach();

        m_audio.MuteAll(true, bundle, persistent);

        // The order must match the digits of the expected string. For example, "1010100" means
        // that the shot, the named sound and the bundle sound are muted.
        AudioSource[] all = { s.Shot, s.RealTimeShot, s.Named, s.OnObject, s.Bundle, s.Persistent, s.Sequence };
        Assert.Equal(muted, string.Concat(all.Select(a => a.Mute ? '1' : '0')));
        // Muting leaves the stored volume at 0.8, so unmuting has nothing to restore.
        Assert.All(all, a => Assert.Equal(0.8f, a.Volume));
    }

    [Fact]
    public void Pause_then_resume_goes_on_where_each_sound_was_and_starts_a_stopped_one_again()
    {
        Sounds s = PlayOneOfEach();
        m_host.StepSeconds(0.5f);
        m_audio.PauseAll(false, false);
        Assert.False(s.Named.IsPlaying);
        Assert.False(s.Shot.IsPlaying);
        Assert.True(s.Persistent.IsPlaying);
        float pausedAt = s.Named.Time;
        m_host.StepSeconds(0.5f);
        // Stopping a paused source loses its position, so resume plays it from 0, while the named
        // sound goes on from where it was paused.
        s.Shot.Stop();

        m_audio.ResumeAll(false, false);

        Assert.True(s.Named.IsPlaying);
        Assert.Equal(pausedAt, s.Named.Time);
        Assert.True(s.Shot.IsPlaying);
        Assert.Equal(0f, s.Shot.Time);

        m_audio.StopAll(true, true);
        Assert.All(new[] { s.Shot, s.Named, s.Bundle, s.Persistent }, a => Assert.False(a.IsPlaying));
        // Even with both flags set, StopAll does not reach object sounds or real-time one-shots.
        Assert.True(s.OnObject.IsPlaying);
        Assert.True(s.RealTimeShot.IsPlaying);
    }

    [Fact]
    public void Pitch_follows_the_time_scale_of_the_call_and_not_later_changes()
    {
        Sounds s = PlayOneOfEach();
        Time.TimeScale = 0.5f;

        // The scale is read once, at the call. It goes back to 1 before the checks and a frame is
        // stepped, yet the affected sounds keep pitch 0.5. The sequence and persistent sounds stay
        // at 1 because their flags are off.
        m_audio.SetPitchByTimeScale(false, false, false, true, false);
        Time.TimeScale = 1f;
        m_host.Step(Frame);

        Assert.Equal(0.5f, s.Named.Pitch);
        Assert.Equal(0.5f, s.Shot.Pitch);
        Assert.Equal(0.5f, s.OnObject.Pitch);
        Assert.Equal(1f, s.Sequence.Pitch);
        Assert.Equal(1f, s.Persistent.Pitch);

        m_audio.SetPitchByTimeScale(true, true, true, true, true);
        Assert.All(new[] { s.Named, s.Shot, s.OnObject, s.Sequence, s.Bundle, s.Persistent }, a => Assert.Equal(1f, a.Pitch));
    }

    [Fact]
    public void Ducking_twice_on_then_off_ends_every_volume_where_it_started_and_never_touches_object_sounds()
    {
        Sounds s = PlayOneOfEach();
        AudioSource[] ducked = { s.Shot, s.Named, s.Bundle, s.Persistent, s.Sequence };

        m_audio.SetDucked(true);
        // The second call must do nothing. One duck takes 0.8 to 0.2, a factor of 0.25, and
        // applying it again would give 0.05.
        m_audio.SetDucked(true);

        Assert.True(m_audio.IsDucked);
        Assert.All(ducked, a => Assert.Equal(0.2f, a.Volume, 5));
        Assert.Equal(0.8f, s.OnObject.Volume);
        Assert.Equal(0.8f, s.RealTimeShot.Volume);

        m_audio.SetDucked(false);

        Assert.False(m_audio.IsDucked);
        Assert.All(ducked, a => Assert.Equal(0.8f, a.Volume, 5));
        Assert.Equal(0.8f, s.OnObject.Volume);
    }

    /// <summary>
    /// Ducking off divides the current volume by the ratio instead of restoring a saved one. The
    /// fade to 0.1 therefore becomes 0.1 / 0.25 = 0.4, and the sound that ignored ducking would
    /// become 0.8 / 0.25 = 3.2 but is held at 1.
    /// </summary>
    [Fact]
    public void While_ducked_new_sounds_start_quieter_unless_they_ignore_it_and_a_fade_made_meanwhile_is_kept()
    {
        m_audio.SetDucked(true);
        AudioSource quiet = m_audio.PlayAudio("song", true, 0.8f, 1f, null, false)!;
        AudioSource loud = m_audio.PlayAudio("tone", true, 0.8f, 1f, null, true)!;
        AudioSource shot = m_audio.PlayMultAudio("beep", 0.8f)!;
        AudioSource realTime = m_audio.PlayMultAudio("beep", 0.8f, 1f, true)!;
        Assert.Equal(0.2f, quiet.Volume, 5);
        Assert.Equal(0.8f, loud.Volume, 5);
        Assert.Equal(0.2f, shot.Volume, 5);
        Assert.Equal(0.8f, realTime.Volume, 5);
        quiet.Volume = 0.1f; // a caller fading it out

        m_audio.SetDucked(false);

        Assert.Equal(0.4f, quiet.Volume, 5);
        Assert.Equal(1f, loud.Volume); // divided like every other, and kept in range
    }

    /// <summary>
    /// Unducking divides by the ratio, so zero, negative and non-finite ratios are refused before
    /// any volume is touched.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_ratio_that_cannot_be_undone_refuses_ducking_and_changes_nothing(float ratio)
    {
        AudioSource named = m_audio.PlayAudio("song", true, 0.8f, 1f, null, false)!;
        m_audio.VolumeRatio = ratio;

        m_audio.SetDucked(true);

        Assert.False(m_audio.IsDucked);
        Assert.Equal(0.8f, named.Volume);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Warning && e.Text.Contains("Ducking refused"));
        // Calling the lower-level step directly must also refuse, not just SetDucked.
        Assert.False(m_audio.ApplyDuck(false));
        Assert.Equal(0.8f, named.Volume);
    }

    [Fact]
    public void Object_sounds_mute_one_by_one()
    {
        var music = new GameObject("Music");
        // An object that has never played a sound answers false rather than failing.
        Assert.False(m_audio.IsPlayingOnObject(music));
        m_audio.PlayOnObject(music, "song", true);

        m_audio.MuteOnObject(music, true);

        Assert.True(m_audio.IsMutedOnObject(music));
        Assert.True(m_audio.IsPlayingOnObject(music));
        // Mute silences the effective volume while the source goes on playing, so both states are
        // checked.
        Assert.Equal(0f, music.Get<AudioSource>()!.EffectiveVolume);
    }

    [Fact]
    public void A_one_shot_root_child_without_a_source_is_skipped_and_logged()
    {
        AudioSource shot = m_audio.PlayMultAudio("song")!;
        // The stray shares the one-shots' parent but has no AudioSource. The mute call must log it
        // and still reach the real shot beside it.
        _ = new GameObject("stray", shot.Transform.Parent);

        m_audio.MuteAll(true, false, false);

        Assert.True(shot.Mute);
        Assert.True(m_host.Log.Contains("stray"));
    }
}
