using RoboIslands.Smoke.Tests.Support;
using static RoboIslands.Smoke.Tests.Support.StoryScript;

namespace RoboIslands.Smoke.Tests;

public class SnowField7SmokeTests
{
    private static int Count(PngImage shot, int top, int bottom, Func<int, int, int, bool> test) => shot.CountRows(top, bottom, test);

    [Fact]
    public void The_start_nodes_card_shows_the_night_the_fort_and_the_child_in_its_bubble_and_a_tap_plays_on()
    {
        // The start node's card comes about 14 s in; the card's centre is at the lower right of the view.
        string[] script =
        {
            "wait 16", "screenshot card.png", "tap 1005 497", "wait 3", "screenshot burst.png", "expect-scene snowfield7", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "snowfield7");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("SnowFiled7StartNode  Start", run.LogText);
        Assert.Contains("SnowField7Node2  Start", run.LogText);

        PngImage card = PngImage.Load(run.File("card.png"));
        Assert.True(card.DistinctColours > 2000, "colours " + card.DistinctColours);
        int night = Count(card, 120, 360, (r, g, b) => b > 60 && b > r + 40 && b < 170 && g < 110);
        int windows = Count(card, 120, 480, (r, g, b) => r > 190 && g > 140 && b < 120);
        int bubble = Count(card, 250, 520, (r, g, b) => r > 170 && b > 150 && g < r - 40);
        int snow = Count(card, 470, 720, (r, g, b) => r > 150 && g > 170 && b > 190);
        int cardFace = Count(card, 400, 600, (r, g, b) => r > 230 && g > 180 && b < 110);
        Assert.True(night > 60000, "night sky pixels " + night);
        Assert.True(windows > 800, "warm window pixels " + windows);
        Assert.True(bubble > 1500, "bubble pixels " + bubble);
        Assert.True(snow > 50000, "snow pixels " + snow);
        Assert.True(cardFace > 5000, "card pixels " + cardFace);

        // After the answer the card is gone and the spider has burst the bubble.
        PngImage burst = PngImage.Load(run.File("burst.png"));
        Assert.True(Count(burst, 400, 600, (r, g, b) => r > 230 && g > 180 && b < 110) < cardFace / 4, "the card stayed");
    }

    // Island 3's first story won: the map opens on island 3 with "3_2" ready.
    private const string Level7Progress = """
        {
          "level2_6": { "type": "int", "value": 3 },
          "level3_1": { "type": "int", "value": 3 },
          "island3": { "type": "int", "value": 1 },
          "LastIslandId": { "type": "int", "value": 3 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    /// <summary>The map's "3_2" once the map has settled, the chooser's go, then the story.</summary>
    private static readonly string[] s_intoTheStory =
    {
        "wait 8", "expect-scene choosemap", "tap 371 398", "wait 4.0", "expect-scene chooserobot", "wait 1.0", "tap 1100 348",
        "wait 4.0", "expect-scene snowfield7",
    };

    private static bool BubbleRim(int r, int g, int b) => r < 140 && g > 150 && b > 180 && b - r > 50;

    private static bool VeryDark(int r, int g, int b) => r < 45 && g < 45 && b < 80;

    private static bool Fire(int r, int g, int b) => r > 190 && g > 90 && g < 190 && b < 90;

    [Fact]
    public void From_the_map_the_whole_story_plays_by_taps_to_the_camera_stop_and_the_map_shows_three_stars_on_3_2()
    {
        string data = DataFolder("snowfield7-smoke", Level7Progress);
        // Seconds of the story as the taps every 1.5 s give them.
        var shots = new Dictionary<double, string>
        {
            [4.0] = "pulley.png", [70.0] = "boarding.png", [100.0] = "bridge.png", [116.0] = "bubble.png", [130.0] = "dark.png",
            [136.0] = "seen.png", [142.0] = "lights.png", [164.0] = "stop.png",
        };
        // About two minutes of window on a quiet machine for near three minutes of story.
        ProgramResult run = ProgramRun.Script(TimeSpan.FromMinutes(10), TapThrough(s_intoTheStory, shots, 185.0),
            "--data-dir", data, "--scene", "choosemap");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        foreach (string node in new[] { "SnowFiled7StartNode", "SnowField7Node5", "SnowField7Node7", "SnowField7Node8", "SnowField7NodeNightVision", "SnowField7Node10" })
        {
            Assert.Contains(node + "  Start", run.LogText);
        }
        Assert.Equal(2, run.LogText.Split('\n').Count(l => l.TrimEnd('\r') == "hit"));

        var story = new Dictionary<string, PngImage>();
        foreach (string name in shots.Values)
        {
            PngImage shot = PngImage.Load(run.File(name));
            Assert.True(shot.DistinctColours > 2000, name + " has only " + shot.DistinctColours + " colours");
            Assert.True(Count(shot, 120, 300, Night) > 40000, name + ": not the night of the snow field");
            story[name] = shot;
        }
        // The bubble's pale rim round the mecha, which the drive over the bridge does not show.
        int rim = story["bubble.png"].CountIn(300, 720, 300, 660, BubbleRim);
        Assert.True(rim > 2000 && rim > 5 * story["bridge.png"].CountIn(300, 720, 300, 660, BubbleRim), "no bubble round the mecha: " + rim);
        // Night vision lifts the dark patches over the fort.
        int dark = Count(story["dark.png"], 150, 560, VeryDark), seen = Count(story["seen.png"], 150, 560, VeryDark);
        Assert.True(dark > 10000 && seen < dark / 10, "the dark before and after night vision: " + dark + ", " + seen);
        // The shot lamp bursts into flames.
        int fire = Count(story["lights.png"], 130, 560, Fire), before = Count(story["seen.png"], 130, 560, Fire);
        Assert.True(fire > 1.6 * before + 1000, "no fire where the lights went out: " + fire + " against " + before);

        // Back on island 3: three gold stars over "3_2".
        PngImage map = PngImage.Load(run.File("map.png"));
        Assert.True(map.CountIn(320, 420, 320, 370, Orange) > 500, "no gold stars over 3_2");
    }
}
