/*
 * Checks the parts the promotion caches rest on: reading the two JSON documents, mapping an
 * edition to its store family and keeping the lists of missing pictures. PromotionDocuments turns
 * text into an AdMessage or AiAdMessage, or into null when the text does not read. StoreFamilies
 * then picks links, id lists and maximums from those messages. The missing lists are strings in
 * Preferences, one key per cache kind, with a bar after each name. Tests set such a string
 * directly and check what App.Data makes of it.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class PromotionDocumentTests : IDisposable
{
    private readonly PromotionHost m_promo = new();

    public void Dispose() => m_promo.Dispose();

    /// <summary>
    /// The unknown keys Future and NewKey must not stop the read, so a server can add keys without
    /// breaking this reader. A colour that was not sent stays null, which keeps it distinct from
    /// any colour that was sent.
    /// </summary>
    [Fact]
    public void The_reader_fills_every_key_and_keeps_a_sent_colour_apart_from_a_missing_one()
    {
        AdMessage ad = PromotionDocuments.ReadAdMessage(
            "{\"Type\":0,\"BGColor\":{\"r\":10,\"g\":20,\"b\":30,\"a\":255},\"PosterNum\":5,\"OthersMaxNum\":2,\"PosterList\":[3,1],\"OthersList\":[9]," +
            "\"ADItemMessages\":[{\"AppID\":3,\"SortID\":7,\"ICP\":\"备案\",\"OthersAdd\":\"o\",\"BigAdTexHeightCn\":268,\"Future\":{\"x\":1}}],\"NewKey\":[1]}")!;
        AiAdMessage top = PromotionDocuments.ReadAiAdMessage("{\"MaxNum\":3,\"ADUnitMessages\":[{\"AppID\":4,\"AppleSmartAdList\":[1,2],\"ChineseName\":\"机器人\"}]}")!;

        Assert.Equal((10, 20, 30, 255), (ad.BGColor!.r, ad.BGColor.g, ad.BGColor.b, ad.BGColor.a));
        Assert.Equal((0, 5, 2), (ad.Type, ad.PosterNum, ad.OthersMaxNum));
        Assert.Equal(new[] { 3, 1 }, ad.PosterList);
        Assert.Equal(new[] { 9 }, ad.OthersList);
        AdItemMessage item = Assert.Single(ad.ADItemMessages);
        Assert.Equal((3, 7, "备案", "o", 268), (item.AppID, item.SortID, item.ICP, item.OthersAdd, item.BigAdTexHeightCn));
        Assert.Null(top.BGColor);
        Assert.Equal(new[] { 1, 2 }, top.ADUnitMessages[0].AppleSmartAdList);
        Assert.Equal("机器人", top.ADUnitMessages[0].ChineseName);
    }

    /// <summary>
    /// Code that uses a message can loop over its lists without null checks: an absent or null list
    /// becomes an empty one, a null text becomes an empty string, and of [null, item, null] only
    /// the item remains.
    /// </summary>
    [Fact]
    public void Missing_and_null_lists_read_empty_and_null_entries_are_dropped()
    {
        AdMessage ad = PromotionDocuments.ReadAdMessage("{\"PosterList\":null,\"ADItemMessages\":[null,{\"AppID\":2,\"IconAdTexName\":null},null]}")!;
        AiAdMessage top = PromotionDocuments.ReadAiAdMessage("{\"_GeneralFixedAdList\":null,\"ADUnitMessages\":[null,{\"AppID\":5,\"GoogleFixedAdList\":null}]}")!;
        AiAdMessage bare = PromotionDocuments.ReadAiAdMessage("{}")!;

        Assert.Empty(ad.PosterList);
        Assert.Empty(ad.GoogleList);
        Assert.Equal(string.Empty, Assert.Single(ad.ADItemMessages).IconAdTexName);
        Assert.Empty(top._GeneralFixedAdList);
        Assert.Empty(Assert.Single(top.ADUnitMessages).GoogleFixedAdList);
        Assert.Empty(bare.ADUnitMessages);
        Assert.Empty(bare._GeneralSmartAdList);
    }

    /// <summary>
    /// Both readers get the same text, so the later rows carry a bad value under a key of each
    /// document. One bad value rejects the whole document: a null among ids or a fractional AppID
    /// is not skipped, unlike a null entry among the items. The result is null, with no error
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"Type\":\"zero\"}")]
    [InlineData("{\"PosterList\":[1,null],\"_GeneralFixedAdList\":[1,null]}")]
    [InlineData("{\"ADItemMessages\":[{\"AppID\":1.5}],\"ADUnitMessages\":[{\"AppID\":1.5}]}")]
    [InlineData("{\"Type\":1")]
    public void A_text_that_does_not_read_is_an_absent_document(string text)
    {
        Assert.Null(PromotionDocuments.ReadAdMessage(text));
        Assert.Null(PromotionDocuments.ReadAiAdMessage(text));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The cap applies to the general list, to the units and to the id list inside a unit. Dropping
    /// 250 of 450 ids leaves 200, and the first ones are kept, so the unit's list must read 1 to
    /// 200.
    /// </summary>
    [Fact]
    public void Entries_and_ids_over_the_cap_are_dropped_with_a_log_line()
    {
        string ids = string.Join(",", Enumerable.Range(1, 450));
        string units = string.Join(",", Enumerable.Range(1, 300).Select(i => "{\"AppID\":" + i + ",\"HuaWeiFixedAdList\":[" + ids + "]}"));

        AiAdMessage top = PromotionDocuments.ReadAiAdMessage("{\"_GeneralSmartAdList\":[" + ids + "],\"ADUnitMessages\":[" + units + "]}")!;

        Assert.Equal(PromotionDocuments.MaxEntries, top._GeneralSmartAdList.Count);
        Assert.Equal(PromotionDocuments.MaxEntries, top.ADUnitMessages.Count);
        Assert.Equal(Enumerable.Range(1, PromotionDocuments.MaxEntries), top.ADUnitMessages[0].HuaWeiFixedAdList);
        Assert.True(m_promo.Host.Log.Contains("dropped 250 entries of \"_GeneralSmartAdList\""));
    }

    /// <summary>
    /// The maximum doubles as the seed for the expected lists. For Amazon it is 2, so the icon list
    /// holds 2, the fixed list 20 and the smart list 21. Type 5 selects the fixed list and type 0
    /// the smart one. The None family gives an empty link, a null maximum and empty lists.
    /// </summary>
    [Theory]
    [InlineData(ExportType.GoogleFree, StoreFamily.Google, "g", 1)]
    [InlineData(ExportType.AmazonPaid, StoreFamily.Amazon, "z", 2)]
    [InlineData(ExportType.HuaWeiFree, StoreFamily.Huawei, "h", 3)]
    [InlineData(ExportType.ApplePay, StoreFamily.Apple, "a", 4)]
    [InlineData((ExportType)8, StoreFamily.None, "", null)]
    public void One_table_maps_the_edition_to_its_familys_link_lists_and_maximum(ExportType edition, StoreFamily family, string link, int? maximum)
    {
        var item = new AdItemMessage { GoogleAdd = "g", AmazonAdd = "z", HuaWeiAdd = "h", AppleAdd = "a" };
        var unit = new AdUnitMessage { GoogleAdd = "g", AmazonAdd = "z", HuaWeiAdd = "h", AppleAdd = "a" };
        // The braces after a list name add to the list the message already created; they do not
        // assign a new one, so these lists must not start as null.
        var ad = new AdMessage { GoogleMaxNum = 1, AmazonMaxNum = 2, HuaWeiMaxNum = 3, AppMaxNum = 4, GoogleList = { 1 }, AmazonList = { 2 }, HuaWeiList = { 3 }, AppleList = { 4 } };
        unit.GoogleFixedAdList.Add(10);
        unit.AmazonFixedAdList.Add(20);
        unit.HuaWeiFixedAdList.Add(30);
        unit.AppleFixedAdList.Add(40);
        unit.GoogleSmartAdList.Add(11);
        unit.AmazonSmartAdList.Add(21);
        unit.HuaWeiSmartAdList.Add(31);
        unit.AppleSmartAdList.Add(41);

        Assert.Equal(family, StoreFamilies.Of(edition));
        Assert.Equal(link, StoreFamilies.Link(item, family));
        Assert.Equal(link, StoreFamilies.Link(unit, family));
        Assert.Equal(maximum, StoreFamilies.IconMaximum(ad, family));
        Assert.Equal(maximum is int m ? new[] { m } : Array.Empty<int>(), StoreFamilies.IconList(ad, family));
        Assert.Equal(maximum is int f ? new[] { f * 10 } : Array.Empty<int>(), StoreFamilies.TopPanelList(unit, 5, family));
        Assert.Equal(maximum is int s ? new[] { s * 10 + 1 } : Array.Empty<int>(), StoreFamilies.TopPanelList(unit, 0, family));
    }

    /// <summary>
    /// Names count as equal only as whole entries between bars. "bigicon.png|" contains "icon.png|"
    /// as text, yet adding icon.png must append it and removing it must change nothing. Rewriting
    /// also drops empty entries, removes every duplicate of the name and supplies a missing final
    /// bar, as in "icon.png" becoming "icon.png|con.png|".
    /// </summary>
    public static TheoryData<string?, string, string, string> WholeNames => new()
    {
        // start text, operation, name, text afterwards
        { null, "add", "icon.png", "icon.png|" },
        { "", "add", "icon.png", "icon.png|" },
        { "icon.png|", "add", "icon.png", "icon.png|" },
        { "bigicon.png|", "add", "icon.png", "bigicon.png|icon.png|" },
        { "bigicon.png|icon.png|", "remove", "icon.png", "bigicon.png|" },
        { "bigicon.png|", "remove", "icon.png", "bigicon.png|" },
        { "a.png||b.png|", "remove", "a.png", "b.png|" },
        { "icon.png", "add", "con.png", "icon.png|con.png|" },
        { "x.png|y.png|x.png|", "remove", "x.png", "y.png|" },
    };

    [Theory]
    [MemberData(nameof(WholeNames))]
    public void Missing_lists_add_and_remove_whole_names(string? start, string operation, string name, string expected)
    {
        // A null start leaves the key unset, which is a different case from a stored empty string.
        if (start != null)
        {
            Preferences.SetString(MgrData.AiAdMissingKey, start);
        }

        if (operation == "add")
        {
            App.Data.AddMissingTexture(MgrData.AdCacheKind.AIAD, name);
        }
        else
        {
            App.Data.RemoveMissingTexture(MgrData.AdCacheKind.AIAD, name);
        }

        Assert.Equal(expected, Preferences.GetString(MgrData.AiAdMissingKey));
        // The two kinds keep separate lists, so work on AIAD must not even create the AD key.
        Assert.False(Preferences.HasKey(MgrData.AdMissingKey));
    }

    /// <summary>
    /// Stored order matters because a run retries the names in it; the empty entry between two bars
    /// is skipped. With 300 names stored, the read stops at the cap, and a name added to such a
    /// full list does not show up in the result.
    /// </summary>
    [Fact]
    public void The_missing_list_reads_in_stored_order_and_is_capped()
    {
        Assert.Empty(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
        Preferences.SetString(MgrData.AdMissingKey, "b.png||a.jpg|c.png");
        Assert.Equal(new[] { "b.png", "a.jpg", "c.png" }, App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));

        Preferences.SetString(MgrData.AdMissingKey, string.Concat(Enumerable.Range(0, 300).Select(i => "p" + i + ".png|")));
        Assert.Equal(PromotionDocuments.MaxEntries, App.Data.GetMissingTextures(MgrData.AdCacheKind.AD).Count);
        App.Data.AddMissingTexture(MgrData.AdCacheKind.AD, "new.png");
        Assert.DoesNotContain("new.png", App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
    }
}
