using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The second level in the window, with the camera following the robot up its big climb and over its cliff.</summary>
public class LevelCameraSmokeTests
{
    // The first level done, no tutorial: the map's second button opens "1_2".
    private static readonly string[] s_intoSecondLevel =
    [
        .. FirstLevelScript.IntoOpenLevel("371 397"),
        "# the countdown, then the run: halfway up the climb, then at the cliff's edge",
        "wait 37",
        "screenshot climb.png",
        "wait 7",
        "screenshot drop.png",
        "quit",
    ];

    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    [Fact]
    public void On_1_2_the_camera_shows_the_robot_with_the_climb_ahead_and_then_the_low_ground_past_the_cliff()
    {
        string data = Path.Combine(Path.GetTempPath(), "camera-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), FirstLevelScript.Progress("1_1"));
        ProgramResult run = ProgramRun.Script(s_intoSecondLevel, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage climb = PngImage.Load(run.File("climb.png"));
        PngImage drop = PngImage.Load(run.File("drop.png"));
        foreach ((string name, PngImage shot) in new[] { ("climb", climb), ("drop", drop) })
        {
            Assert.True(shot.DistinctColours > 1000, name + " has only " + shot.DistinctColours + " colours");
            Assert.True(RobotPixels(shot) > 500, name + ": the robot is not in the left half of the view");
        }

        // Climbing: the grass ahead stands well above the grass under the robot, and still inside the view.
        int underClimber = GrassTop(climb, 330), ahead = GrassTop(climb, 1200);
        Assert.True(underClimber > 0 && ahead > 0, $"grass at {underClimber} and {ahead}");
        Assert.True(underClimber - ahead > 100, $"the climb ahead rises only {underClimber - ahead} px");

        // At the edge: the robot's high ground on the left and, far lower but in view, the ground it drops to.
        int top = GrassTop(drop, 150), low = GrassTop(drop, 1000);
        Assert.True(top > 0 && low > 0, $"grass at {top} and {low}");
        Assert.True(low - top > 150, $"the low ground is only {low - top} px below the edge");
        Assert.True(low < 680, $"the low ground at {low} px is cut by the view's bottom");
    }

    /// <summary>The first row of bright grass from the top of a column; -1 when there is none.</summary>
    private static int GrassTop(PngImage shot, int x)
    {
        for (int y = 120; y < shot.Height; y++)
        {
            (int r, int g, int b) = Rgb(shot[x, y]);
            if (g > 180 && g > r + 50 && g > b + 80)
            {
                return y;
            }
        }
        return -1;
    }

    private static int RobotPixels(PngImage shot)
    {
        int count = 0;
        for (int y = 100; y < shot.Height; y++)
        {
            for (int x = 150; x < 640; x++)
            {
                (int r, int g, int b) = Rgb(shot[x, y]);
                if (b > 200 && r > 90 && r < 160 && g < 120)
                {
                    count++;
                }
            }
        }
        return count;
    }
}
