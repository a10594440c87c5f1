/*
 * Exercises the title's privacy button: which page it opens by language, the pause between clicks,
 * the ways to close the page, and the link to the full policy. Enter loads the title and finds the
 * button, and a tap on its visible face opens a PrivacyPolicy page. Closing goes through
 * ContactUsTests.Close, since both buttons open pages of that same component.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class PrivacyButtonTests
{
    [Theory]
    [InlineData(LanguageType.Chinese, PrivacyButton.ChinesePage)]
    [InlineData(LanguageType.English, PrivacyButton.EnglishPage)]
    [InlineData(LanguageType.Japanese, PrivacyButton.EnglishPage)]
    public void The_button_opens_the_chinese_page_only_for_chinese(LanguageType language, string page)
    {
        var rig = new ParentsRig();
        ParentsRig.Choose(language);
        PrivacyButton button = Enter(rig);
        // The button has a face per page and the tap must hit the active one; Japanese uses the
        // English face.
        GameObject shown = language == LanguageType.Chinese ? button._Chinese! : button._English!;
        Assert.True(shown.ActiveSelf);

        rig.Tap(shown);

        Assert.Equal(page, rig.OpenPageName);
        Assert.False(button.m_canClick);
        // The click flag comes back after half a second, even with the page still open.
        rig.Host.StepSeconds(0.5f);
        Assert.True(button.m_canClick);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("mask")]
    [InlineData("back key")]
    public void The_page_closes_by_its_button_its_mask_and_the_back_key(string how)
    {
        var rig = new ParentsRig();
        rig.Tap(Enter(rig)._English!);
        PrivacyPolicy page = Finder.FindFirst<PrivacyPolicy>()!;

        ContactUsTests.Close(rig, page, how);

        Assert.Null(rig.OpenPageName);
        Assert.Empty(rig.Opener.Opened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_full_policy_link_acts_on_press_down_behind_the_lock(bool kidLock)
    {
        var rig = new ParentsRig(kidLock: kidLock);
        rig.Tap(Enter(rig)._English!);
        PrivacyPolicy page = Finder.FindFirst<PrivacyPolicy>()!;

        // Only the press is sent, so an address or a lock appearing now proves that the link does
        // not wait for the release.
        rig.Press(page._UrlButton!);

        if (kidLock)
        {
            Assert.NotNull(rig.Lock);
            Assert.Empty(rig.Opener.Opened);
            // The held touch is let go first, because PassLock taps the answer with a new press of
            // its own.
            rig.Release(page._UrlButton!);
            rig.PassLock();
        }
        Assert.Equal(new[] { page._Url }, rig.Opener.Opened);
        // Following the link leaves the policy page open behind it.
        Assert.NotNull(rig.OpenPageName);
    }

    private static PrivacyButton Enter(ParentsRig rig)
    {
        rig.EnterTitle();
        return Finder.FindFirst<PrivacyButton>()!;
    }
}
