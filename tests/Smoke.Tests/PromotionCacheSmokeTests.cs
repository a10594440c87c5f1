using System.Text.Json;
using RoboIslands.Game.Tests.Menus.Promotion;
using RoboIslands.Game.Tests.TestSupport;
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The real program fills its promotion cache from a local server named on the command line.</summary>
public class PromotionCacheSmokeTests
{
    [Fact]
    public void A_run_against_a_local_promotion_server_fills_both_caches_and_lists_the_missing_picture()
    {
        using var server = new LocalServer();
        server.Answer("/ad2/AdConfig.json", JsonSerializer.Serialize(new
        {
            Type = 1,
            ADItemMessages = new object[]
            {
                new { AppID = 11, Version = 1, RandomAd = true, RandomAdPoster = true, IconAdTexName = "icon11", TitleButtonTexNameEn = "btn11en", BigAdTexName = "poster11" },
                new { AppID = 12, Version = 1, RandomAd = true, IconAdTexName = "icon12" },
            },
        }));
        server.Answer("/adtop/AdTopConfig.json", JsonSerializer.Serialize(new
        {
            Type = 1,
            MaxNum = 3,
            ADUnitMessages = new object[]
            {
                new { AppID = RoboIslands.Content.AppTemplate.CatalogueId, GoogleFixedAdList = new[] { 21, 22 } },
                new { AppID = 21, iconName = "top21" },
                new { AppID = 22, iconName = "top22" },
            },
        }));
        foreach (string name in new[] { "icon11", "btn11en", "icon12" })
        {
            server.AnswerBytes("/ad2/Texture/" + name + ".png", TestPictures.Png(16, 16));
        }
        server.AnswerBytes("/adtop/Texture/top21.png", TestPictures.Png(16, 16));
        server.AnswerBytes("/adtop/Texture/top22.png", TestPictures.Png(16, 16));
        // Left unanswered: the poster is a 404 and goes on the missing list.

        ProgramResult run = ProgramRun.Script(new[] { "wait 3", "quit" }, "--server", "promotion=" + server.Root.AbsoluteUri, "--data-dir", "data");

        Assert.True(run.ExitCode == 0, run.ToString());
        string data = run.File("data");
        Assert.Equal(new[] { "btn11en.png", "icon11.png", "icon12.png" }, Names(Path.Combine(data, "AD", "Texture")));
        Assert.Equal(new[] { "top21.png", "top22.png" }, Names(Path.Combine(data, "AIAD", "Texture")));
        Assert.True(File.Exists(Path.Combine(data, "AD", "AdConfig.json")));
        Assert.True(File.Exists(Path.Combine(data, "AIAD", "AdTopConfig.json")));
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        Assert.Equal("poster11.jpg|", prefs.RootElement.GetProperty("ADMissingTexturePathCollection").GetProperty("value").GetString());
        Assert.False(prefs.RootElement.TryGetProperty("AIADMissingTexturePathCollection", out _));
        Assert.DoesNotContain("Error:", run.LogText);
    }

    private static string[] Names(string folder) =>
        Directory.GetFiles(folder).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();
}
