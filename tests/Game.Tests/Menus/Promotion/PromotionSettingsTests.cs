/*
 * Checks which settings decide where the promotion caches fetch from, and when they must stay
 * silent: the store edition, the command-line server, the switch, reachability and consent. Most
 * tests arrange a PromotionHost, serve a small catalogue and run the ad and top-panel caches, then
 * compare requests, folders, preferences and log entries. Settings live on the shared App, so a
 * test that needs another edition, language or server option calls Reboot first and only then
 * changes settings or serves answers.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class PromotionSettingsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Reboot swaps the host; code must read the field again afterwards
    /// rather than keep the old server.
    /// </summary>
    private PromotionHost m_promo = new();

    public void Dispose() => m_promo.Dispose();

    /// <summary>
    /// Closes the old server and deletes its folder before building the new host. Answers
    /// registered earlier go with the old server, so serving comes after this call.
    /// </summary>
    private void Reboot(string edition = "GoogleFree", string culture = "en-US", bool switchOn = false, bool commandLineServer = true)
    {
        m_promo.Dispose();
        m_promo = new PromotionHost(edition, culture, switchOn, commandLineServer);
    }

    /// <summary>
    /// Gives each cache exactly one picture to fetch. The top-panel document lists unit 21 for
    /// every store family, so the same catalogue works whichever edition a test picks.
    /// </summary>
    private void ServeSmallCatalogue()
    {
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", randomPoster: false)));
        m_promo.ServeAdTop(AdTopDocument(1, new[] { 21 }, Array.Empty<int>(), Unit(21, "top21")));
        m_promo.ServePictures(AdRoot, "icon11.png");
        m_promo.ServePictures(AdTopRoot, "top21.png");
    }

    /// <summary>
    /// The free and paid editions of a store share one host. The values 7 and -1 stand for editions
    /// outside the table and must give an empty root, not a bare "/ad2/".
    /// </summary>
    [Theory]
    [InlineData(ExportType.GoogleFree, "https://promo-google.roboislands.example")]
    [InlineData(ExportType.GooglePaid, "https://promo-google.roboislands.example")]
    [InlineData(ExportType.AmazonFree, "https://promo-amazon.roboislands.example")]
    [InlineData(ExportType.AmazonPaid, "https://promo-amazon.roboislands.example")]
    [InlineData(ExportType.HuaWeiFree, "https://promo-huawei.roboislands.example")]
    [InlineData(ExportType.HuaWeiPaid, "https://promo-huawei.roboislands.example")]
    [InlineData(ExportType.ApplePay, "https://promo-apple.roboislands.example")]
    [InlineData((ExportType)7, "")]
    [InlineData((ExportType)(-1), "")]
    public void Each_family_has_one_host_with_the_ad_and_ad_top_roots(ExportType edition, string host)
    {
        // A command-line server would take the place of the family's host, so it is left out here.
        Reboot(commandLineServer: false);
        App.Instance._ExportType = edition;

        Assert.Equal(host.Length == 0 ? string.Empty : host + "/ad2/", App.Data.GetAdServerUrl());
        Assert.Equal(host.Length == 0 ? string.Empty : host + "/adtop/", App.Data.GetAdTopServerUrl());
    }

    [Fact]
    public void The_command_line_server_carries_both_roots_of_the_builds_family()
    {
        Reboot("AmazonPaid");

        // The root address already ends in a slash, so the folder name is added without one.
        Assert.Equal(m_promo.Server.Root.AbsoluteUri + "ad2/", App.Data.GetAdServerUrl());
        Assert.Equal(m_promo.Server.Root.AbsoluteUri + "adtop/", App.Data.GetAdTopServerUrl());
        // Combining with an empty part returns the data path unchanged; the expected value is
        // therefore the folder plus one closing slash.
        Assert.Equal(Path.Combine(m_promo.Data, "") + "/", App.Data.LocalCachaUrl);
        Assert.Equal("file://" + m_promo.Data + "/", App.Data.LocalDownloadUrl);
    }

    [Fact]
    public void The_app_template_switches_the_cache_on_and_carries_the_catalogue_number()
    {
        // The template is inspected itself because the test host turns the switch off on the
        // running App, whose value would say nothing about the shipped setting.
        GameObject template = Resources.Load<GameObject>(RoboIslands.Content.AppTemplate.Path)!;

        Assert.True(template.Transform.FindChild("MgrData")!.GameObject.Get<MgrData>()!.isCachaAD);
        Assert.Equal(RoboIslands.Content.AppTemplate.CatalogueId, template.Get<App>()!._AppID);
        Assert.Equal(RoboIslands.Content.AppTemplate.CatalogueId, App.Instance._AppID);
    }

    /// <summary>
    /// Each row holds an action instead of a finished state, since the rows are made apart from the
    /// test instance and its host. The action runs after the catalogue is served and the switch is
    /// on, so it has to undo one condition that would otherwise let the caches work.
    /// </summary>
    public static TheoryData<string, Action<PromotionHost>> NothingTouched => new()
    {
        { "switch off", p => App.Data.isCachaAD = false },
        { "no reachability", p =>
            {
                // The hosts point at the local server as settings, not from the command line.
                App.Data._PromotionHostGoogle = p.Server.Root.AbsoluteUri;
                // A server given on the command line is used even without a network, so this row
                // works only with the host set as a family setting.
                p.Reachability.Current = NetworkReachability.NotReachable;
            } },
        { "document not found", p =>
            {
                // Replaces the catalogue's answer for the same path; the pictures stay available,
                // so a request for one would show up.
                p.Server.Answer(AdConfigPath, "missing", status: 404);
                p.Server.Answer(AdTopConfigPath, "missing", status: 404);
            } },
        { "unreadable document", p =>
            {
                p.Server.Answer(AdConfigPath, "<html>maintenance</html>");
                // This is valid JSON with the wrong type for a field, while the ad document above
                // is not JSON at all; both must count as unreadable.
                p.Server.Answer(AdTopConfigPath, "{\"Type\": \"one\"}");
            } },
    };

    [Theory]
    [MemberData(nameof(NothingTouched))]
    public void Nothing_is_touched_without_the_switch_reachability_or_a_readable_document(string name, Action<PromotionHost> arrange)
    {
        Reboot(commandLineServer: name != "no reachability");
        ServeSmallCatalogue();
        // Must come before the arrangement, or the "switch off" row would be turned on again.
        App.Data.isCachaAD = true;
        arrange(m_promo);

        // The start methods are used here because they obey the switch; RunAd and RunAdTop start
        // the routines directly and fetch even when it is off.
        App.Data.StartAdCache();
        App.Data.StartAdTopCache();
        m_promo.Host.StepSeconds(0.2f);
        // The condition is never true, so this steps to the limit and gives a wrong fetch time to
        // appear. The result is ignored, as there is no event to wait for when nothing should
        // happen.
        RealTime.StepUntil(m_promo.Host, () => false, 1.0);

        Assert.False(Directory.Exists(m_promo.Data + "/AD"), name);
        Assert.False(Directory.Exists(m_promo.Data + "/AIAD"), name);
        // Only picture requests are ruled out, because some rows have to ask for the document
        // before they can reject it.
        Assert.Empty(m_promo.PictureRequests(AdRoot));
        Assert.Empty(m_promo.PictureRequests(AdTopRoot));
        // An untouched key shows that no list of missing pictures was written, not even an empty
        // one.
        Assert.False(Preferences.HasKey(MgrData.AdMissingKey));
        Assert.False(Preferences.HasKey(MgrData.AiAdMissingKey));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_command_line_server_on_the_loopback_is_reachable_without_a_network()
    {
        ServeSmallCatalogue();
        // The default host has its server on the command line, which is what lets both runs below
        // succeed although the network is reported as absent.
        m_promo.Reachability.Current = NetworkReachability.NotReachable;

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.Equal(new[] { "icon11.png" }, FilesIn(m_promo.AdTextures));
        Assert.Equal(new[] { "top21.png" }, FilesIn(m_promo.AdTopTextures));
    }

    [Fact]
    public void An_edition_outside_the_table_has_empty_roots_and_touches_nothing()
    {
        ServeSmallCatalogue();
        // Set after the catalogue is served, so the silence below comes from the edition alone. It
        // wins even over the command-line server: not even a document is requested.
        App.Instance._ExportType = (ExportType)9;

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.Empty(m_promo.Server.Received);
        Assert.False(Directory.Exists(m_promo.Data + "/AD"));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Every row makes both document fetches fail. The "HTTP 404" row arranges nothing, because the
    /// test serves no documents and the server has no answer for their paths.
    /// </summary>
    public static TheoryData<string, Action<PromotionHost>> FailedFetches => new()
    {
        { "unreachable host", p => Host.SetService(new WebService(new OfflineHttpHandler())) },
        { "closed port", p => App.Data._PromotionHostGoogle = LocalServer.ClosedAddress() },
        { "time-out", p =>
            {
                // The limit of 0.3 seconds runs out long before the three-second answer arrives.
                App.Data._PromotionTimeout = 0.3f;
                p.Server.Answer(AdConfigPath, "{}", delayMs: 3000);
                p.Server.Answer(AdTopConfigPath, "{}", delayMs: 3000);
            } },
        { "HTTP 404", p => { } },
        { "answer over the size cap", p =>
            {
                // The padding keeps the text valid JSON, so its size of over 1.1 million
                // characters is the only ground for refusing it.
                string big = "{\"Type\":1,\"pad\":\"" + new string('x', 1_100_000) + "\"}";
                p.Server.Answer(AdConfigPath, big);
                p.Server.Answer(AdTopConfigPath, big);
            } },
    };

    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void A_failed_document_fetch_is_a_warning_and_never_an_error(string name, Action<PromotionHost> arrange)
    {
        // The closed port stands as the family host setting, with no --server given.
        Reboot(commandLineServer: name != "closed port");
        arrange(m_promo);
        // Counted after the arrangement so that warnings from start-up do not pass for fetch
        // warnings; each of the two caches must then add at least one.
        int warnings = m_promo.Host.Log.OfKind(LogKind.Warning).Count();

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.True(m_promo.Host.Log.OfKind(LogKind.Warning).Count() >= warnings + 2, name);
        Assert.Contains(m_promo.Host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("AdConfig.json", StringComparison.Ordinal));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
        // The folder must not appear when the document fails, so it cannot be created ahead of the
        // fetch.
        Assert.False(Directory.Exists(m_promo.Data + "/AD"), name);
    }

    /// <summary>
    /// The document arrives but its picture has no answer. The warning must end with the full
    /// address, and the name is kept in the missing list, from which a later run can fetch it.
    /// </summary>
    [Fact]
    public void A_failed_picture_fetch_is_a_warning_with_the_address()
    {
        m_promo.ServeAd(AdDocument(Item(11, icon: "icon11", randomPoster: false)));

        m_promo.RunAd();

        Assert.Contains(m_promo.Host.Log.OfKind(LogKind.Warning), e => e.Text.EndsWith(":" + m_promo.Server.Root.AbsoluteUri + "ad2/Texture/icon11.png", StringComparison.Ordinal));
        Assert.Empty(m_promo.Host.Log.OfKind(LogKind.Error));
        Assert.Equal(new[] { "icon11.png" }, App.Data.GetMissingTextures(MgrData.AdCacheKind.AD));
    }

    /// <summary>
    /// The hold needs three things together: the HuaWei edition, the Chinese language and no stored
    /// consent. Changing any one of them, as the other rows do, lets the requests through.
    /// </summary>
    [Theory]
    [InlineData("HuaWeiFree", "zh-CN", false, false)]
    [InlineData("HuaWeiFree", "zh-CN", true, true)]
    [InlineData("HuaWeiFree", "en-US", false, true)]
    [InlineData("HuaWeiFree", "en-US", true, true)]
    [InlineData("GoogleFree", "zh-CN", false, true)]
    [InlineData("GoogleFree", "en-US", false, true)]
    public void Chinese_users_of_the_huawei_edition_send_nothing_before_their_consent(string edition, string culture, bool consent, bool requests)
    {
        Reboot(edition, culture);
        ServeSmallCatalogue();
        if (consent)
        {
            // Stored after Reboot and before the runs, since the hold is judged when a cache runs.
            Preferences.SetString(PromotionHold.ConsentKey, "true");
        }

        m_promo.RunAd();
        m_promo.RunAdTop();

        Assert.Equal(!requests, PromotionHold.IsHeld);
        Assert.Equal(requests ? 1 : 0, m_promo.Server.CountOf(AdConfigPath));
        Assert.Equal(requests ? 1 : 0, m_promo.Server.CountOf(AdTopConfigPath));
        // Two pictures are expected when requests are allowed: icon11.png for the ad wall and
        // top21.png for the top panel.
        Assert.Equal(requests ? 2 : 0, m_promo.Server.Received.Count(r => r.Path.Contains("/Texture/", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Null is stored as an empty text. In the last row the line break and the bell character are
    /// dropped while the angle brackets and the space stay, which gives "ICP&lt;script&gt; 12".
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("京ICP备12345678号-1A", "京ICP备12345678号-1A")]
    [InlineData("ICP\r\n<script>\u0007 12", "ICP<script> 12")]
    public void The_registration_text_is_stored_as_plain_capped_text(string? text, string stored)
    {
        Assert.Equal(string.Empty, App.Data.GetIcpText());

        App.Data.SetIcpText(text);

        Assert.Equal(stored, App.Data.GetIcpText());
        // A second call replaces the first text; 500 characters are cut to exactly the maximum
        // length instead of being refused.
        App.Data.SetIcpText(new string('号', 500));
        Assert.Equal(MgrData.MaxIcpLength, App.Data.GetIcpText().Length);
    }
}
