/*
 * Drives the robot through its moves in one scripted run, then checks log lines for the jumps and
 * pixel counts for the energy label and the shield. The picture of the plain run serves twice: it
 * must show the label, and its glow count is the baseline for the dash and door pictures.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class FirstGenLevelSmokeTests
{
    /// <summary>
    /// Red sits in the top byte and the lowest byte is dropped: 0xFF5C5C80 gives (255, 92, 92).
    /// </summary>
    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    /// <summary>
    /// The right and bottom edges are exclusive, so a box of 100 to 300 covers 200 columns.
    /// </summary>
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

    /// <summary>
    /// Blue has only a ceiling, so golden tones pass as well as pale sand.
    /// </summary>
    private static bool Sandy((int R, int G, int B) c) => c.R > 170 && c.G > 150 && c.G < 200 && c.B < 180;

    [Fact]
    public void The_robot_jumps_double_jumps_hovers_with_its_energy_shown_dashes_with_its_shield_and_takes_the_speed_door()
    {
        // The press is held for 0.4 + 0.8 = 1.2 seconds, and the hover picture is taken before the
        // release.
        string[] script =
        {
            "wait 1.5", "screenshot run.png",
            "key space", "wait 0.3", "key space", "wait 0.5",
            "press 1180 620", "wait 0.4", "screenshot hover.png", "wait 0.8", "release 1180 620",
            "wait 1.5", "key p", "wait 0.5", "screenshot dash.png",
            "wait 4", "key o", "wait 1", "screenshot door.png",
            "expect-scene firstgen_level", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "firstgen_level", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("StartJump", run.LogText);
        Assert.Contains("counter_jumptwice:  2", run.LogText);
        Assert.Contains("按下", run.LogText);

        PngImage shot = PngImage.Load(run.File("run.png"));
        Assert.True(Count(shot, 100, 100, 300, 180, Sandy) > 150, "the full energy label");
        PngImage hover = PngImage.Load(run.File("hover.png"));
        Assert.True(Count(hover, 100, 100, 300, 180, Sandy) > 150, "the energy label while hovering");

        // The shield: bright cyan and white around the robot, where the run shows none.
        static bool Glow((int R, int G, int B) c) => c.G >= 236 && c.B >= 236 && c.R < 235;
        PngImage dash = PngImage.Load(run.File("dash.png"));
        int withShield = Count(dash, 120, 380, 480, 700, Glow);
        // Bright sky or clouds may match Glow too, so the shield must add 2000 pixels to this
        // count, not merely reach a fixed number.
        int without = Count(shot, 120, 380, 480, 700, Glow);
        Assert.True(withShield > without + 2000, $"shield pixels {withShield} against {without}");
        Assert.True(Count(PngImage.Load(run.File("door.png")), 120, 380, 480, 700, Glow) > without + 2000, "the shield in the speed door");
    }
}
