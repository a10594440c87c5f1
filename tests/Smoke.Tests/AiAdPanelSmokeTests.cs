/*
 * Serves three icons of different solid colours from a local server, runs the program once and
 * compares how many pixels of each colour the screenshots hold. The counts from the first
 * screenshot are the baseline: the shake, the dimming behind the lock and the strip's return are
 * all judged against them, not against fixed numbers.
 */
using System.Text.Json;
using RoboIslands.Game.Tests.Menus.Promotion;
using RoboIslands.Game.Tests.TestSupport;
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The real program drops the top ad panel onto the title with the local server's icons, shakes them and locks a tap.</summary>
public class AiAdPanelSmokeTests
{
    /// <summary>
    /// Red, green and blue icons, packed with red in the high byte and alpha in the low one, so
    /// that each icon can be counted by itself.
    /// </summary>
    private static readonly uint[] IconColours = { 0xFF3C3CFF, 0x3CDC50FF, 0x3C64FFFF };

    [Fact]
    public void The_title_shows_three_icons_along_the_top_that_shake_and_a_tap_asks_the_number_question()
    {
        using var server = new LocalServer();
        // The fixed list holds the AppIDs that the loop below gives its three units, 31 to 33;
        // change both together.
        var own = new Dictionary<string, object> { ["AppID"] = 1207, ["iconName"] = "own", ["GoogleFixedAdList"] = new[] { 31, 32, 33 } };
        var units = new List<object> { own };
        for (int i = 0; i < 3; i++)
        {
            units.Add(new { AppID = 31 + i, iconName = "top" + i, GoogleAdd = "https://play.example/" + (31 + i) });
            uint c = IconColours[i];
            // Each cast keeps the low eight bits of the shifted value: for 0x3CDC50FF, c >> 16 is
            // 0x3CDC and the byte is 0xDC, the green part.
            server.AnswerBytes("/adtop/Texture/top" + i + ".png", TestPictures.Solid(82, 82, (byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8)));
        }
        server.Answer("/adtop/AdTopConfig.json", JsonSerializer.Serialize(new { Type = 1, MaxNum = 3, ADUnitMessages = units }));

        ProgramResult run = ProgramRun.Script(new[]
        {
            "wait 4",
            "screenshot still.png",
            "wait 1.6",
            "screenshot shake.png",
            "tap 640 36",
            "wait 1",
            "screenshot lock.png",
            "key escape",
            "wait 1",
            "expect-scene title",
            "screenshot back.png",
            "quit",
        }, "--scene", "title", "--server", "promotion=" + server.Root.AbsoluteUri, "--data-dir", "data");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Error:", run.LogText);
        int[] still = IconColours.Select(c => Count(run, "still.png", c)).ToArray();
        // A whole icon is 82 x 82 = 6,724 pixels, so this passes with less than a quarter of it in
        // its exact colour.
        Assert.All(still, n => Assert.True(n > 1_500, "an icon on the strip: " + string.Join(",", still)));
        int[] shaking = IconColours.Select(c => Count(run, "shake.png", c)).ToArray();
        // Only counts are compared, not positions, and one icon whose count differs between the
        // two moments is enough.
        Assert.True(still.Zip(shaking).Any(p => p.First != p.Second), "no icon moved: " + string.Join(",", shaking));
        // The lock dims the title behind it.
        Assert.True(Count(run, "lock.png", IconColours[1]) < still[1] / 4, "the lock in front of the strip");
        Assert.True(Count(run, "back.png", IconColours[1]) > still[1] / 2, "the strip again once Escape closed the lock");
    }

    private static int Count(ProgramResult run, string screenshot, uint colour) => PngImage.Load(run.File(screenshot)).CountOf(colour);
}
