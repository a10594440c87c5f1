/*
 * Judges three scenes by what a scripted run leaves behind: the exit code, the log lines and the
 * screenshots. Each test hands its steps to ProgramRun.Script, first rules out a failed run or a
 * logged exception, then counts pixels of a given colour range inside a box of a picture. The
 * colour predicates, Shot and LogCount are shared by the tests and hold no state. Waits add up
 * along a script, so changing one moves every later tap and picture, and the boxes only fit those
 * moments.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// The first-generation enemies in the window: a run through "firstgen_level" with a stomp and the three turrets'
/// traps, the demo's turret and attack button in "firstgen_demo", and the wall, drawbridge and falling stones of
/// "firstgen_bridge", each played by a script with the taps and jumps a child would make.
/// </summary>
public class FirstGenEnemiesSmokeTests
{
    /// <summary>
    /// Saturated orange: the green ceiling of 200 leaves out yellows such as (255, 210, 59), the
    /// blue ceiling leaves out paler tones.
    /// </summary>
    private static bool Orange(uint r, uint g, uint b) => r > 230 && g > 120 && g < 200 && b < 90;

    /// <summary>
    /// The floor of 235 on blue is stricter than in BubbleOverHills, which accepts blue from 213 up
    /// but wants it more than 50 above red.
    /// </summary>
    private static bool BubbleBlue(uint r, uint g, uint b) => r < 175 && g > 195 && g < 240 && b > 235;

    /// <summary>The see-through bubble round the robot, over the meadow's hills.</summary>
    private static bool BubbleOverHills(uint r, uint g, uint b) => r < 175 && g > 200 && b > 212 && b > r + 50;

    /// <summary>
    /// Blue must lead red by more than 25, so light greys fail, while red above 110 keeps deep
    /// blues out.
    /// </summary>
    private static bool Ice(uint r, uint g, uint b) => b > 185 && r > 110 && r < 200 && g < 220 && b > r + 25;

    /// <summary>
    /// Green and blue are both capped, which leaves out yellow and white although their red is just
    /// as high.
    /// </summary>
    private static bool BugRed(uint r, uint g, uint b) => r > 220 && g < 140 && b < 130;

    /// <summary>
    /// Blue has a floor as well as a ceiling: (255, 150, 40) counts as Orange but not as Wood.
    /// </summary>
    private static bool Wood(uint r, uint g, uint b) => r > 190 && g > 130 && g < 185 && b > 60 && b < 125;

    /// <summary>
    /// A bluish grey. The last condition rejects neutral grey: (170, 170, 170) passes the ranges
    /// but 170 is not above 178, while (160, 165, 185) matches.
    /// </summary>
    private static bool Stone(uint r, uint g, uint b) => r > 140 && r < 185 && g > 145 && g < 190 && b > 165 && b < 205 && b > r + 8;

    /// <summary>
    /// Reads the file anew on each call, so a name the script never saved fails here and not in the
    /// run.
    /// </summary>
    private static PngImage Shot(ProgramResult run, string name) => PngImage.Load(run.File(name));

    /// <summary>
    /// Matches line ends, so text in front of the message does not matter but text after it does;
    /// the carriage return is trimmed first because it would spoil the match.
    /// </summary>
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
        // The mine's tap comes after 3.35 + 26.15 = 29.5 seconds of waiting, the jump onto the
        // bots after 43.85.
        ProgramResult run = ProgramRun.Script(LevelScript, "--scene", "firstgen_level", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.True(LogCount(run, "StepOnEnemy") >= 1, "no stomp");
        Assert.Equal(3, LogCount(run, "HIt"));
        // The script taps the robot eight times, but the stacked taps at heights 555, 470 and 400
        // are tries at one bubble, so half of them may miss.
        Assert.True(LogCount(run, "PlayerClick!!!") >= 4, "the taps never reached the robot");

        Assert.True(Shot(run, "stomp1.png").CountWhere(150, 520, 700, 620, BugRed) > 1500, "two ladybug bots under the jumping robot");
        string[] fires = { "fire1.png", "fire2.png", "fire3.png" };
        // One picture of the three is enough: the shot is in flight, and they lie 0.3 seconds
        // apart to catch it inside the box.
        Assert.Contains(fires, f => Shot(run, f).CountWhere(300, 380, 900, 600, BubbleBlue) > 300);
        Assert.True(Shot(run, "bubble.png").CountWhere(130, 380, 340, 600, BubbleOverHills) > 3000, "the robot in its bubble");
        Assert.True(Shot(run, "frozen2.png").CountWhere(170, 500, 310, 620, Ice) > 2500, "the robot in its ice");
        Assert.True(Shot(run, "spark.png").CountWhere(130, 380, 340, 600, BubbleOverHills) > 3000, "the spark shot's bubble");
    }

    [Fact]
    public void In_the_demo_the_turrets_shot_pops_the_attack_button_in_and_a_tap_on_it_breaks_the_turret()
    {
        // The tap falls 6.6 seconds of waiting into the run, after the picture of the popped
        // button; tapping earlier could meet an empty corner.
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
        // The same box is counted before and after, so under 100 and then over 3000 orange pixels
        // shows that the button came in between.
        Assert.True(Shot(run, "start.png").CountWhere(20, 550, 170, 700, Orange) < 100, "the button shows before it was called");
        Assert.True(Shot(run, "popped.png").CountWhere(20, 550, 170, 700, Orange) > 3000, "no attack button");
        // Either picture may hold the burst of orange around the turret, as they are only 0.15
        // seconds apart.
        Assert.Contains(new[] { "hit1.png", "hit2.png" }, f => Shot(run, f).CountWhere(420, 360, 760, 580, Orange) > 800);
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
        Assert.True(Shot(run, "lowering2.png").CountWhere(600, 300, 1100, 600, Wood) > 1500, "the bridge on its way down");
        // A thin strip of 28 rows at the height of the robot's feet, so that wood elsewhere in the
        // view does not count.
        Assert.True(Shot(run, "cross.png").CountWhere(150, 612, 420, 640, Wood) > 1500, "the robot on the bridge");
        Assert.True(Shot(run, "stones.png").CountWhere(300, 540, 900, 620, Stone) > 800, "the stones on the ground");
    }
}
