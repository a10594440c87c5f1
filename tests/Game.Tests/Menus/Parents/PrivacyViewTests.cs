/*
 * Checks that the privacy consent on the title holds back the promotion requests, the cache starts
 * and the play button until it is answered. A test calls Start, which raises a local promotion
 * server, boots a ParentsRig on its host and enters the title. It then moves time in steps that
 * end just before and just after a threshold, so the order and length of the steps carry the
 * meaning. Results are read from the scene, the log, the stored preference and the server's
 * request counts. The server sits in a field so that Dispose can close it after the test.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.Menus.Promotion;
using RoboIslands.Game.Tests.TestSupport;

namespace RoboIslands.Game.Tests.Menus.Parents;

/// <summary>The consent on the title over a local promotion server, with the promotion switch on.</summary>
public sealed class PrivacyViewTests : IDisposable
{
    private const string CacheStarted = "开始缓存";

    private PromotionHost? m_promotion;

    public void Dispose() => m_promotion?.Dispose();

    /// <summary>
    /// A stored consent is written before the first frames and before the title is entered, so both
    /// the start-up and the title already find it.
    /// </summary>
    private ParentsRig Start(string edition, string culture, bool consentStored = false)
    {
        m_promotion = new PromotionHost(edition, culture, switchOn: true);
        var rig = new ParentsRig(culture: culture, host: m_promotion.Host);
        if (consentStored)
        {
            PrivacyView.SetConsent(true);
        }
        // App's own start-up runs now, before the title.
        rig.Host.StepFrames(2);
        rig.EnterTitle();
        return rig;
    }

    private static PrivacyView Consent => Finder.FindFirst<PrivacyView>()!;

    private static TitleLevelManager Title => Finder.FindFirst<TitleLevelManager>()!;

    /// <summary>
    /// Sums the requests for both documents, so 0 proves that neither was asked for.
    /// </summary>
    private int Documents => m_promotion!.Server.CountOf(PromotionHost.AdConfigPath) + m_promotion.Server.CountOf(PromotionHost.AdTopConfigPath);

    /// <summary>
    /// Counts from the host's start, and the start-up may already have logged some. Callers
    /// therefore take a baseline first and compare differences.
    /// </summary>
    private int CacheStarts(ParentsRig rig) => rig.Host.Log.Entries.Count(e => e.Text.Contains(CacheStarted, StringComparison.Ordinal));

    [Fact]
    public void A_first_chinese_start_asks_at_3_s_stands_still_and_fetches_nothing_until_the_agree()
    {
        ParentsRig rig = Start("HuaWeiFree", "zh-CN");
        PrivacyView consent = Consent;
        // 2.9 s and then 3.05 s enclose the 3 s mark at which the consent appears.
        rig.Host.StepSeconds(2.9f);
        Assert.False(consent._View!.ActiveSelf);
        rig.Host.StepSeconds(0.15f);
        Assert.True(consent._View.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // The back key finds only the consent again: no exit question, no scene change.
        rig.Back();
        rig.Back();
        Assert.Null(Finder.FindFirst<ConfirmView>());
        Assert.True(consent._View.ActiveSelf);
        Assert.Empty(rig.Changes);

        // The links wait for the lock; a lock opened from them is newer and goes first on the back key.
        rig.Tap(consent._Url!);
        Assert.NotNull(rig.Lock);
        // One back press closes the lock alone; the consent under it must still be active a frame
        // later.
        rig.Back();
        rig.Host.StepFrames(1);
        Assert.Null(rig.Lock);
        Assert.True(consent._View.ActiveSelf);
        rig.Tap(consent._ChildUrl[0]!);
        rig.PassLock();
        Assert.Equal(new[] { consent.m_ChildUrl }, rig.Opener.Opened);
        Assert.True(rig.Host.Log.Contains("Promotion requests wait for the privacy consent"));
        Assert.Equal(0, Documents);

        rig.Tap(consent._Agree!);
        // The answer is stored at the tap itself, while the clock and the requests are released
        // only about a second later.
        Assert.Equal("true", Preferences.GetString(PrivacyView.ConsentKey));
        // 0.9 s and then 1.05 s enclose that second. The time scale is still 0 meanwhile, so a
        // wait counted in scaled time would not end.
        rig.Host.StepSeconds(0.9f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0, Documents);
        rig.Host.StepSeconds(0.15f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(Finder.FindFirst<PrivacyView>());

        // The server answers in real time, so this polls instead of stepping a fixed game time.
        Assert.True(RealTime.StepUntil(rig.Host, () => m_promotion!.Server.CountOf(PromotionHost.AdConfigPath) > 0 && m_promotion.Server.CountOf(PromotionHost.AdTopConfigPath) > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_play_button_waits_for_the_answer_agree_arms_it_and_refuse_quits(bool agree)
    {
        ParentsRig rig = Start("HuaWeiFree", "zh-CN");
        // 2.6 s is past the 2.5 s at which a start with stored consent arms the button, so this
        // tap would work if the answer were not awaited. The later taps come at 2.9 s and 3.1 s,
        // on both sides of the consent's appearance.
        rig.Host.StepSeconds(2.6f);
        TapPlay(rig);
        rig.Host.StepSeconds(0.3f);
        TapPlay(rig);
        rig.Host.StepSeconds(0.2f);
        Assert.True(Consent._View!.ActiveSelf);
        TapPlay(rig);
        Assert.Empty(rig.Changes);
        Assert.False(Title.m_canChangeLevel);

        if (!agree)
        {
            rig.Tap(Consent._Refuse!);
            Assert.Equal(1, rig.Quit.QuitCount);
            Assert.True(rig.Host.Log.Contains("拒绝"));
            // Three seconds are well past the one second that arms the button after an agree, so a
            // refusal does not arm it late.
            rig.Host.StepSeconds(3f);
            Assert.False(Title.m_canChangeLevel);
            Assert.False(Preferences.HasKey(PrivacyView.ConsentKey));
            return;
        }
        rig.Tap(Consent._Agree!);
        Assert.True(rig.Host.Log.Contains("同意"));
        // 0.5 s and then 1.1 s after the agree enclose the moment the button is armed.
        rig.Host.StepSeconds(0.5f);
        Assert.False(Title.m_canChangeLevel);
        rig.Host.StepSeconds(0.6f);
        Assert.True(Title.m_canChangeLevel);
        TapPlay(rig);
        Assert.Equal(new[] { "choosemap" }, rig.Changes);
        Assert.Equal(0, rig.Quit.QuitCount);
    }

    [Fact]
    public void The_next_start_asks_nothing_starts_the_caches_after_3_s_and_arms_the_button_at_2_5_s()
    {
        ParentsRig rig = Start("HuaWeiFree", "zh-CN", consentStored: true);
        int atBoot = CacheStarts(rig);
        // The steps end at 2.55 s, 2.85 s and 3.1 s: the button is armed by the first, no cache
        // has started by the second, and two have by the third.
        rig.Host.StepSeconds(2.55f);
        Assert.True(Title.m_canChangeLevel);
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(atBoot, CacheStarts(rig));
        rig.Host.StepSeconds(0.25f);

        Assert.False(Consent._View!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(atBoot + 2, CacheStarts(rig));
    }

    [Theory]
    [InlineData("HuaWeiFree", "en-US", true)]
    [InlineData("GoogleFree", "zh-CN", false)]
    public void Where_no_consent_is_asked_the_hidden_consent_takes_no_touch(string edition, string culture, bool startsCaches)
    {
        ParentsRig rig = Start(edition, culture);
        int atBoot = CacheStarts(rig);
        // 1.9 s and then 2.1 s enclose the 2 s mark, a second earlier than the cache start with a
        // stored consent.
        rig.Host.StepSeconds(1.9f);
        Assert.Equal(atBoot, CacheStarts(rig));
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(startsCaches, rig.Host.Log.Contains("其他语言"));
        Assert.Equal(atBoot + (startsCaches ? 2 : 0), CacheStarts(rig));

        rig.Host.StepSeconds(0.5f);
        TapPlay(rig);

        Assert.Equal(new[] { "choosemap" }, rig.Changes);
        Assert.False(Consent._View!.ActiveSelf);
        // Runs on past 3 s, where a second cache start would raise the count above the first two.
        rig.Host.StepSeconds(2f);
        Assert.Equal(atBoot + (startsCaches ? 2 : 0), CacheStarts(rig));
    }

    private static void TapPlay(ParentsRig rig) => rig.Tap(Title.m_goClickButton!);
}
