using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A child's way into the first level in the window: title, map, robot chooser, the boss's cut-scene, the tutorial and the countdown, the run.</summary>
public class LevelSmokeTests
{
    private static readonly string[] s_intoFirstLevel =
    [
        .. FirstLevelScript.IntoLevelFirstVisit,
        "wait 1.5",
        "screenshot tutorial.png",
        "# the tutorial waits for a tap on the middle of the view, twice",
        "tap 640 360",
        "wait 3.0",
        "tap 640 360",
        "wait 1.6",
        "screenshot countdown.png",
        "wait 8.0",
        "screenshot running.png",
        "# the back key opens the pause panel; its big play button goes on",
        "key escape",
        "wait 0.8",
        "screenshot pause.png",
        "tap 640 450",
        "wait 1.0",
        "expect-scene level1",
        "quit",
    ];

    [Fact]
    public void From_the_title_through_the_map_and_the_chooser_the_first_level_teaches_counts_down_and_runs()
    {
        // A fresh install: island 1's boss cut-scene plays before the first level.
        string data = Path.Combine(Path.GetTempPath(), "level-smoke-" + Guid.NewGuid().ToString("N"));
        ProgramResult run = ProgramRun.Script(s_intoFirstLevel, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Scene loaded: level1", run.LogText);
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        Assert.Contains("Continue", run.LogText);
        foreach (string name in new[] { "tutorial.png", "countdown.png", "running.png", "pause.png" })
        {
            PngImage shot = PngImage.Load(run.File(name));
            Assert.False(shot.IsBlank, name + " is blank");
            Assert.True(shot.DistinctColours > 1000, name + " has only " + shot.DistinctColours + " colours");
        }
        // The tutorial dims the level; the countdown and the run show it bright again.
        Assert.True(Brightness(PngImage.Load(run.File("tutorial.png"))) + 30 < Brightness(PngImage.Load(run.File("running.png"))));
    }

    private static int Brightness(PngImage shot)
    {
        long sum = 0;
        int count = 0;
        for (int y = 40; y < 300; y += 10)
        {
            for (int x = 100; x < 1200; x += 10)
            {
                uint p = shot[x, y];
                sum += ((p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF)) / 3;
                count++;
            }
        }
        return (int)(sum / count);
    }
}
