/*
 * Checks the opening scenes in order: the splash with its timed jingles and sliding logo, then the
 * logo scene that a tap or the end of its animation leaves. Enter loads a scene by name and
 * returns the start time from which the tests measure. The recording audio backend supplies the
 * clips played, and m_changes holds each requested scene with the time of the request. A request
 * comes before the actual switch, so tests check m_changes for the decision and
 * SceneManager.ActiveScene for the arrival.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

public class SplashAndLogoTests
{
    private readonly Host m_host = MenuTestHost.Boot();
    private readonly RecordingAudioBackend m_audio = new();
    private readonly List<(float Time, string Scene)> m_changes = new();

    /// <summary>
    /// Field initializers run first, so the host is already booted when the recording backend is
    /// put in place. It must be there before a scene is entered, or the first clips would go
    /// unrecorded.
    /// </summary>
    public SplashAndLogoTests()
    {
        Host.SetService<IAudioBackend>(m_audio);
        App.Level.AddLevelStartListener(name => m_changes.Add((Time.TimeSinceStart, name)));
    }

    /// <summary>Loads the scene and steps until it runs; returns the time its first frame began.</summary>
    private float Enter(string scene)
    {
        SceneManager.LoadScene(scene);
        // The scene comes in at the end of this frame and starts in the next.
        m_host.Step(MenuTestHost.Frame);
        float start = Time.TimeSinceStart;
        m_host.Step(MenuTestHost.Frame);
        return start;
    }

    [Fact]
    public void The_splash_plays_its_five_jingles_on_time_then_goes_to_the_logo()
    {
        var played = new List<(float Time, string Clip)>();
        float start = Enter("splash");
        // Counts the clips already noted. PlayedClips only grows, so skipping that many leaves the
        // new ones, which get the time of the frame just run. The loop ends at the logo scene, or
        // after 8 s so a stuck splash cannot hang the test.
        int seen = 0;
        while (SceneManager.ActiveScene.Name != "logo" && Time.TimeSinceStart - start < 8f)
        {
            foreach (string clip in m_audio.PlayedClips.Skip(seen))
            {
                played.Add((Time.TimeSinceStart - start, clip));
            }
            seen = m_audio.PlayedClips.Count();
            m_host.Step(MenuTestHost.Frame);
        }

        Assert.Equal("logo", SceneManager.ActiveScene.Name);
        (string Clip, float At)[] expected =
        {
            ("quillmor_idea", 0f), ("quillmor_aha", 0.7f), ("quillmor_water", 1.3f), ("quillmor_new_brand", 1.8f), ("quillmor_end", 3.3f),
        };
        // Only the first five clips are compared, in order; the loop below then allows 0.05 s
        // either way, so "quillmor_aha" must fall between 0.65 s and 0.75 s.
        Assert.Equal(expected.Select(e => e.Clip), played.Take(5).Select(p => p.Clip));
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.InRange(played[i].Time, expected[i].At - 0.05f, expected[i].At + 0.05f);
        }
        (float changeAt, string scene) = Assert.Single(m_changes);
        Assert.Equal("logo", scene);
        // The change is requested about 4.1 s after the start, 0.8 s after the last jingle.
        Assert.InRange(changeAt - start, 4.05f, 4.15f);
        Assert.True(App.Activities._isCheckActivitiesFinish);
    }

    /// <summary>
    /// With two activities running, the log must name the first in the list, "Summer". The splash
    /// goes straight to "title", and the finished flag stays false, unlike in the run without
    /// activities.
    /// </summary>
    [Fact]
    public void A_running_activity_skips_the_logo_and_names_the_activity()
    {
        App.Activities._RunningList.Add(new AppleActionData { actionName = "Summer" });
        App.Activities._RunningList.Add(new AppleActionData { actionName = "Autumn" });
        float start = Enter("splash");

        Assert.True(m_host.StepUntil(() => SceneManager.ActiveScene.Name == "title", 8f));

        Assert.Equal("title", Assert.Single(m_changes).Scene);
        Assert.True(m_host.Log.Contains("ios活动Summer正在进行中..."));
        Assert.False(App.Activities._isCheckActivitiesFinish);
        Assert.True(Time.TimeSinceStart - start > 4.1f);
    }

    /// <summary>
    /// The parent's scale decides how far 15 world units are locally. At scale 0.01 the logo must
    /// move 1500 units, from y 30 to -1470; at scale 2.5 it moves 6, from 1 to -5.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Parents => new()
    {
        // parent position, parent scale, logo local position
        { Vector3.Zero, 1f, new Vector3(0f, 0.3f, 0f) },
        { Vector3.Zero, 0.01f, new Vector3(0f, 30f, 0f) },
        { new Vector3(3f, -2f, 1f), 2.5f, new Vector3(1f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void The_logo_slides_fifteen_world_units_down_whatever_its_parent(Vector3 parentAt, float parentScale, Vector3 local)
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = parentAt;
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);
        var logo = new GameObject("logo", parent.Transform);
        logo.Transform.LocalPosition = local;
        Vector3 before = logo.Transform.Position;

        logo.Transform.LocalPosition = SplashScreen.SlideTarget(logo.Transform);

        Vector3 after = logo.Transform.Position;
        Assert.Equal(before.X, after.X, 3);
        Assert.Equal(before.Y - 15f, after.Y, 3);
        Assert.Equal(before.Z, after.Z, 3);
    }

    [Fact]
    public void The_splash_slide_ends_below_the_screen()
    {
        float start = Enter("splash");
        GameObject logo = Finder.FindFirst<SplashScreen>()!._Logo!;
        float y = logo.Transform.Position.Y;

        m_host.StepSeconds(4.15f);

        Assert.Equal(y - 15f, logo.Transform.Position.Y, 2);
        // By now the change has been requested, but the splash is still the active scene, so its
        // logo object can still be read.
        Assert.Equal("splash", SceneManager.ActiveScene.Name);
    }

    private LogoManager EnterLogo()
    {
        Enter("logo");
        return Finder.FindFirst<LogoManager>()!;
    }

    /// <summary>
    /// The point (640, 360) is the middle of a 1280 by 720 screen.
    /// </summary>
    private void TapMiddle()
    {
        m_host.Input.Tap(new Vector2(640f, 360f));
        // The GUI hands the click on in the frame after the touch.
        m_host.StepFrames(2);
    }

    /// <summary>
    /// The first tap comes right after the scene starts and must be dropped, not remembered: 0.1 s
    /// later there is still no change. The second comes more than 0.4 s in and counts.
    /// </summary>
    [Fact]
    public void A_tap_in_the_logos_first_moment_does_nothing_and_a_later_one_leaves_with_the_sound_fading()
    {
        LogoManager logo = EnterLogo();
        Assert.Contains("amn_intro", m_audio.PlayedClips);
        TapMiddle();
        m_host.StepSeconds(0.1f);
        Assert.Empty(m_changes);

        m_host.StepSeconds(0.3f);
        TapMiddle();

        Assert.Equal("title", Assert.Single(m_changes).Scene);
        AudioSource intro = logo.m_audio!;
        m_host.StepSeconds(0.25f);
        // A quarter second after the tap the volume should be about half, with a margin for frame
        // steps.
        Assert.InRange(intro.Volume, 0.35f, 0.65f);
        m_host.StepSeconds(0.3f);
        // The source may be gone together with its scene by now, which counts as silent too.
        Assert.True(!intro.IsAlive || intro.Volume == 0f);
    }

    /// <summary>
    /// The animation's end requests the change; the two taps that follow must not request it again,
    /// so a single entry remains.
    /// </summary>
    [Fact]
    public void The_logo_goes_on_by_itself_when_its_animation_ends_and_a_tap_then_adds_nothing()
    {
        LogoManager logo = EnterLogo();
        float length = logo.m_skeletonAnim!.SkeletonData!.GetDuration(LogoManager.LogoAnimation);

        m_host.StepSeconds(length + 0.05f);
        TapMiddle();
        TapMiddle();

        Assert.Equal("title", Assert.Single(m_changes).Scene);
        Assert.True(m_host.StepUntil(() => SceneManager.ActiveScene.Name == "title", 5f));
    }

    /// <summary>
    /// Uses a 0.1 s animation, which ends while taps are still being ignored. That end must not
    /// change the scene, even after 2 s, and a tap must still be able to leave.
    /// </summary>
    [Fact]
    public void An_animation_that_ends_while_locked_leaves_the_scene_waiting_for_a_tap()
    {
        var data = new SkeletonData("short");
        data.AddBone("root");
        data.AddAnimation(LogoManager.LogoAnimation, 0.1f);
        // Builds a minimal logo scene in place of the real one. The touch area is 4000 by 3000 so
        // that the tap in the middle hits it, and m_skeletonAnim is assigned while the scene is
        // being built, before its first frame.
        SceneManager.Register("shortlogo", _ =>
        {
            var skeleton = new GameObject("logo").Add<SkeletonAnimation>();
            skeleton.SkeletonData = data;
            skeleton.GameObject.SetActive(false);
            var root = new GameObject(GuiRoot.PopupParentName).Add<GuiRoot>();
            new GameObject("Camera", root.Transform).Add<EventCamera>();
            var area = new GameObject("LogoManager", root.Transform);
            GuiTexture widget = area.Add<GuiTexture>();
            (widget.Width, widget.Height, widget.RaycastTarget) = (4000, 3000, true);
            area.Add<LogoManager>().m_skeletonAnim = skeleton;
        });
        Enter("shortlogo");

        m_host.StepSeconds(2f);
        Assert.Empty(m_changes);
        TapMiddle();

        Assert.Equal("title", Assert.Single(m_changes).Scene);
    }
}
