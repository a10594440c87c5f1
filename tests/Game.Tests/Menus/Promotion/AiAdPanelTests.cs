/*
 * Exercises the title's top ad strip from document to tap: which three apps are picked, when the
 * strip stays hidden, where it lies on screen, how its icons shake, and what a tap opens. Tests
 * serve a document through AiAdPanelRig, enter the title, wait for pictures when icons matter, and
 * inspect the panel. The private helpers at the end turn drawn quads, widgets and colliders into
 * screen rectangles for the overlap test. Tests that need another edition, language or screen size
 * swap the shared rig with Use.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.AiAdPanelRig;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AiAdPanelTests : IDisposable
{
    /// <summary>
    /// Replaced by Use, so Dispose always releases the rig currently in place.
    /// </summary>
    private AiAdPanelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// The argument is evaluated before this body, so the new rig is already built when the old one
    /// is disposed.
    /// </summary>
    private void Use(AiAdPanelRig rig)
    {
        m_rig.Dispose();
        m_rig = rig;
    }

    /// <summary>
    /// Tests compare this before and after a click instead of expecting an absolute count.
    /// </summary>
    private int PressSounds => m_rig.Audio.PlayedClips.Count(c => c == PromotionLink.PressClip);

    /// <summary>
    /// Types 1, 2 and -1 all lead to the fixed list. With 21 to 25 listed and MaxNum 3, the pick is
    /// 21, 22, 23.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_fixed_list_shows_its_first_three_apps_in_order_at_every_start(int type)
    {
        m_rig.Serve(FiveApps(type));
        // The second pass reloads the title with the same document, which shows that the fixed
        // pick does not move on between starts.
        for (int start = 0; start < 2; start++)
        {
            AiAdPanel panel = m_rig.EnterTitle();
            Assert.True(panel.IsShown);
            Assert.Equal(new[] { 21, 22, 23 }, m_rig.ShownIds);
        }
    }

    [Fact]
    public void A_smart_list_shows_three_of_its_apps_in_an_order_that_changes_between_starts()
    {
        // A fixed seed makes the sequence of picks repeatable from run to run.
        RandomSource.Seed(7);
        m_rig.Serve(FiveApps(0));
        var picks = new HashSet<string>();
        for (int start = 0; start < 4; start++)
        {
            m_rig.EnterTitle();
            Assert.True(m_rig.Panel.IsShown);
            Assert.Equal(3, m_rig.ShownIds.Distinct().Count());
            Assert.All(m_rig.ShownIds, id => Assert.InRange(id, 21, 25));
            // The ids are joined in shown order, so 21,22,23 and 22,21,23 count as different
            // picks.
            picks.Add(string.Join(",", m_rig.ShownIds));
        }
        // Two different results in four starts are enough; the test does not ask that each start
        // differ.
        Assert.True(picks.Count > 1, "the same pick at every start");
    }

    [Theory]
    [InlineData(1, "22,23,24")]
    [InlineData(2, "22,23,24")]
    [InlineData(0, null)]
    public void General_mode_takes_the_general_lists_without_this_app(int generalType, string? expected)
    {
        RandomSource.Seed(3);
        // The document's own list would give 21, 22, 23, so a result of 22, 23, 24 shows that the
        // general lists took over.
        Dictionary<string, object?> document = FiveApps(1);
        document["_GeneralMode"] = true;
        document["_GeneralAdType"] = generalType;
        // This app stands first in the fixed list. Taking it out leaves 22, 23, 24, 25, of which
        // the first three are shown.
        document["_GeneralFixedAdList"] = new[] { ThisApp, 22, 23, 24, 25 };
        document["_GeneralSmartAdList"] = new[] { 22, ThisApp, 23, 24 };
        m_rig.Serve(document);

        m_rig.EnterTitle();

        Assert.True(m_rig.Panel.IsShown);
        Assert.DoesNotContain(ThisApp, m_rig.Panel.appIds);
        if (expected != null)
        {
            Assert.Equal(expected, string.Join(",", m_rig.ShownIds));
        }
        else
        {
            // The smart list has exactly three ids once this app is removed, so the set is known
            // but the order is not; sorting removes that difference.
            Assert.Equal(new[] { 22, 23, 24 }, m_rig.ShownIds.Order());
        }
    }

    [Fact]
    public void A_later_unit_of_this_app_replaces_an_earlier_ones_choice()
    {
        // Both of this app's units are valid and name three known apps. Only the later list, 24 to
        // 26, may show.
        m_rig.Serve(Document(1, 3, Own(new[] { 21, 22, 23 }, null), Other(21), Other(22), Other(23), Other(24), Other(25), Other(26),
            Own(new[] { 24, 25, 26 }, null)));

        m_rig.EnterTitle();

        Assert.Equal(new[] { 24, 25, 26 }, m_rig.ShownIds);
    }

    // Every case that hides the strip, and those that must not.
    public static TheoryData<string, bool> StripCases => new()
    {
        { "four apps asked", false },
        { "an id without a unit", false },
        { "null units", false },
        { "null own list", false },
        { "null general list", false },
        { "negative MaxNum", false },
        { "no store family", false },
        { "missing colour", true },
        { "colour out of range", true },
        { "null unit among good ones", true },
    };

    /// <summary>
    /// Each case starts from a good document and changes one thing before serving it. The pick is
    /// all or nothing: a shortfall hides the whole strip instead of showing fewer icons, and a bad
    /// colour does not count as a shortfall.
    /// </summary>
    [Theory]
    [MemberData(nameof(StripCases))]
    public void The_strip_stays_out_only_when_the_pick_fails(string name, bool shown)
    {
        Dictionary<string, object?> document = FiveApps(1);
        switch (name)
        {
            case "four apps asked":
                // Five apps are available, yet asking for four still hides the strip.
                document["MaxNum"] = 4;
                break;
            case "an id without a unit":
                // The first three ids are 21, 99 and 23, and 99 has no unit. The strip hides; it
                // does not move on to 24.
                document["ADUnitMessages"] = new object?[] { Own(new[] { 21, 99, 23, 24 }, null), Other(21), Other(23), Other(24) };
                break;
            case "null units":
                document["ADUnitMessages"] = null;
                break;
            case "null own list":
                document["ADUnitMessages"] = new object?[] { Own(null, null), Other(21), Other(22), Other(23) };
                break;
            case "null general list":
                document["_GeneralMode"] = true;
                document["_GeneralAdType"] = 1;
                document["_GeneralFixedAdList"] = null;
                break;
            case "negative MaxNum":
                document["MaxNum"] = -2;
                break;
            case "no store family":
                // Changes the running app, not the document, and so must happen before the title
                // is entered.
                App.Instance._ExportType = (ExportType)9;
                break;
            case "missing colour":
                document.Remove("BGColor");
                break;
            case "colour out of range":
                document["BGColor"] = new Dictionary<string, int> { ["r"] = -5, ["g"] = 300, ["b"] = 128, ["a"] = 300 };
                break;
            case "null unit among good ones":
                // A null between good units is skipped, and all three listed ids still find
                // theirs.
                document["ADUnitMessages"] = new object?[] { Own(new[] { 21, 22, 23 }, null), Other(21), null, Other(22), Other(23) };
                break;
        }
        m_rig.Serve(document);

        AiAdPanel panel = m_rig.EnterTitle();
        // Gives the slide-in time to finish before the position is read.
        m_rig.Host.StepSeconds(1.5f);

        Assert.Equal(shown, panel.IsShown);
        Assert.Equal(shown ? AiAdPanelTemplate.StripScale : 0f, shown ? panel._TweenPosition!.Transform.LocalScale.X : 0f);
        Vector3 strip = panel._TweenPosition!.Transform.LocalPosition;
        // A shown strip rests at Y 0, and a failed one stays at its hidden height; compared to one
        // decimal place.
        Assert.Equal(shown ? 0f : AiAdPanelTemplate.HiddenY, strip.Y, 1);
        Color colour = panel._BG!.Get<GuiTexture>()!.Color;
        // The colour is applied independently of the pick, so most hidden strips still carry the
        // document's 10, 20, 30. The template tint remains when the colour is missing or no store
        // family applies. Out-of-range channels are clamped: -5, 300, 128, 300 become 0, 255, 128,
        // 255.
        Color expected = name switch
        {
            "missing colour" or "no store family" => AiAdPanelArt.StripTint,
            "colour out of range" => Color.FromBytes(0, 255, 128, 255),
            _ => Color.FromBytes(10, 20, 30, 255),
        };
        Assert.Equal(expected, colour);
        Assert.DoesNotContain(m_rig.Host.Log.Entries, e => e.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2340, 1080)]
    public void The_slid_in_strip_overlaps_neither_the_name_nor_any_button_of_the_title(int width, int height)
    {
        // The screen size is fixed when the rig is built, so the default rig is swapped.
        Use(new AiAdPanelRig(width: width, height: height));
        m_rig.Serve(FiveApps(1));
        AiAdPanel panel = m_rig.EnterTitle();
        m_rig.WaitForPictures(3);
        // The strip has to be at rest, since its place is measured against the title.
        m_rig.Host.StepSeconds(3f);
        // 2340 is more than 2 x 1080 = 2160, so that screen is long; 1280 is less than 1440, so
        // the other is not. The panel has a separate position for each.
        bool longScreen = width > 2 * height;
        Assert.Equal(longScreen ? AiAdPanel.LongScreenPlace : AiAdPanelTemplate.AdPlace, panel._Ad!.Transform.LocalPosition);

        Rect strip = WidgetRect(panel._BG!.Get<GuiTexture>()!);
        Assert.True(strip.Y >= 0 && strip.Y + strip.Height <= height, "the strip inside the screen: " + strip);
        Transform letters = Finder.FindFirst<TitleLevelManager>()!.m_skeletonEnglish!.Transform;
        // The game's name is drawn in the world pass, not as widgets, so its quads are taken from
        // the render list: those of the skeleton object itself and of its descendants.
        RenderItem[] name = Graphics.RenderList.InPass(RenderPass.World)
            .Where(i => i.Renderer != null && (i.Renderer.Transform == letters || i.Renderer.Transform.IsChildOf(letters))).ToArray();
        // Without any quads the loop below would pass without checking anything.
        Assert.NotEmpty(name);
        foreach (RenderItem letter in name)
        {
            Rect drawn = OpaqueRect(letter);
            Assert.False(Overlaps(strip, drawn), "the strip " + strip + " over the game's name " + drawn);
        }
        int buttons = 0;
        foreach (GameObject button in TitleButtons(panel))
        {
            buttons++;
            Assert.False(Overlaps(strip, ButtonRect(button)), "the strip over " + button.Name);
        }
        // Guards against a search that finds too little and so proves nothing.
        Assert.True(buttons >= 4, "buttons found: " + buttons);
    }

    /// <summary>
    /// Detects each start of a shake by sampling the animators frame by frame, then checks the
    /// order and the spacing of the first six.
    /// </summary>
    [Fact]
    public void Icons_shake_in_turn_every_sixth_of_a_second_with_a_pause_after_the_last()
    {
        m_rig.Serve(FiveApps(1));
        AiAdPanel panel = m_rig.EnterTitle();
        m_rig.WaitForPictures(3);
        var shakes = new List<(int Icon, float At)>();
        var last = new float[3];
        var playing = new bool[3];
        // 720 steps of 1/60 second cover 12 seconds, while the six shakes compared below span
        // about 5.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            m_rig.Host.Step(1f / 60f);
            for (int i = 0; i < 3; i++)
            {
                Animator animator = panel._Icons[i].Get<Animator>()!;
                // A start is either a change from no state to the shake, or a state time that runs
                // backwards, which means the same state was played again.
                bool started = animator.CurrentState == AiAdIcon.ShakeState && (!playing[i] || animator.StateTime < last[i]);
                if (started)
                {
                    shakes.Add((i, Time.TimeSinceStart));
                }
                // Recorded after the check, so that the next frame compares against this one.
                playing[i] = animator.CurrentState != null;
                last[i] = animator.StateTime;
            }
        }
        Assert.True(shakes.Count >= 6, "shakes: " + shakes.Count);
        Assert.Equal(new[] { 0, 1, 2, 0, 1, 2 }, shakes.Take(6).Select(s => s.Icon));
        float[] gaps = Enumerable.Range(1, 5).Select(i => shakes[i].At - shakes[i - 1].At).ToArray();
        // Measured from start to start: 0.6 seconds between neighbours and 2.6 from the last icon
        // back to the first. Rounding to tenths absorbs the error of sampling at whole frames.
        Assert.Equal(new[] { 0.6f, 0.6f, 2.6f, 0.6f, 0.6f }, gaps.Select(g => MathF.Round(g * 10f) / 10f));
    }

    /// <summary>
    /// The first name is requested and fails each time; the other two contain a parent path, plain
    /// or percent-encoded, and are never requested.
    /// </summary>
    [Theory]
    [InlineData("failing")]
    [InlineData("..%2Fsecret")]
    [InlineData("../secret")]
    public void An_icon_without_its_picture_keeps_its_placeholder_never_shakes_and_ignores_taps(string icon)
    {
        // With the lock off, the tap on the healthy icon below opens its link at once.
        App.Instance._UseKidLock = false;
        m_rig.Serve(Document(1, 3, Own(new[] { 21, 22, 23 }, null), Other(21), Other(22, icon), Other(23)));
        bool failing = icon == "failing";
        // Comes after Serve, which registers a picture under the same name. Ten failures outnumber
        // the tries, so the good picture is never reached.
        m_rig.Promo.Server.AnswerBytes(AdTopRoot + "Texture/failing.png", TestPictures.Png(10, 10), failures: 10);
        AiAdPanel panel = m_rig.EnterTitle();
        // Only the two neighbours can get pictures; waiting for three would time out.
        m_rig.WaitForPictures(2);
        AiAdIcon broken = panel._Icons[1];
        if (failing)
        {
            Assert.True(RealTime.StepUntil(m_rig.Host, () => broken._RetryCount == AdPictureSlot.MaxTries, 10));
        }
        // Long enough for the shaking to have come round, so the broken icon's empty state means
        // it was passed over.
        m_rig.Host.StepSeconds(6f);

        // The healthy icons are named top21 and top23, so any other request belongs to the broken
        // one.
        Assert.Equal(failing ? AdPictureSlot.MaxTries : 0, m_rig.Promo.PictureRequests(AdTopRoot).Count(r => !r.StartsWith("top", StringComparison.Ordinal)));
        Assert.False(broken.HasPicture);
        Assert.NotNull(broken._Empty);
        Assert.Null(broken.Get<Animator>()!.CurrentState);
        Assert.Equal(AiAdIcon.ShakeState, panel._Icons[0].Get<Animator>()!.CurrentState);
        int sounds = PressSounds;
        broken.OnClick();
        Assert.Equal(sounds, PressSounds);
        // The neighbour still works, so one failed picture does not disable the strip.
        panel._Icons[2].OnClick();
        Assert.Equal(new[] { "https://play.example/23" }, m_rig.Opener.Opened);
        Assert.DoesNotContain(m_rig.Host.Log.Entries, e => e.Kind == LogKind.Error);
        if (failing)
        {
            // One warning for each try, and no error.
            Assert.Equal(AdPictureSlot.MaxTries, m_rig.Host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text.Contains("failing.png")));
        }
    }

    /// <summary>
    /// A null link marks the Apple family, in which neither the lock nor a link is expected,
    /// whatever the kid lock says.
    /// </summary>
    [Theory]
    [InlineData("GoogleFree", false, "https://play.example/22")]
    [InlineData("GooglePaid", true, "https://play.example/22")]
    [InlineData("AmazonFree", true, "https://amazon.example/22")]
    [InlineData("HuaWeiPaid", false, "https://huawei.example/22")]
    [InlineData("ApplePay", false, null)]
    [InlineData("ApplePay", true, null)]
    public void A_tap_opens_the_familys_link_behind_the_lock_and_in_the_apple_family_only_clears_the_fade(string edition, bool kidLock, string? link)
    {
        Use(new AiAdPanelRig(edition));
        m_rig.Serve(FiveApps(1));
        AiAdPanel panel = m_rig.EnterTitle();
        m_rig.WaitForPictures(3);
        App.Instance._UseKidLock = kidLock;
        // Raises the fade so that the Apple rows can see the tap bring its alpha to zero.
        FadeScene.ShowWhite();
        int sounds = PressSounds;

        panel._Icons[1].OnClick();

        Assert.Equal(sounds + 1, PressSounds);
        NumLockView? numLock = Finder.FindFirst<NumLockView>();
        Assert.Equal(kidLock && link != null, numLock != null);
        if (numLock != null)
        {
            // Nothing may open before the lock is passed; invoking the callback stands for passing
            // it.
            Assert.Empty(m_rig.Opener.Opened);
            numLock.m_onPassed!.Invoke();
        }
        Assert.Equal(link == null ? Array.Empty<string>() : new[] { link }, m_rig.Opener.Opened);
        if (link == null)
        {
            Assert.Equal(0f, FadeScene.Instance.fadeColor.A);
        }
    }

    [Theory]
    [InlineData("hold")]
    [InlineData("no network")]
    public void Before_the_privacy_consent_or_without_a_network_the_panel_asks_nothing_and_stays_out(string why)
    {
        // The hold case has a network but uses the HuaWei edition in Chinese. The other case has
        // no network and leaves out the command-line server.
        Use(why == "hold" ? new AiAdPanelRig("HuaWeiFree", "zh-CN") : new AiAdPanelRig(commandLineServer: false));
        m_rig.Promo.Reachability.Current = why == "hold" ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        m_rig.Serve(FiveApps(1));
        // The scene is loaded by hand because the rig's EnterTitle waits for a log line about the
        // fetch, and here that line must never appear.
        SceneManager.LoadScene("title");
        m_rig.Host.StepFrames(2);
        m_rig.Host.StepSeconds(2f);

        Assert.False(m_rig.Panel.IsShown);
        // Counting requests at the server separates "never asked" from "asked and failed".
        Assert.Equal(0, m_rig.Promo.Server.CountOf(AdTopConfigPath));
        Assert.DoesNotContain(m_rig.Host.Log.Entries, e => e.Text.Contains(MgrData.AdTopConfigName));
        Assert.Equal(AiAdPanelTemplate.HiddenY, m_rig.Panel._TweenPosition!.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_failed_fetch_logs_a_warning_and_no_error_and_the_strip_stays_out()
    {
        m_rig.Promo.Server.Answer(AdTopConfigPath, "oops", status: 500);

        // EnterTitle returns even though the fetch fails, since the warning names the document it
        // waits for.
        AiAdPanel panel = m_rig.EnterTitle();

        Assert.False(panel.IsShown);
        Assert.Contains(m_rig.Host.Log.Entries, e => e.Kind == LogKind.Warning && e.Text.Contains(MgrData.AdTopConfigName));
        Assert.DoesNotContain(m_rig.Host.Log.Entries, e => e.Kind == LogKind.Error);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one ending at X
    /// 100 and one starting at 100 are apart.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Where a quad's picture is not transparent: its opaque pixels' box mapped through the quad's corners.</summary>
    private static Rect OpaqueRect(RenderItem item)
    {
        Texture2D texture = item.Texture!;
        // The extremes start reversed so that the first coordinate replaces both. The result is
        // the part of the texture that this quad uses, which matters when several pictures share
        // one texture.
        Vector2 uvMin = new(float.MaxValue), uvMax = new(float.MinValue);
        foreach (Vector2 uv in item.Uvs)
        {
            uvMin = Vector2.Min(uvMin, uv);
            uvMax = Vector2.Max(uvMax, uv);
        }
        // Rounds down at the low edge and up at the high edge, so partly covered pixels are
        // included; the loops then clamp to the texture.
        int x0 = (int)(uvMin.X * texture.Width), x1 = (int)MathF.Ceiling(uvMax.X * texture.Width);
        int y0 = (int)(uvMin.Y * texture.Height), y1 = (int)MathF.Ceiling(uvMax.Y * texture.Height);
        Vector2 opaqueMin = new(float.MaxValue), opaqueMax = new(float.MinValue);
        for (int y = Math.Max(0, y0); y < Math.Min(texture.Height, y1); y++)
        {
            for (int x = Math.Max(0, x0); x < Math.Min(texture.Width, x1); x++)
            {
                if (texture.GetPixel(x, y).A > 0.1f)
                {
                    opaqueMin = Vector2.Min(opaqueMin, new Vector2(x, y));
                    // The upper edge is exclusive: a single opaque pixel at (3, 5) gives the box
                    // from (3, 5) to (4, 6).
                    opaqueMax = Vector2.Max(opaqueMax, new Vector2(x + 1, y + 1));
                }
            }
        }
        // No opaque pixel was found, so the extremes are still reversed. The empty rectangle at
        // the origin cannot overlap a strip whose Y is at least 0, which the caller has asserted.
        if (opaqueMin.X > opaqueMax.X)
        {
            return default;
        }
        var size = new Vector2(texture.Width, texture.Height);
        // The affine map from texture coordinates to the screen that the quad's first three corners define.
        Vector2 u0 = item.Uvs[0], du1 = item.Uvs[1] - u0, du2 = item.Uvs[2] - u0;
        Vector2 p0 = item.Positions[0], dp1 = item.Positions[1] - p0, dp2 = item.Positions[2] - p0;
        // The determinant of the two texture edges. The first three corners must not lie on one
        // line in texture space, or it is zero and the division below has no meaning.
        float det = du1.X * du2.Y - du1.Y * du2.X;
        // Solves d = a * du1 + b * du2 by Cramer's rule and applies the same weights to the screen
        // edges. For the second corner d equals du1, so a is 1, b is 0 and the result is p0 + dp1.
        Vector2 ToScreen(Vector2 uv)
        {
            Vector2 d = uv - u0;
            float a = (d.X * du2.Y - d.Y * du2.X) / det;
            float b = (du1.X * d.Y - du1.Y * d.X) / det;
            return p0 + a * dp1 + b * dp2;
        }
        Vector2 lo = opaqueMin / size, hi = opaqueMax / size;
        // All four corners are mapped, because a rotated quad can have its extremes at any of
        // them.
        return Bounds(new[] { ToScreen(lo), ToScreen(new Vector2(lo.X, hi.Y)), ToScreen(hi), ToScreen(new Vector2(hi.X, lo.Y)) });
    }

    private static Rect WidgetRect(Widget widget)
    {
        // Reads the current draw list, so the widget must have been drawn by the last step; First
        // throws when it was not.
        GuiDrawItem item = Ui.DrawList.First(d => d.Widget == widget);
        return Bounds(item.Corners);
    }

    /// <summary>
    /// The smallest upright rectangle around the points. It needs at least one point, since the
    /// starting extremes are reversed.
    /// </summary>
    private static Rect Bounds(IEnumerable<Vector2> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Every touchable object of the title's GUI outside the panel: box colliders and raycast-target widgets.</summary>
    private static IEnumerable<GameObject> TitleButtons(AiAdPanel panel)
    {
        // A set, because an object may have both a collider and a touchable widget and should be
        // counted once.
        var found = new HashSet<GameObject>();
        foreach (GuiRoot root in GuiRoot.All)
        {
            foreach (BoxCollider2D box in root.GameObject.GetAllInChildren<BoxCollider2D>())
            {
                found.Add(box.GameObject);
            }
            foreach (Widget widget in root.GameObject.GetAllInChildren<Widget>())
            {
                if (widget.RaycastTarget)
                {
                    found.Add(widget.GameObject);
                }
            }
        }
        // Inactive objects cannot be touched, and the panel's own icons lie on the strip by
        // design, so both are dropped.
        return found.Where(go => go.ActiveInHierarchy && go.GetInParent<AiAdPanel>() != panel);
    }

    private static Rect ButtonRect(GameObject go)
    {
        // The collider is the touch area when there is one; otherwise the widget's drawn rectangle
        // stands in for it.
        if (go.Get<BoxCollider2D>() is not { } box)
        {
            return WidgetRect(go.Get<Widget>()!);
        }
        GuiRoot root = go.GetInParent<GuiRoot>()!;
        Vector2 half = box.Size * 0.5f;
        Vector2 offset = box.Offset;
        // Each sign pair scales the half size around the collider's offset: a 100 x 40 box gives
        // corners at plus or minus 50 and 20. They go through the object's transform before the
        // root maps them to the screen, so scale and rotation count.
        var corners = new[] { new Vector2(-1, -1), new Vector2(-1, 1), new Vector2(1, 1), new Vector2(1, -1) }
            .Select(c => root.WorldToScreen(go.Transform.TransformPoint(new Vector3(offset + c * half, 0f))));
        return Bounds(corners);
    }
}
