/*
 * Runs the effects demo once, takes a screenshot after three seconds and counts water-coloured
 * pixels in two rows of boxes, one box in each row for every pool centre.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class WaterSmokeTests
{
    /// <summary>
    /// Screen x of the pools' middles, 205 pixels apart; they hold for the 1280-pixel-wide view.
    /// </summary>
    private static readonly int[] PoolCentres = { 230, 435, 640, 845, 1050 };

    private static int Blue(PngImage shot, int left, int right, int top, int bottom)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = shot[x, y];
                int r = (int)(p >> 24), g = (int)((p >> 16) & 0xFF), b = (int)((p >> 8) & 0xFF);
                // Strong blue with some green and little red, so neither white nor pure blue
                // counts as water.
                n += b > 180 && r < 140 && g > 80 ? 1 : 0;
            }
        }
        return n;
    }

    [Fact]
    public void The_effects_demo_shows_every_outline_waving_and_splashing()
    {
        ProgramResult run = ProgramRun.Script(new[] { "wait 3", "screenshot water.png", "expect-scene effects_demo", "quit" }, "--scene", "effects_demo");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("is not built", run.LogText);
        PngImage shot = PngImage.Load(run.File("water.png"));
        Assert.True(shot.DistinctColours > 1500, "colours " + shot.DistinctColours);
        foreach (int x in PoolCentres)
        {
            // The waving row above, the splashing row below: each pool's middle is water blue.
            Assert.True(Blue(shot, x - 60, x + 60, 270, 320) > 2000, "no waving water at x " + x);
            // This box is 120 by 45, or 5400 pixels, so over a third must be water; the upper box
            // has 6000.
            Assert.True(Blue(shot, x - 60, x + 60, 510, 555) > 2000, "no splashing water at x " + x);
        }
    }
}
