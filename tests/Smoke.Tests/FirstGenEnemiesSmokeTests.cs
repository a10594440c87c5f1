using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// The first-generation enemies in the window: a run through "firstgen_level" with a stomp and the three turrets'
/// traps, the demo's turret and attack button in "firstgen_demo", and the wall, drawbridge and falling stones of
/// "firstgen_bridge", each played by a script with the taps and jumps a child would make.
/// </summary>
public class FirstGenEnemiesSmokeTests
{
    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    private static int Count(PngImage shot, int left, int top, int right, int bottom, Func<(int R, int G, int B), bool> match)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                count += match(Rgb(shot[x, y])) ? 1 : 0;
            }
        }
        return count;
    }

    private static bool Orange((int R, int G, int B) c) => c.R > 230 && c.G > 120 && c.G < 200 && c.B < 90;

    private static bool BubbleBlue((int R, int G, int B) c) => c.R < 175 && c.G > 195 && c.G < 240 && c.B > 235;

    private static bool Ice((int R, int G, int B) c) => c.B > 185 && c.R > 110 && c.R < 200 && c.G < 220 && c.B - c.R > 25;

    private static bool BugRed((int R, int G, int B) c) => c.R > 220 && c.G < 140 && c.B < 130;

    private static bool Wood((int R, int G, int B) c) => c.R > 190 && c.G > 130 && c.G < 185 && c.B > 60 && c.B < 125;

    private static int LogCount(ProgramResult run, string line) =>
        run.LogText.Split('\n').Count(l => l.TrimEnd('\r').EndsWith(line, StringComparison.Ordinal));

    /// <summary>
    /// The pad jump, a tap on the mine's goo, a jump onto the ladybug bots as they come, then pictures of each turret's
    /// shot and trap with taps on the robot after each (where it stands, and where a bubble lifts it).
    /// </summary>
    private static readonly string[] LevelScript =
    {
        "wait 3.35", "key space", "wait 26.15", "tap 265 555",
        "wait 14.35", "key space", "wait 0.6", "screenshot stomp1.png", "wait 0.12", "screenshot stomp2.png",
        "wait 3.7", "screenshot fire1.png", "wait 0.3", "screenshot fire2.png", "wait 0.3", "screenshot fire3.png",
        "wait 1.3", "screenshot bubble.png", "tap 268 555", "tap 268 470", "tap 268 400",
        "wait 7.2", "screenshot frozen1.png", "wait 0.4", "screenshot frozen2.png", "tap 268 555",
        "wait 8.5", "screenshot spark.png", "tap 268 555", "tap 268 470", "tap 268 400",
        "wait 3", "expect-scene firstgen_level", "quit",
    };

    [Fact]
    public void In_the_level_the_robot_stomps_the_bots_and_is_bubbled_and_frozen_by_the_turrets_until_tapped_free()
    {
        ProgramResult run = ProgramRun.Script(LevelScript, "--scene", "firstgen_level", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.True(LogCount(run, "StepOnEnemy") >= 1, "no stomp");
        Assert.Equal(3, LogCount(run, "HIt"));
        Assert.True(LogCount(run, "PlayerClick!!!") >= 4, "the taps never reached the robot");

        PngImage stomp = PngImage.Load(run.File("stomp1.png"));
        Assert.True(Count(stomp, 150, 520, 700, 620, BugRed) > 1500, "two ladybug bots under the jumping robot");
        string[] fires = { "fire1.png", "fire2.png", "fire3.png" };
        Assert.Contains(fires, f => Count(PngImage.Load(run.File(f)), 300, 380, 900, 600, BubbleBlue) > 300);
        Assert.True(Count(PngImage.Load(run.File("bubble.png")), 130, 380, 340, 600, BubbleBlue) > 3000, "the robot in its bubble");
        Assert.True(Count(PngImage.Load(run.File("frozen2.png")), 170, 500, 310, 620, Ice) > 2500, "the robot in its ice");
        Assert.True(Count(PngImage.Load(run.File("spark.png")), 130, 380, 340, 600, BubbleBlue) > 3000, "the spark shot's bubble");
    }

    [Fact]
    public void In_the_demo_the_turrets_shot_pops_the_attack_button_in_and_a_tap_on_it_breaks_the_turret()
    {
        string[] script =
        {
            "wait 3.2", "screenshot start.png", "wait 3.4", "screenshot popped.png", "tap 94 626",
            "wait 0.45", "screenshot hit1.png", "wait 0.15", "screenshot hit2.png", "wait 1", "screenshot broken.png",
            "expect-scene firstgen_demo", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "firstgen_demo", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("HIt", run.LogText);
        Assert.True(Count(PngImage.Load(run.File("start.png")), 20, 550, 170, 700, Orange) < 100, "the button shows before it was called");
        Assert.True(Count(PngImage.Load(run.File("popped.png")), 20, 550, 170, 700, Orange) > 3000, "no attack button");
        Assert.Contains(new[] { "hit1.png", "hit2.png" }, f => Count(PngImage.Load(run.File(f)), 420, 360, 760, 580, Orange) > 800);
        Assert.DoesNotContain("REset", run.LogText);
    }

    [Fact]
    public void In_the_bridge_level_the_robot_jumps_the_wall_crosses_the_lowered_bridge_and_its_shot_brings_the_stones_down()
    {
        string[] script =
        {
            "wait 4.3", "key space", "wait 3.4", "screenshot lowering1.png", "wait 0.4", "screenshot lowering2.png",
            "wait 2.2", "screenshot cross.png", "wait 1.4", "tap 94 626", "wait 1.4", "screenshot stones.png",
            "wait 2", "expect-scene firstgen_bridge", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "firstgen_bridge", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("StartJump", run.LogText);
        Assert.True(Count(PngImage.Load(run.File("lowering2.png")), 600, 300, 1100, 600, Wood) > 1500, "the bridge on its way down");
        Assert.True(Count(PngImage.Load(run.File("cross.png")), 150, 612, 420, 640, Wood) > 1500, "the robot on the bridge");
        static bool Stone((int R, int G, int B) c) => c.R > 90 && c.R < 150 && c.G > 95 && c.G < 155 && c.B > 110 && c.B < 175;
        Assert.True(Count(PngImage.Load(run.File("stones.png")), 300, 540, 900, 620, Stone) > 800, "the stones on the ground");
    }
}
