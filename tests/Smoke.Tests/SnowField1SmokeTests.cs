using RoboIslands.Smoke.Tests.Support;
using static RoboIslands.Smoke.Tests.Support.StoryScript;

namespace RoboIslands.Smoke.Tests;

public class SnowField1SmokeTests
{
    private static int Count(PngImage shot, int top, int bottom, Func<int, int, int, bool> test) => shot.CountRows(top, bottom, test);

    private static int CountIn(PngImage shot, int left, int right, int top, int bottom, Func<int, int, int, bool> test) =>
        shot.CountIn(left, right, top, bottom, test);

    [Fact]
    public void The_first_card_shows_the_night_and_the_mecha_and_a_tap_plays_on_to_the_pulley_ride_over_the_canyon()
    {
        // The start node's card comes about 4 s in, at the lower right of the view; the ride starts about 19 s after the answer.
        string[] script =
        {
            "wait 5.5", "screenshot card.png", "tap 1005 497", "wait 19.3", "screenshot ride.png", "expect-scene snowfield1", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "snowfield1");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("SnowField1StartNode  Start", run.LogText);
        Assert.Contains("SnowField1Node2  Start", run.LogText);

        PngImage card = PngImage.Load(run.File("card.png"));
        Assert.True(card.DistinctColours > 2000, "colours " + card.DistinctColours);
        int night = Count(card, 120, 300, (r, g, b) => b > 60 && b > r + 40 && b < 170 && g < 110);
        int mecha = Count(card, 200, 560, (r, g, b) => r > 200 && g < 110 && b < 110);
        int snow = Count(card, 470, 720, (r, g, b) => r > 150 && g > 170 && b > 190);
        int cardFace = Count(card, 400, 600, (r, g, b) => r > 230 && g > 180 && b < 110);
        Assert.True(night > 40000, "night sky pixels " + night);
        Assert.True(mecha > 5000, "red mecha pixels " + mecha);
        Assert.True(snow > 50000, "snow pixels " + snow);
        Assert.True(cardFace > 5000, "card pixels " + cardFace);

        // Zoomed out over the canyon: the card is gone, the base's warm windows and the ice show.
        PngImage ride = PngImage.Load(run.File("ride.png"));
        Assert.True(Count(ride, 400, 600, (r, g, b) => r > 230 && g > 180 && b < 110) < cardFace / 4, "the card stayed");
        int windows = Count(ride, 120, 600, (r, g, b) => r > 190 && g > 140 && b < 120);
        Assert.True(windows > 300, "warm window pixels " + windows);
    }

    // Island 2's boss beaten and island 3 visited: the map opens on island 3 with "3_1" ready.
    private const string Island3Progress = """
        {
          "level2_6": { "type": "int", "value": 3 },
          "island3": { "type": "int", "value": 1 },
          "LastIslandId": { "type": "int", "value": 3 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    /// <summary>The title, the map's "3_1", the chooser's go, then the story.</summary>
    private static readonly string[] s_intoTheStory =
    {
        "wait 3.3", "expect-scene title", "tap 640 390", "wait 6.5", "expect-scene choosemap", "tap 201 519", "wait 4.0",
        "expect-scene chooserobot", "wait 1.0", "tap 1100 348", "wait 4.0", "expect-scene snowfield1",
    };

    [Fact]
    public void From_the_title_the_whole_story_plays_by_taps_to_the_explosion_and_the_map_shows_three_stars_on_3_1()
    {
        string data = StoryScript.DataFolder("snowfield1-smoke", Island3Progress);
        var shots = new Dictionary<double, string>
        {
            [14.0] = "ride.png", [48.0] = "bridge.png", [52.0] = "card.png", [125.5] = "bomb.png", [127.0] = "explosion.png",
        };
        // About 80 s of window on a quiet machine for 2.5 minutes of story.
        ProgramResult run = ProgramRun.Script(TimeSpan.FromMinutes(8), StoryScript.TapThrough(s_intoTheStory, shots, 140.0),
            "--data-dir", data, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        foreach (string node in new[] { "SnowField1StartNode", "SnowField1Node2", "SnowField1Node4", "SnowField1Node7", "SnowField1Node9" })
        {
            Assert.Contains(node + "  Start", run.LogText);
        }

        PngImage ride = PngImage.Load(run.File("ride.png"));
        PngImage bridge = PngImage.Load(run.File("bridge.png"));
        PngImage card = PngImage.Load(run.File("card.png"));
        PngImage bomb = PngImage.Load(run.File("bomb.png"));
        PngImage explosion = PngImage.Load(run.File("explosion.png"));
        PngImage map = PngImage.Load(run.File("map.png"));
        foreach ((string name, PngImage shot) in new[] { ("ride", ride), ("bridge", bridge), ("card", card), ("bomb", bomb), ("explosion", explosion) })
        {
            Assert.True(shot.DistinctColours > 2000, name + " has only " + shot.DistinctColours + " colours");
            Assert.True(Count(shot, 120, 300, Night) > 5000, name + ": not the night of the snow field");
        }
        // Zoomed out for the ride: the starry sky fills the top of the view; zoomed in on the bridge it is a strip.
        Assert.True(Count(ride, 120, 300, Night) > 2 * Count(bridge, 120, 300, Night), "the ride is not zoomed out beyond the bridge");
        Assert.True(Count(card, 400, 600, CardFace) > 5000, "no card at its place");
        Assert.True(Count(bomb, 200, 480, Orange) < 1000, "the bomb burst early");
        Assert.True(Count(explosion, 200, 480, Orange) > 5000, "no explosion over the chasm");
        Assert.True(Count(explosion, 400, 600, CardFace) < 2000, "a card shows at the explosion");

        // Back on island 3: three gold stars over "3_1", and "3_2" open (blue, no lock).
        Assert.True(CountIn(map, 140, 270, 430, 500, Orange) > 500, "no gold stars over 3_1");
        Assert.True(CountIn(map, 330, 410, 360, 440, (r, g, b) => b > 200 && r < 130 && g < 170) > 500, "3_2 is not open");
    }
}
