/*
 * Runs the audio manager's play operations on a stepped host and checks which object, parent and
 * table each source ends up in. The manager, the host and the log helper are inherited from
 * AudioTestBase, so a test only plays, steps time and looks at the result. The first test covers
 * the plain operations by name; the others cover sequences, replays, object entries, missing clips
 * and bundle sounds. Tests that need the order of started clips install a RecordingAudioBackend
 * before the first play.
 */
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

public class MgrAudioPlayTests : AudioTestBase
{
    /// <summary>
    /// Attribute arguments must be constants, so a test row cannot hold a call. It holds a key
    /// instead, and this table turns the key into the call: "ui" runs PlayUiAudio with the clip
    /// name passed as n. A new row needs an entry here under the same key, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Func<MgrAudio, string, AudioSource?>> s_plays = new()
    {
        ["named"] = (a, n) => a.PlayAudio(n, false, 1f, 1f, null, false),
        ["named loop"] = (a, n) => a.PlayAudioSimple(n, true, 1f, false),
        ["one-shot"] = (a, n) => a.PlayMultAudio(n),
        ["one-shot real time"] = (a, n) => a.PlayMultAudio(n, 1f, 1f, true),
        ["ui"] = (a, n) => a.PlayUiAudio(n, true),
        ["random loop"] = (a, n) => a.PlayRandomAudio(new[] { n }, true),
        ["random one-shot"] = (a, n) => a.PlayRandomAudio(new[] { n }, false),
        ["object"] = (a, n) => a.PlayOnObject(new GameObject("Music"), n, true),
        ["random object"] = (a, n) => a.PlayRandomOnObject(new GameObject("Music"), new[] { n }, false),
        ["persistent"] = (a, n) => a.PlayPersistentAudio(n, false, 1f, 1f),
    };

    [Theory]
    // operation, object made, its parent (empty: none), looping, the table it is kept in (empty: none)
    [InlineData("named", "Audio:beep", "Audio Root", false, "named")]
    [InlineData("named loop", "Audio:beep", "Audio Root", true, "named")]
    [InlineData("one-shot", "MultAudio:beep", "MultAudio Root", false, "")]
    [InlineData("one-shot real time", "MultAudio:beep", "Audio Root", false, "")]
    [InlineData("ui", "MultAudio:beep", "Audio Root", false, "")]
    [InlineData("random loop", "Audio:beep", "Audio Root", true, "named")]
    [InlineData("random one-shot", "MultAudio:beep", "MultAudio Root", false, "")]
    [InlineData("object", "Music", "", true, "object")]
    [InlineData("random object", "Music", "", false, "object")]
    [InlineData("persistent", "Audio:beep", "", false, "persistent")]
    public void Each_play_operation_makes_its_own_object_and_keeps_it_in_its_table(
        string operation, string objectName, string parentName, bool loop, string table)
    {
        AudioSource? source = s_plays[operation](m_audio, "beep");

        Assert.NotNull(source);
        Assert.Equal(objectName, source.GameObject.Name);
        // A source at the top of the scene has no parent, and the null becomes an empty string to
        // match the rows that expect none.
        Assert.Equal(parentName, source.Transform.Parent?.Name ?? string.Empty);
        Assert.Equal("beep", source.Clip?.Name);
        Assert.Equal(loop, source.Loop);
        Assert.False(source.PlayOnAwake);
        Assert.True(source.IsPlaying);
        var tables = new Dictionary<string, AudioGroups>
        {
            ["named"] = AudioGroups.Named,
            ["object"] = AudioGroups.Objects,
            ["persistent"] = AudioGroups.Persistent,
        };
        // All three tables are checked, not just the expected one. For "named" the source must be
        // in Named and absent from Objects and Persistent; an empty table name matches no key, so
        // a one-shot must be absent from all three.
        foreach ((string tableName, AudioGroups group) in tables)
        {
            Assert.Equal(tableName == table, m_audio.Sources.Holds(group, source));
        }
    }

