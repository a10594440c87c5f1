/*
 * Exercises the title's contact button and the in-app page it opens, from language choice and
 * click spacing to placement and closing. Enter loads the title on a ParentsRig and finds the
 * button; a tap then opens a page whose component is PrivacyPolicy, which the rig reports by
 * template name. Close holds the three ways to shut such a page and also serves
 * PrivacyButtonTests.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class ContactUsTests
{
    [Theory]
    [InlineData(LanguageType.Chinese, ContactUs.ChinesePage)]
    [InlineData(LanguageType.English, ContactUs.EnglishPage)]
    [InlineData(LanguageType.ChineseTraditional, ContactUs.EnglishPage)]
    public void The_button_opens_the_contact_page_of_the_language(LanguageType language, string page)
    {
        var rig = new ParentsRig();
        // The language is set before the title loads. Traditional Chinese counts as not Chinese
        // here and gets the English page and face.
        ParentsRig.Choose(language);
        ContactUs button = Enter(rig);

        rig.Tap(button._Button!);

        Assert.Equal(page, rig.OpenPageName);
        Assert.Equal(language == LanguageType.Chinese, button._Chinese!.ActiveSelf);
        Assert.Equal(language != LanguageType.Chinese, button._English!.ActiveSelf);
        Assert.Empty(rig.Opener.Opened);
    }

    [Fact]
    public void A_second_click_within_half_a_second_opens_nothing_and_one_after_it_opens_the_page_again()
    {
        var rig = new ParentsRig();
        ContactUs button = Enter(rig);
        rig.Tap(button._Button!);
        Assert.False(button.m_canClick);
        rig.Back();
        rig.Host.StepFrames(1);
        Assert.Null(rig.OpenPageName);

        // The direct call comes a few frames after the first click, while m_canClick is still
        // false, so it has to be dropped.
        button.OnClick();
        rig.Host.StepFrames(1);
        Assert.Null(rig.OpenPageName);

        rig.Host.StepSeconds(0.5f);
        rig.Tap(button._Button!);
        Assert.Equal(ContactUs.EnglishPage, rig.OpenPageName);
    }

    [Theory]
    [InlineData(1280, 720, -140f)]
    [InlineData(1600, 720, -125f)]
    public void The_button_moves_in_on_long_screens(int width, int height, float x)
    {
        var rig = new ParentsRig(width: width, height: height);
        ContactUs button = Enter(rig);

        // The 1600 by 720 screen moves the button 15 units, from x -140 to -125, and leaves y
        // alone.
        Assert.Equal(new Vector3(x, -49f, 0f), button._OK!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("mask")]
    [InlineData("back key")]
    public void The_page_closes_by_its_button_its_mask_and_the_back_key(string how)
    {
        var rig = new ParentsRig();
        rig.Tap(Enter(rig)._Button!);
        PrivacyPolicy page = Finder.FindFirst<PrivacyPolicy>()!;
        // The contact page has no link to a full policy, unlike the page behind the privacy
        // button.
        Assert.Null(page._UrlButton);
        // A tap on the card itself leaves the page open.
        rig.TapAt(new Vector2(640f, 360f));
        Assert.NotNull(rig.OpenPageName);

        Close(rig, page, how);

        Assert.Null(rig.OpenPageName);
        Assert.Empty(rig.Opener.Opened);
    }

    /// <summary>
    /// Any name other than the first two means the back key. The mask point (20, 700) lies near a
    /// corner of the 1280 by 720 screen, clear of the card. The last frame lets the closed page
    /// disappear before the caller looks for it.
    /// </summary>
    internal static void Close(ParentsRig rig, PrivacyPolicy page, string how)
    {
        switch (how)
        {
            case "close button":
                rig.Tap(page._CloseButton!);
                break;
            case "mask":
                rig.TapAt(new Vector2(20f, 700f));
                break;
            default:
                rig.Back();
                break;
        }
        rig.Host.StepFrames(1);
    }

    private static ContactUs Enter(ParentsRig rig)
    {
        rig.EnterTitle();
        return Finder.FindFirst<ContactUs>()!;
    }
}
