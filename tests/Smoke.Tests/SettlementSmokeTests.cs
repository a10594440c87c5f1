using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// A child's first road in the window, from a fresh install: the title, the map, the chooser, island 1's cut-scene,
/// "1_1" played to its end with the settlement's stars, then on by a tap to the chooser and into "1_2".
/// </summary>
public class SettlementSmokeTests
{
    private static readonly string[] s_firstLevelToItsEnd =
    [
        .. FirstLevelScript.IntoLevelFirstVisit,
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
        .. FirstLevelScript.ChooserGo(),
        "# no tutorial the second time: the countdown, then the run",
        "wait 6.0",
        "screenshot next.png",
        "expect-scene level1",
        "quit",
    ];

    [Fact]
    public void From_a_fresh_start_level_1_1_ends_with_three_stars_over_the_darkened_level_and_a_tap_leads_on_into_1_2()
    {
        string data = Path.Combine(Path.GetTempPath(), "settle-smoke-" + Guid.NewGuid().ToString("N"));
        // Fewer, longer frames (two physics steps each): the whole level fits the run's time limit on a busy machine.
        ProgramResult run = ProgramRun.Script(TimeSpan.FromMinutes(6), s_firstLevelToItsEnd, "--data-dir", data, "--scene", "title", "--fixed-dt", "0.04");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("stars.png"));
        int gold = Gold(shot, 380, 90, 900, 290);
        Assert.True(gold > 3000, "only " + gold + " golden star pixels");
        // The level around the stars is darkened: the sky's corner is far from its bright blue.
        Assert.True(Brightness(shot[1200, 200]) < 120, "the corner is not darkened");
        Assert.Contains("Scene loaded: 1_6", run.LogText);
        Assert.Contains("目标关卡为：1_2", run.LogText);
        Assert.Equal(2, Count(run.LogText, "Scene loaded: level1"));
        PngImage next = PngImage.Load(run.File("next.png"));
        Assert.True(next.DistinctColours > 1000, "1_2 shows only " + next.DistinctColours + " colours");
        Assert.True(Brightness(next[1200, 200]) > 150, "1_2 is still dark");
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

    private static int Count(string text, string part)
    {
        int count = 0;
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }

    private static uint Brightness(uint p) => ((p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF)) / 3;
}
