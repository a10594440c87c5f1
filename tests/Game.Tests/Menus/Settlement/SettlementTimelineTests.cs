/*
 * Runs the end of a level in a real level scene and checks what the settlement overlay shows,
 * plays and allows at given moments. Started loads level "1_1", waits for play to begin and forces
 * the playerEnd state; a test then calls Show with a result and steps the rig's clock. Results are
 * read from the driver's m_levelState, the animation on track 0, the sounds played and the
 * captured log. A result of -1 is a loss, while 1 to 3 are wins with that many stars. The times in
 * the tests count from Show, so nothing may step the rig between Show and the first wait.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Menus.Settlement;

/// <summary>The settlement overlay of "level1": darkening, the result, the wait for a tap, and the way out.</summary>
public sealed class SettlementTimelineTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();
    private readonly LogCapture m_log = new();

    /// <summary>
    /// The rig is built by its field initializer before this body runs, so the log is captured from
    /// here on and not during the rig's construction.
    /// </summary>
    public SettlementTimelineTests() => m_log.Attach();

    /// <summary>
    /// Detaches the log before the rig goes, so messages written while the rig is torn down are not
    /// captured.
    /// </summary>
    public void Dispose()
    {
        m_log.Detach();
        m_rig.Dispose();
    }

    /// <summary>
    /// Returns the driver with the level in playerEnd, ready for Show. The skin name is set after
    /// Load but before any stepping, so the frames that start the level already run with it. Fails
    /// if the level has not started within 10 s.
    /// </summary>
    private LevelManagerLoadLevel Started(string skin)
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        App.Data.m_curRobotSkinName = skin;
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), "the level never started");
        // As the driver leaves the level at its end.
        driver.SetLevelState(LevelState.playerEnd);
        return driver;
    }

    /// <summary>
    /// Needs a skeleton that already has an entry on track 0; before a result is played there may
    /// be none, and the null-forgiving marks would then let it throw.
    /// </summary>
    private static string TrackAnimation(SettlementAnim anim) => anim.m_skeleton!.AnimationState!.GetCurrent(0)!.AnimationName;

    /// <summary>
    /// Columns are the result, its start animation and how often the star sound must have played by
    /// the time the animation loops.
    /// </summary>
    public static TheoryData<int, string, int> Results() => new()
    {
        { 3, "win3", 3 },
        { 2, "win2", 2 },
        { 1, "win1", 1 },
        { -1, "lose", 0 },
    };

    /// <summary>
    /// The waits add up to moments on both sides of a limit: 0.5 s (half dark, no result), 1.04 s
    /// (fully dark, result shown), 2.94 s (looping, tap still refused) and 3.06 s (tap accepted).
    /// Changing one wait shifts the later ones too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void The_overlay_darkens_at_once_shows_the_result_after_1_s_and_takes_a_tap_at_3_s(int result, string animation, int stars)
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        SettlementScene settlement = driver.m_settlementScene!;
        SettlementAnim anim = settlement.m_settleAnim!;

        settlement.Show(driver, result);
        Assert.True(settlement.GameObject.ActiveSelf);
        Assert.True(settlement.m_darkSprite!.GameObject.ActiveSelf);
        Assert.False(driver.m_backButton!.GameObject.ActiveSelf);
        Assert.False(anim.GameObject.ActiveSelf);

        m_rig.Seconds(0.5f);
        Assert.InRange(settlement.m_darkSprite.Color.A, 0.3f, 0.45f);
        Assert.False(anim.GameObject.ActiveSelf);
        m_rig.Seconds(0.54f);
        Assert.Equal(SettlementScene.DarkAlpha, settlement.m_darkSprite.Color.A, 3);
        Assert.True(anim.GameObject.ActiveSelf);
        Assert.Equal(animation, TrackAnimation(anim));
        if (result < 0)
        {
            Assert.Equal(1, m_rig.Played(AudioNames.GameLose));
            Assert.Equal(1, m_rig.Played(AudioNames.PlayerFace2));
        }
        else
        {
            // Assert.Single with a predicate wants exactly one match among the clips played so
            // far, so one win voice and one laugh must have been chosen, whichever they are.
            Assert.Single(m_rig.Sound.PlayedClips, AudioNames.WinVoice.Contains);
            Assert.Single(m_rig.Sound.PlayedClips, AudioNames.LaughVoice.Contains);
        }

        m_rig.Seconds(1.9f);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.Equal(animation + "_loop", TrackAnimation(anim));
        Assert.Equal(stars, m_rig.Played(SettlementAnim.StarSound));
        m_rig.Seconds(0.12f);
        // Losing and winning wait for the tap in different states, and the way out depends on
        // which one it is.
        Assert.Equal(result < 0 ? LevelState.canClickReturn_Lose : LevelState.canClickReturn, driver.m_levelState);
    }

    /// <summary>
    /// The marker is moved to an offset chosen here, so the driver figure can only end up at that
    /// spot by copying it. The check comes at 1.1 s, just after the result appears. Assert.Same
    /// compares the loaded sprite objects themselves, not just their names.
    /// </summary>
    [Fact]
    public void The_robot_s_own_pictures_stand_in_the_result_and_the_window_sparkle_goes_to_its_marker()
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        SettlementAnim anim = driver.m_settlementScene!.m_settleAnim!;
        Transform marker = anim.m_driverTransArray.Find(t => t.GameObject.Name == "tuzi")!;
        marker.LocalPosition = new System.Numerics.Vector3(0.5f, -0.25f, 0f);

        driver.m_settlementScene.Show(driver, 2);
        m_rig.Seconds(1.1f);

        Skeleton skeleton = anim.m_skeleton!.Skeleton!;
        Assert.Equal(SettlementAnim.CustomSkinName, skeleton.Skin!.Name);
        Assert.Same(Resources.Load<Sprite>("Textures/EndAnim/tuzi_1"), skeleton.GetAttachment(anim.m_slotName1, anim._key1)!.Sprite);
        Assert.Same(Resources.Load<Sprite>("Textures/EndAnim/tuzi_2"), skeleton.GetAttachment(anim.m_slotName2, anim._key2)!.Sprite);
        Assert.Equal(marker.LocalPosition, anim.m_driverTrans!.LocalPosition);
    }

    [Fact]
    public void Every_robot_has_its_skin_listed_with_both_pictures_and_a_marker()
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        SettlementScene settlement = driver.m_settlementScene!;
        // The equal count adds to the checks below: they prove that no robot is missing, and the
        // count catches surplus entries as long as the skin names are distinct.
        Assert.Equal(RobotTemplates.Robots.Length, settlement.m_skinNameArray.Count);
        foreach ((_, string skin, _) in RobotTemplates.Robots)
        {
            Assert.Contains(skin, settlement.m_skinNameArray);
            Assert.NotNull(Resources.Load<Sprite>(SettlementScene.PicturePath(skin, 1)));
            Assert.NotNull(Resources.Load<Sprite>(SettlementScene.PicturePath(skin, 2)));
            Assert.Contains(settlement.m_settleAnim!.m_driverTransArray, t => t.GameObject.Name == skin);
        }
    }

    public static TheoryData<string, bool, string> Unsupported() => new()
    {
        // A skin nobody listed, and a listed one whose pictures are missing.
        { "nobody", false, "No result pictures for the skin \"nobody\"" },
        { "ghost", true, "找不到图片， Textures/EndAnim/ghost_1   Textures/EndAnim/ghost_2" },
    };

    [Theory]
    [MemberData(nameof(Unsupported))]
    public void A_robot_without_pictures_keeps_the_template_pictures_but_still_gets_its_result_and_the_tap(string skin, bool listed, string logged)
    {
        LevelManagerLoadLevel driver = Started(skin);
        SettlementScene settlement = driver.m_settlementScene!;
        // Listing the skin takes the "ghost" case past the check for unknown skins to the loading
        // of its pictures, which is why its log message differs from the one for "nobody".
        if (listed)
        {
            settlement.m_skinNameArray.Add(skin);
        }
        SettlementAnim anim = settlement.m_settleAnim!;
        Transform driverFigure = anim.m_driverTrans!;
        // Remembered before Show, because without pictures the figure must stay where the scene
        // put it and not jump to a marker.
        System.Numerics.Vector3 placed = driverFigure.LocalPosition;

        settlement.Show(driver, 3);
        m_rig.Seconds(1.1f);

        Assert.True(m_log.Contains(logged), logged);
        Assert.Equal("win3", TrackAnimation(anim));
        // The skin may also be null here; it only must not be the custom one.
        Assert.NotEqual(SettlementAnim.CustomSkinName, anim.m_skeleton!.Skeleton!.Skin?.Name);
        Assert.True(anim.m_skeleton.Skeleton.GetAttachment(anim.m_slotName1, anim._key1)!.HasPicture);
        Assert.Equal(placed, driverFigure.LocalPosition);
        // Brings the clock to 3.1 s, just past the moment the tap is accepted, so missing pictures
        // must not hold up the way out.
        m_rig.Seconds(2f);
        Assert.Equal(LevelState.canClickReturn, driver.m_levelState);
    }

    /// <summary>
    /// The values 0 and 4 lie outside the usual results and must fall back to the one-star win, not
    /// to the loss.
    /// </summary>
    public static TheoryData<int, string> Pairs() => new()
    {
        { 3, "win3" },
        { 2, "win2" },
        { 1, "win1" },
        { 0, "win1" },
        { 4, "win1" },
        { -1, "lose" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_result_plays_its_start_then_loops_its_pair(int result, string start)
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        SettlementAnim anim = driver.m_settlementScene!.m_settleAnim!;
        // Show is not called here, so both objects are switched on by hand; in the normal run the
        // result object only becomes active after 1 s. PlayResult can then be tested without the
        // darkening.
        driver.m_settlementScene.GameObject.SetActive(true);
        anim.GameObject.SetActive(true);

        anim.PlayResult(result);

        TrackEntry current = anim.m_skeleton!.AnimationState!.GetCurrent(0)!;
        Assert.Equal(start, current.AnimationName);
        Assert.False(current.Loop);
        // Long enough for the start animation to finish, so the queued loop has taken over track
        // 0.
        m_rig.Seconds(1.7f);
        TrackEntry next = anim.m_skeleton.AnimationState.GetCurrent(0)!;
        Assert.Equal(start + "_loop", next.AnimationName);
        Assert.True(next.Loop);
    }

    /// <summary>
    /// A win leads on to "chooserobot", a loss back to the level scene.
    /// </summary>
    public static TheoryData<int, string> WaysOut() => new()
    {
        { 3, "chooserobot" },
        { -1, Level1Scene.Name },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Without_a_tap_the_overlay_goes_on_by_itself_at_6_s(int result, string scene)
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        driver.m_settlementScene!.Show(driver, result);

        m_rig.Seconds(5.9f);
        Assert.NotEqual(LevelState.changeLevel, driver.m_levelState);
        m_rig.Seconds(0.2f);
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        // After a loss the target is the level scene again, so its name alone could match before
        // anything was loaded. Requiring that the driver found is no longer the old one proves
        // that the scene was replaced.
        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == scene && SceneManager.ActiveScene.Name != "Loading" && Finder.FindFirst<LevelManagerLoadLevel>() != driver, 15f), "never reached " + scene);
    }

    /// <summary>
    /// The taps fall at 2.9 s and a little after 3.1 s, on both sides of the 3 s limit. Two steps
    /// follow a tap so that the input has time to reach the driver before its state is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_tap_before_3_s_does_nothing_and_one_after_goes_on_at_once(int result, string scene)
    {
        LevelManagerLoadLevel driver = Started("tuzi");
        driver.m_settlementScene!.Show(driver, result);
        var centre = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);

        m_rig.Seconds(2.9f);
        m_rig.Host.Input.Tap(centre);
        m_rig.Steps(2);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);

        m_rig.Seconds(0.2f);
        m_rig.Host.Input.Tap(centre);
        m_rig.Steps(2);
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == scene && Finder.FindFirst<LevelManagerLoadLevel>() != driver, 15f), "never reached " + scene);
    }
}
