using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class SnowField7SmokeTests
{
    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    private static int Count(PngImage shot, int top, int bottom, Func<int, int, int, bool> test)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                (int r, int g, int b) = Rgb(shot[x, y]);
                n += test(r, g, b) ? 1 : 0;
            }
        }
        return n;
    }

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
}
