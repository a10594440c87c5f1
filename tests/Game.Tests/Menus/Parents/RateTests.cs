/*
 * Checks the title's rate button: the page it opens per edition, the lock before it, the pause
 * between clicks, and its picture and place. A test builds a RatingRig, calls Start to enter the
 * title and only then reads RateButton, which searches the scene at each use. Opened pages are
 * read from the rig's opener, and sounds are counted by the scene objects that play them.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class RateTests
{
    [Theory]
    [InlineData("GoogleFree", "/google-free")]
    [InlineData("GooglePaid", "/google-paid")]
    [InlineData("AmazonFree", "/amazon-free")]
    [InlineData("AmazonPaid", "/amazon-paid")]
    [InlineData("HuaWeiFree", "/huawei-free")]
    [InlineData("HuaWeiPaid", "/huawei-paid")]
    [InlineData("ApplePay", "/apple-pay")]
    public void The_button_opens_the_editions_rate_page_behind_the_lock(string edition, string page)
    {
        // A new rig per pass keeps the page opened under the lock out of the pass without it,
        // where exactly one is expected.
        foreach (bool kidLock in new[] { true, false })
        {
            var rig = new RatingRig(edition, kidLock);
            rig.Start();

            rig.Parents.Tap(rig.RateButton.OK!);

            if (kidLock)
            {
                Assert.Empty(rig.Parents.Opener.Opened);
                rig.Parents.PassLock();
            }
            Assert.Single(rig.Parents.Opener.Opened);
            Assert.EndsWith(page, rig.Parents.Opener.Opened[0], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Two_clicks_within_half_a_second_both_sound_and_punch_and_only_the_first_opens()
    {
        // The lock is off so that a page opens directly from the click and the list shows which
        // clicks counted.
        var rig = new RatingRig("GooglePaid", kidLock: false);
        rig.Start();
        Rate rate = rig.RateButton;
        int sounds = 0;

        rate.OnClick();
        rig.Host.StepFrames(3);
        Assert.True(rate.OK!.Transform.LocalScale.X > 1.01f, "the first click punches");
        // Counted before time moves on, since the sound's object is destroyed after its clip and
        // could be missed later.
        sounds += CountSounds();
        rig.Host.StepSeconds(0.3f);
        rate.OnClick();
        sounds += CountSounds();

        Assert.Equal(2, sounds);
        Assert.Single(rig.Parents.Opener.Opened);
        Assert.False(rate.m_canClick);
        // About 0.55 s after the first click but only 0.25 s after the second, so the ignored
        // click does not restart the half second.
        rig.Host.StepSeconds(0.25f);
        Assert.True(rate.m_canClick);
        rate.OnClick();
        Assert.Equal(2, rig.Parents.Opener.Opened.Count);
    }

    /// <summary>
    /// Japanese stands for a language without its own picture and gets the English one. At 1280
    /// wide the button keeps its normal place; 1600 counts as a long screen.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", true, 1280)]
    [InlineData("en-US", false, 1280)]
    [InlineData("ja-JP", false, 1600)]
    public void The_button_shows_its_languages_picture_and_moves_in_on_long_screens(string culture, bool chinese, int width)
    {
        var rig = new RatingRig("GooglePaid", culture: culture, width: width);
        rig.Start();
        Rate rate = rig.RateButton;

        Assert.Equal(chinese, rate._Chinese!.ActiveSelf);
        Assert.Equal(!chinese, rate._English!.ActiveSelf);
        Vector3 expected = width > 1280 ? Rate.LongScreenPlace : new Vector3(-340f, -49f, 0f);
        Assert.Equal(expected, rate.OK!.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("GooglePaid")]
    [InlineData("HuaWeiFree")]
    [InlineData("ApplePay")]
    public void The_unused_counters_stay_unwritten(string edition)
    {
        var rig = new RatingRig(edition, kidLock: false);
        rig.Start();
        rig.Parents.Tap(rig.RateButton.OK!);
        rig.Host.StepSeconds(1f);

        Assert.False(Engine.Platform.Preferences.HasKey(Rate.RateIntervalKey));
        Assert.False(Engine.Platform.Preferences.HasKey(AppleRateInApp.AppleRateInAppKey));
        // The component is present in the title, so the missing keys above do not come from its
        // absence.
        Assert.NotNull(Finder.FindFirst<AppleRateInApp>());
    }

    // A new "MultAudio:button_press" each time the click sounds; destroyed after the clip, so count and clear.
    private static int CountSounds()
    {
        int count = 0;
        foreach (AudioSource source in Finder.FindAll<AudioSource>())
        {
            if (source.GameObject.Name == "MultAudio:button_press")
            {
                count++;
                // The new name keeps a sound that is still playing out of the next count;
                // otherwise two clicks could add up to 1 + 2 = 3.
                source.GameObject.Name = "counted";
            }
        }
        return count;
    }
}
