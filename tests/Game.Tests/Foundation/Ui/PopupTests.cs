/*
 * Checks which objects get touches and in which order things draw while popups are open. The
 * constructor builds what lies beneath, two clickable buttons under separate GUI roots and a
 * finger recorder, and each has a counter that should stand still while the lock covers it. Tests
 * then open the lock through LockRig or plain popups through OpenPopup, and compare panel depths,
 * the draw list or the topmost raycast hit. xUnit creates a new instance for each test, so the
 * counters start at zero.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Tests.Shared;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>
/// Popups over a page with a GUI button, a finger-gesture recorder and a second GUI root drawn high, as the ad wall
/// is: what a popup covers gets no touch, and later popups, and the lock above all, draw and take touches in front.
/// </summary>
public class PopupTests
{
    private readonly LockRig m_rig = new();
    private readonly GameObject m_pageButton;
    private readonly GameObject m_wallButton;
    private readonly GuiRoot m_wall;
    private int m_pageClicks;
    private int m_wallClicks;
    private int m_fingers;

    public PopupTests()
    {
        m_pageButton = m_rig.Scene.Element("PageButton", new Vector2(-900f, -500f));
        EventListener.Get(m_pageButton).onClick += _ => m_pageClicks++;

        var wallObject = new GameObject("WallRoot");
        m_wall = wallObject.Add<GuiRoot>();
        new GameObject("Camera", wallObject.Transform).Add<EventCamera>();
        // Far above ordinary panel depths, so a popup passes the depth checks only if it is raised
        // above this root as well as the page.
        wallObject.Add<Panel>().Depth = 50_000;
        m_wallButton = m_rig.Scene.Element("WallButton", new Vector2(900f, 500f), parent: wallObject.Transform);
        EventListener.Get(m_wallButton).onClick += _ => m_wallClicks++;

        // Adds a gesture source only when the scene has none, so that a finger is not reported by
        // two of them.
        if (Finder.FindFirst<GestureInput>() == null)
        {
            new GameObject("Gestures").Add<GestureInput>();
        }
        new GameObject("Recorder").Add<FingerDownDetector>().OnFingerDown += _ => m_fingers++;
        // Lets the new objects go through a frame before the first touch.
        m_rig.Scene.Frame();
    }

    // The page's button, the wall's button, the lock's card where it has no button, an empty corner of the screen.
    private void TapEverywhereBeneath()
    {
        m_rig.Tap(m_pageButton);
        m_rig.Tap(m_wallButton);
        m_rig.Scene.PressAt(new Vector2(640f, 600f));
        m_rig.Scene.Release();
        m_rig.Scene.PressAt(new Vector2(5f, 5f));
        m_rig.Scene.Release();
        // Gives the last events time to arrive before a test reads the counters.
        m_rig.Host.StepFrames(2);
    }

    [Theory]
    [InlineData("passed")]
    [InlineData("closed")]
    [InlineData("back key")]
    public void While_the_lock_shows_nothing_beneath_takes_a_touch_and_after_it_everything_does_again(string ending)
    {
        NumLockView view = m_rig.Open(withCancel: false);
        TapEverywhereBeneath();
        Assert.Equal((0, 0, 0), (m_pageClicks, m_wallClicks, m_fingers));

        switch (ending)
        {
            case "passed":
                m_rig.Tap(m_rig.Right);
                break;
            case "closed":
                m_rig.Tap(view._Close!);
                break;
            default:
                m_rig.Back();
                break;
        }
        // Covers the slowest ending: passing takes about 0.6 s, closing 0.4 s, and the back key
        // acts at once.
        m_rig.Host.StepSeconds(0.7f);
        Assert.False(m_rig.IsOpen);
        // Drops whatever the recorder counted while the lock was ending, so the 4 below stands for
        // the four presses of TapEverywhereBeneath. The click counters are not reset, so their 1
        // also shows that no earlier tap got through.
        m_fingers = 0;
        TapEverywhereBeneath();
        Assert.Equal((1, 1, 4), (m_pageClicks, m_wallClicks, m_fingers));
    }

    [Fact]
    public void The_lock_draws_above_the_page_and_the_high_root_and_its_answers_take_the_taps()
    {
        NumLockView view = m_rig.Open(withCancel: false);
        m_rig.Scene.Frame();

        IReadOnlyList<GuiDrawItem> drawn = Engine.Gui.Ui.DrawList;
        // The draw list runs from back to front. If the last item outside the lock comes before
        // the first one inside it, the whole lock is drawn in front, with nothing mixed in
        // between.
        int lastBeneath = LastIndex(drawn, i => !i.Widget.Transform.IsChildOf(view.Transform));
        int firstOfLock = FirstIndex(drawn, i => i.Widget.Transform.IsChildOf(view.Transform));
        Assert.True(firstOfLock > lastBeneath, $"the lock starts at {firstOfLock}, beneath ends at {lastBeneath}");
        Assert.True(view.Get<Popup>()!.Depth > m_wall.Get<Panel>()!.Depth);

        m_rig.Tap(m_rig.Right);
        m_rig.Host.StepSeconds(0.7f);
        Assert.Equal(1, m_rig.Passed);
    }

    [Fact]
    public void A_popup_opened_later_draws_above_an_earlier_one_and_the_lock_above_both_even_one_opened_after_it()
    {
        Popup first = OpenPopup("First");
        Popup second = OpenPopup("Second");
        Assert.True(second.Depth > first.Depth);
        Assert.True(first.Depth > m_wall.Get<Panel>()!.Depth);

        NumLockView view = m_rig.Open(withCancel: false);
        Popup locked = view.Get<Popup>()!;
        // Opened while the lock is showing, so simply giving each new popup the highest depth
        // would fail. The expected order is First, Second, AfterLock, then the lock.
        Popup afterLock = OpenPopup("AfterLock");
        Assert.True(locked.Depth > second.Depth);
        Assert.True(locked.Depth > afterLock.Depth);
        Assert.True(afterLock.Depth > second.Depth);

        // A tap on the second popup's mask reaches neither the first popup nor the page.
        m_rig.Scene.Frame();
        Assert.Equal(view._Close, TopUnder(m_rig.Scene.ScreenOf(view._Close!)));
        // AfterLock's mask covers this corner too, so the hit shows that the lock wins for touches
        // as well as in depth.
        Assert.Equal(locked._Mask, TopUnder(new Vector2(5f, 5f)));
    }

    [Fact]
    public void A_popup_keeps_the_order_of_its_own_panels_as_it_is_raised()
    {
        // The outer panel starts at 3 and the inner one at 7. Raising the popup must shift both by
        // the same amount, so the gap of 4 remains.
        var template = GameObject.CreateTemplate("Nested");
        template.Add<Panel>().Depth = 3;
        template.Add<Popup>();
        new GameObject("Inner", template.Transform).Add<Panel>().Depth = 7;
        GameObject popup = Engine.Gui.Ui.AddChild(m_rig.Scene.RootObject, template);

        int outer = popup.Get<Panel>()!.Depth;
        Assert.True(outer > m_wall.Get<Panel>()!.Depth);
        Assert.Equal(outer + 4, popup.Transform.FindChild("Inner")!.GameObject.Get<Panel>()!.Depth);
    }

    /// <summary>
    /// Builds a template with a panel and a mask, then returns the Popup of the instance added
    /// under the root, not the template's own. The raise is expected to have happened by the time
    /// AddChild returns, as callers read Depth at once.
    /// </summary>
    private Popup OpenPopup(string name)
    {
        var template = GameObject.CreateTemplate(name);
        template.Add<Panel>();
        Popup popup = template.Add<Popup>();
        var mask = new GameObject("Mask", template.Transform);
        GuiSprite widget = mask.Add<GuiSprite>();
        // Larger than the screen in both directions, so the mask takes touches in the corners too.
        widget.Width = 8000;
        widget.Height = 4000;
        widget.RaycastTarget = true;
        popup._Mask = mask;
        return Engine.Gui.Ui.AddChild(m_rig.Scene.RootObject, template).Get<Popup>()!;
    }

    /// <summary>
    /// Takes the first hit as the frontmost one; null means that nothing lies under the point.
    /// </summary>
    private static GameObject? TopUnder(Vector2 screen) => Engine.Gui.Ui.RaycastAll(screen).FirstOrDefault();

    /// <summary>
    /// Searches from the end and returns -1 when nothing matches, which the lock test would read as
    /// nothing drawn beneath.
    /// </summary>
    private static int LastIndex(IReadOnlyList<GuiDrawItem> items, Func<GuiDrawItem, bool> match)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (match(items[i]))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Returns -1 when nothing matches; in the lock test that fails the comparison, since -1 is not
    /// greater than any index LastIndex can return.
    /// </summary>
    private static int FirstIndex(IReadOnlyList<GuiDrawItem> items, Func<GuiDrawItem, bool> match)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (match(items[i]))
            {
                return i;
            }
        }
        return -1;
    }
}
