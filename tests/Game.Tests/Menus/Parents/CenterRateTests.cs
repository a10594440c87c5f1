/*
 * Exercises the rating prompt of the HuaWei and Amazon editions: when it comes up, what its two
 * answers do, and that Google and Apple editions leave its counter alone. A test builds a
 * RatingRig for an edition, may seed the stored start counter, calls Start for each game start,
 * and then reads the counter and the prompt. The counter links the cases: the prompt comes up once
 * it passes 3, and an answer sets it to AnsweredInterval. The prompt's buttons ignore taps for
 * their first second, so tests step the clock before they tap.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class CenterRateTests
{
    [Theory]
    [InlineData("HuaWeiFree", 2, LanguageType.English, "EN")]
    [InlineData("HuaWeiPaid", 2, LanguageType.Chinese, "CN")]
    [InlineData("AmazonFree", 1, LanguageType.ChineseTraditional, "TW")]
    [InlineData("AmazonPaid", 1, LanguageType.French, "EN")]
    public void The_prompt_shows_its_store_look_and_language_from_the_fourth_start(string edition, int look, LanguageType language, string code)
    {
        var rig = new RatingRig(edition);
        ParentsRig.Choose(language);
        for (int start = 1; start <= 3; start++)
        {
            // Three starts take the counter to 1, 2 and 3 with no prompt; the fourth makes it 4
            // and shows it.
            rig.Start();
            Assert.False(rig.PromptShown);
            Assert.Equal(start, CenterRate.GetCenterRateInterval());
        }

        rig.Start();

        CenterRate prompt = rig.Prompt!;
        Assert.True(rig.PromptShown);
        Assert.Equal(4, CenterRate.GetCenterRateInterval());
        // One platform object is active at a time: look 2 expects false, false, true.
        Assert.Equal(new[] { look == 0, look == 1, look == 2 }, prompt._Platforms.Select(p => p!.ActiveSelf));
        // French has no texts of its own and falls to the English set. The loop below compares
        // array references, so just the chosen set is expected to be visible.
        GameObject?[] shown = code switch { "CN" => prompt._Chinese, "TW" => prompt._ChineseTr, _ => prompt._English };
        foreach (GameObject?[] texts in new[] { prompt._Chinese, prompt._ChineseTr, prompt._English })
        {
            Assert.All(texts, t => Assert.Equal(texts == shown, t!.ActiveInHierarchy));
        }
    }

    [Fact]
    public void Later_keeps_the_prompt_away_for_the_next_ten_starts()
    {
        var rig = new RatingRig("HuaWeiFree");
        // Seeding 3 makes the next start the fourth, which is the first that shows the prompt.
        CenterRate.SetCenterRateInterval(3);
        rig.Start();
        rig.Parents.Tap(rig.Prompt!._Late!);
        Assert.True(rig.PromptShown, "the buttons wait a second before they answer");

        rig.Host.StepSeconds(1f);
        rig.Parents.Tap(rig.Prompt!._Late!);

        Assert.Null(rig.Prompt);
        Assert.Equal(CenterRate.AnsweredInterval, CenterRate.GetCenterRateInterval());
        // Ten starts after the answer stay quiet and the eleventh shows the prompt again.
        for (int start = 1; start <= 10; start++)
        {
            rig.Start();
            Assert.False(rig.PromptShown, "start " + start);
        }
        rig.Start();
        Assert.True(rig.PromptShown);
        Assert.Empty(rig.Parents.Opener.Opened);
    }

    [Theory]
    [InlineData("HuaWeiFree", true, "/huawei-free")]
    [InlineData("HuaWeiPaid", false, "/huawei-paid")]
    [InlineData("AmazonFree", true, "/amazon-free")]
    [InlineData("AmazonPaid", false, "/amazon-paid")]
    public void Rate_opens_the_editions_page_behind_the_lock_and_removes_the_prompt(string edition, bool kidLock, string page)
    {
        var rig = new RatingRig(edition, kidLock);
        // From 5 the start counts to 6, so the prompt is due at later values too, not just at 4.
        CenterRate.SetCenterRateInterval(5);
        rig.Start();
        rig.Host.StepSeconds(1.05f);

        rig.Parents.Tap(rig.Prompt!._OK!);

        if (kidLock)
        {
            Assert.NotNull(rig.Parents.Lock);
            Assert.Empty(rig.Parents.Opener.Opened);
            // Opening the lock is not yet an answer: the counter stays at 6 until the lock is
            // passed.
            Assert.Equal(6, CenterRate.GetCenterRateInterval());
            rig.Parents.PassLock();
        }
        Assert.Single(rig.Parents.Opener.Opened);
        Assert.EndsWith(page, rig.Parents.Opener.Opened[0], StringComparison.Ordinal);
        Assert.Equal(CenterRate.AnsweredInterval, CenterRate.GetCenterRateInterval());
        Assert.Null(rig.Prompt);
    }

    [Fact]
    public void While_the_prompt_shows_its_mask_takes_every_touch()
    {
        var rig = new RatingRig("HuaWeiFree", kidLock: false);
        CenterRate.SetCenterRateInterval(3);
        rig.Start();
        rig.Host.StepSeconds(1.05f);

        // The 1.05 s step outlasts the first-second wait of the parents' button, so a tap without
        // effect here is the mask's doing.
        rig.Parents.Tap(rig.Parents.Button.back!);
        rig.Parents.Tap(rig.RateButton.OK!);

        Assert.Null(rig.Parents.Page);
        Assert.Empty(rig.Parents.Opener.Opened);
        Assert.True(rig.PromptShown);
    }

    [Theory]
    [InlineData("GoogleFree")]
    [InlineData("GooglePaid")]
    [InlineData("ApplePay")]
    public void Google_and_apple_editions_neither_show_nor_count(string edition)
    {
        var rig = new RatingRig(edition);
        for (int start = 1; start <= 5; start++)
        {
            rig.Start();
            Assert.False(rig.PromptShown);
        }

        Assert.Equal(0, CenterRate.GetCenterRateInterval());
        // A missing key shows that nothing was stored, which a counter reading 0 would not prove.
        Assert.False(Engine.Platform.Preferences.HasKey(CenterRate.CenterRateIntervalKey));
    }

    [Fact]
    public void In_apple_pay_the_rate_answer_opens_nothing_and_keeps_the_prompt()
    {
        var rig = new RatingRig("ApplePay", kidLock: false);
        rig.Start();
        CenterRate prompt = rig.Prompt!;

        // The prompt object exists here but is not shown, so the handler is called directly
        // instead of through a tap.
        prompt.OnRateClick();
        rig.Host.StepFrames(2);

        Assert.Empty(rig.Parents.Opener.Opened);
        Assert.NotNull(rig.Prompt);
        Assert.Null(rig.Parents.Lock);
    }
}
