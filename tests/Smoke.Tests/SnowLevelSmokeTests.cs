using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A snow island level in the window: from the map's third island into a run over snow and ice.</summary>
public class SnowLevelSmokeTests
{
    // Islands 1 and 2 with their bosses done and the snow island's first two levels won: the map opens on the snow
    // island with its third button open ("3_2" is a story level of its own). No tutorial.
    private const string Progress = """
        {
          "level1_1": { "type": "int", "value": 3 },
          "level1_2": { "type": "int", "value": 3 },
          "level1_3": { "type": "int", "value": 3 },
          "level1_4": { "type": "int", "value": 3 },
          "level1_5": { "type": "int", "value": 3 },
          "level1_6": { "type": "int", "value": 3 },
          "level2_1": { "type": "int", "value": 3 },
          "level2_2": { "type": "int", "value": 3 },
          "level2_3": { "type": "int", "value": 3 },
          "level2_4": { "type": "int", "value": 3 },
          "level2_5": { "type": "int", "value": 3 },
          "level2_6": { "type": "int", "value": 3 },
          "level3_1": { "type": "int", "value": 3 },
          "level3_2": { "type": "int", "value": 3 },
          "LastIslandId": { "type": "int", "value": 3 },
          "island0": { "type": "int", "value": 1 },
          "island1": { "type": "int", "value": 1 },
          "island2": { "type": "int", "value": 1 },
          "island3": { "type": "int", "value": 1 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    private static readonly string[] s_ontoTheSnow =
    {
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 6.5",
        "expect-scene choosemap",
        "# the snow island's button 3",
        "tap 555 513",
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 1.0",
        "tap 1100 348",
        "wait 4.0",
        "expect-scene level1",
        "# the countdown, then a few seconds over the first ice, short of its first pit",
        "wait 9",
        "screenshot glacier.png",
        "quit",
    };

    [Fact]
    public void A_snow_level_runs_over_icy_ground_and_shows_neither_grass_nor_sand()
    {
        string data = Path.Combine(Path.GetTempPath(), "snow-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Progress);
        ProgramResult run = ProgramRun.Script(s_ontoTheSnow, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("glacier.png"));
        Assert.True(shot.DistinctColours > 1000, "only " + shot.DistinctColours + " colours");

        // The frozen soil across the lower view, clear of the buttons at both bottom corners: mostly blue, with no
        // meadow green and no desert sand.
        var ground = new GroundPixels(shot, top: 560);
        int ice = ground.Count(GroundPixels.Ice), grass = ground.Count(GroundPixels.Grass), sand = ground.Count(GroundPixels.Sand), all = ground.All;
        Assert.True(ice > all * 8 / 10, ice + " of " + all + " ground pixels are icy blue");
        Assert.True(grass + sand < all / 100, grass + " green and " + sand + " sandy of " + all + " ground pixels");
    }
}
