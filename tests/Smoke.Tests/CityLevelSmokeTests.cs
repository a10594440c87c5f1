using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A robot city level in the window: from the map's sixth island into a run along its lilac streets.</summary>
public class CityLevelSmokeTests
{
    /// <summary>Islands 1 to 5 with their bosses done and the city's first level won: the map opens on the city.</summary>
    private static string Progress()
    {
        var won = new List<string> { "6_1" };
        for (int island = 1; island <= 5; island++)
        {
            for (int level = 1; level <= 6; level++)
            {
                won.Add(island + "_" + level);
            }
        }
        return FirstLevelScript.Progress(won.ToArray()).Replace("{\n", "{\n  \"LastIslandId\": { \"type\": \"int\", \"value\": 6 },\n");
    }

    private static readonly string[] s_intoTheCity =
    [
        // The city's second button.
        .. FirstLevelScript.IntoOpenLevel("371 396"),
        "# the countdown, then a few seconds down the factory stairs",
        "wait 17",
        "screenshot city.png",
        "quit",
    ];

    [Fact]
    public void A_city_level_runs_along_lilac_streets_and_shows_no_grass_sand_or_snow()
    {
        string data = StoryScript.DataFolder("city-smoke", Progress());
        ProgramResult run = ProgramRun.Script(s_intoTheCity, "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        PngImage shot = PngImage.Load(run.File("city.png"));
        Assert.True(shot.DistinctColours > 1000, "only " + shot.DistinctColours + " colours");

        // The street's metal blocks across the lower view, clear of the buttons at both bottom corners: mostly violet
        // (blue well over green, red not below it), where snow's ice is blue with far more green than red.
        var ground = new GroundPixels(shot, top: 580);
        int violet = ground.Count(IsViolet);
        int other = ground.Count(static (r, g, b) => !IsViolet(r, g, b) && (g > b || g > r + 30));
        int all = ground.All;
        Assert.True(violet > all * 8 / 10, violet + " of " + all + " ground pixels are violet");
        Assert.True(other < all / 100, other + " of " + all + " ground pixels are green, sandy or icy");
    }

    // Blue well over green, red not below it.
    private static bool IsViolet(int r, int g, int b) => b > g + 40 && r + 12 > g;
}
