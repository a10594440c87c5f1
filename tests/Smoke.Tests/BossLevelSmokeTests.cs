using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>Island 1's boss in the window: from its map button through the first visit's cut-scene into the fight, shot down.</summary>
public class BossLevelSmokeTests
{
    // Island 1's five levels won and the island not yet visited: the boss stands on its button.
    private const string Progress = """
        {
          "FirstRun": { "type": "string", "value": "false" },
          "LastIslandId": { "type": "int", "value": 1 },
          "level1_1": { "type": "int", "value": 3 },
          "level1_2": { "type": "int", "value": 3 },
          "level1_3": { "type": "int", "value": 3 },
          "level1_4": { "type": "int", "value": 3 },
          "level1_5": { "type": "int", "value": 3 }
        }
        """;

    private static string[] Script()
    {
        var lines = new List<string>
        {
            "wait 4",
            "expect-scene choosemap",
            "# the boss button, then the chooser's go button",
            "tap 1042 312",
            "wait 4",
            "expect-scene chooserobot",
            "wait 1.0",
            "tap 1100 348",
            "wait 4.5",
            "expect-scene 1_6",
            "screenshot intro.png",
            "# the cut-scene reloads the scene into the fight",
            "wait 14",
            "expect-scene 1_6",
            "wait 8",
            "screenshot fight.png",
        };
        // The shoot button at the bottom right, tapped until the boss is down.
        for (int i = 0; i < 40; i++)
        {
            lines.Add("tap 1149 612");
            lines.Add("wait 0.35");
        }
        lines.Add("wait 3");
        lines.Add("screenshot win.png");
        lines.Add("expect-scene 1_6");
        lines.Add("quit");
        return lines.ToArray();
    }

    [Fact]
    public void Island_1s_boss_button_leads_through_the_cut_scene_into_a_fight_that_ends_in_stars()
    {
        string data = Path.Combine(Path.GetTempPath(), "boss-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Progress);
        ProgramResult run = ProgramRun.Script(Script(), "--data-dir", data, "--scene", "choosemap");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        Assert.Contains("LevelState = Start", run.LogText);
        foreach (string name in new[] { "intro.png", "fight.png", "win.png" })
        {
            PngImage shot = PngImage.Load(run.File(name));
            Assert.True(shot.DistinctColours > 50, name + " shows only " + shot.DistinctColours + " colours");
        }
        // The win: the settlement's golden stars over the darkened fight.
        PngImage win = PngImage.Load(run.File("win.png"));
        Assert.True(Gold(win, 380, 90, 900, 290) > 2000, "no stars at the win");
        // The fight: the boss's green machine fills part of the view's right half.
        Assert.True(Green(PngImage.Load(run.File("fight.png")), 640, 0, 1280, 500) > 5000, "no boss in the fight");
    }

    private static int Gold(PngImage shot, int left, int top, int right, int bottom) =>
        Count(shot, left, top, right, bottom, (r, g, b) => r > 230 && g is > 170 and < 235 && b < 120);

    // The boss's hull of island 1, a fresh green unlike the paler hills.
    private static int Green(PngImage shot, int left, int top, int right, int bottom) =>
        Count(shot, left, top, right, bottom, (r, g, b) => r is > 80 and < 120 && g is > 180 and < 215 && b is > 70 and < 110);

    private static int Count(PngImage shot, int left, int top, int right, int bottom, Func<uint, uint, uint, bool> match)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = shot[x, y];
                if (match(p >> 24, (p >> 16) & 0xFF, (p >> 8) & 0xFF))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
