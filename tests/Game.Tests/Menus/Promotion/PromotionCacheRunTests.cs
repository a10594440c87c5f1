/*
 * Runs the two promotion picture caches, AD for the wall and AIAD for the top panel, against the
 * server inside PromotionHost and checks what reaches the disk. A test serves a document and its
 * pictures first, then steps one or more runs to their end. It compares the files in the texture
 * folders, the picture requests the server received and the missing list kept in Preferences. A
 * run leaves a local copy of its document, and the next run measures the served document against
 * that copy, which is why several tests run twice on one host.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class PromotionCacheRunTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the first test replaces it with a host that has the switch on. xUnit
    /// creates a new instance of the class for each test, so tests do not share a host.
    /// </summary>
    private PromotionHost m_promo = new();

    public void Dispose() => m_promo.Dispose();

    /// <summary>
    /// The four items cover the four combinations of the two random flags. With both on, item 11
    /// yields icon, poster and button; without randomPoster, item 12 yields only its icon; without
    /// randomAd, item 13 yields poster and button; with both off, item 14 yields nothing.
    /// </summary>
    private static object[] Catalogue => new object[]
    {
        Item(11, icon: "icon11", poster: "poster11", buttonEn: "btn11en", buttonCn: "btn11cn"),
        Item(12, icon: "icon12", poster: "poster12", buttonEn: "btn12en", buttonCn: "btn12cn", randomPoster: false),
        Item(13, icon: "icon13", poster: "poster13", buttonEn: "btn13en", buttonCn: "btn13cn", randomAd: false),
        Item(14, icon: "icon14", poster: "poster14", buttonEn: "btn14en", buttonCn: "btn14cn", randomAd: false, randomPoster: false),
    };

    /// <summary>
    /// Lists the buttons of both languages and the pictures of unflagged items too, so a picture
    /// requested by mistake would arrive and show up in the folder. The catalogue names carry no
    /// extension: icons and buttons end in .png, posters in .jpg.
    /// </summary>
    private static readonly string[] s_catalogueFiles =
    {
        "btn11en.png", "btn11cn.png", "btn12en.png", "btn12cn.png", "btn13en.png", "btn13cn.png", "btn14en.png", "btn14cn.png",
        "icon11.png", "icon12.png", "icon13.png", "icon14.png", "poster11.jpg", "poster12.jpg", "poster13.jpg", "poster14.jpg",
    };

    [Fact]
    public void The_first_start_with_the_switch_on_writes_both_documents_and_fetches_the_flagged_pictures()
    {
        // The host from the field initialiser is released before its replacement is built; the
        // class's own Dispose later releases the replacement.
        m_promo.Dispose();
        m_promo = new PromotionHost(switchOn: true);
        m_promo.ServeAd(AdDocument(Catalogue));
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21, 22, 23 }, new[] { 24 }, Unit(21, "top21"), Unit(22, "top22"), Unit(23, "top23"), Unit(24, "top24")));
        m_promo.ServePictures(AdRoot, s_catalogueFiles);
        m_promo.ServePictures(AdTopRoot, "top21.png", "top22.png", "top23.png", "top24.png");

        // App starts both runs at its first frame.
        Assert.True(RealTime.StepUntil(m_promo.Host, () =>
            m_promo.Host.Log.Contains("LoadAdTextureComplete耗时") && m_promo.Host.Log.Contains("LoadAiAdTextureComplete耗时"), 20));

        // Six of the sixteen served pictures are expected, and the buttons among them are the
        // English ones only. The names are sorted because the two sequences are compared position
        // by position.
        Assert.Equal(new[] { "btn11en.png", "icon11.png", "icon12.png", "poster11.jpg", "poster13.jpg", "btn13en.png" }.Order(StringComparer.Ordinal),
            FilesIn(m_promo.AdTextures));
        // Type 1 picks the first id list, so unit 24 from the second list stays out although its
        // picture is served.
        Assert.Equal(new[] { "top21.png", "top22.png", "top23.png" }, FilesIn(m_promo.AdTopTextures));
        Assert.Equal(1, m_promo.Server.CountOf(AdConfigPath));
        Assert.True(File.Exists(Path.Combine(m_promo.Data, "AD", "AdConfig.json")));
        Assert.True(File.Exists(Path.Combine(m_promo.Data, "AIAD", "AdTopConfig.json")));
        Assert.Empty(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
        Assert.Equal(CacheAnswer.Cached, PromotionCache.Find(MgrData.AdCacheKind.AD, "icon11.png").Answer);
        Assert.Equal(Path.Combine(m_promo.AdTopTextures, "top22.png"), PromotionCache.Find(MgrData.AdCacheKind.AIAD, "top22.png").Path);
        Assert.Equal(CacheAnswer.NotCached, PromotionCache.Find(MgrData.AdCacheKind.AD, "icon14.png").Answer);
    }

    /// <summary>
    /// Of the tested types only 0 picks the second list; 1, 2 and the negative value all fall to
    /// the first. Unit 26 is in neither list, so its icon must not be fetched merely because the
    /// document describes the unit.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "top24.png", "top25.png" })]
    [InlineData(1, new[] { "top21.png", "top22.png", "top23.png" })]
    [InlineData(2, new[] { "top21.png", "top22.png", "top23.png" })]
    [InlineData(-1, new[] { "top21.png", "top22.png", "top23.png" })]
    public void The_top_panel_run_fetches_the_icons_of_the_list_that_the_type_picks(int type, string[] expected)
    {
        m_promo.ServeAdTop(AdTopDocument(type, new[] { 21, 22, 23 }, new[] { 24, 25 },
            Unit(21, "top21"), Unit(22, "top22"), Unit(23, "top23"), Unit(24, "top24"), Unit(25, "top25"), Unit(26, "top26")));
        m_promo.ServePictures(AdTopRoot, "top21.png", "top22.png", "top23.png", "top24.png", "top25.png", "top26.png");

        m_promo.RunAdTop();

        Assert.Equal(expected, FilesIn(m_promo.AdTopTextures));
        // The files alone would not show a repeated request, so the requests are compared too, and
        // they must follow the order of the ids in the chosen list.
        Assert.Equal(expected, m_promo.PictureRequests(AdTopRoot));
    }

    /// <summary>
    /// Item 11 names no pictures and unit 21 has an empty name. An extension added to an empty name
    /// would give ".png" or ".jpg", so these two are also put to Find, which must answer that they
    /// are not cached.
    /// </summary>
    [Fact]
    public void Empty_picture_names_lead_to_no_request_no_file_and_no_missing_entry()
    {
        m_promo.ServeAd(AdDocument(Item(11), Item(12, icon: "icon12")));
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21 }, Array.Empty<int>(), Unit(21, "")));
        m_promo.ServePictures(AdRoot, "icon12.png");

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.Equal(new[] { "icon12.png" }, m_promo.PictureRequests(AdRoot));
        Assert.Empty(m_promo.PictureRequests(AdTopRoot));
        Assert.Equal(new[] { "icon12.png" }, FilesIn(m_promo.AdTextures));
        Assert.Empty(FilesIn(m_promo.AdTopTextures));
        Assert.Empty(App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
        Assert.Empty(App.Data.GetMissingTextures(MgrData.AdCacheKind.AIAD));
        Assert.Equal(CachedPicture.NotCached, PromotionCache.Find(MgrData.AdCacheKind.AD, ".png"));
        Assert.Equal(CachedPicture.NotCached, PromotionCache.Find(MgrData.AdCacheKind.AD, ".jpg"));
    }

    /// <summary>
    /// The local copy holds version 1. A served version of 0 or 1 is not newer, so only the deleted
    /// icon11.png is fetched again. Version 2 is newer, so all three pictures are fetched,
    /// including the two still on disk.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "icon11.png" }, new[] { "icon11.png" })]
    [InlineData(1, new[] { "icon11.png" }, new[] { "icon11.png" })]
    [InlineData(2, new[] { "icon11.png" }, new[] { "btn11en.png", "icon11.png", "poster11.jpg" })]
    public void A_second_run_fetches_what_is_missing_and_everything_of_a_newer_version(int serverVersion, string[] deleted, string[] refetched)
    {
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", poster: "poster11", buttonEn: "btn11en", version: 1)));
        m_promo.ServePictures(AdRoot, "icon11.png", "poster11.jpg", "btn11en.png");
        m_promo.RunAd();
        Assert.Equal(3, FilesIn(m_promo.AdTextures).Length);
        foreach (string file in deleted)
        {
            File.Delete(Path.Combine(m_promo.AdTextures, file));
        }
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", poster: "poster11", buttonEn: "btn11en", version: serverVersion)));
        // The server keeps the requests of both runs, so this count marks where the second run
        // begins and the slice below leaves out the first three requests.
        int before = m_promo.PictureRequests(AdRoot).Length;

        m_promo.RunAd();

        Assert.Equal(refetched.Order(StringComparer.Ordinal), m_promo.PictureRequests(AdRoot)[before..].Order(StringComparer.Ordinal));
        Assert.Equal(3, FilesIn(m_promo.AdTextures).Length);
    }

    /// <summary>
    /// The second run asks for top22 because its version rose and for top23 because its file was
    /// deleted. top21 has neither change, so it appears only once, among the three requests of the
    /// first run.
    /// </summary>
    [Fact]
    public void A_top_panel_icon_is_fetched_again_when_its_version_rises_or_its_file_is_gone()
    {
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21, 22, 23 }, Array.Empty<int>(), Unit(21, "top21"), Unit(22, "top22"), Unit(23, "top23")));
        m_promo.ServePictures(AdTopRoot, "top21.png", "top22.png", "top23.png");
        m_promo.RunAdTop();
        File.Delete(Path.Combine(m_promo.AdTopTextures, "top23.png"));
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21, 22, 23 }, Array.Empty<int>(), Unit(21, "top21"), Unit(22, "top22", version: 2), Unit(23, "top23")));

        m_promo.RunAdTop();

        Assert.Equal(new[] { "top21.png", "top22.png", "top23.png", "top22.png", "top23.png" }, m_promo.PictureRequests(AdTopRoot));
    }

    /// <summary>
    /// The document and its version stay the same, so the second run fetches btn11cn.png only
    /// because that file is not on disk. The English button is kept, which leaves both files in the
    /// folder.
    /// </summary>
    [Fact]
    public void After_a_change_of_language_the_other_buttons_are_fetched_as_missing_pictures()
    {
        m_promo.ServeAd(AdDocument(Item(11, buttonEn: "btn11en", buttonCn: "btn11cn", randomAd: false)));
        m_promo.ServePictures(AdRoot, "btn11en.png", "btn11cn.png");
        m_promo.RunAd();
        Assert.Equal(new[] { "btn11en.png" }, m_promo.PictureRequests(AdRoot));

        SetLanguage("zh-CN");
        m_promo.RunAd();

        Assert.Equal(new[] { "btn11en.png", "btn11cn.png" }, m_promo.PictureRequests(AdRoot));
        Assert.Equal(new[] { "btn11cn.png", "btn11en.png" }, FilesIn(m_promo.AdTextures));
    }

    /// <summary>
    /// Calls the download routine directly, without a document. The server fails the first two
    /// requests and answers the third. The second failure must not turn "icon11.png|" into a double
    /// entry, and the success empties the list. A failed download is an expected outcome here, so
    /// no error may be logged.
    /// </summary>
    [Fact]
    public void A_picture_that_fails_twice_is_listed_once_and_one_success_removes_it()
    {
        m_promo.Server.AnswerBytes(AdRoot + "Texture/icon11.png", TestPictures.Png(8, 8), failures: 2);
        string root = App.Data.GetAdServerUrl() + "Texture/";
        string folder = App.Data.TextureFolder(MgrData.AdCacheKind.AD);

        m_promo.Run(App.Data.DownloadTextureRoutine(MgrData.AdCacheKind.AD, root, folder, "icon11.png"));
        m_promo.Run(App.Data.DownloadTextureRoutine(MgrData.AdCacheKind.AD, root, folder, "icon11.png"));
        Assert.Equal("icon11.png|", Preferences.GetString(MgrData.AdMissingKey));
        Assert.Empty(FilesIn(folder));

        m_promo.Run(App.Data.DownloadTextureRoutine(MgrData.AdCacheKind.AD, root, folder, "icon11.png"));

        Assert.Equal(string.Empty, Preferences.GetString(MgrData.AdMissingKey));
        Assert.Equal(new[] { "icon11.png" }, FilesIn(folder));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The served document does not name old.png, so its request can come only from the stored
    /// list. It must precede top21.png, and its success clears the entry.
    /// </summary>
    [Fact]
    public void The_next_run_retries_the_missing_list_first()
    {
        Preferences.SetString(MgrData.AiAdMissingKey, "old.png|");
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21 }, Array.Empty<int>(), Unit(21, "top21")));
        m_promo.ServePictures(AdTopRoot, "old.png", "top21.png");

        m_promo.RunAdTop();

        Assert.Equal(new[] { "old.png", "top21.png" }, m_promo.PictureRequests(AdTopRoot));
        Assert.Equal(string.Empty, Preferences.GetString(MgrData.AiAdMissingKey));
    }

    /// <summary>
    /// Each row gives a file name, the bytes the server sends for it and whether they should be
    /// stored. The last three bodies arrive as normal answers but are not whole pictures, so the
    /// content has to be checked, not just the answer.
    /// </summary>
    public static TheoryData<string, byte[], bool> PictureBytes => new()
    {
        { "good.png", TestPictures.Png(12, 9), true },
        { "good.jpg", TestPictures.Jpeg(64, 32), true },
        { "html.png", TestPictures.Html, false },
        { "cut.png", TestPictures.TruncatedPng, false },
        { "broken.jpg", TestPictures.CorruptJpeg, false },
    };

    [Theory]
    [MemberData(nameof(PictureBytes))]
    public void Only_whole_pictures_are_written_and_the_rest_is_listed_and_fetched_again(string file, byte[] body, bool written)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        // The extension decides the role: a .jpg name is served as a poster and a .png name as an
        // icon. The other role is switched off, so the item leads to a single picture.
        m_promo.ServeAd(AdDocument(file.EndsWith(".jpg", StringComparison.Ordinal) ? Item(11, poster: name, randomAd: false) : Item(11, icon: name, randomPoster: false)));
        m_promo.Server.AnswerBytes(AdRoot + "Texture/" + file, body);

        m_promo.RunAd();
        m_promo.RunAd();

        Assert.Equal(written ? new[] { file } : Array.Empty<string>(), FilesIn(m_promo.AdTextures));
        Assert.Equal(written ? string.Empty : file + "|", Preferences.GetString(MgrData.AdMissingKey));
        // A written picture is never fetched again; a failed one is retried by the next run (and again as missing).
        Assert.Equal(written ? 1 : 3, m_promo.PictureRequests(AdRoot).Length);
        // Reads the folder directly to check that no file whose name starts with a dot stays
        // behind, whether the picture was stored or refused.
        Assert.DoesNotContain(Directory.GetFiles(m_promo.AdTextures), f => Path.GetFileName(f).StartsWith('.'));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The two kinds treat a broken local copy differently. The wall run requests nothing, although
    /// icon11.png is not on disk, while the top panel run fetches its icon as if it were new.
    /// </summary>
    [Fact]
    public void An_unreadable_local_copy_adds_nothing_on_the_wall_and_everything_on_the_top_panel()
    {
        Directory.CreateDirectory(Path.Combine(m_promo.Data, "AD"));
        Directory.CreateDirectory(Path.Combine(m_promo.Data, "AIAD"));
        File.WriteAllText(Path.Combine(m_promo.Data, "AD", "AdConfig.json"), "{ broken");
        File.WriteAllText(Path.Combine(m_promo.Data, "AIAD", "AdTopConfig.json"), "[1, 2");
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", randomPoster: false)));
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21 }, Array.Empty<int>(), Unit(21, "top21")));
        m_promo.ServePictures(AdRoot, "icon11.png");
        m_promo.ServePictures(AdTopRoot, "top21.png");

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.Empty(m_promo.PictureRequests(AdRoot));
        Assert.Equal(new[] { "top21.png" }, m_promo.PictureRequests(AdTopRoot));
        // The copies are replaced at the end, so the next wall run fetches what is missing.
        Assert.NotNull(PromotionDocuments.ReadAdMessage(File.ReadAllText(Path.Combine(m_promo.Data, "AD", "AdConfig.json"))));
        // The copy now reads and has the served version, so the absent file alone is enough to
        // cause the request.
        m_promo.RunAd();
        Assert.Equal(new[] { "icon11.png" }, m_promo.PictureRequests(AdRoot));
    }

    /// <summary>
    /// Both routines are started before the host is stepped, so they work on the same folder and
    /// document at once. The test leaves the number of requests open and demands only the end
    /// state: three whole pictures, a readable document copy and no logged error or exception.
    /// </summary>
    [Fact]
    public void Two_overlapping_runs_of_one_kind_both_end_with_whole_files()
    {
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", poster: "poster11", buttonEn: "btn11en")));
        m_promo.ServePictures(AdRoot, "icon11.png", "poster11.jpg", "btn11en.png");
        Routine first = App.Data.StartRoutine(App.Data.CacheAdTexturesRoutine());
        Routine second = App.Data.StartRoutine(App.Data.CacheAdTexturesRoutine());

        Assert.True(RealTime.StepUntil(m_promo.Host, () => first.IsDone && second.IsDone, 20));

        Assert.Equal(new[] { "btn11en.png", "icon11.png", "poster11.jpg" }, FilesIn(m_promo.AdTextures));
        Assert.All(Directory.GetFiles(m_promo.AdTextures), f => Assert.True(PictureIntegrity.IsWhole(File.ReadAllBytes(f))));
        Assert.NotNull(PromotionDocuments.ReadAdMessage(File.ReadAllText(Path.Combine(m_promo.Data, "AD", "AdConfig.json"))));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Exception));
    }

    /// <summary>
    /// The extension is added after the query, so the request ends in "?t=20260101.png". The file
    /// is stored under the part before the question mark, icon11.png, and Find must reduce the long
    /// name in the same way to reach it.
    /// </summary>
    [Fact]
    public void A_query_picture_is_fetched_in_the_servers_form_and_found_under_its_short_name()
    {
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11.png?t=20260101", randomPoster: false)));
        m_promo.ServePictures(AdRoot, "icon11.png");

        m_promo.RunAd();

        ReceivedRequest request = Assert.Single(m_promo.Server.Received, r => r.Path.StartsWith(AdRoot + "Texture/", StringComparison.Ordinal));
        Assert.Equal(AdRoot + "Texture/icon11.png?t=20260101.png", request.RawUrl);
        Assert.Equal(new[] { "icon11.png" }, FilesIn(m_promo.AdTextures));
        Assert.Equal(CacheAnswer.Cached, PromotionCache.Find(MgrData.AdCacheKind.AD, "icon11.png?t=20260101.png").Answer);
    }
}
