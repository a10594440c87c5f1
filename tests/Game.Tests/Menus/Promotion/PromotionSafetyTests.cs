/*
 * Checks that the promotion caches keep to their limits when a server document, a picture name or
 * a stored list is malformed. Each test loads a PromotionHost's local server with answers, runs
 * the ad cache or both caches to their end, then looks at the requests received, the files on
 * disk, the missing-picture list and the log. The last test skips the server and feeds mutated
 * text straight to the document, list and name readers. Answers, preferences and the time-out must
 * be in place before a run, because the run reads them as it goes.
 */
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class PromotionSafetyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test and each theory row, so every case
    /// starts with its own server and temporary folder, and files found on disk can only come from
    /// that case.
    /// </summary>
    private readonly PromotionHost m_promo = new();

    public void Dispose() => m_promo.Dispose();

    // The value as a document gives it (without the ".png" the cache adds), and the stored name or null when refused.
    public static TheoryData<string, string?> Names => new()
    {
        { "icon11", "icon11.png" },
        { "Icon_11-b.v2", "Icon_11-b.v2.png" },
        { "icon11.png?t=20260101", "icon11.png" },
        { "icon11?t=1.5_a-b", "icon11" },
        { "my icon", null },
        { "icon+1", null },
        { "icon(1)", null },
        { "图标", null },
        { new string('a', 97), null },
        { "sub/icon", null },
        { "sub\\icon", null },
        { "../../escape", null },
        { "/etc/passwd", null },
        { "C:icon", null },
        { "a|b", null },
        { "icon\u0001", null },
        { "icon.png?x=1", null },
        { "icon.png?t=1&x=2", null },
        { "icon.png?t=../x", null },
        { "icon.png?t=1?t=2", null },
    };

    /// <summary>
    /// Follows one name through the whole cache: the name check, the request, the stored file and
    /// the later lookup must agree. For the value "icon11.png?t=20260101" the name checked is
    /// "icon11.png?t=20260101.png"; the query is dropped with the suffix inside it, and
    /// "icon11.png" is stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Only_plain_names_are_fetched_stored_and_found_and_the_server_never_sees_the_others(string value, string? stored)
    {
        // The document gives names without the suffix, so the direct checks below must add it to
        // see the same string as the cache.
        string file = value + ".png";
        // With the random poster off and the poster and button names left empty, the icon is the
        // one picture the item can ask for, which makes the count of one below exact.
        m_promo.ServeAd(AdDocument(Item(11, icon: value, randomPoster: false)));
        // A refused name has no stored form, so the answer is parked under "unused", where a
        // request would still be counted.
        m_promo.Server.AnswerBytes(AdRoot + "Texture/" + (stored ?? "unused"), TestPictures.Png(6, 6));

        m_promo.RunAd();

        Assert.Equal(stored, PromotionNames.Accept(file));
        Assert.Equal(stored == null ? 0 : 1, m_promo.Server.Received.Count(r => r.Path.Contains("/Texture/", StringComparison.Ordinal)));
        Assert.Equal(stored == null ? Array.Empty<string>() : new[] { stored }, FilesIn(m_promo.AdTextures));
        Assert.Equal(stored == null ? CacheAnswer.Refused : CacheAnswer.Cached, PromotionCache.Find(MgrData.AdCacheKind.AD, file).Answer);
        // A refused name must not be queued as missing either, or it would come back on a later
        // run.
        Assert.Empty(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The limit counts the suffix: 96 letters plus ".png" make 100 characters and pass, while 97
    /// make 101 and fail.
    /// </summary>
    [Fact]
    public void A_name_of_a_hundred_characters_is_plain_and_one_more_is_refused()
    {
        Assert.NotNull(PromotionNames.Accept(new string('a', 96) + ".png"));
        Assert.Null(PromotionNames.Accept(new string('a', 97) + ".png"));
    }

    [Fact]
    public void A_refused_name_in_the_missing_list_is_never_fetched()
    {
        // The list is kept as names joined by bars, here with a trailing one. Since the document
        // below has no items, this stored list is the only source of picture names, and it must
        // pass the same name check as a document.
        Preferences.SetString(MgrData.AdMissingKey, "../up.png|good.png|");
        m_promo.ServeAd(AdDocument());
        m_promo.ServePictures(AdRoot, "good.png");

        m_promo.RunAd();

        Assert.Equal(new[] { "good.png" }, m_promo.PictureRequests(AdRoot));
        Assert.Equal(new[] { "good.png" }, FilesIn(m_promo.AdTextures));
    }

    /// <summary>
    /// Builds the JSON by hand so that a row can hold shapes a serializer would not produce; the
    /// item function gets indexes from 0 to count - 1.
    /// </summary>
    private static string Items(int count, Func<int, string> item) =>
        "{\"Type\":1,\"ADItemMessages\":[" + string.Join(",", Enumerable.Range(0, count).Select(item)) + "]}";

    /// <summary>
    /// Quote supplies the quotation marks and the escapes, so backslashes and control characters
    /// arrive as part of the name instead of breaking the document.
    /// </summary>
    private static string ItemWithIcon(string icon) =>
        "{\"Type\":1,\"ADItemMessages\":[{\"AppID\":5,\"Version\":1,\"RandomAd\":true,\"IconAdTexName\":" + RoboIslands.Engine.Serialization.JsonText.Quote(icon) + "}]}";

    /// <summary>
    /// The first text of a row only labels it in failure messages. The second is sent as the
    /// document, except "slow", which the test recognises as a request for late answers.
    /// </summary>
    public static TheoryData<string, string> HostileDocuments => new()
    {
        { "traversal", ItemWithIcon("../../../sentinel/keep") },
        { "rooted", ItemWithIcon("/tmp/owned") },
        { "drive", ItemWithIcon("C:\\Windows\\owned") },
        { "separator", ItemWithIcon("Texture/../../x") },
        { "bar", ItemWithIcon("a|b") },
        { "control characters", ItemWithIcon("a\u0000\r\nb") },
        { "other query", ItemWithIcon("icon.png?u=http://evil") },
        { "ten thousand items", Items(10_000, i => "{\"AppID\":" + i + ",\"RandomAd\":true,\"IconAdTexName\":\"i" + i + "\"}") },
        { "null lists and elements", "{\"Type\":1,\"PosterList\":null,\"GoogleList\":null,\"ADItemMessages\":[null,{\"AppID\":3,\"RandomAd\":true,\"IconAdTexName\":null},null]}" },
        { "wrong types", "{\"Type\":\"1\",\"ADItemMessages\":{\"AppID\":1}}" },
        { "not json", "<html><body>502 Bad Gateway</body></html>" },
        { "deep nesting", new string('[', 5000) + new string(']', 5000) },
        { "huge number", "{\"Type\":1e400,\"ADItemMessages\":[]}" },
        { "two megabytes", "{\"Type\":1,\"x\":\"" + new string('y', 2 << 20) + "\"}" },
        { "html as png", ItemWithIcon("served-html") },
        { "slow server", "slow" },
    };

    [Theory]
    [MemberData(nameof(HostileDocuments))]
    public void A_hostile_document_ends_or_skips_and_only_safe_files_appear(string name, string document)
    {
        // Half a second is well below the three-second delay of the slow row, so that row ends by
        // time-out.
        App.Data._PromotionTimeout = 0.5f;
        if (document == "slow")
        {
            m_promo.Server.Answer(AdConfigPath, ItemWithIcon("late"), delayMs: 3000);
            m_promo.Server.Answer(AdTopConfigPath, "{}", delayMs: 3000);
        }
        else
        {
            m_promo.Server.Answer(AdConfigPath, document);
            // The top panel uses other property names for its list and icon; renaming them lets
            // the same document reach the same depth in the second reader.
            m_promo.Server.Answer(AdTopConfigPath, document.Replace("ADItemMessages", "ADUnitMessages").Replace("IconAdTexName", "iconName"));
        }
        // Only the "html as png" row asks for this name: the name is acceptable but the bytes are
        // not a picture.
        m_promo.Server.AnswerBytes(AdRoot + "Texture/served-html.png", TestPictures.Html);

        m_promo.RunAd();
        m_promo.RunAdTop();

        foreach (string folder in new[] { m_promo.AdTextures, m_promo.AdTopTextures })
        {
            // A folder that was not created gives an empty list, which passes, so a document that
            // is skipped as a whole is a valid outcome here.
            Assert.All(FilesIn(folder), f => Assert.NotNull(PromotionNames.Accept(f)));
        }
        // The traversal row aims exactly here: three steps up from data/AD/Texture lead to the
        // temporary root, and from there to sentinel/keep.png. A second file in this folder would
        // mean that a name escaped.
        Assert.Equal(new[] { "keep.txt" }, FilesIn(m_promo.Sentinel));
        Assert.Empty(Directory.GetDirectories(m_promo.Sentinel));
        // The parent of the data folder is the temporary root, so a stray file or folder beside
        // the two expected ones fails the test.
        Assert.All(Directory.GetFileSystemEntries(Path.GetDirectoryName(m_promo.Data)!), e => Assert.Contains(Path.GetFileName(e), new[] { "data", "sentinel" }));
        Assert.All(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD), n => Assert.NotNull(PromotionNames.Accept(n)));
        Assert.True(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD).Count <= PromotionDocuments.MaxEntries);
        // The factor of two allows one full list for each of the two caches; the row with ten
        // thousand items is the one that presses on this limit.
        Assert.True(m_promo.Server.Received.Count(r => r.Path.Contains("/Texture/", StringComparison.Ordinal)) <= 2 * PromotionDocuments.MaxEntries, name);
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Exception));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Fuzzed_documents_names_and_lists_never_throw_and_keep_the_readers_promises()
    {
        // The fixed seed repeats the same 3000 texts on each run, so a failing round can be
        // reproduced.
        var random = new Random(20261230);
        string[] seeds =
        {
            "{\"Type\":0,\"BGColor\":{\"r\":1,\"g\":2,\"b\":3,\"a\":4},\"PosterNum\":4,\"PosterList\":[1,2,3],\"GoogleList\":[4,5],\"ADItemMessages\":[{\"AppID\":1,\"IconAdTexName\":\"a\",\"ICP\":\"x\"}]}",
            "{\"Type\":1,\"MaxNum\":3,\"_GeneralMode\":true,\"_GeneralFixedAdList\":[1],\"ADUnitMessages\":[{\"AppID\":1,\"iconName\":\"i\",\"GoogleFixedAdList\":[2,3]}]}",
        };
        // One character is taken at a time, so half of the surrogate pair can land alone in a
        // text; the rest mixes JSON syntax, literal letters and the path, bar and query signs.
        string alphabet = "{}[],:\"0123456789-.eE truefalsenul\\/|?=t\u0000\u00e9\u4e2d\ud83d\ude00\uffff";
        for (int round = 0; round < 3000; round++)
        {
            // Even rounds start from the ad document and odd rounds from the top-panel one, yet
            // both readers get every text and so also meet each other's format.
            string text = Mutate(seeds[round % 2], random, alphabet);
            AdMessage? ad = PromotionDocuments.ReadAdMessage(text);
            AiAdMessage? top = PromotionDocuments.ReadAiAdMessage(text);
            if (ad != null)
            {
                foreach (List<int> list in new[] { ad.PosterList, ad.GoogleList, ad.AppleList, ad.AmazonList, ad.HuaWeiList, ad.OthersList })
                {
                    // A reader may answer null for the whole document, but once it returns an
                    // object its lists must be present and within the limit, since callers use
                    // them without a check.
                    Assert.True(list != null && list.Count <= PromotionDocuments.MaxEntries, text);
                }
                Assert.True(ad.ADItemMessages.Count <= PromotionDocuments.MaxEntries);
                Assert.All(ad.ADItemMessages, i => Assert.True(i != null && i.IconAdTexName != null && i.ICP != null && i.BigAdTexName != null));
            }
            if (top != null)
            {
                Assert.True(top._GeneralFixedAdList != null && top._GeneralSmartAdList != null && top.ADUnitMessages.Count <= PromotionDocuments.MaxEntries, text);
                Assert.All(top.ADUnitMessages, u => Assert.True(u != null && u.iconName != null && u.GoogleFixedAdList != null && u.HuaWeiSmartAdList != null));
            }
            List<string> missing = MissingTextureList.Parse(text);
            Assert.True(missing.Count <= PromotionDocuments.MaxEntries);
            Assert.All(missing, n => Assert.True(n.Length > 0 && !n.Contains('|')));
            // Parsing what Join wrote must give the same list, otherwise names would change or
            // vanish between runs.
            Assert.Equal(missing, MissingTextureList.Parse(MissingTextureList.Join(missing)));
            // Long texts are cut to between 0 and 119 characters, so that the length limit does
            // not refuse nearly all of them before the other rules are tried.
            string? stored = PromotionNames.Accept(text.Length > 120 ? text[..random.Next(120)] : text);
            Assert.True(stored == null || SafePaths.IsSafeFileName(stored));
        }
    }

    /// <summary>
    /// Applies one to five random edits, each at a position from the start up to and including the
    /// end of the current text.
    /// </summary>
    private static string Mutate(string seed, Random random, string alphabet)
    {
        var text = new StringBuilder(seed);
        int edits = random.Next(1, 6);
        for (int e = 0; e < edits; e++)
        {
            int at = random.Next(text.Length + 1);
            switch (random.Next(6))
            {
                case 0:
                    text.Length = Math.Min(text.Length, at);
                    break;
                case 1:
                    text.Insert(at, alphabet[random.Next(alphabet.Length)]);
                    break;
                // Nothing can be removed at the very end, so that draw fails the guard and falls
                // to the default edit.
                case 2 when at < text.Length:
                    text.Remove(at, 1);
                    break;
                case 3:
                    // Puts in either a quoted number, which gives a string where another type may
                    // be due, or a number too large for a signed 64-bit integer.
                    text.Insert(at, random.Next(2) == 0 ? "\"" + random.Next() + "\"" : "99999999999999999999");
                    break;
                case 4:
                    text.Insert(at, new string('[', random.Next(1, 80)));
                    break;
                default:
                    // Turns the arrays that open before the position into objects and leaves their
                    // closing brackets, so the nesting no longer matches.
                    text.Replace("[", "{", 0, Math.Min(at, text.Length));
                    break;
            }
        }
        return text.ToString();
    }
}
