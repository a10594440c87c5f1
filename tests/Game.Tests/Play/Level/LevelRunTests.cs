/*
 * Checks the level driver once the countdown has let the robot go, through the camera's end move,
 * the back key, the robot change and the music. Most tests take their driver from Running, which
 * returns it with its state already at start. They then call driver methods, press keys or set
 * fields, advance the game with Steps or Seconds in frames of 0.02 s, and read the driver's fields
 * back. The frames run only when the rig is stepped, so anything asserted before a step must have
 * happened within the call itself.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>A running "1_1": the camera's move to the end, the back key late in the level, the robot change and the music.</summary>
public sealed class LevelRunTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose()
    {
        // The time scale is static and outlives the rig, and several tests here bring it to 0.
        // Without this, a test that failed while the game stood still would hand a stopped clock
        // to the next one.
        Time.TimeScale = 1f;
        m_rig.Dispose();
    }

    private LevelManagerLoadLevel Running() => m_rig.LoadRunning("1_1");

    private static PlayerRoleNew Robot(LevelManagerLoadLevel driver) => driver.playerController!.playerRole!;

    /// <summary>
    /// A robot is followed through its trans_CameraFollow if it has one, else through its own
    /// transform. The same fallback is used here, so the check works for either robot.
    /// </summary>
    private static bool Follows(LevelManagerLoadLevel driver, PlayerRoleNew robot)
    {
        foreach (var target in driver.cameraController!.Targets)
        {
            if (target.Transform == (robot.trans_CameraFollow ?? robot.Transform))
            {
                return true;
            }
        }
        return false;
    }

    // ----- the camera's end move -----

    [Fact]
    public void During_a_pit_fall_the_end_move_waits_for_the_respawn_portal_then_glides_above_the_ground_once()
    {
        LevelManagerLoadLevel driver = Running();
        int cameraEnds = 0;
        driver.AddCameraEndListener(() => cameraEnds++);
        Transform camera = driver.m_cameraTrans!;
        driver.OnPlayerFallStart();
        // With the end one unit behind the camera, the end is already passed. Only the pit fall
        // then keeps the state at start during the next five frames.
        driver.m_cameraEndX = camera.Position.X - 1f;
        m_rig.Steps(5);

        Assert.Equal(LevelState.start, driver.m_levelState);
        Assert.Equal(0, cameraEnds);
        Assert.True(driver.cameraController!.FollowHorizontally);

        driver.OnRespawnPortalShown();
        m_rig.Steps(1);
        Assert.Equal(LevelState.cameraEnd, driver.m_levelState);
        Assert.Equal(1, cameraEnds);
        Assert.False(driver.cameraController.FollowHorizontally);
        Assert.False(driver.cameraController.FollowVertically);

        // The ground is measured straight below the camera before the glide, so the expected
        // height is the hit's Y plus CameraEndHeight. The 1.1 s that follow are 55 frames, by
        // which time the glide has to be over, with X unchanged and the listener not called again.
        var hits = new RaycastHit2D[1];
        Vector3 at = camera.Position;
        Assert.Equal(1, Physics2D.Raycast(new Vector2(at.X, at.Y), -Vector2.UnitY, 1000f, Layers.GetMask(LevelNames.GroundLayer), hits));
        m_rig.Seconds(1.1f);
        Assert.Equal(hits[0].Point.Y + LevelManagerLoadLevel.CameraEndHeight, camera.Position.Y, 2);
        Assert.Equal(at.X, camera.Position.X, 2);
        Assert.Equal(1, cameraEnds);
    }

    [Fact]
    public void A_pit_fall_after_the_level_ended_leaves_its_state_alone()
    {
        LevelManagerLoadLevel driver = Running();
        // Death sets playerEnd, and the fall that follows must not overwrite it. The second half
        // repeats this for changeLevel, which ReturnToChooseMapLevel sets.
        driver.OnPlayerDied();
        driver.OnPlayerFallStart();
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);

        driver.ReturnToChooseMapLevel(0f);
        driver.OnPlayerFallStart();
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
    }

    // ----- the back key -----

    [Theory]
    [InlineData(LevelState.playerEnd)]
    [InlineData(LevelState.canClickReturn)]
    [InlineData(LevelState.canClickReturn_Lose)]
    [InlineData(LevelState.changeLevel)]
    public void Late_in_the_level_the_back_key_only_registers_again(LevelState state)
    {
        LevelManagerLoadLevel driver = Running();
        driver.m_levelState = state;
        // Two presses in separate frames would leave two entries for the driver if registering
        // piled up. The check on _QuitEventLists wants exactly one.
        for (int i = 0; i < 2; i++)
        {
            m_rig.Host.Input.KeyPress(Key.Escape);
            m_rig.Steps(1);
        }
        m_rig.Seconds(0.6f);

        Assert.Equal(state, driver.m_levelState);
        Assert.False(driver.m_experienceUI!.IsShown);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Single(driver.m_quitApp!._QuitEventLists, e => e.go == driver.GameObject);
        Assert.Equal(Level1Scene.Name, SceneManager.ActiveScene.Name);
    }

    // ----- the robot change -----

    private static Transform Box(float x)
    {
        // The box stands at Y 0 and only its X counts: the new robot must appear at the box's X
        // but at the old robot's Y.
        var box = new GameObject("ChangeBox");
        box.Transform.Position = new Vector3(x, 0f, 0f);
        return box.Transform;
    }

    [Fact]
    public void The_robot_change_stops_the_game_swaps_the_robots_at_the_box_and_goes_on_half_a_second_later()
    {
        LevelManagerLoadLevel driver = Running();
        m_rig.Seconds(1f);
        PlayerRoleNew old = Robot(driver);
        PlayerRoleNew next = driver.m_playerRoleChange!;
        // The driver has to report a health of 2 after the change, so the damage taken here must
        // carry over to the new robot.
        old.Hurt(1);
        var changedTo = new List<PlayerRoleNew>();
        driver.AddRoleChangedListener(changedTo.Add);
        float boxX = old.Transform.Position.X + 0.5f;

        driver.ChangePlayerRole(Box(boxX));

        // No frame has been stepped since the call, so the stop, the listener, the swap and the
        // camera's new target all have to happen inside ChangePlayerRole.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(new[] { next }, changedTo);
        Assert.False(old.GameObject.ActiveSelf);
        Assert.False(next.GameObject.ActiveSelf);
        Assert.Equal(boxX, next.Transform.Position.X, 3);
        Assert.Equal(old.Transform.Position.Y, next.Transform.Position.Y, 3);
        Assert.Same(next, driver.playerController!.playerRole);
        Assert.True(Follows(driver, next));
        Assert.False(Follows(driver, old));

        // 20 frames bring the wait to 0.4 s, just short of the half second, and 10 more to 0.6 s,
        // past it. The time scale is 0 all the while, so the wait must count unscaled time.
        m_rig.Seconds(0.4f);
        Assert.False(next.GameObject.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        m_rig.Seconds(0.2f);
        Assert.True(next.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(2, driver.GetPlayerHealth());

        // A second box finds the change robot already running: nothing happens.
        driver.ChangePlayerRole(Box(boxX + 5f));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(next.GameObject.ActiveSelf);
        Assert.Single(changedTo);
    }

    [Fact]
    public void A_pause_opened_during_the_robot_change_keeps_the_game_still()
    {
        LevelManagerLoadLevel driver = Running();
        driver.ChangePlayerRole(Box(Robot(driver).Transform.Position.X));
        // The back key comes 0.2 s into the change, and 0.6 s later its half second is over. The
        // new robot is shown by then, but the end of the change must not set the time scale back
        // to 1 under an open pause.
        m_rig.Seconds(0.2f);
        driver.OnBackKey();
        m_rig.Seconds(0.6f);

        Assert.True(driver.m_playerRoleChange!.GameObject.ActiveSelf);
        Assert.Equal(LevelState.clickBackButtonAndPause, driver.m_levelState);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Without_a_change_robot_the_box_does_nothing()
    {
        LevelManagerLoadLevel driver = Running();
        PlayerRoleNew robot = Robot(driver);
        driver.m_playerRoleChange = null;
        driver.ChangePlayerRole(Box(robot.Transform.Position.X));

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(robot.GameObject.ActiveSelf);
        Assert.Same(robot, driver.playerController!.playerRole);
    }

    // ----- the music -----

    [Fact]
    public void Each_round_of_the_playlist_plays_the_three_level_tracks_before_any_repeats()
    {
        LevelManagerLoadLevel driver = Running();
        // The running level has already drawn from the bag. Dropping it makes the first name here
        // open a new round, so names 0 to 2, 3 to 5 and so on are whole rounds; otherwise the
        // groups of three would straddle two of them.
        driver.m_bgmBag = null;
        var names = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            names.Add(driver.NextBgmName());
        }
        for (int round = 0; round < 10; round++)
        {
            // Both sides are sorted, so the order within a round is free but each track must come
            // exactly once.
            Assert.Equal(AudioNames.BgmGame.OrderBy(n => n), names.Skip(round * 3).Take(3).OrderBy(n => n));
        }
    }

    [Fact]
    public void The_level_music_moves_to_another_track_when_its_clip_ends()
    {
        LevelManagerLoadLevel driver = Running();
        // The robot stays put: the level must not end while the tracks play.
        Robot(driver).selfRigid!.BodyType = RigidbodyType2D.Static;
        AudioSource music = driver.m_bgmSource!;
        Assert.Equal(LevelManagerLoadLevel.BgmObjectName, music.GameObject.Name);
        // A looping source would repeat its own clip for ever, so a change of track has to come
        // from the driver.
        Assert.True(music.Loop);
        var heard = new List<string> { music.Clip!.Name };
        float length = music.Clip.Length;
        float elapsed = 0f;
        // The limit of 90 s ends the loop if the track never changes; the comparison of names
        // after it then fails.
        while (heard.Count < 3 && elapsed < 3f * 30f)
        {
            m_rig.Steps(1);
            elapsed += LevelSceneRig.Step;
            if (music.Clip!.Name != heard[^1])
            {
                heard.Add(music.Clip.Name);
                if (heard.Count == 2)
                {
                    // The time is counted from the moment the level runs, so this also requires
                    // the music to have begun within 0.1 s, or five frames, of that moment.
                    Assert.Equal(length, elapsed, 0.1f);
                }
            }
        }

        Assert.Equal(AudioNames.BgmGame.OrderBy(n => n), heard.OrderBy(n => n));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Leaving_the_level_stops_the_music_and_fades_it_out_in_real_time()
    {
        LevelManagerLoadLevel driver = Running();
        AudioSource music = driver.m_bgmSource!;
        Assert.NotNull(driver.m_bgmRoutine);
        // At a time scale of 0 a fade on scaled time would never move. Each fade of 0.5 s gets 30
        // frames, or 0.6 s, to finish.
        Time.TimeScale = 0f;
        driver.FadeOutBgm(0.5f);
        m_rig.Seconds(0.6f);
        Assert.Equal(0f, music.Volume, 3);
        driver.FadeInBgm(0.5f);
        m_rig.Seconds(0.6f);
        Assert.Equal(1f, music.Volume, 3);
        Time.TimeScale = 1f;

        driver.ReturnToChooseMapLevel(0.5f);
        // Leaving stops the source and clears the routine at once, while the volume still takes
        // its half second to reach 0.
        Assert.False(music.IsPlaying);
        Assert.Null(driver.m_bgmRoutine);
        m_rig.Seconds(0.6f);
        Assert.Equal(0f, music.Volume, 3);
    }

    [Fact]
    public void A_boss_level_plays_the_battle_music_without_a_playlist()
    {
        LevelManagerLoadLevel driver = Running();
        // Running has started a playlist. It must be ended first, or the null routine below could
        // not show that the boss branch starts none.
        driver.StopBgm(0f);
        driver.m_isBossLevel = true;
        driver.PlayBgm();

        Assert.Equal(AudioNames.BgmBattle, driver.m_bgmSource!.Clip!.Name);
        Assert.True(driver.m_bgmSource.Loop);
        Assert.Null(driver.m_bgmRoutine);
    }
}
