/*
 * Covers the character that asks for a rating: when it shows, what a tap on it counts and
 * requests, how its moods follow each other and where it stands. Most tests build a rig for one
 * edition, start it, tap or step time, and then read the two stored counters and the recorded
 * review requests. The placement theory builds its own small object tree instead, so that it can
 * choose the anchor's side.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

public class AppleRateViewTests
{
    /// <summary>
    /// The edition decides which counter matters: a paid Google edition still shows the character
    /// with the Apple counter at 9. A count of 3 shows it and 4 hides it, while the Amazon and
    /// HuaWei editions hide it even at 1.
    /// </summary>
    [Theory]
    [InlineData("GooglePaid", AppleRateView.GoogleNumKey, 1, true)]
    [InlineData("GooglePaid", AppleRateView.GoogleNumKey, 2, true)]
    [InlineData("GoogleFree", AppleRateView.GoogleNumKey, 3, true)]
    [InlineData("GoogleFree", AppleRateView.GoogleNumKey, 4, false)]
    [InlineData("GooglePaid", AppleRateView.AppleNumKey, 9, true)]
    [InlineData("ApplePay", AppleRateView.AppleNumKey, 1, true)]
    [InlineData("ApplePay", AppleRateView.AppleNumKey, 3, true)]
    [InlineData("ApplePay", AppleRateView.AppleNumKey, 4, false)]
    [InlineData("ApplePay", AppleRateView.GoogleNumKey, 9, true)]
    [InlineData("AmazonFree", AppleRateView.GoogleNumKey, 1, false)]
    [InlineData("AmazonPaid", AppleRateView.AppleNumKey, 1, false)]
    [InlineData("HuaWeiFree", AppleRateView.GoogleNumKey, 1, false)]
    [InlineData("HuaWeiPaid", AppleRateView.AppleNumKey, 1, false)]
    public void The_character_shows_while_its_editions_counter_is_at_most_three(string edition, string key, int count, bool shown)
    {
        var rig = new RatingRig(edition);
        // Stored before the start, because the view decides there whether to show.
        Engine.Platform.Preferences.SetInt(key, count);

        rig.Start();

        Assert.Equal(shown, rig.CharacterShown);
        Assert.True(rig.Host.Log.Contains(AppleRateView.GetAppleNum() + " " + AppleRateView.GetGoogleNum()));
    }

    [Fact]
    public void Three_requests_in_a_google_edition_and_the_character_stays_away()
    {
        var rig = new RatingRig("GooglePaid", kidLock: false);
        for (int request = 1; request <= 3; request++)
        {
            rig.Start();
            Assert.True(rig.CharacterShown);
            rig.TapCharacter();
        }
        rig.Start();

        // The counter begins at 1, so three requests take it through 2 and 3 to 4, which is past
        // the limit of three.
        Assert.Equal(4, AppleRateView.GetGoogleNum());
        Assert.Equal(3, rig.Review.RequestCount);
        Assert.False(rig.CharacterShown);
    }

    /// <summary>
    /// How the lock scenario ends: solved, left with back, or never opened because no popup root
    /// can be found.
    /// </summary>
    public enum Answer
    {
        Passed,
        Cancelled,
        NoUiRoot,
    }

    /// <summary>
    /// The numbers are the Google counter, the Apple counter and the review requests. An untouched
    /// counter reads 1, and just a passed lock raises the edition's own one. The Apple edition
    /// counts a pass without a request to the review service.
    /// </summary>
    [Theory]
    [InlineData("GooglePaid", Answer.Passed, 2, 1, 1)]
    [InlineData("GoogleFree", Answer.Cancelled, 1, 1, 0)]
    [InlineData("GoogleFree", Answer.NoUiRoot, 1, 1, 0)]
    [InlineData("ApplePay", Answer.Passed, 1, 2, 0)]
    [InlineData("ApplePay", Answer.Cancelled, 1, 1, 0)]
    [InlineData("ApplePay", Answer.NoUiRoot, 1, 1, 0)]
    public void With_the_kid_lock_the_click_pauses_the_game_behind_the_rating_lock_until_it_is_answered(
        string edition, Answer answer, int googleNum, int appleNum, int reviews)
    {
        var rig = new RatingRig(edition, kidLock: true);
        rig.Start();

        rig.Parents.Tap(rig.Character._SkeAni!.GameObject);
        if (answer == Answer.NoUiRoot)
        {
            // Renamed after the tap but before the wait, so the root is missing at the moment the
            // lock is due to open.
            GuiRoot.PopupParent!.GameObject.Name = "Other Root";
        }
        rig.Host.StepSeconds(0.55f);

        if (answer == Answer.NoUiRoot)
        {
            // The lock cannot open: the game must not stay frozen.
            Assert.Null(rig.Parents.Lock);
        }
        else
        {
            NumLockView view = rig.Parents.Lock!;
            Assert.StartsWith("DeferredPayNumLockView", view.GameObject.Name, StringComparison.Ordinal);
            // The frozen time scale and the disabled gestures keep the game still behind the lock;
            // both must be restored however the lock ends.
            Assert.Equal(0f, Time.TimeScale);
            Assert.False(rig.Parents.GesturesOn);
            if (answer == Answer.Passed)
            {
                rig.Parents.PassLock();
            }
            else
            {
                rig.Parents.Back();
                // Leaving with back gets time to close the lock, whereas a passed lock is expected
                // to be gone at once.
                rig.Host.StepSeconds(0.7f);
            }
            Assert.Null(rig.Parents.Lock);
        }
        rig.Host.StepFrames(3);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(rig.Parents.GesturesOn);
        Assert.Equal(googleNum, AppleRateView.GetGoogleNum());
        Assert.Equal(appleNum, AppleRateView.GetAppleNum());
        Assert.Equal(reviews, rig.Review.RequestCount);
        // Each requested review must also have been launched, so both counts are held to the same
        // number.
        Assert.Equal(reviews, rig.Review.Launched.Count);
        Assert.Empty(rig.Parents.Opener.Opened);
    }

    [Theory]
    [InlineData("GooglePaid", 2, 1, 1)]
    [InlineData("GoogleFree", 2, 1, 1)]
    [InlineData("ApplePay", 1, 2, 0)]
    [InlineData("AmazonFree", 1, 1, 0)]
    [InlineData("HuaWeiPaid", 1, 1, 0)]
    public void Without_the_kid_lock_the_request_runs_at_once(string edition, int googleNum, int appleNum, int reviews)
    {
        var rig = new RatingRig(edition, kidLock: false);
        rig.Start();

        // Editions without the character still answer a request with nothing.
        if (rig.CharacterShown)
        {
            rig.TapCharacter();
        }
        else
        {
            // There is no character to tap here, so the request is made directly; it must leave
            // both counters at 1.
            rig.Character.RequestRating();
        }
        rig.Host.StepFrames(3);

        Assert.Null(rig.Parents.Lock);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(googleNum, AppleRateView.GetGoogleNum());
        Assert.Equal(appleNum, AppleRateView.GetAppleNum());
        Assert.Equal(reviews, rig.Review.RequestCount);
    }

    [Fact]
    public void The_click_counts_once_plays_its_click_animation_and_stops_the_mood_loop()
    {
        var rig = new RatingRig("GooglePaid", kidLock: false);
        rig.Start();
        rig.Host.StepSeconds(3f);
        AppleRateView view = rig.Character;

        rig.TapCharacter();
        string click = view.m_aniPrefix + "click";
        rig.Host.StepSeconds(0.6f);
        // The second tap comes while the first click is already counted, so it must add neither a
        // count nor a request.
        rig.Parents.Tap(view._SkeAni!.GameObject);
        // With idles of at most ten seconds, 25 seconds is long enough for a running mood loop to
        // have replaced the click animation.
        rig.Host.StepSeconds(25f);

        Assert.True(view.m_clicked);
        Assert.Equal(2, AppleRateView.GetGoogleNum());
        Assert.Equal(1, rig.Review.RequestCount);
        Assert.Equal(click, view._SkeAni.AnimationState!.GetCurrent(0)!.AnimationName);
    }

    [Fact]
    public void The_moods_each_show_once_before_any_repeats_with_the_rigs_lengths_and_an_idle_of_five_to_ten_seconds()
    {
        var rig = new RatingRig("GooglePaid");
        rig.Start();
        AppleRateView view = rig.Character;
        SkeletonAnimation skeleton = view._SkeAni!;
        var started = new List<(string Name, float At)>();
        skeleton.AnimationState!.Start += entry => started.Add((entry.AnimationName, Time.TimeSinceStart));
        Assert.Equal(view.m_aniPrefix + "start", skeleton.AnimationState.GetCurrent(0)!.AnimationName);
        // The first animation began before the handler was attached, so it is entered by hand to
        // keep the list in groups of three.
        started.Add((view.m_aniPrefix + "start", Time.TimeSinceStart));

        // Allows 11 seconds for each of six moods and 2 more for the seventh to begin, 68 in all.
        rig.Host.StepSeconds(6 * 11f + 2f);

        var moods = started.Where(s => s.Name.EndsWith("start", StringComparison.Ordinal)).Select(s => s.Name).ToList();
        Assert.True(moods.Count >= 7, "only " + moods.Count + " moods in 68 s");
        Assert.Equal(6, moods.Take(6).Distinct().Count());
        SkeletonData data = skeleton.SkeletonData!;
        // An entry's length is the gap to the next one, so a group needs the start after it. With
        // seven entries the groups at 0 and 3 are checked and the unfinished one at 6 is left out.
        for (int i = 0; i + 3 < started.Count; i += 3)
        {
            // Cutting "start" off the name leaves the mood's prefix, from which the expected idle
            // and end names are built.
            string prefix = started[i].Name[..^"start".Length];
            Assert.Equal(new[] { prefix + "start", prefix + "idle", prefix + "end" }, new[] { started[i].Name, started[i + 1].Name, started[i + 2].Name });
            Assert.Equal(data.GetDuration(prefix + "start"), started[i + 1].At - started[i].At, 0.05f);
            float idle = started[i + 2].At - started[i + 1].At;
            Assert.InRange(idle, AppleRateView.IdleMin - 0.05f, AppleRateView.IdleMax + 0.05f);
            Assert.Equal(data.GetDuration(prefix + "end"), started[i + 3].At - started[i + 2].At, 0.05f);
        }
    }

    [Fact]
    public void The_pool_refills_only_once_every_mood_was_picked()
    {
        var rig = new RatingRig("GooglePaid");
        rig.Start();
        AppleRateView view = rig.Character;
        // Emptied so that the next pick has to refill it, whatever the start has already taken
        // out.
        view.m_emotionPool.Clear();

        var first = Enumerable.Range(0, 6).Select(_ => view.PickEmotion()).ToList();

        // Both sides are sorted because the order of picks is free; equal lists mean each mood
        // came exactly once.
        Assert.Equal(Enum.GetValues<AppleRateView.RateAniType>().OrderBy(t => t), first.OrderBy(t => t));
        Assert.Empty(view.m_emotionPool);
        view.PickEmotion();
        // The seventh pick finds the pool empty, refills it with six and takes one, which leaves
        // five.
        Assert.Equal(5, view.m_emotionPool.Count);
    }

    [Fact]
    public void The_rig_has_every_animation_the_character_plays()
    {
        var rig = new RatingRig("GooglePaid");
        rig.Start();
        SkeletonData data = rig.Character._SkeAni!.SkeletonData!;

        Assert.True(data.HasAnimation(AppleRateView.PauseAnimation));
        // The names are joined from prefix and part at run time, so a missing animation would not
        // show up when compiling.
        foreach (AppleRateView.RateAniType type in Enum.GetValues<AppleRateView.RateAniType>())
        {
            foreach (string part in new[] { "start", "idle", "end", "click" })
            {
                Assert.True(data.HasAnimation(AppleRateView.Prefix(type) + part), AppleRateView.Prefix(type) + part);
            }
        }
    }

    /// <summary>
    /// The first pair of numbers is where the skeleton stands, the last the sideways shift of the
    /// view's own object. At width 1600 that shift is 30 at the bottom left and -50 at the top
    /// right, but 0 at the top. A left anchor is not supported: nothing moves and the side error is
    /// logged once.
    /// </summary>
    [Theory]
    [InlineData(WidgetPivot.BottomLeft, 1280, 200f, 200f, 0f)]
    [InlineData(WidgetPivot.BottomLeft, 1600, 200f, 200f, 30f)]
    [InlineData(WidgetPivot.TopRight, 1280, -170f, -146.7f, 0f)]
    [InlineData(WidgetPivot.TopRight, 1600, -170f, -146.7f, -50f)]
    [InlineData(WidgetPivot.Top, 1600, 0f, -146.7f, 0f)]
    [InlineData(WidgetPivot.Left, 1280, 0f, 0f, 0f)]
    public void The_character_is_placed_by_its_anchors_side(WidgetPivot side, int width, float x, float y, float objectX)
    {
        var rig = new RatingRig("GooglePaid", width: width);
        var root = new GameObject(GuiRoot.PopupParentName);
        root.Add<GuiRoot>();
        var corner = new GameObject("Corner", root.Transform);
        corner.Add<Anchor>().Side = side;
        var go = new GameObject("AppleRateView", corner.Transform);
        AppleRateView view = go.Add<AppleRateView>();
        var pet = new GameObject("Pet", go.Transform);
        pet.Add<SkeletonAnimation>().SkeletonData = SkeletonData.Load("RatePet");

        // The skeleton is added after the view and never assigned to it, so the view has to find
        // it among its children while these frames run.
        rig.Host.StepFrames(2);

        Assert.NotNull(view._SkeAni);
        Assert.Equal(new Vector3(x, y, 0f), pet.Transform.LocalPosition);
        Assert.Equal(new Vector3(objectX, 0f, 0f), go.Transform.LocalPosition);
        Assert.Equal(side is WidgetPivot.BottomLeft or WidgetPivot.TopRight or WidgetPivot.Top ? 0 : 1, rig.Count(AppleRateView.SideError));
    }

    [Fact]
    public void The_title_puts_the_character_at_the_bottom_left_and_moves_it_in_on_long_screens()
    {
        var rig = new RatingRig("GooglePaid", width: 1600);
        rig.Start();

        // The anchor sits on the parent. The long-screen shift goes to the view's object and the
        // fixed offset to the skeleton, so the two are checked apart.
        Assert.Equal(WidgetPivot.BottomLeft, rig.Character.Transform.Parent!.GameObject.Get<Anchor>()!.Side);
        Assert.Equal(AppleRateView.BottomLeftLongScreen, rig.Character.Transform.LocalPosition);
        Assert.Equal(AppleRateView.BottomLeftSkeleton, rig.Character._SkeAni!.Transform.LocalPosition);
    }
}
