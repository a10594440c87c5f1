/*
 * Runs the program once against a local server holding an ad configuration and solid-coloured
 * pictures, then judges the screenshots by counting pixels. Posters, icons and title buttons each
 * have a colour of their own, so a count of one colour tells which kind is on screen. The server
 * has all its answers before the run starts, and the assertions read the log and screenshots that
 * the finished run leaves behind.
 */
using System.Text.Json;
using RoboIslands.Game.Tests.Menus.Promotion;
using RoboIslands.Game.Tests.TestSupport;
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The real program shows the ad button on the title and opens the wall with the local server's pictures.</summary>
public class AdWallSmokeTests
{
    /// <summary>
    /// Packed as red, green, blue, alpha from the high byte down: 0xFF00C8FF is red 0xFF, green
    /// 0x00, blue 0xC8, opaque. Each constant must match the bytes given to TestPictures.Solid
    /// below, or its counts fall to zero.
    /// </summary>
    private const uint PosterColour = 0xFF00C8FF;
    private const uint IconColour = 0x00C8FFFF;
    private const uint ButtonColour = 0xFF7800FF;

    [Fact]
    public void The_title_button_opens_the_wall_of_posters_and_icons_and_escape_closes_the_lock_then_the_wall()
    {
        using var server = new LocalServer();
        // Eight ads with ids 21 to 28. The picture names built here (poster21, icon21, btn21) are
        // also the file names served in the loop below.
        var items = Enumerable.Range(21, 8).Select(id => new
        {
            AppID = id,
            Version = 1,
            RandomAd = true,
            RandomAdPoster = true,
            IconAdTexName = "icon" + id,
            BigAdTexName = "poster" + id,
            TitleButtonTexNameEn = "btn" + id,
            IconEnglishName = "Robo " + id,
            GoogleAdd = "https://play.example/" + id,
        }).ToArray();
        server.Answer("/ad2/AdConfig.json", JsonSerializer.Serialize(new { Type = 1, PosterNum = 5, GoogleMaxNum = 8, ADItemMessages = items }));
        foreach (var item in items)
        {
            // The program reads a picture by its signature, so a PNG serves for the ".jpg" poster too.
            server.AnswerBytes("/ad2/Texture/" + item.BigAdTexName + ".jpg", TestPictures.Solid(278, 134, 0xFF, 0x00, 0xC8));
            server.AnswerBytes("/ad2/Texture/" + item.IconAdTexName + ".png", TestPictures.Solid(64, 64, 0x00, 0xC8, 0xFF));
            server.AnswerBytes("/ad2/Texture/" + item.TitleButtonTexNameEn + ".png", TestPictures.Solid(150, 150, 0xFF, 0x78, 0x00));
        }

        ProgramResult run = ProgramRun.Script(new[]
        {
            "wait 9",
            "screenshot title.png",
            "tap 1185 397",
            "wait 2.5",
            "screenshot wall.png",
            "drag 800 200 500 200 0.1",
            "wait 1.5",
            "screenshot dragged.png",
            "tap 405 590",
            "wait 1",
            "screenshot lock.png",
            "key escape",
            "wait 1",
            "key escape",
            "wait 1",
            "expect-scene title",
            "screenshot back.png",
            "quit",
        }, "--server", "promotion=" + server.Root.AbsoluteUri, "--data-dir", "data");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Error:", run.LogText);
        Assert.True(Count(run, "title.png", ButtonColour) > 8_000, "the button picture on the title: " + Count(run, "title.png", ButtonColour));
        // A poster picture has 278 x 134 = 37,252 pixels, so at that size this takes more than two
        // whole posters in view.
        Assert.True(Count(run, "wall.png", PosterColour) > 100_000, "posters on the wall");
        Assert.True(Count(run, "wall.png", IconColour) > 50_000, "icons on the wall");
        Assert.True(Count(run, "dragged.png", PosterColour) > 100_000, "posters after the drag");
        // The lock dims the wall behind it.
        Assert.True(Count(run, "lock.png", IconColour) < Count(run, "wall.png", IconColour) / 4, "the lock in front of the wall");
        // The scene check in the script does not look at the picture; zero poster pixels shows
        // that the second Escape really took the wall away.
        Assert.Equal(0, Count(run, "back.png", PosterColour));
    }

    private static int Count(ProgramResult run, string screenshot, uint colour) => PngImage.Load(run.File(screenshot)).CountOf(colour);
}
