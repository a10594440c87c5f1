using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The first level played to its end in the window: the settlement's stars, then on by a tap.</summary>
public class SettlementSmokeTests
{
    private static readonly string[] s_firstLevelToItsEnd =
    [
        .. FirstLevelScript.IntoLevel,
        "wait 1.5",
        "tap 640 360",
        "wait 3.0",
        "tap 640 360",
        "# the countdown, then the robot runs the whole of 1_1 by itself",
        "wait 69.5",
        "screenshot stars.png",
        "expect-scene level1",
        "# a tap once the stars have shown goes on to the robot chooser for 1_2",
        "wait 2.0",
        "tap 640 360",
        "wait 3.0",
        "expect-scene chooserobot",
        "quit",
    ];

    [Fact]
    public void Level_1_1_played_to_its_end_shows_three_stars_over_the_darkened_level_and_a_tap_goes_on_to_the_chooser()
    {
        string data = FirstLevelScript.DataWithIsland1Visited("settle-smoke-");
        // Fewer, longer frames (two physics steps each): the whole level fits the run's time limit on a busy machine.
        ProgramResult run = ProgramRun.Script(s_firstLevelToItsEnd, "--data-dir", data, "--scene", "title", "--fixed-dt", "0.04");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("stars.png"));
        int gold = Gold(shot, 380, 90, 900, 290);
        Assert.True(gold > 3000, "only " + gold + " golden star pixels");
        // The level around the stars is darkened: the sky's corner is far from its bright blue.
        Assert.True(Brightness(shot[1200, 200]) < 120, "the corner is not darkened");
    }

    private static int Gold(PngImage shot, int left, int top, int right, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = shot[x, y];
                uint r = p >> 24, g = (p >> 16) & 0xFF, b = (p >> 8) & 0xFF;
                if (r > 230 && g is > 170 and < 235 && b < 120)
                {
                    count++;
                }
            }
        }
        return count;
    }

    private static uint Brightness(uint p) => ((p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF)) / 3;
}
