/*
 * Tests the component that turns named animation events into sounds on the audio manager. The
 * constructor swaps in a recording backend and adds a main camera, so tests can read which clips
 * played and whether visibility mattered. Most tests build a sprite through Animated, raise an
 * event by name with a string argument, then check the recorded clips or the manager's named
 * source.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

public class AE_AudioTests : AudioTestBase
{
    private readonly RecordingAudioBackend m_backend = new();

    public AE_AudioTests()
    {
        // The base constructor has already created the audio manager by now, so the manager must
        // look up the backend when it plays for these recordings to work.
        Host.SetService<IAudioBackend>(m_backend);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.Add<Camera>();
    }

    /// <summary>An animated sprite with the sound events, on screen or far off to the right.</summary>
    private GameObject Animated(bool onScreen)
    {
        var go = new GameObject("robot");
        // With the camera at x 0, an offset of 100 puts the 100-pixel sprite well outside the
        // view.
        go.Transform.Position = new Vector3(onScreen ? 0f : 100f, 0f, 0f);
        go.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(100, 100, "robot"));
        go.Add<AE_Audio>();
        // The frames let the component start and find its renderer, and let visibility be worked
        // out before an event is raised.
        m_host.StepFrames(2);
        return go;
    }

    [Theory]
    [InlineData("PlayAudio", true, true)]
    [InlineData("PlayAudio", false, true)]
    [InlineData("PlayMultAudio", false, true)]
    [InlineData("PlayAudioIfVisible", true, true)]
    [InlineData("PlayAudioIfVisible", false, false)]
    [InlineData("PlayMultAudioIfVisible", true, true)]
    [InlineData("PlayMultAudioIfVisible", false, false)]
    [InlineData("PlayRandomMultAudioIfVisible", true, true)]
    [InlineData("PlayRandomMultAudioIfVisible", false, false)]
    public void An_animation_event_plays_its_clip_and_the_visible_only_ones_only_on_screen(string eventName, bool onScreen, bool plays)
    {
        GameObject robot = Animated(onScreen);

        AnimationEvents.Raise(robot, eventName, "beep");

        // The recorded list is compared whole, so a clip played twice would fail as well as a
        // missing one.
        Assert.Equal(plays ? new[] { "beep" } : Array.Empty<string>(), m_backend.PlayedClips);
    }

    [Fact]
    public void A_visible_only_event_before_the_component_starts_finds_no_renderer_and_plays_nothing()
    {
        // No frame is stepped here, so the component has not started, and even a sprite in front
        // of the camera counts as not visible.
        var go = new GameObject("robot");
        go.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(100, 100, "robot"));
        go.Add<AE_Audio>();

        AnimationEvents.Raise(go, "PlayMultAudioIfVisible", "beep");

        Assert.Empty(m_backend.PlayedClips);
    }

    [Fact]
    public void A_loop_started_by_one_event_is_the_named_sound_another_event_stops()
    {
        // The robot is off screen on purpose, since the loop event does not depend on visibility.
        GameObject robot = Animated(onScreen: false);

        AnimationEvents.Raise(robot, "PlayAudioLoop", "tone");
        AudioSource loop = m_audio.GetAudio("tone")!;
        Assert.True(loop.Loop);
        // The tone lasts 1 second, so still playing after 1.5 seconds proves that it wrapped
        // round.
        m_host.StepSeconds(1.5f);
        Assert.True(loop.IsPlaying);

        AnimationEvents.Raise(robot, "StopAudio", "tone");

        Assert.False(loop.IsPlaying);
        // Stopping keeps the source in the table under its name, unlike a release.
        Assert.Same(loop, m_audio.GetAudio("tone"));
    }

    [Theory]
    // argument, draw, the pieces there are to draw from, what plays ("" for nothing)
    [InlineData("beep tone", 0, 2, "beep")]
    [InlineData("beep tone", 1, 2, "tone")]
    [InlineData("beep  tone", 1, 3, "")]
    [InlineData("beep  tone", 2, 3, "tone")]
    public void A_random_event_splits_at_every_single_space_and_an_empty_piece_plays_nothing(string argument, int draw, int pieces, string played)
    {
        GameObject robot = Animated(onScreen: true);
        var random = new ScriptedRandom(draw);
        RandomSource.Use(random);

        AnimationEvents.Raise(robot, "PlayRandomMultAudioIfVisible", argument);

        // Exactly one draw is made, from 0 up to but excluding the piece count. With two spaces,
        // "beep  tone" splits into "beep", an empty piece and "tone", so the count is 3 and draw 1
        // gives silence.
        Assert.Equal((0, pieces), Assert.Single(random.Ranges));
        Assert.Equal(played == "" ? Array.Empty<string>() : new[] { played }, m_backend.PlayedClips);
    }
}
