using RoboIslands.Smoke.Tests.Support;
using static RoboIslands.Smoke.Tests.Support.StoryScript;

namespace RoboIslands.Smoke.Tests;

/// <summary>
/// Island 3 not visited yet, in the window: the map's story button, the chooser's go, the boss's cut-scene, and the
/// story cleared of the white up to its first card.
/// </summary>
public class StoryFirstVisitSmokeTests
{
    // Island 2's boss beaten; island 3 has no visit stored, so its boss's cut-scene is due.
    private const string Island3Fresh = """
        {
          "level2_6": { "type": "int", "value": 3 },
          "LastIslandId": { "type": "int", "value": 3 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    private const string Island3FreshWith31 = """
        {
          "level2_6": { "type": "int", "value": 3 },
          "level3_1": { "type": "int", "value": 3 },
          "LastIslandId": { "type": "int", "value": 3 },
          "needPlayTeaching": { "type": "int", "value": 0 }
        }
        """;

    public static TheoryData<string, string, string, string, double> Stories => new()
    {
        // progress, the map button's point, the story scene, its start node, seconds from its arrival to the first card
        { Island3Fresh, "201 519", "snowfield1", "SnowField1StartNode", 5.5 },
        { Island3FreshWith31, "371 398", "snowfield7", "SnowFiled7StartNode", 16.0 },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void The_first_visit_passes_the_boss_cut_scene_and_the_story_shows_its_first_card(string progress, string button, string story,
        string startNode, double cardAfter)
    {
        string[] script =
        [
            "wait 8",
            "expect-scene choosemap",
            "tap " + button,
            "wait 4.0",
            "expect-scene chooserobot",
            "wait 1.0",
            "tap 1100 348",
            "wait 4.0",
            "expect-scene 3_6",
            "wait 5.0",
            "screenshot cut-scene.png",
            "wait 10.1",
            "expect-scene " + story,
            "wait " + cardAfter.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "screenshot card.png",
            "expect-scene " + story,
            "quit",
        ];
        ProgramResult run = ProgramRun.Script(script, "--data-dir", DataFolder("first-visit-smoke", progress), "--scene", "choosemap");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        int cutScene = run.LogText.IndexOf("Scene loaded: 3_6", StringComparison.Ordinal);
        Assert.True(cutScene >= 0, "no cut-scene");
        Assert.True(run.LogText.IndexOf("Scene loaded: " + story, StringComparison.Ordinal) > cutScene, "the story did not follow the cut-scene");
        Assert.Contains(startNode + "  Start", run.LogText);

        // The night with the card at the lower right, and no white left over it.
        PngImage card = PngImage.Load(run.File("card.png"));
        Assert.True(card.DistinctColours > 2000, "colours " + card.DistinctColours);
        Assert.True(PngImage.Load(run.File("cut-scene.png")).DistinctColours > 1000, "the cut-scene shows little");
        Assert.True(card.CountRows(120, 300, Night) > 40000, "night sky pixels " + card.CountRows(120, 300, Night));
        Assert.True(card.CountIn(880, 1130, 380, 620, CardFace) > 5000, "no card at the lower right");
        int white = card.CountRows(0, 360, (r, g, b) => r > 245 && g > 245 && b > 245);
        Assert.True(white < 20000, "white pixels over the sky " + white);
    }
}
