/*
 * Checks the animation and skin names the game uses against the skeleton rigs registered as
 * content, so a name the rig lacks fails in a test. The table gives one row per rig, and the
 * theory turns each row into its own test case. For a row it creates a host, registers the
 * content, loads the rig by name and hands the row's names to a checker, whose list of problems
 * must come back empty.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Content;

/// <summary>Every animation and skin name the game code plays exists in the rig it plays it on.</summary>
public class SkeletonContentTests
{
    /// <summary>
    /// A row holds the rig name, the animations and the skins, with an empty array where the game
    /// asks for none. Names read from game constants follow those constants when they change, while
    /// the literal ones must be kept in step by hand. The MapBoss skins are built from the numbers
    /// 1 to 6, giving boss1 up to boss6. StoryChildShooter lists no names, so its row mainly asks
    /// that the rig loads.
    /// </summary>
    public static TheoryData<string, string[], string[]> Rigs => new()
    {
        { "quillmor_logo", new[] { "show" }, Array.Empty<string>() },
        { "game_logo", new[] { LogoManager.LogoAnimation }, Array.Empty<string>() },
        { "title_island", new[] { "zt2", "zt3" }, Array.Empty<string>() },
        { "title_robots", new[] { "zt2", "zt3" }, Array.Empty<string>() },
        { "title_english", new[] { "chuxian", "idle" }, Array.Empty<string>() },
        { "title_chinese", new[] { "chuxian", "idle" }, Array.Empty<string>() },
        { "MapBoss", new[] { "idle", "walk", ChooseMapButton.RoarAnimation }, Enumerable.Range(1, 6).Select(i => "boss" + i).ToArray() },
        { "StoryChild", PlayerView.BodyAnimations, Array.Empty<string>() },
        { "StoryChildRadar", new[] { PlayerView.RadarOpen, PlayerView.RadarScanning, PlayerView.RadarIdle }, Array.Empty<string>() },
        { "StoryChildShooter", Array.Empty<string>(), Array.Empty<string>() },
        { "StoryChildGoggles", new[] { PlayerView.GogglesDown, PlayerView.GogglesIdle, PlayerView.GogglesIdle2 }, Array.Empty<string>() },
        { "StoryMecha", MechaView.BodyAnimations, Array.Empty<string>() },
        { "StoryBoss", BossView.BodyAnimations, Array.Empty<string>() },
        { "StorySpiderMecha", SpiderMechaView.BodyAnimations, Array.Empty<string>() },
        { "StoryMechaBubble", new[] { "idle", MechaView.BubbleDisappear }, Array.Empty<string>() },
        { "StoryMechaCollect", new[] { "idle", "end" }, Array.Empty<string>() },
        { "StoryHook", new[] { HookRope.Open, HookRope.Close }, Array.Empty<string>() },
        { "LazerEmitter", new[] { "idle", SnowFieldLazerMachine.Open, SnowFieldLazerMachine.Close }, Array.Empty<string>() },
        { "SnowField7Pulley", new[] { SnowField7Node3.Pull, SnowField7Node3.Idle, SnowField7Node3.Pull2, SnowField7Node3.Turn }, Array.Empty<string>() },
        { "SnowField7StickyBubble", new[] { SnowFiled7StartNode.Sticky, SnowFiled7StartNode.StickySmall, SnowField7Node2.Disappear }, Array.Empty<string>() },
        { "SnowField7Screen", new[] { "idle", SnowField7Node2.Open, SnowField7Node4.Open }, Array.Empty<string>() },
        { "SnowField7Box", new[] { "idle", SnowField7Node6.Open }, Array.Empty<string>() },
        { "SnowField7Fire", new[] { SnowField7Node10.FireStart, SnowField7Node10.FireLoop }, Array.Empty<string>() },
        { "SnowField7Flash", new[] { SnowField7Node10.FireStart, SnowField7Node10.FireLoop }, Array.Empty<string>() },
        { "SnowField7Smoke", new[] { SnowField7Node10.SmokeLoop }, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_rig_holds_every_name_the_game_plays_on_it(string rig, string[] animations, string[] skins)
    {
        // The host is created before content is registered, and its reference can be dropped
        // because the calls that follow are static.
        _ = new Host();
        GameContent.RegisterAll();
        SkeletonData? data = SkeletonData.Load(rig);
        // Load can return null, so an unknown rig fails here before the checker is given its data.
        Assert.NotNull(data);
        // The checker returns its findings as text instead of throwing, so one run can report
        // several wrong names of a rig.
        List<string> problems = SkeletonDataCheck.Problems(data!, new SkeletonUsage(Animations: animations, Skins: skins));
        Assert.Empty(problems);
    }
}
