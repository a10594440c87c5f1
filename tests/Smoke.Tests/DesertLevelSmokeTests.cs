using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The desert island's first level in the window: from the map's second island into a run over the sand.</summary>
public class DesertLevelSmokeTests
{
    // Island 1 and its boss done, the desert already visited (no boss cut-scene first), no tutorial: the map opens on
    // island 1 and a fling shows the desert.
    private const string Progress = """
        {
          "level1_1": { "type": "int", "value": 3 },
          "level1_2": { "type": "int", "value": 3 },
          "level1_3": { "type": "int", "value": 3 },
          "level1_4": { "type": "int", "value": 3 },
          "level1_5": { "type": "int", "value": 3 },
          "level1_6": { "type": "int", "value": 3 },
          "LastIslandId": { "type": "int", "value": 1 },
          "island0": { "type": "int", "value": 1 },
          "island1": { "type": "int", "value": 1 },
          "island2": { "type": "int", "value": 1 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    private static readonly string[] s_intoTheDesert =
    [
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 6.5",
        "expect-scene choosemap",
        "drag 1100 600 200 600 1.2",
        "wait 2",
        "tap 704 518",
        .. FirstLevelScript.ChooserGo(),
        "# the countdown, then a few seconds over the first dunes",
        "wait 12",
        "screenshot dunes.png",
        "quit",
    ];

    [Fact]
    public void The_first_desert_level_runs_over_sand_and_shows_no_meadow_grass()
    {
        string data = Path.Combine(Path.GetTempPath(), "desert-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Progress);
        ProgramResult run = ProgramRun.Script(s_intoTheDesert, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("dunes.png"));
        Assert.True(shot.DistinctColours > 1000, "only " + shot.DistinctColours + " colours");

        // The ground and its edge across the lower view, clear of the buttons at both bottom corners: a meadow level
        // shows its green grass edge here.
        var ground = new GroundPixels(shot, top: 460);
        int sand = ground.Count(GroundPixels.Sand), grass = ground.Count(GroundPixels.Grass), all = ground.All;
        Assert.True(sand > all * 8 / 10, sand + " of " + all + " ground pixels are sand");
        Assert.True(grass < all / 100, grass + " of " + all + " ground pixels are green");
    }
}