    [Fact]
    public void A_sequence_lives_under_the_audio_root_and_a_live_one_is_not_restarted()
    {
        AudioSource? first = m_audio.PlayJointAudio("intro", new[] { "beep" }, new[] { 0f }, null);

        Assert.NotNull(first);
        Assert.Equal("JointAudio:intro", first.GameObject.Name);
        Assert.Equal("Audio Root", first.Transform.Parent?.Name);
        // Two seconds outlast the half-second beep, so the null from the next call shows that a
        // sequence still counts as live after its last clip has ended.
        m_host.StepSeconds(2f);
        Assert.Null(m_audio.PlayJointAudio("intro", new[] { "beep" }, new[] { 0f }, null));

        m_audio.StopJointAudio("intro");
        // The stopped sequence is checked only after one more frame, when its object must be gone
        // and its Joint entry removed. Only then can the same name be played again.
        m_host.Step(Frame);
        Assert.False(first.IsAlive);
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Joint));
        Assert.NotNull(m_audio.PlayJointAudio("intro", new[] { "beep" }, new[] { 0f }, null));
    }

    /// <summary>
    /// The rows give a gap for each name, one gap for three names, and no gap array at all. With
    /// the single 0.25 the second clip is due 0.5 + 0.25 = 0.75 s after the first, and the third 1
    /// s after the second, because the missing gap counts as 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.25f, 0.25f, 0.25f })]
    [InlineData(new[] { 0.25f })]
    [InlineData(null)]
    public void A_sequence_plays_every_name_in_turn_and_a_missing_gap_counts_as_none(float[]? gaps)
    {
        var backend = new RecordingAudioBackend();
        Host.SetService<IAudioBackend>(backend);
        var starts = new List<(string Clip, float Time)>();
        AudioSource source = m_audio.PlayJointAudio("seq", new[] { "beep", "tone", "beep" }, gaps, null)!;
        string? last = null;
        // The wait condition doubles as a probe: on each check it notes a change of clip with the
        // current time, and it ends the wait once the log shows the third name. The change is
        // noted before the log is read, so the last start is not lost.
        m_host.StepUntil(() =>
        {
            // A start is recognised by a change of clip name, so neighbouring names in the
            // sequence must differ; two beeps in a row would count as one start. The count test
            // records the first check even if no clip is set yet.
            if (source.Clip?.Name != last || starts.Count == 0)
            {
                last = source.Clip?.Name;
                starts.Add((last ?? "-", Time.TimeSinceStart));
            }
            return m_host.Log.Contains("i: 2 clipName: beep");
        }, 5f);

        Assert.Equal(new[] { "beep", "tone", "beep" }, backend.PlayedClips);
        float gap0 = gaps is { Length: > 0 } ? gaps[0] : 0f;
        float gap1 = gaps is { Length: > 1 } ? gaps[1] : 0f;
        Assert.Equal(new[] { "beep", "tone", "beep" }, starts.Select(s => s.Clip));
        // The beep lasts 0.5 s and the tone 1 s. The window allows for starts being seen only at
        // frame steps: with a gap of 0.25 the difference must lie between 0.73 and 0.80.
        Assert.InRange(starts[1].Time - starts[0].Time, 0.5f + gap0 - 0.02f, 0.5f + gap0 + 0.05f);
        Assert.InRange(starts[2].Time - starts[1].Time, 1f + gap1 - 0.02f, 1f + gap1 + 0.05f);
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void Playing_a_playing_named_sound_again_keeps_its_one_source_running_and_runs_each_start_action()
    {
        var seen = new List<AudioSource>();
        AudioSource first = m_audio.PlayAudio("tone", false, 1f, 1f, seen.Add, false)!;
        // Moves the position away from zero, so that a restart by the second play would show in
        // the time comparison below.
        m_host.StepSeconds(0.3f);
        float time = first.Time;

        AudioSource? second = m_audio.PlayAudio("tone", false, 0.2f, 2f, seen.Add, false);

        Assert.Same(first, second);
        Assert.Equal(new[] { first, first }, seen);
        Assert.Equal(time, first.Time);
        // The second call asked for volume 0.2 and pitch 2, but a sound that is already playing
        // keeps the values of its first play. Only the start action runs again.
        Assert.Equal(1f, first.Volume);
        Assert.Equal(1f, first.Pitch);
        Assert.Single(m_audio.Sources.Keys(AudioGroups.Named));
    }

    [Fact]
    public void A_stopped_looping_named_sound_plays_again_on_the_same_source()
    {
        AudioSource loop = m_audio.PlayAudio("tone", true, 1f, 1f, null, false)!;
        // The tone is one second long, so only a looping source can still be playing after 2.5 s.
        m_host.StepSeconds(2.5f);
        Assert.True(loop.IsPlaying);

        m_audio.Stop("tone");
        Assert.False(m_audio.IsPlaying("tone"));
        // Stopping ends playback but leaves the source in its table, which is why the next play
        // can reuse it.
        Assert.Same(loop, m_audio.GetAudio("tone"));

        Assert.Same(loop, m_audio.PlayAudio("tone", true, 1f, 1f, null, false));
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void A_named_sound_whose_object_was_destroyed_is_replaced_on_its_next_play()
    {
        AudioSource first = m_audio.PlayAudio("tone", true, 1f, 1f, null, false)!;
        // Takes effect inside the call, so the table still holds the dead source when the next
        // play arrives with no frame in between.
        EngineObject.DestroyImmediate(first.GameObject);

        AudioSource? second = m_audio.PlayAudio("tone", true, 1f, 1f, null, false);

        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal(new[] { "tone" }, m_audio.Sources.Keys(AudioGroups.Named));
        Assert.Same(second, m_audio.GetAudio("tone"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_on_an_object_starts_the_clip_from_its_beginning(bool sameClip)
    {
        var music = new GameObject("LevelMusic");
        AudioSource source = m_audio.PlayOnObject(music, "song", true)!;
        m_host.StepSeconds(1f);
        // Makes sure the position has really advanced, otherwise the zero expected after the
        // second play would prove nothing.
        Assert.True(source.Time > 0.9f);

        AudioSource? again = m_audio.PlayOnObject(music, sameClip ? "song" : "tone", true);

        Assert.Same(source, again);
        Assert.Equal(sameClip ? "song" : "tone", source.Clip?.Name);
        Assert.Equal(0f, source.Time);
        Assert.True(source.IsPlaying);
        Assert.Same(source, m_audio.GetSourceOnObject(music));
    }

    [Fact]
    public void Objects_of_one_name_share_one_object_entry()
    {
        AudioSource first = m_audio.PlayOnObject(new GameObject("Music"), "song", true)!;
        AudioSource second = m_audio.PlayOnObject(new GameObject("Music"), "song", true)!;

        Assert.NotSame(first, second);
        // Entries are keyed by object name. The second "Music" gets a source of its own and plays,
        // but the entry stays with the first.
        Assert.Equal(new[] { first }, m_audio.GetObjectSources());
    }

    /// <summary>
    /// Each row carries its call as a delegate taking the manager and a start action. The casts are
    /// needed because a lambda with untyped parameters cannot be stored as a plain object. Rows
    /// that do not pass the action on ignore it.
    /// </summary>
    public static IEnumerable<object[]> MissingClipPlays() => new[]
    {
        new object[] { "named", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, start) => a.PlayAudio("nope", false, 1f, 1f, start, false)) },
        new object[] { "one-shot", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, _) => a.PlayMultAudio("nope")) },
        new object[] { "object", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, _) => a.PlayOnObject(new GameObject("Speaker"), "nope", false)) },
        new object[] { "persistent", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, _) => a.PlayPersistentAudio("nope", false, 1f, 1f)) },
        new object[] { "loaded", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, start) => a.PlayLoadedClip(null, start, "nope", false, 1f)) },
        new object[] { "wrong type", (Func<MgrAudio, Action<AudioSource>, AudioSource?>)((a, start) => a.PlayAudio("not_a_clip", 1f)) },
    };

    [Theory]
    [MemberData(nameof(MissingClipPlays))]
    public void A_missing_clip_only_logs_its_name_and_returns_nothing(string operation, Func<MgrAudio, Action<AudioSource>, AudioSource?> play)
    {
        bool started = false;

        AudioSource? source = play(m_audio, _ => started = true);

        Assert.Null(source);
        Assert.False(started, operation);
        Assert.True(Warned("nope") || Warned("not_a_clip"));
        // The search includes inactive objects, and the "object" row makes its Speaker beforehand,
        // so this also shows that no source is added to an object when the clip is missing. The
        // root objects must not appear either.
        Assert.Empty(Finder.FindAll<AudioSource>(includeInactive: true));
        Assert.Null(GameObject.Find("Audio Root"));
        Assert.Null(GameObject.Find("MultAudio Root"));
        Assert.Empty(m_audio.Sources.Keys(AudioGroups.Named | AudioGroups.Objects | AudioGroups.Persistent | AudioGroups.Bundle));
    }

    [Fact]
    public void A_sequence_stops_at_a_missing_name()
    {
        var backend = new RecordingAudioBackend();
        Host.SetService<IAudioBackend>(backend);
        m_audio.PlayJointAudio("seq", new[] { "beep", "nope", "beep" }, new[] { 0f, 0f, 0f }, null);

        // Long enough for the half-second beep and for a third clip to follow, so its absence
        // means the sequence ended at the missing name and did not skip it.
        m_host.StepSeconds(2f);

        Assert.Equal(new[] { "beep" }, backend.PlayedClips);
        Assert.True(Warned("nope"));
    }

    [Fact]
    public void A_bundle_sound_starts_a_tenth_of_a_second_later_even_when_the_game_is_paused()
    {
        Time.TimeScale = 0f;
        AudioSource? started = null;
        m_audio.PlayBundleAudio("beep", s => started = s, false, 1f);
        Assert.Null(started);

        // Steps just past the tenth of a second. With the time scale at zero the sound can only
        // start if the delay runs on real time.
        m_host.StepSeconds(0.15f);

        Assert.NotNull(started);
        Assert.Equal("Audio:beep", started.GameObject.Name);
        Assert.Same(started, m_audio.Sources[AudioGroups.Bundle, "beep"]);
        Assert.True(m_audio.BundleClips.ContainsKey("beep"));
    }

    /// <summary>
    /// Form encoding turns a space into a plus and other special characters into percent codes of
    /// their UTF-8 bytes; the percent signs are then dropped. "50%" becomes "50%25" and then
    /// "5025", and "é" becomes "%C3%A9" and then "C3A9".
    /// </summary>
    [Theory]
    [InlineData("jump", "jump")]
    [InlineData("robot jump", "robot+jump")]
    [InlineData("50%", "5025")]
    [InlineData("é", "C3A9")]
    public void A_bundle_name_is_the_clip_name_form_encoded_without_percent_signs(string clip, string bundle) =>
        Assert.Equal(bundle, MgrAudio.BundleNameOf(clip));
}
