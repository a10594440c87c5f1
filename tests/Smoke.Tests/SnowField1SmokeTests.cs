using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class SnowField1SmokeTests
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
}
