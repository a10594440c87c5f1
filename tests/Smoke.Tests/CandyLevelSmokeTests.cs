using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A candy island level in the window: from the map's fifth island into a run over icing and cake.</summary>
public class CandyLevelSmokeTests
{
    // Islands 1 to 4 with their bosses won and the candy island's first level: the map opens on the candy island
    // (the last island played) with its second button open.
    private static readonly string Progress = FirstLevelScript.Progress(Won())
        .Replace("{\n", "{\n  \"LastIslandId\": { \"type\": \"int\", \"value\": 5 },\n");

    private static readonly string[] s_ontoTheCandy =
    [
        .. FirstLevelScript.IntoOpenLevel("371 397"),
        "# the countdown, then a run over the first tier of icing",
        "wait 12",
        "screenshot gumdrop.png",
        "quit",
    ];

    private static string[] Won()
    {
        var won = new List<string>();
        for (int island = 1; island <= 4; island++)
        {
            for (int level = 1; level <= 6; level++)
            {
                won.Add(island + "_" + level);
            }
        }
        won.Add("5_1");
        return won.ToArray();
    }

    [Fact]
    public void A_candy_level_runs_over_pink_cake_and_shows_no_grass_sand_or_ice()
    {
        string data = Path.Combine(Path.GetTempPath(), "candy-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Progress);
        ProgramResult run = ProgramRun.Script(s_ontoTheCandy, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("gumdrop.png"));
        Assert.True(shot.DistinctColours > 1000, "only " + shot.DistinctColours + " colours");

        // The cake across the lower view, clear of the buttons at both bottom corners: mostly pink, with no meadow
        // green, desert sand or snowy blue beyond the soft rims of the candy bits in the cake.
        var ground = new GroundPixels(shot, top: 560);
        int candy = ground.Count(static (r, g, b) => r > g + 40 && b > g);
        int other = ground.Count(static (r, g, b) => GroundPixels.Grass(r, g, b) || GroundPixels.Sand(r, g, b) || GroundPixels.Ice(r, g, b));
        int all = ground.All;
        Assert.True(candy > all * 8 / 10, candy + " of " + all + " ground pixels are candy pink");
        Assert.True(other < all / 20, other + " of " + all + " ground pixels are green, sandy or icy");
    }
}
