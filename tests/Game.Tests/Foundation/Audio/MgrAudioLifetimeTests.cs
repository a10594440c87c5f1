/*
 * Tests how long sounds live and who is destroyed when they end: one-shots, named, object, bundle
 * and persistent sounds, and the clean-up at a scene change. Tests start a short silent clip, step
 * the host past its length and check both the source and the manager's tables, since a dead source
 * left in a table would be found by name later. Time scale matters, because most releases wait in
 * game time and only real-time one-shots ignore a pause.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

public class MgrAudioLifetimeTests : AudioTestBase
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_one_shot_in_a_paused_game_goes_after_its_length_only_in_real_time(bool realTime, bool survives)
    {
        Time.TimeScale = 0f;
        AudioSource shot = m_audio.PlayMultAudio("beep", 1f, 1f, realTime)!;

        // The beep lasts 0.5 seconds, so 0.6 is enough for the real-time shot to go. The ordinary
        // one has seen no game time pass and needs another 0.6 after the scale returns to 1.
        m_host.StepSeconds(0.6f);

        Assert.Equal(survives, shot.IsAlive);
        Time.TimeScale = 1f;
        m_host.StepSeconds(0.6f);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_one_off_named_sound_played_while_paused_is_released_only_after_time_runs_again()
    {
        Time.TimeScale = 0f;
        AudioSource sound = m_audio.PlayAudio("beep", 1f)!;
        // Two seconds at scale 0 add nothing to the release delay, so the source is still found by
        // name.
        m_host.StepSeconds(2f);
        Assert.True(sound.IsAlive);
        Assert.Same(sound, m_audio.GetAudio("beep"));

        Time.TimeScale = 1f;
        m_host.StepSeconds(0.6f);

        Assert.False(sound.IsAlive);
        Assert.Null(m_audio.GetAudio("beep"));
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Named));
    }

    [Fact]
    public void A_replay_of_a_one_off_named_sound_is_cut_when_the_first_play_is_up()
    {
        AudioSource sound = m_audio.PlayAudio("tone", 1f)!;
        m_host.StepSeconds(0.8f);
        sound.Stop();
        m_audio.PlayAudio("tone", 1f);

        // The release is timed from the first play. At 0.8 + 0.3 = 1.1 seconds the 1-second delay
        // is up, although the replay has run for only 0.3.
        m_host.StepSeconds(0.3f);

        Assert.False(sound.IsAlive);
    }

    [Fact]
    public void A_looping_named_sound_stays_until_it_is_released()
    {
        AudioSource loop = m_audio.PlayAudio("beep", true, 1f, 1f, null, false)!;
        m_host.StepSeconds(3f);
        Assert.True(loop.IsAlive);
        Assert.True(loop.IsPlaying);

        // A loop has no end of its own, so its release has to be scheduled by name. It then also
        // leaves the table.
        m_audio.ScheduleRelease("beep", 0.5f, false);
        m_host.StepSeconds(0.6f);

        Assert.False(loop.IsAlive);
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Named));
    }

    [Fact]
    public void A_finished_object_sound_leaves_the_table_but_keeps_its_source_and_object()
    {
        var speaker = new GameObject("Speaker");
        AudioSource source = m_audio.PlayOnObject(speaker, "beep", false)!;

        m_host.StepSeconds(0.6f);

        // The speaker belongs to the caller, so the manager only forgets the entry and leaves the
        // source and the object alive.
        Assert.True(source.IsAlive);
        Assert.True(speaker.IsAlive);
        Assert.Null(m_audio.GetSourceOnObject(speaker));
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Objects));
    }

    [Fact]
    public void Releasing_a_source_on_a_foreign_object_destroys_only_the_source()
    {
        var speaker = new GameObject("Speaker");
        AudioSource source = speaker.Add<AudioSource>();
        // Adding the source to the table by hand makes the manager responsible for a source on an
        // object it did not create. Release must then remove the component alone.
        m_audio.Sources.Add(AudioGroups.Named, "borrowed", source);

        m_audio.ScheduleRelease("borrowed", 0f, false);
        m_host.StepFrames(2);

        Assert.False(source.IsAlive);
        Assert.True(speaker.IsAlive);
    }

    [Fact]
    public void A_one_off_persistent_sound_outlives_a_scene_change_and_is_released_after_its_length()
    {
        SceneManager.Register("next", _ => { });
        AudioSource sound = m_audio.PlayPersistentAudio("tone", false, 1f, 1f)!;
        SceneManager.LoadScene("next");
        m_host.Step(Frame);
        // The persistent sound survives the load, and its 1-second release timer carries on across
        // the change.
        Assert.True(sound.IsAlive);

        m_host.StepSeconds(1.1f);

        Assert.False(sound.IsAlive);
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Persistent));
    }

    [Fact]
    public void ClearAll_at_a_scene_change_forgets_the_scene_sounds_and_keeps_the_persistent_ones()
    {
        SceneManager.Register("next", _ => { });
        AudioSource named = m_audio.PlayAudio("song", true, 1f, 1f, null, false)!;
        AudioSource shot = m_audio.PlayMultAudio("song")!;
        AudioSource onObject = m_audio.PlayOnObject(new GameObject("Music"), "song", true)!;
        AudioSource sequence = m_audio.PlayJointAudio("seq", new[] { "song" }, new[] { 0f }, null)!;
        AudioSource kept = m_audio.PlayPersistentAudio("tone", true, 1f, 1f)!;

        // ClearAll is called before the load. It empties the scene tables, and the scene change
        // then destroys the sources, while the persistent table is kept.
        m_audio.ClearAll();
        SceneManager.LoadScene("next");
        m_host.StepFrames(2);

        Assert.All(new[] { named, shot, onObject, sequence }, s => Assert.False(s.IsAlive));
        Assert.Null(m_audio.GetAudio("song"));
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Named | AudioGroups.Objects | AudioGroups.Joint));
        Assert.Same(kept, m_audio.GetAudio("tone"));
        Assert.True(m_audio.IsPlaying("tone"));
        Assert.Null(GameObject.Find("Audio Root"));

        // The old root died with its scene, so the next sound must be given a new, living one
        // instead of a stale reference.
        AudioSource again = m_audio.PlayAudio("song", true, 1f, 1f, null, false)!;
        Assert.Equal("Audio Root", again.Transform.Parent?.Name);
        Assert.True(again.Transform.Parent!.GameObject.IsAlive);
    }

    [Fact]
    public void A_name_kept_as_bundle_and_persistent_sound_is_got_from_the_bundle_and_tested_on_the_persistent()
    {
        m_audio.PlayBundleAudio("beep", null, true, 1f);
        m_host.StepSeconds(0.15f);
        AudioSource bundle = m_audio.Sources[AudioGroups.Bundle, "beep"];
        AudioSource persistent = m_audio.PlayPersistentAudio("beep", true, 1f, 1f)!;
        // With the same name in both tables and only the persistent one playing, the two lookups
        // disagree: GetAudio returns the stopped bundle source, while IsPlaying answers for the
        // persistent one. Swapping which one plays turns the answer to false.
        bundle.Stop();

        Assert.Same(bundle, m_audio.GetAudio("beep"));
        Assert.True(m_audio.IsPlaying("beep"));
        persistent.Stop();
        bundle.Play();
        Assert.False(m_audio.IsPlaying("beep"));
    }

    [Fact]
    public void A_one_off_bundle_sound_is_released_with_its_clip_after_its_length()
    {
        m_audio.PlayBundleAudio("beep");
        m_host.StepSeconds(0.15f);
        AudioSource sound = m_audio.Sources[AudioGroups.Bundle, "beep"];

        m_host.StepSeconds(0.6f);

        Assert.False(sound.IsAlive);
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Bundle));
        // The loaded clip must go along with the source, or it would stay held after the sound is
        // over.
        Assert.Empty(m_audio.BundleClips);
    }

    [Fact]
    public void A_sound_started_during_a_frame_plays_its_clip_on_the_backend()
    {
        var backend = new RecordingAudioBackend();
        Host.SetService<IAudioBackend>(backend);

        // No frame is stepped after this call, so the backend must be told at once. Clip, volume
        // and pitch are expected to arrive unchanged.
        m_audio.PlayMultAudio("act_get_money", 0.5f, 1.2f);

        AudioCall play = Assert.Single(backend.Calls, c => c.Kind == AudioCallKind.Play);
        Assert.Equal(("act_get_money", 0.5f, 1.2f), (play.ClipName, play.Volume, play.Pitch));
    }
}
