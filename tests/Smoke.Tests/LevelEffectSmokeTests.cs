/*
 * Recognises bunting, rainbows and clouds by counting pixels close to their known colours inside
 * boxes of the screenshots. One test compares the demo scene before and after a drag; the other
 * plays the first level from the title and looks at a picture from its middle and one from its
 * finish. Near does the counting for both, and the boxes depend on the scripts' timing and on
 * where things stand in the view.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The level effects in the window: the look-at scene's top row, and the first level's sky and finish.</summary>
public class LevelEffectSmokeTests
{
    private static readonly (int R, int G, int B) RainbowRed = (0xFF, 0x5C, 0x5C);
    private static readonly (int R, int G, int B) RainbowPurple = (0xB5, 0x8C, 0xFF);
    /// <summary>
    /// The second colour differs from RainbowRed by only 30, in blue, so Near can count one pixel
    /// for both; the box has to tell flag from rainbow.
    /// </summary>
    private static readonly (int R, int G, int B)[] FlagColours = { (0xFF, 0xD2, 0x3B), (0xFF, 0x5C, 0x7A), (0x7E, 0xDB, 0x4C), (0xFF, 0x9F, 0x43) };

    /// <summary>
    /// Counts pixels in a box whose right and bottom edges are exclusive.
    /// </summary>
    private static int Near(PngImage shot, (int R, int G, int B) colour, int left, int top, int right, int bottom)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = shot[x, y];
                int r = (int)(p >> 24), g = (int)((p >> 16) & 0xFF), b = (int)((p >> 8) & 0xFF);
                // The three channel differences are summed, so they share one allowance. For
                // RainbowRed, (250, 100, 110) is 5 + 8 + 18 = 31 away and counts; (240, 110, 110)
                // is 51 away and does not.
                n += Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) < 45 ? 1 : 0;
            }
        }
        return n;
    }

    /// <summary>
    /// Slightly shaded white still counts: (240, 245, 250) is 30 away.
    /// </summary>
    private static int White(PngImage shot, int left, int top, int right, int bottom) => Near(shot, (0xFF, 0xFF, 0xFF), left, top, right, bottom);

    [Fact]
    public void The_effects_demo_shows_bunting_rainbows_that_follow_the_dragged_handle_and_recoloured_fireworks()
    {
        // The first picture must come before the drag, since it is the measure for the second. The
        // handle travels 83 pixels to the left.
        ProgramResult run = ProgramRun.Script(new[]
        {
            "wait 3", "screenshot before.png",
            "# the handle over the second rainbow, dragged a unit and a half to the left",
            "drag 673 94 590 94 0.5", "wait 0.3", "screenshot after.png",
            "expect-scene effects_demo", "quit",
        }, "--scene", "effects_demo");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("has no shader", run.LogText);
        PngImage before = PngImage.Load(run.File("before.png"));
        PngImage after = PngImage.Load(run.File("after.png"));
        foreach ((int R, int G, int B) flag in FlagColours)
        {
            // Checked per colour, so a single missing flag colour fails. This box ends at column
            // 340, left of the rainbow's box, which starts at 369.
            Assert.True(Near(before, flag, 20, 30, 340, 100) > 150, "no bunting flags of " + flag);
        }
        // The left-fixed rainbow shows up to its point: most of it before the drag, a sliver after.
        int shown = Near(before, RainbowRed, 369, 60, 536, 150), sliver = Near(after, RainbowRed, 369, 60, 536, 150);
        // Without this floor the comparison below could pass on a handful of stray pixels.
        Assert.True(shown > 600, "the first rainbow shows only " + shown + " red pixels");
        // Strictly less than half may remain: with 700 red pixels before, 349 after the drag pass
        // and 350 fail.
        Assert.True(sliver * 2 < shown, "after the drag the first rainbow still shows " + sliver + " of " + shown + " red pixels");
        // Clouds drift in the sky band behind the top row.
        Assert.True(White(before, 0, 0, 1280, 260) > 20000, "hardly any cloud");
    }

    private static readonly string[] s_firstLevelToItsFinish =
    [
        .. FirstLevelScript.IntoLevel,
        "wait 1.5",
        "tap 640 360",
        "wait 3.0",
        "tap 640 360",
        "# the countdown, then the run: the middle of 1_1, then the finish with the robot at the flag",
        "wait 38",
        "screenshot middle.png",
        "wait 24.3",
        "screenshot finish.png",
        "expect-scene level1",
        "quit",
    ];

    [Fact]
    public void Level_1_1_has_clouds_in_its_sky_and_at_its_finish_bunting_and_the_whole_rainbow()
    {
        string data = FirstLevelScript.DataWithIsland1Visited("effects-smoke-");
        // Longer fixed frames mean fewer of them: at 0.04 seconds each, 38 seconds of game time
        // take 950 frames.
        ProgramResult run = ProgramRun.Script(s_firstLevelToItsFinish, "--data-dir", data, "--scene", "title", "--fixed-dt", "0.04");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage middle = PngImage.Load(run.File("middle.png"));
        PngImage finish = PngImage.Load(run.File("finish.png"));
        Assert.True(White(middle, 0, 80, 1280, 330) > 5000, "no clouds in the sky mid-level");
        Assert.True(Near(finish, RainbowRed, 0, 150, 640, 480) > 3000, "no rainbow's red band left of the flag");
        // Red and purple are counted separately, so a rainbow showing only one of the two bands
        // fails.
        Assert.True(Near(finish, RainbowPurple, 0, 150, 640, 480) > 1500, "no rainbow's purple band left of the flag");
        foreach ((int R, int G, int B) flag in FlagColours)
        {
            Assert.True(Near(finish, flag, 560, 250, 1100, 360) > 150, "no bunting flags of " + flag + " over the finish");
        }
    }
}
