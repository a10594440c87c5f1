/*
 * Checks the promotion button on the title: how it loads an app's picture, slides in and out in a
 * loop, and opens and closes the wall. A test tells the local server what to answer, enters the
 * title through AdWallRig, and then steps game time or polls in real time where an answer is
 * awaited. The answers must be set before the title is entered, because entering it starts the
 * first load. Progress is read from the button's tween and _ShownAt, from the "show" log entries
 * and from the requests the server received.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.AdWallRig;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdButtonTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a rig with another setup; Dispose then closes
    /// whichever rig is current.
    /// </summary>
    private AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private static object[] FourApps => new object[] { AppItem(21), AppItem(22), AppItem(23), AppItem(24) };

    /// <summary>
    /// The button's own pictures are named "btn" plus the app id, so the prefix leaves the wall's
    /// pictures out of the count.
    /// </summary>
    private int ButtonRequests => m_rig.Promo.PictureRequests(AdRoot).Count(p => p.StartsWith("btn", StringComparison.Ordinal));

    /// <summary>
    /// Includes inactive objects, so the component is found even if its object is switched off.
    /// </summary>
    private static bool Gestures => Finder.FindFirst<GestureInput>(includeInactive: true)!.Enabled;

    [Fact]
    public void This_apps_item_after_the_buttons_app_still_updates_the_registration_text()
    {
        Dictionary<string, object> own = AppItem(ThisApp);
        own["ICP"] = "沪ICP备12345678号";
        // This app's item comes second, after the item of app 21 that the button shows. A search
        // that stopped at 21 would never reach the registration text.
        m_rig.Serve(Document(0, 4, new object[] { AppItem(21), own }, posterList: new[] { 21 }));

        m_rig.EnterTitle();
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.Host.Log.Contains("show"), 5));

        Assert.Equal("沪ICP备12345678号", App.Data.GetIcpText());
        Assert.True(m_rig.Host.Log.Contains("ICP备案号：沪ICP备12345678号"));
        Assert.Equal(new[] { "btn21.png" }, m_rig.Promo.PictureRequests(AdRoot));
    }

    [Fact]
    public void The_loop_slides_in_stays_slides_out_and_loads_the_next_app()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        m_rig.Host.StepFrames(2);
        Assert.True(button._Tween!.IsPlayingForward);
        Assert.Same(button._UpAni, button._Tween.Curve);
        // _ShownAt holds the time at which the button came on show, and 0 while it is not on show.
        float shownAt = button._ShownAt;
        Assert.True(shownAt > 0f);

        // Six seconds are still inside the stay: no slide out and no second picture request yet.
        m_rig.Host.StepSeconds(6f);
        Assert.True(button._Tween.IsPlayingForward);
        Assert.Equal(1, ButtonRequests);

        Assert.True(m_rig.Host.StepUntil(() => !button._Tween.IsPlayingForward, 1f));
        Assert.Same(button._DownAni, button._Tween.Curve);
        // The stay is measured from _ShownAt, not from entering the title, because the first load
        // takes a time of its own.
        Assert.InRange(Time.TimeSinceStart - shownAt, 6.3f, 6.4f);
        Assert.Equal(0f, button._ShownAt);

        // The next picture is not requested as soon as the slide out begins; a quarter second
        // later the count is still 1.
        m_rig.Host.StepSeconds(0.25f);
        Assert.Equal(1, ButtonRequests);
        Assert.True(RealTime.StepUntil(m_rig.Host, () => button._ShownAt > 0f, 5));
        Assert.Equal(2, ButtonRequests);
        // The document is fetched once per button.
        Assert.Equal(1, m_rig.Promo.Server.CountOf(AdConfigPath));
    }

    [Fact]
    public void A_short_stay_still_waits_for_the_minimum_time()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        // One second is below the minimum stay, so the button must still leave at 6.3 to 6.4 s, as
        // it does with the normal duration.
        button._ShowDuration = 1f;
        m_rig.Host.StepFrames(2);
        float shownAt = button._ShownAt;

        Assert.True(m_rig.Host.StepUntil(() => !button._Tween!.IsPlayingForward, 8f));

        Assert.InRange(Time.TimeSinceStart - shownAt, 6.3f, 6.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_reachability_or_before_the_consent_nothing_is_fetched_and_the_cycle_tries_again_after_about_a_second(bool held)
    {
        // The rig made by the field initializer is closed first, since the field is about to point
        // to another one.
        m_rig.Dispose();
        // A host on the loopback counts as reachable: the unreachable run has only the edition's own host.
        m_rig = held ? new AdWallRig("HuaWeiFree", "zh-CN") : new AdWallRig(commandLineServer: false);
        m_rig.Serve(Document(1, 4, FourApps));
        if (!held)
        {
            m_rig.Promo.Reachability.Current = NetworkReachability.NotReachable;
        }
        // Past the minimum stay, as a title reached from the splash is.
        m_rig.Host.StepSeconds(7f);
        AdButton button = m_rig.EnterTitle(waitForPicture: false);
        // Counts whole entries equal to "show". One is logged per load, even when nothing could be
        // fetched.
        int Loads() => m_rig.Host.Log.Entries.Count(e => e.Text == "show");
        m_rig.Host.StepFrames(2);
        Assert.Equal(1, Loads());

        // After the first load the steps end at 1.2 s, 1.4 s and 2.75 s with 1, 2 and 3 loads, so
        // a round takes a little over 1.2 s.
        m_rig.Host.StepSeconds(1.2f);
        Assert.Equal(1, Loads());
        m_rig.Host.StepSeconds(0.2f);
        Assert.Equal(2, Loads());
        m_rig.Host.StepSeconds(1.35f);
        Assert.Equal(3, Loads());

        // The click still sounds, but without a document there is no wall to open.
        button.OnClick();
        m_rig.Host.StepFrames(2);
        Assert.Null(m_rig.Wall);
        Assert.Contains(PromotionLink.PressClip, m_rig.Audio.PlayedClips);
        Assert.Empty(m_rig.Promo.Server.Received);
        Assert.Null(m_rig.ButtonPicture);
    }

    [Fact]
    public void Two_taps_within_a_third_of_a_second_open_one_wall()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        m_rig.Host.StepSeconds(1f);

        m_rig.Tap(button._Button!);
        // The second tap comes about 0.1 s after the first, inside the third of a second. It must
        // stay silent too, hence a single press clip.
        m_rig.Host.StepSeconds(0.1f);
        m_rig.Tap(button._Button!);
        m_rig.Host.StepFrames(2);

        Assert.Single(Finder.FindAll<AdView>());
        Assert.Single(m_rig.Audio.PlayedClips, c => c == PromotionLink.PressClip);
    }

    [Fact]
    public void The_open_wall_is_on_the_back_key_with_gestures_off_and_closing_twice_has_one_effect()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        // Gestures are seen on first, so that finding them off later is the wall's doing.
        m_rig.Host.StepFrames(3);
        Assert.True(Gestures);

        AdView wall = m_rig.OpenWall(4, 4);
        QuitApp back = Finder.FindFirst<QuitApp>()!;
        Assert.Same(wall.GameObject, Assert.Single(back._QuitEventLists).go);
        Assert.False(Gestures);
        Assert.False(button.isShow);
        Assert.Same(button, wall._AdButton);

        wall.OnCloseClick();
        // The close click works with a delay: after 0.1 s the wall still lives. The back key then
        // ends it within two frames, while that delayed close is still pending.
        m_rig.Host.StepSeconds(0.1f);
        Assert.True(wall.IsAlive);
        m_rig.Host.Input.KeyPress(Key.Escape);
        m_rig.Host.StepFrames(2);
        Assert.False(wall.IsAlive);
        Assert.True(Gestures);
        Assert.True(button.isShow);

        // Something opened since: the late close of the old wall leaves it alone.
        App.Tool.DisableGestures(true);
        // Lets the time of the pending close pass. If it ran its effect again, it would switch
        // gestures back on under whatever had turned them off.
        m_rig.Host.StepSeconds(0.6f);
        Assert.False(Gestures);
        // The back key was used up by the wall and did not go on to the exit question.
        Assert.Null(Finder.FindFirst<ConfirmView>());
    }

    [Fact]
    public void Closing_the_wall_in_loop_mode_slides_out_and_brings_the_next_app()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 4);
        Assert.False(button._Tween!.IsPlayingForward);
        // Taken after the wall is open, so that only the load caused by closing it is counted.
        int before = ButtonRequests;

        wall.DestroyView();
        Assert.True(RealTime.StepUntil(m_rig.Host, () => button._ShownAt > 0f, 5));

        Assert.Equal(before + 1, ButtonRequests);
        Assert.True(button._Tween.IsPlayingForward);
    }

    [Fact]
    public void Outside_loop_mode_the_button_stays_and_closing_the_wall_loads_and_slides_in_a_new_picture()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        AdButton button = m_rig.EnterTitle();
        // With the loop off, the timer no longer takes the button away, and closing the wall is
        // what brings a new picture.
        button._LoopShow = false;
        button.isShow = false;
        AdView wall = m_rig.OpenWall(4, 4);
        Assert.False(button._Tween!.IsPlayingForward);
        int before = ButtonRequests;

        wall.DestroyView();
        Assert.True(RealTime.StepUntil(m_rig.Host, () => ButtonRequests == before + 1 && button._Tween.IsPlayingForward, 5));
        // Ten seconds exceed the 6.3 s stay of loop mode, so a timer still running would have slid
        // the button out and loaded again.
        m_rig.Host.StepSeconds(10f);

        Assert.True(button._Tween.IsPlayingForward);
        Assert.Equal(1f, button._Tween.Factor);
        Assert.Equal(before + 1, ButtonRequests);
    }

    [Fact]
    public void A_failed_document_fetch_is_a_warning_and_the_next_load_fetches_again()
    {
        m_rig.Promo.Server.Answer(AdConfigPath, "busy", status: 500);
        AdButton button = m_rig.EnterTitle(waitForPicture: false);
        // Waits for the warning as well as the request, because the server counts a request before
        // the game has handled its answer.
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.Promo.Server.CountOf(AdConfigPath) == 1 && m_rig.Host.Log.OfKind(LogKind.Warning).Any(), 5));

        // The flag stays set after a failure, which is what makes the next load ask for the
        // document again; a success clears it.
        Assert.True(button._NeedConfig);
        Assert.Null(AdView.Message);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
        button.OnClick();
        m_rig.Host.StepFrames(2);
        Assert.Null(m_rig.Wall);

        m_rig.Serve(Document(1, 4, FourApps));
        // Starts the next load directly instead of waiting for the button's own cycle.
        button.RefreshAd();
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.ButtonPicture != null, 5));
        Assert.False(button._NeedConfig);
    }

    [Fact]
    public void The_button_gone_during_its_picture_fetch_ends_the_load_quietly()
    {
        m_rig.Serve(Document(1, 4, FourApps));
        // The pick is random among the four apps, so all four pictures must answer slowly.
        foreach (int id in new[] { 21, 22, 23, 24 })
        {
            m_rig.Promo.Server.AnswerBytes(AdRoot + "Texture/btn" + id + ".png", TestPictures.Png(10, 10), delayMs: 300);
        }
        AdButton button = m_rig.EnterTitle(waitForPicture: false);
        // The button may go only once its picture request is on the way; destroyed earlier, it
        // would not test a load in progress.
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.Promo.Server.Received.Any(r => r.Path.Contains("/btn")), 5));

        EngineObject.Destroy(button._Button);
        // Real time, longer than the server's 300 ms delay, so the answer has come in before the
        // frames that would use it.
        Thread.Sleep(400);
        m_rig.Host.StepSeconds(0.5f);

        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
        Assert.False(m_rig.Host.Log.Contains("show"));
    }

    [Fact]
    public void With_the_host_at_a_closed_port_there_is_no_button_and_a_tap_at_its_place_opens_nothing()
    {
        // Closed after the rig has taken its address, so the game asks a port where nobody
        // listens.
        m_rig.Promo.Server.Dispose();
        AdButton button = m_rig.EnterTitle(waitForPicture: false);
        Assert.True(RealTime.StepUntil(m_rig.Host, () => m_rig.Host.Log.OfKind(LogKind.Warning).Any(w => w.Text.Contains(AdConfigPath)), 10));
        m_rig.Host.StepSeconds(1f);

        Assert.Null(m_rig.ButtonPicture);
        // The tween's To is the place on show; the button has not arrived there without a picture.
        Assert.NotEqual(button._Tween!.To, button._Button!.Transform.LocalPosition);
        // Sends a raw tap at the screen position of the picture, so it goes through the normal hit
        // test instead of naming a target.
        m_rig.Host.Input.Tap(Engine.Gui.GuiRoot.PopupParent!.WorldToScreen(button._Ad!.Transform.Position));
        m_rig.Host.StepFrames(3);

        Assert.Null(m_rig.Wall);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
    }
}
