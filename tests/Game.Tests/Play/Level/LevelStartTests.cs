/*
 * Follows "level1" from loading to the end trigger and checks what must hold at each stage,
 * including the levels that cannot start. Tests that look at the start call Load, which returns
 * after one frame, and step on themselves; those that need a running robot wait for the state
 * start. A ScriptedPlayer then plays until the driver's state changes or a time limit passes.
 * Waits go through StepUntil, whose false result fails the test, so a stage that never comes is
 * reported and does not hang the run.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>"level1" from its first frame to the robot's run: spawn, tutorial, countdown, start, and the ways it fails.</summary>
public sealed class LevelStartTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    private static PlayerRoleNew Robot(LevelManagerLoadLevel driver) => driver.playerController!.playerRole!;

    private static Vector2 ScreenCentre => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Steps frame by frame and notes the time since the countdown began of each countdown sound.</summary>
    private List<(string Clip, float At)> CountdownSounds(LevelManagerLoadLevel driver)
    {
        // The countdown's skeleton sits under a holder object, and the holder becoming active
        // marks the beginning of the countdown.
        GameObject holder = driver.m_skeletonCountDown!.Transform.Parent!.GameObject;
        Assert.True(m_rig.StepUntil(() => holder.ActiveSelf, 10f), "the countdown never showed");
        // StepUntil returns after the frame that showed the holder, so one step is taken off to
        // count that frame as part of the countdown.
        float began = Time.TimeSinceStart - LevelSceneRig.Step;
        var heard = new List<(string, float)>();
        // Played counts from the rig's boot while these start at 0, so the method only works for
        // the first countdown of a rig. Each pass notes at most one number, which is enough for
        // sounds a second apart.
        int numbers = 0, goes = 0;
        // 250 frames are 5 s, a bound for a countdown whose go is due at 3.1 s. The loop ends at
        // the first go.
        for (int i = 0; i < 250 && goes == 0; i++)
        {
            m_rig.Steps(1);
            if (m_rig.Played(AudioNames.CountdownNumber) > numbers)
            {
                numbers++;
                heard.Add((AudioNames.CountdownNumber, Time.TimeSinceStart - began));
            }
            if (m_rig.Played(AudioNames.CountdownGo) > goes)
            {
                goes++;
                heard.Add((AudioNames.CountdownGo, Time.TimeSinceStart - began));
            }
        }
        return heard;
    }

    [Fact]
    public void On_1_1_both_robots_spawn_the_tutorial_holds_the_robot_the_countdown_frees_it_and_the_end_trigger_ends_the_level()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1", teaching: true);
        Transform start = driver.playerStartTrans!;
        Vector3 spawn = start.Position;
        m_rig.Steps(2);

        PlayerRoleNew robot = Robot(driver);
        Assert.Equal(LevelSceneRig.Robot, robot.GameObject.Name);
        Assert.Equal(spawn, robot.Transform.Position, new Near());
        Assert.NotNull(driver.m_playerRoleChange);
        Assert.NotEqual(LevelSceneRig.Robot, driver.m_playerRoleChange!.GameObject.Name);
        Assert.False(driver.m_playerRoleChange.GameObject.ActiveSelf);
        Assert.False(start.GameObject.ActiveSelf);
        Assert.Equal(LevelState.init, driver.m_levelState);

        // The tutorial is due once: the flag is spent at once, and the robot hangs at the start until it ends.
        Assert.True(m_rig.StepUntil(() => driver.m_teaching!.GameObject.ActiveSelf, 2f));
        Assert.False(GameData.GetNeedPlayTeaching());
        Teaching teaching = driver.m_teaching!;
        Assert.True(m_rig.StepUntil(() => teaching.m_teachingState == TeachingState.state1_canClick, 5f));
        // Three seconds without a tap must change nothing: the tutorial waits for the child, and
        // the static body keeps the robot from falling meanwhile.
        m_rig.Seconds(3f);
        Assert.Equal(TeachingState.state1_canClick, teaching.m_teachingState);
        Assert.Equal(RigidbodyType2D.Static, robot.selfRigid!.BodyType);
        Assert.Equal(spawn, robot.Transform.Position, new Near());
        m_rig.Host.Input.Tap(ScreenCentre);
        Assert.True(m_rig.StepUntil(() => teaching.m_teachingState == TeachingState.state2_canClick, 5f));
        // The second tap ends the tutorial, and only then may the countdown begin. CountdownSounds
        // has to be called after this, as it waits for the holder to appear.
        m_rig.Host.Input.Tap(ScreenCentre);
        Assert.True(m_rig.StepUntil(() => teaching.m_teachingState == TeachingState.end, 1f));
        Assert.False(driver.m_needPlayTeaching);

        // It drops, lands, idles in place through the countdown and runs at go.
        List<(string Clip, float At)> heard = CountdownSounds(driver);
        Assert.Equal(new[] { AudioNames.CountdownNumber, AudioNames.CountdownNumber, AudioNames.CountdownNumber, AudioNames.CountdownGo }, heard.Select(h => h.Clip));
        // The tolerance of 0.03 s is one and a half frames, so a sound may come one frame early or
        // late but not two.
        Assert.Equal(new[] { 0.1f, 1.1f, 2.1f, 3.1f }, heard.Select(h => h.At), new Near(0.03f));
        Assert.Equal(RigidbodyType2D.Dynamic, robot.selfRigid.BodyType);
        Assert.True(robot.isOnGround);
        Assert.Equal(LevelState.start, driver.m_levelState);
        // Exactly FreezeRotation means that no position axis is held any more; a leftover freeze
        // of X would keep the robot idling in place.
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, robot.selfRigid.Constraints);
        Assert.False(teaching.GameObject.ActiveSelf);

        float endX = Finder.FindFirst<Interaction_End1>()!.Transform.Position.X;
        // The player gets 150 s of game time. If it gets stuck, the message gives the X where the
        // robot stopped, which leads to the obstacle in the layout.
        Assert.True(new ScriptedPlayer(m_rig).PlayUntil(robot, () => driver.m_levelState == LevelState.playerEnd, 150f),
            "the robot stopped at x " + robot.Transform.Position.X);
        Assert.InRange(robot.Transform.Position.X, endX - 2f, endX + 2f);
    }

    [Theory]
    [MemberData(nameof(Island1))]
    public void The_robot_runs_each_layout_of_island_1_from_its_spawn_to_the_end_trigger(string key)
    {
        LevelManagerLoadLevel driver = m_rig.Load(key);

        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        Assert.True(new ScriptedPlayer(m_rig).PlayUntil(driver, () => driver.m_levelState == LevelState.playerEnd, 150f),
            "stopped at x " + Robot(driver).Transform.Position.X);
        // The scripted child stomps every bot; each turret shot that catches the robot and every pit costs a point (a
        // heal further on may give one back), never more than one in all.
        int pits = Finder.FindAll<PortalFallingTrigger>().Count;
        // A level without pits must give 2 or 3, one with a single pit 1 to 3, and one with two
        // pits 0 to 3.
        Assert.InRange(GameData.GetLevelResult(key), 2 - pits, 3);
    }

    [Fact]
    public void A_child_who_taps_traps_free_but_never_jumps_loses_the_robots_health_to_the_bots_of_1_5()
    {
        LevelManagerLoadLevel driver = m_rig.LoadRunning("1_5");

        // The wait ends on any state but start, so the assertion on playerEnd below tells a loss
        // from some other way out of the run.
        Assert.True(new ScriptedPlayer(m_rig, jumps: false).PlayUntil(driver, () => driver.m_levelState != LevelState.start, 150f));

        PlayerRoleNew robot = Robot(driver);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.Equal(0, robot.GetHealth());
        // Well before the end, so the loss comes soon in a window run of the level.
        Assert.True(robot.Transform.Position.X < Finder.FindFirst<Interaction_End1>()!.Transform.Position.X / 2f, "lost at x " + robot.Transform.Position.X);
        // A lost level must leave no result behind, not even one of 0.
        Assert.False(GameData.HasLevelResult("1_5"));
    }

    /// <summary>
    /// The offset is 5 up to a width of 20.48 and 10 from 34.13 on, with a straight line between.
    /// The width 27.305 lies halfway, (27.305 - 20.48) / (34.13 - 20.48) = 0.5, which gives 7.5.
    /// The widths 10 and 50 check that both ends are clamped.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f)]
    [InlineData(20.48f, 5f)]
    [InlineData(27.305f, 7.5f)]
    [InlineData(34.13f, 10f)]
    [InlineData(50f, 10f)]
    public void The_cameras_horizontal_offset_grows_with_the_view_width(float width, float offset) =>
        Assert.Equal(offset, LevelManagerLoadLevel.CameraFollowOffsetX(width), 3);

    [Fact]
    public void The_scene_sees_15_36_units_of_height_and_offsets_the_camera_by_its_width()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        m_rig.Steps(2);

        Camera camera = Camera.Main!;
        // At a distance of 13 the view is 15.36 high. The rig's screen of 1280 by 720 is 16:9, so
        // the view is about 27.31 wide and the expected offset is close to 7.5.
        Assert.Equal(15.36f, camera.ViewHeight(13f), 2);
        Assert.Equal(15.36f, driver.m_screenHeight, 2);
        Assert.Equal(LevelManagerLoadLevel.CameraFollowOffsetX(15.36f * 16f / 9f), driver.cameraController!.OffsetX, 3);
        Assert.Equal(0.735f, driver.cameraController.OffsetY, 3);
    }

    [Fact]
    public void An_empty_level_key_shows_the_layout_named_5_()
    {
        // The layout has to be in the streaming folder before Load asks for it. Its text is
        // borrowed from 1_2, as only the name it is found under matters here.
        m_rig.WriteLayout("5_", File.ReadAllText(Path.Combine(LayoutRig.ShippedFolder, "1_2.json")));
        LevelManagerLoadLevel driver = m_rig.Load(string.Empty);
        m_rig.Steps(2);

        Assert.Equal("5_", driver.m_levelName);
        Assert.True(GameObject.Find(LevelLayoutBuilder.LevelParentName)!.Transform.FindChild("5_")!.GameObject.ActiveSelf);
        Assert.All(driver.editPrefabs, p => Assert.False(p.m_needInit));
        Assert.True(driver.m_hasInitPlayer);
    }

    [Fact]
    public void Without_a_countdown_the_robot_is_released_once_it_has_landed()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        // Load has stepped one frame, so the driver has its references but the countdown has not
        // run yet. Clearing the field now leads the driver down the path without one.
        driver.m_skeletonCountDown = null;

        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 5f));
        PlayerRoleNew robot = Robot(driver);
        float x = robot.Transform.Position.X;
        m_rig.Seconds(3f);

        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, robot.selfRigid!.Constraints);
        // More than 5 units in 3 s shows that the robot really runs, beyond merely having its
        // constraints lifted.
        Assert.True(robot.Transform.Position.X > x + 5f, "the robot stayed at x " + robot.Transform.Position.X);
    }

    /// <summary>
    /// The first case fails on the layout, the second on the robot in a layout that does exist.
    /// Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("9_9", LevelSceneRig.Robot)]
    [InlineData("1_1", "nosuchrobot")]
    public void A_level_whose_layout_or_robot_cannot_be_made_goes_back_to_the_map(string key, string robot)
    {
        LevelManagerLoadLevel driver = m_rig.Load(key, robot: robot);
        m_rig.Steps(2);
        // The state changes within two frames, but the map scene comes later, so the scene is
        // awaited separately.
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);

        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == LevelManagerLoadLevel.ChooseMapScene, 10f));
    }

    [Fact]
    public void The_back_button_is_found_and_runs_the_drivers_back_action()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        m_rig.Steps(2);

        Assert.NotNull(driver.m_backButton);
        // Delegates are equal when both target and method are, so this proves that the button
        // calls this very driver, and nothing else besides.
        Assert.Equal(driver.ClickBackButton, Assert.Single(driver.m_backButton!._Event));
        Assert.NotNull(driver.m_quitApp);
        GameObject shoot = driver.playerController!.shootButton!;
        Assert.False(shoot.ActiveSelf);
        // The shoot button is hidden at the start, and a search that skips inactive objects would
        // miss its ShootButton.
        Assert.NotNull(shoot.GetInChildren<ShootButton>(includeInactive: true));
        Assert.All(new[] { shoot, driver.playerController.jumpButton! }, b =>
        {
            Assert.Equal(Layers.NameToLayer(LevelNames.ButtonLayer), b.Layer);
            Assert.True(b.Get<Collider2D>()!.IsTrigger);
        });
    }

    [Fact]
    public void Running_frames_of_1_1_allocate_nothing_between_the_robots_footsteps()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        // The first three seconds of the run stay out of the count.
        m_rig.Seconds(3f);

        int allocating = 0;
        for (int i = 0; i < 200; i++)
        {
            // The counter belongs to this thread and only grows, so any rise means that the frame
            // allocated. Frames are counted, not bytes: one large allocation weighs as much as a
            // small one.
            long before = GC.GetAllocatedBytesForCurrentThread();
            m_rig.Steps(1);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // A footstep's sound comes every few frames; the buttons riding on the camera, the driver and the input cost nothing.
        Assert.True(allocating < 60, allocating + " of 200 frames allocated");
    }
}
