using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A child's run through "firstgen_level" in the window: a jump from the pad, taps on the robot all the way.</summary>
public class FirstGenObjectsSmokeTests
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

    private static bool Goo((int R, int G, int B) c) => c.R > 220 && c.G > 60 && c.G < 150 && c.B > 170;

    private static bool Gold((int R, int G, int B) c) => c.R > 220 && c.G > 160 && c.B < 90;

    private static bool Grass((int R, int G, int B) c) => c.R < 150 && c.G > 190 && c.B < 110;

    /// <summary>
    /// Jump on the pad, pictures through the vertical spring's flight, then a long wait: the land mine holds the robot
    /// until the tap, so the picture before it shows the goo whenever the robot got there. Then the lift.
    /// </summary>
    private static string[] Script()
    {
        var lines = new List<string> { "wait 3.35", "key space", "wait 0.25", "screenshot coins.png", "wait 16.4" };
        for (int i = 1; i <= SpringShots; i++)
        {
            lines.Add("wait 0.5");
            lines.Add($"screenshot spring{i}.png");
        }
        lines.AddRange(new[] { "wait 9", "screenshot mine.png", "tap 265 555", "wait 3.8" });
        for (int i = 1; i <= LiftShots; i++)
        {
            lines.Add("wait 0.5");
            lines.Add($"screenshot lift{i}.png");
        }
        lines.AddRange(new[] { "wait 4", "expect-scene firstgen_level", "quit" });
        return lines.ToArray();
    }

    private const int SpringShots = 14;
    private const int LiftShots = 3;

    [Fact]
    public void The_robot_runs_past_every_object_with_coins_flying_home_a_spring_flight_the_mines_goo_and_the_lift()
    {
        ProgramResult run = ProgramRun.Script(Script(), "--scene", "firstgen_level", "--build", "test");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("SlowDown", run.LogText);
        Assert.Contains("Launch", run.LogText);
        Assert.Contains("加速门 结束", run.LogText);
        Assert.Contains("PlayerClick!!!", run.LogText);

        PngImage coins = PngImage.Load(run.File("coins.png"));
        Assert.True(Count(coins, 250, 300, 900, 560, Gold) > 300, "homing coins in the air ahead of the robot");

        IEnumerable<PngImage> Shots(string name, int count) => Enumerable.Range(1, count).Select(i => PngImage.Load(run.File($"{name}{i}.png")));
        Assert.Contains(Shots("spring", SpringShots), s => Count(s, 0, 600, 1100, 650, Grass) < 300);
        Assert.True(Count(PngImage.Load(run.File("mine.png")), 150, 480, 420, 660, Goo) > 1500, "the goo on the robot");
        static bool Board((int R, int G, int B) c) => c.R > 240 && c.G > 140 && c.G < 215 && c.B < 80;
        Assert.Contains(Shots("lift", LiftShots), s => Count(s, 150, 590, 420, 660, Board) > 300);
    }
}
