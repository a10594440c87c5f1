/*
 * Feeds the ad wall promotion documents with nulls, missing lists, empty items and awkward text,
 * and checks which posters, icons and button picture survive. Raw JSON goes straight to the server
 * where a malformed shape matters; the other tests build theirs with AdWallRig.Document. Each test
 * enters the title first and then opens the wall, since the wall is reached through the title's
 * button.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdWallDocumentTests : IDisposable
{
    private readonly AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private const string Item21 = "{\"AppID\":21,\"RandomAd\":true,\"RandomAdPoster\":true,\"IconAdTexName\":\"icon21\",\"BigAdTexName\":\"poster21\",\"TitleButtonTexNameEn\":\"btn21\",\"GoogleAdd\":\"https://play.example/21\"}";
    private const string Item22 = "{\"AppID\":22,\"RandomAd\":true,\"RandomAdPoster\":true,\"IconAdTexName\":\"icon22\",\"BigAdTexName\":\"poster22\",\"TitleButtonTexNameEn\":\"btn22\",\"GoogleAdd\":\"https://play.example/22\"}";

    /// <summary>
    /// The columns after the document are: button picture expected, posters, icons. A null
    /// PosterList costs the button its picture as well as the posters, while a null GoogleList
    /// costs only the icons. Null entries are skipped, so [null, 21, null, 22] still gives two of
    /// each. The last case has Type 1 and no lists; its two complete items appear and the two empty
    /// ones do not.
    /// </summary>
    [Theory]
    [InlineData("{\"Type\":0,\"PosterNum\":4,\"PosterList\":null,\"GoogleList\":[21,22],\"ADItemMessages\":[" + Item21 + "," + Item22 + "]}", false, 0, 2)]
    [InlineData("{\"Type\":0,\"PosterNum\":4,\"PosterList\":[21,22],\"GoogleList\":null,\"ADItemMessages\":[" + Item21 + "," + Item22 + "]}", true, 2, 0)]
    [InlineData("{\"Type\":0,\"PosterNum\":4,\"PosterList\":[21,22],\"GoogleList\":[21,22],\"ADItemMessages\":null}", false, 0, 0)]
    [InlineData("{\"Type\":0,\"PosterNum\":4,\"PosterList\":[21,22],\"GoogleList\":[21,22],\"ADItemMessages\":[null," + Item21 + ",null," + Item22 + "]}", true, 2, 2)]
    [InlineData("{\"Type\":1,\"PosterNum\":4,\"GoogleMaxNum\":6,\"ADItemMessages\":[" + Item21 + ",null," + Item22 + ",null,{},{}]}", true, 2, 2)]
    public void A_hostile_document_shows_what_remains(string document, bool buttonShows, int posters, int icons)
    {
        m_rig.Promo.Server.Answer(AdConfigPath, document);
        m_rig.Promo.ServePictures(AdRoot, "btn21.png", "btn22.png", "icon21.png", "icon22.png", "poster21.jpg", "poster22.jpg");

        // Waiting for the picture would fail the cases in which the button gets none, so the test
        // waits for a log line and a short settling time instead.
        AdButton button = m_rig.EnterTitle(waitForPicture: false);
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.Host.Log.Contains("show"), 5));
        m_rig.Host.StepSeconds(0.3f);
        Assert.Equal(buttonShows, m_rig.ButtonPicture != null);

        AdView wall = m_rig.OpenWall(posters, icons);
        m_rig.Host.StepSeconds(1f);

        Assert.Equal(posters, m_rig.Slots<AdPoster>().Count);
        Assert.Equal(icons, m_rig.Slots<AdItem>().Count);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
        // Closing the wall must leave the title's button alive.
        wall.DestroyView();
        m_rig.Host.StepFrames(2);
        Assert.True(button.IsAlive);
    }

    [Fact]
    public void Icon_names_from_the_server_are_plain_text_with_a_cap()
    {
        // The opening tag has 11 characters and the label shows 14, so only "Sup" of the real name
        // remains.
        Dictionary<string, object> app = AdWallRig.AppItem(21, "<color=red>Super Robo Racing Deluxe Edition</color>");
        m_rig.Serve(AdWallRig.Document(0, 4, new object[] { app }, posterList: new[] { 21 }, googleList: new[] { 21 }));
        m_rig.EnterTitle();
        m_rig.OpenWall(1, 1);

        Engine.Gui.Label label = m_rig.Slots<AdItem>()[0]._IconName!;

        Assert.False(label.Markup);
        Assert.Equal("<color=red>Sup", label.ShownText);
    }

    [Fact]
    public void Chinese_shows_the_chinese_icon_name_and_button_picture()
    {
        // The culture is a constructor argument, so the default rig is disposed and a second one
        // built.
        m_rig.Dispose();
        using var rig = new AdWallRig(culture: "zh-CN");
        rig.Serve(AdWallRig.Document(0, 4, new object[] { AdWallRig.AppItem(21) }, posterList: new[] { 21 }, googleList: new[] { 21 }));
        rig.EnterTitle();
        rig.OpenWall(1, 1);

        Assert.Equal("应用21", rig.Slots<AdItem>()[0]._IconName!.Text);
        Assert.Contains("btn21cn.png", rig.Promo.PictureRequests(AdRoot));
    }
}
