/*
 * Exercises the parents' page: which entries it shows, what each opens, how the kid lock and
 * repeated clicks hold them back, and how the page opens and closes. Most tests go through
 * ParentsRig.OpenPage, which enters the title and taps the parents' button; OpenDirect skips the
 * button where a test needs a page for a language set later. A tapped entry waits 0.6 s, then
 * opens either the lock or its address, which the rig's recording opener collects. Tests therefore
 * step the clock past that wait before they read the opener.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class ParentInterfaceTests
{
    private const string Icp = "京ICP备2026000001号-1A";
    private const string Site = ParentsTemplates.SiteUrl;
    private const string China = ParentsTemplates.ChinaSiteUrl;

    /// <summary>
    /// HuaWeiFree goes by the device language and ApplePay by the store country, whose code must be
    /// exactly CN or CHN: lower-case cn shows no label. HuaWeiFree in Chinese with an empty text
    /// hides the label but keeps the report entry.
    /// </summary>
    public static TheoryData<string, string, string, string, bool, bool, string> Editions => new()
    {
        // edition, device language, store country, stored registration text, label shown, report shown, privacy page
        { "HuaWeiFree", "zh-CN", "", Icp, true, true, China + "/privacy-huawei" },
        { "HuaWeiFree", "zh-CN", "", "", false, true, China + "/privacy-huawei" },
        { "HuaWeiFree", "en-US", "", Icp, false, false, China + "/privacy-huawei" },
        { "HuaWeiPaid", "zh-CN", "", Icp, false, false, China + "/privacy-huawei" },
        { "ApplePay", "en-US", "CN", Icp, true, false, Site + "/privacy/" },
        { "ApplePay", "en-US", "CHN", Icp, true, false, Site + "/privacy/" },
        { "ApplePay", "zh-CN", "", Icp, false, false, Site + "/privacy/" },
        { "ApplePay", "en-US", "cn", Icp, false, false, Site + "/privacy/" },
        { "GoogleFree", "zh-CN", "CN", Icp, false, false, Site + "/privacy/" },
    };

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_page_shows_the_registration_and_report_entries_by_edition_and_language(
        string edition, string culture, string country, string icp, bool icpShown, bool reportShown, string privacyPage)
    {
        var rig = new ParentsRig(edition, culture, kidLock: false);
        // The country code is static and would leak into later tests, so the finally block empties
        // it even when an assertion fails.
        GetAppstore.CountryCode = country;
        try
        {
            App.Data.SetIcpText(icp);
            ParentInterface page = rig.OpenPage();

            Assert.Equal(icpShown, page._ICP!.GameObject.ActiveSelf);
            if (icpShown)
            {
                Assert.Equal(icp, page._ICP.Text);
            }
            bool emptyLogged = rig.Host.Log.Contains(ParentInterface.NoIcpLog);
            // The missing text is logged just where the label would otherwise show, which here is
            // the row of HuaWeiFree in Chinese with an empty text.
            Assert.Equal(icp.Length == 0 && (edition, culture) == ("HuaWeiFree", "zh-CN"), emptyLogged);
            Assert.Equal(reportShown, page._ReportComplain!.ActiveSelf);
            if (reportShown)
            {
                // With the report entry shown, the three entries stand in one row at x -455, -147
                // and 550.5, and the report takes its height from the terms entry.
                Assert.Equal(-455f, page._TermsOfUse!.Transform.LocalPosition.X);
                Assert.Equal(-147f, page._PrivacyPolicy!.Transform.LocalPosition.X);
                Assert.Equal(new Vector3(550.5f, page._TermsOfUse.Transform.LocalPosition.Y, 0f), page._ReportComplain.Transform.LocalPosition);
            }

            rig.Tap(page.m_privacyButton!);
            rig.Host.StepSeconds(0.65f);
            Assert.Equal(new[] { privacyPage }, rig.Opener.Opened);
            if (reportShown)
            {
                rig.Tap(page._ReportComplain);
                rig.Host.StepSeconds(0.65f);
                // The privacy address is already in the list, so the report's address is read from
                // its end.
                Assert.Equal(China + "/contact/", rig.Opener.Opened[^1]);
            }
        }
        finally
        {
            GetAppstore.CountryCode = string.Empty;
        }
    }

    [Theory]
    [InlineData(ExportType.ApplePay, AppTemplate.RateHost + "/apple-pay")]
    [InlineData(ExportType.GoogleFree, AppTemplate.RateHost + "/google-free")]
    [InlineData(ExportType.GooglePaid, AppTemplate.RateHost + "/google-paid")]
    [InlineData(ExportType.AmazonFree, AppTemplate.RateHost + "/amazon-free")]
    [InlineData(ExportType.AmazonPaid, AppTemplate.RateHost + "/amazon-paid")]
    [InlineData(ExportType.HuaWeiFree, AppTemplate.RateHost + "/huawei-free")]
    [InlineData(ExportType.HuaWeiPaid, AppTemplate.RateHost + "/huawei-paid")]
    [InlineData((ExportType)7, null)]
    public void The_rate_entry_opens_the_editions_rate_page(ExportType edition, string? page)
    {
        var rig = new ParentsRig(kidLock: false);
        ParentInterface view = rig.OpenPage();
        // The edition changes after the page is built as GoogleFree, so the expected address shows
        // that the click reads the edition at that moment. Value 7 has no rate page: nothing
        // opens, and the busy flag must still clear.
        App.Instance._ExportType = edition;

        rig.Tap(view._Rate!);
        rig.Host.StepSeconds(0.65f);

        Assert.Equal(page == null ? Array.Empty<string>() : new[] { page }, rig.Opener.Opened);
        Assert.Null(rig.Lock);
        Assert.False(view.m_isBusy);
    }

    /// <summary>
    /// The addresses hold for HuaWeiFree in Chinese with a stored registration text, a setup in
    /// which all six entries are on the page.
    /// </summary>
    public static TheoryData<string, string> Entries => new()
    {
        { "rate", AppTemplate.RateHost + "/huawei-free" },
        { "contact", Site + "/contact/" },
        { "terms", Site + "/terms/" },
        { "privacy", China + "/privacy-huawei" },
        { "report", China + "/contact/" },
        { "registration", ParentsTemplates.IcpLookupUrl },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void With_the_kid_lock_each_entry_opens_the_lock_after_0_6_s_and_its_page_only_after_the_right_answer(string entry, string url)
    {
        var rig = new ParentsRig("HuaWeiFree", "zh-CN");
        App.Data.SetIcpText(Icp);
        ParentInterface page = rig.OpenPage();

        rig.Tap(EntryOf(page, entry));
        // The two steps bracket the wait: nothing at 0.5 s, the lock at 0.6 s.
        rig.Host.StepSeconds(0.5f);
        Assert.Null(rig.Lock);
        rig.Host.StepSeconds(0.1f);
        Assert.NotNull(rig.Lock);
        Assert.Empty(rig.Opener.Opened);

        rig.PassLock();
        Assert.Equal(new[] { url }, rig.Opener.Opened);
        // Passing the lock closes the lock but leaves the parents' page open.
        Assert.NotNull(rig.Page);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Without_the_kid_lock_each_entry_opens_its_page_at_once(string entry, string url)
    {
        var rig = new ParentsRig("HuaWeiFree", "zh-CN", kidLock: false);
        App.Data.SetIcpText(Icp);
        ParentInterface page = rig.OpenPage();

        rig.Tap(EntryOf(page, entry));
        // Without the lock the entry still keeps its 0.6 s wait; only the question is left out.
        rig.Host.StepSeconds(0.5f);
        Assert.Empty(rig.Opener.Opened);
        rig.Host.StepSeconds(0.1f);

        Assert.Equal(new[] { url }, rig.Opener.Opened);
        Assert.Null(rig.Lock);
    }

    [Fact]
    public void Of_two_quick_clicks_on_different_entries_only_the_first_runs()
    {
        var rig = new ParentsRig(kidLock: false);
        ParentInterface page = rig.OpenPage();

        rig.Tap(page._ContactUs!);
        // This tap lands inside the first entry's wait and is dropped, not queued: a full second
        // later there is still one address.
        rig.Tap(page.m_termsButton!);
        rig.Host.StepSeconds(1f);

        Assert.Equal(new[] { Site + "/contact/" }, rig.Opener.Opened);
    }

    [Fact]
    public void While_a_lock_is_open_a_tap_on_another_entry_or_on_the_parents_button_does_nothing()
    {
        var rig = new ParentsRig();
        ParentInterface page = rig.OpenPage();
        rig.Tap(page._ContactUs!);
        rig.Host.StepSeconds(0.65f);
        NumLockView first = rig.Lock!;
        // The busy flag is already clear while the lock is open, so it cannot be what stops the
        // taps below.
        Assert.False(page.m_isBusy);

        // The lock's mask lies over the whole page, and the page's over the button.
        rig.Tap(page.m_termsButton!);
        rig.Tap(page._Rate!);
        rig.Tap(rig.Button.back!);
        rig.Host.StepSeconds(1f);

        Assert.Single(Finder.FindAll<NumLockView>());
        Assert.Same(first, rig.Lock);
        Assert.Single(Finder.FindAll<ParentInterface>());
        Assert.Empty(rig.Opener.Opened);

        rig.PassLock();
        Assert.Equal(new[] { Site + "/contact/" }, rig.Opener.Opened);
    }

    [Fact]
    public void The_page_takes_the_child_of_every_language_code_and_both_entries_open_their_pages()
    {
        var rig = new ParentsRig(kidLock: false);
        rig.EnterTitle();
        for (int language = 0; language < MgrLanguage.LanguageCount; language++)
        {
            ParentsRig.Choose((LanguageType)language);
            string code = ViewBase.CodeOf((LanguageType)language);
            // The page is opened anew for each language, because its code and its two language
            // children are checked on a fresh page.
            ParentInterface page = OpenDirect(rig);

            Assert.Equal(code, page.language);
            Assert.Equal(code, page.m_termsButton!.Name);
            Assert.Equal(code, page.m_privacyButton!.Name);
            Assert.True(page.m_termsButton.ActiveInHierarchy && page.m_privacyButton.ActiveInHierarchy);
            // The opener keeps addresses from earlier turns, so it is emptied before this
            // language's two taps.
            rig.Opener.Opened.Clear();
            rig.Tap(page.m_termsButton);
            rig.Host.StepSeconds(0.65f);
            rig.Tap(page.m_privacyButton);
            rig.Host.StepSeconds(0.65f);
            Assert.Equal(new[] { Site + "/terms/", Site + "/privacy/" }, rig.Opener.Opened);
            // The frame lets the destroyed page go, so that the next turn's search does not find
            // it instead of the new one.
            EngineObject.Destroy(page.GameObject);
            rig.Host.StepFrames(1);
        }
    }

    [Fact]
    public void A_template_without_the_current_codes_child_takes_the_english_one()
    {
        var rig = new ParentsRig(kidLock: false);
        rig.EnterTitle();
        ParentsRig.Choose(LanguageType.Japanese);
        GameObject template = Resources.Load<GameObject>("Prefabs/" + ParentButton.PageName)!;
        // The child is removed from the loaded template, not from a page, so the page opened next
        // is built without it. Immediate removal matters because no frame passes before that.
        EngineObject.DestroyImmediate(template.Transform.FindChild("_TermsOfUse")!.FindChild("JA")!.GameObject);
        EngineObject.DestroyImmediate(template.Transform.FindChild("_PrivacyPolicy")!.FindChild("JA")!.GameObject);

        ParentInterface page = OpenDirect(rig);

        // The page keeps the code JA; just the two buttons fall back to the English child.
        Assert.Equal("JA", page.language);
        Assert.Equal("EN", page.m_termsButton!.Name);
        Assert.Equal("EN", page.m_privacyButton!.Name);
        rig.Tap(page.m_termsButton);
        rig.Host.StepSeconds(0.65f);
        Assert.Equal(new[] { Site + "/terms/" }, rig.Opener.Opened);
    }

    [Fact]
    public void A_stored_registration_text_with_a_colour_tag_shows_as_typed_and_its_click_opens_the_lookup_page()
    {
        const string Tagged = "<color=#ff0000>京ICP备</color>2026号";
        var rig = new ParentsRig("HuaWeiFree", "zh-CN", kidLock: false);
        App.Data.SetIcpText(Tagged);
        ParentInterface page = rig.OpenPage();

        Label label = page._ICP!;
        // With markup off the tag counts as plain characters, so the shown text equals the stored
        // one, angle brackets included.
        Assert.False(label.Markup);
        Assert.Equal(Tagged, label.ShownText);
        rig.Tap(label.GameObject);
        rig.Host.StepSeconds(0.65f);

        Assert.Equal(new[] { ParentsTemplates.IcpLookupUrl }, rig.Opener.Opened);
    }

    [Fact]
    public void The_parents_button_waits_its_first_second_and_then_half_a_second_between_clicks()
    {
        var rig = new ParentsRig();
        rig.EnterTitle();
        // The tap after 0.9 s still falls in the button's first second; another 0.15 s takes the
        // next tap past it.
        rig.Host.StepSeconds(0.9f);
        rig.Tap(rig.Button.back!);
        Assert.Null(rig.Page);

        rig.Host.StepSeconds(0.15f);
        rig.Tap(rig.Button.back!);
        Assert.NotNull(rig.Page);
        rig.Back();
        rig.Host.StepFrames(1);
        Assert.Null(rig.Page);

        // This call comes within half a second of the click that opened the page, so it is ignored
        // even though the page has closed.
        rig.Button.OnClick();
        Assert.Null(rig.Page);
        rig.Host.StepSeconds(0.5f);
        rig.Tap(rig.Button.back!);
        Assert.NotNull(rig.Page);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Gestures_are_off_while_the_page_is_open_and_on_again_after_it_closes(string how)
    {
        var rig = new ParentsRig();
        ParentInterface page = rig.OpenPage();
        Assert.False(rig.GesturesOn);

        if (how == "back key")
        {
            rig.Back();
        }
        else
        {
            rig.Tap(page._Close!);
            // The close button works with a delay: the page is still there after 0.4 s and gone by
            // about 0.55 s. The back key needs no such wait.
            rig.Host.StepSeconds(0.4f);
            Assert.NotNull(rig.Page);
            rig.Host.StepSeconds(0.15f);
        }
        rig.Host.StepFrames(1);

        Assert.Null(rig.Page);
        Assert.True(rig.GesturesOn);
    }

    [Fact]
    public void The_close_button_sits_in_the_top_left_corner_and_moves_in_on_long_screens()
    {
        var normal = new ParentsRig();
        Assert.Equal(new Vector3(113f, -113f, 0f), normal.OpenPage()._Close!.Transform.LocalPosition);

        var wide = new ParentsRig(width: 1600, height: 720);
        // The 1600 by 720 screen moves the button 102 units to the right, from x 113 to 215, at
        // the same height.
        Assert.Equal(new Vector3(215f, -113f, 0f), wide.OpenPage()._Close!.Transform.LocalPosition);
    }

    /// <summary>
    /// The title must be loaded first. The 0.55 s step takes the page past its first half second,
    /// so taps on its entries count.
    /// </summary>
    private static ParentInterface OpenDirect(ParentsRig rig)
    {
        ParentPages.Open(ParentButton.PageName, restoresGestures: true);
        rig.Host.StepSeconds(0.55f);
        return Finder.FindFirst<ParentInterface>()!;
    }

    /// <summary>
    /// Any name not listed gives the registration label, so a misspelt entry would tap that instead
    /// of failing.
    /// </summary>
    private static GameObject EntryOf(ParentInterface page, string entry) => entry switch
    {
        "rate" => page._Rate!,
        "contact" => page._ContactUs!,
        "terms" => page.m_termsButton!,
        "privacy" => page.m_privacyButton!,
        "report" => page._ReportComplain!,
        _ => page._ICP!.GameObject,
    };
}
