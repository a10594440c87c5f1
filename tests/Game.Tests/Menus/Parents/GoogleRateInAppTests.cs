/*
 * Exercises the store review request made on every fifth start, using RatingRig to count requests
 * and ParentsRig to read the log of the desktop review. The stored start number drives both tests:
 * one lets it grow from 1 to 15, the other seeds it just below a multiple of five.
 */
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class GoogleRateInAppTests
{
    [Theory]
    [InlineData("GoogleFree", false, true)]
    [InlineData("GooglePaid", false, true)]
    [InlineData("GooglePaid", true, false)]
    [InlineData("GoogleFree", true, false)]
    [InlineData("AmazonFree", false, false)]
    [InlineData("HuaWeiPaid", false, false)]
    [InlineData("ApplePay", false, false)]
    public void Every_fifth_start_asks_for_the_review_only_in_google_editions_without_the_kid_lock(string edition, bool kidLock, bool asks)
    {
        var rig = new RatingRig(edition, kidLock);
        for (int start = 1; start <= 15; start++)
        {
            rig.Start();
            rig.Host.StepFrames(3);

            Assert.Equal(start, GoogleRateInApp.GetGoogleRateInAppNum());
            Assert.Equal(1, rig.Count("GoogleRateInAppNum : " + start));
            // Integer division counts the fives passed: start 4 gives 0, 5 gives 1, 14 gives 2 and
            // 15 gives 3.
            int expected = asks ? start / 5 : 0;
            Assert.Equal(expected, rig.Review.RequestCount);
            Assert.Equal(expected, rig.Review.Launched.Count);
            // The log line depends on the lock alone, so AmazonFree without the lock logs it and
            // still requests nothing.
            Assert.Equal(kidLock ? 0 : start / 5, rig.Count("open google rate inApp"));
            Assert.Null(rig.Parents.Lock);
        }
    }

    [Fact]
    public void The_desktop_review_answers_with_an_error_that_is_logged()
    {
        var rig = new ParentsRig("GooglePaid", kidLock: false);
        // Seeding 4 makes the title's next start the fifth.
        GoogleRateInApp.SetGoogleRateInAppNum(4);
        rig.EnterTitle();
        rig.Host.StepFrames(3);

        Assert.True(rig.Host.Log.Contains("open google rate inApp"));
        Assert.True(rig.Host.Log.Contains("requestFlowOperation open url "));
    }
}
