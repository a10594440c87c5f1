using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A volcano island level in the window: from the map's fourth island into a run over warm rock and glowing soil.</summary>
public class VolcanoLevelSmokeTests
{
    /// <summary>The volcano island's third button on its map, as the map opens on that island.</summary>
    private const string ThirdButton = "554 513";

    [Fact]
    public void A_volcano_level_runs_over_dark_warm_rock_and_shows_no_grass_snow_or_sand()
    {
        // Islands 1 to 3 with their bosses done and the volcano's first two levels won: the map opens on the volcano
        // island with its third button open, and no boss cut-scene comes first.
        var won = new List<string>();
        for (int island = 1; island <= 3; island++)
        {
            for (int level = 1; level <= 6; level++)
            {
                won.Add(island + "_" + level);
            }
        }
        won.Add("4_1");
        won.Add("4_2");
        string progress = FirstLevelScript.Progress(won.ToArray())
            .Replace("{\n", "{\n  \"LastIslandId\": { \"type\": \"int\", \"value\": 4 },\n");
        string data = Path.Combine(Path.GetTempPath(), "volcano-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), progress);
        string[] script =
        [
            .. FirstLevelScript.IntoOpenLevel(ThirdButton),
            "# the countdown, then a few seconds down towards the first lava pit",
            "wait 9",
            "screenshot lavafall.png",
            "quit",
        ];
        ProgramResult run = ProgramRun.Script(script, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("lavafall.png"));
        Assert.True(shot.DistinctColours > 1000, "only " + shot.DistinctColours + " colours");

        // The soil across the lower view, clear of the buttons at both bottom corners: dark warm rock (its glowing
        // drops aside), where a meadow shows green over light brown, a snow level icy blue and the desert light sand.
        var ground = new GroundPixels(shot, top: 560);
        int rock = ground.Count(static (r, g, b) => r >= b && r < 150 && g < 110);
        int grass = ground.Count(GroundPixels.Grass), ice = ground.Count(GroundPixels.Ice), all = ground.All;
        Assert.True(rock > all * 8 / 10, rock + " of " + all + " ground pixels are dark warm rock");
        Assert.True(grass + ice < all / 100, grass + " green and " + ice + " icy of " + all + " ground pixels");
    }
}
