/*
 * Turns the end of a swipe into a spring movement of the scroll panel towards one page. Awake
 * finds the view and its axis, which Start needs when it works out the limits and centres the
 * first child. Recenter then picks a page from the positions, the momentum and the held index, and
 * CenterOnPoint starts the spring and reports the page. The held index lasts from one Recenter to
 * the next until a drag starts or the momentum is gone.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Snaps a paged scroll view to one page after a swipe. It sits on the content (whose children are the pages): a
/// flick holds the page it started from, Constraint mode keeps the content within the screen, and long screens get
/// a longer content frame.
/// </summary>
public class ScrollContentAdapter : CenterOnChild
{
    public enum AutoCenterType
    {
        Normal = 0,
        Constraint = 1,
    }

    public const float LongScreenGrowth = 300f;
    /// <summary>
    /// Must stay half of LongScreenGrowth (300 / 2 = 150); nothing in the code ties the two
    /// together.
    /// </summary>
    public const float LongScreenShift = 150f;

    public AutoCenterType autoCenterType = AutoCenterType.Constraint;
    public Widget? m_widget;
    public bool m_isVertical;
    public Vector4 m_limits;
    public bool m_holdPage;
    /// <summary>
    /// The page held during a flick, or -1 for none; ChoosePage updates it by reference.
    /// </summary>
    public int m_pageIndex = -1;

    /// <summary>
    /// The bar and view that were really subscribed to are remembered, so the handlers come off
    /// those same objects even if the view's bars or ScrollView change later.
    /// </summary>
    private ScrollBar? m_subscribedBar;
    private ScrollView? m_dragStartView;

    protected override void Awake()
    {
        m_widget = GameObject.Get<Widget>();
        ScrollView ??= Transform.Parent?.GameObject.GetInParent<ScrollView>();
        m_isVertical = ScrollView != null && ScrollView.Movement == ScrollMovement.Vertical;
        // The shift reads m_widget and m_isVertical, so both are set before it is requested.
        Detection.IfLongScreen(ShiftForLongScreen, Detection.Orientation.LandScape);
    }

    protected override void Start()
    {
        ScrollView? view = ScrollView;
        if (view == null)
        {
            return;
        }
        view.OnDragStarted += ResetDragState;
        m_dragStartView = view;
        view.ResetPosition();
        (Vector2 min, Vector2 max) = view.Bounds;
        Vector3 p = Transform.LocalPosition;
        // Taken after ResetPosition, so the limits describe the content at its reset position and
        // not wherever it stood before.
        m_limits = PagingMath.Limits(m_isVertical, Screen.Aspect, new Vector2(p.X, p.Y), max - min);
        if (autoCenterType == AutoCenterType.Normal)
        {
            foreach (MyUIDragScrollView item in GameObject.GetAllInChildren<MyUIDragScrollView>(activeOnly: false))
            {
                item.isConstraint = false;
            }
        }
        if (Transform.ChildCount > 0)
        {
            CenterOn(Transform.GetChild(0));
        }
    }

    protected override void OnDestroy()
    {
        if (m_dragStartView != null)
        {
            m_dragStartView.OnDragStarted -= ResetDragState;
        }
        if (m_subscribedBar != null)
        {
            m_subscribedBar.OnDragFinished -= RecenterWhileEnabled;
        }
    }

    /// <summary>A drag start forgets the held page.</summary>
    public void ResetDragState()
    {
        m_holdPage = false;
        m_pageIndex = -1;
    }

    /// <summary>On a long screen the frame grows along the scroll axis and every page moves half of that along it.</summary>
    public void ShiftForLongScreen()
    {
        if (m_widget != null)
        {
            if (m_isVertical)
            {
                m_widget.Height += (int)LongScreenGrowth;
            }
            else
            {
                m_widget.Width += (int)LongScreenGrowth;
            }
        }
        Vector3 shift = m_isVertical ? new Vector3(0f, -LongScreenShift, 0f) : new Vector3(LongScreenShift, 0f, 0f);
        foreach (Transform page in Transform.Children)
        {
            page.LocalPosition += shift;
        }
    }

    /// <summary>
    /// Picks the page to settle on and springs to it. Without a scroll view the component disables
    /// itself; without a panel or pages nothing moves.
    /// </summary>
    public override void Recenter()
    {
        if (ScrollView == null)
        {
            ScrollView = Transform.Parent?.GameObject.GetInParent<ScrollView>();
            if (ScrollView == null)
            {
                App.LogWarning(GetType().Name + " requires " + nameof(Engine.Gui.ScrollView) + " on a parent object in order to work");
                Enabled = false;
                return;
            }
        }
        ScrollView view = ScrollView;
        Register(view);
        // The vertical bar is used only when there is no horizontal one.
        SubscribeBar(view.HorizontalScrollBar ?? view.VerticalScrollBar);
        Panel? panel = view.Panel;
        if (panel == null || Transform.ChildCount == 0)
        {
            return;
        }
        Vector3 centre = WindowCentre(panel);
        // The pick is made where the coast will end: with the centre at x 0 and a coast of -200,
        // the page nearest x 200 is wanted, because it is the one that would drift to the centre.
        Vector3 picking = centre - CoastDistance(view);
        // Inactive pages stay in the list with their flag, so a list index is also a child index.
        var pages = new List<(Vector3, bool)>(Transform.ChildCount);
        foreach (Transform child in Transform.Children)
        {
            pages.Add((child.Position, child.GameObject.ActiveSelf));
        }
        // A negative result, meaning no page was found, becomes index 0; the active check below
        // still rejects that child if it is inactive.
        int nearest = Math.Max(0, PagingMath.NearestPage(pages, picking));
        int chosen = PagingMath.ChoosePage(nearest, m_holdPage, ref m_pageIndex);
        Transform? page = chosen < Transform.ChildCount && Transform.GetChild(chosen).GameObject.ActiveSelf ? Transform.GetChild(chosen) : null;
        // A null edge keeps the chosen page; otherwise true takes the first and false the last
        // active page, even over a held one.
        if (autoCenterType == AutoCenterType.Constraint && PagingMath.ConstraintEdge(m_isVertical, m_limits, panel.Transform.LocalPosition) is bool first)
        {
            page = EdgePage(first);
        }
        CenterOnPoint(page, centre);
        // Set after the choice, so ChoosePage above worked with the previous pass's hold.
        // Remaining momentum keeps the page for the next pass.
        m_holdPage = view.CurrentMomentum.Length() > 0.0001f;
        if (!m_holdPage)
        {
            m_pageIndex = -1;
        }
    }

    /// <summary>Centres the given page in the panel's window.</summary>
    public new void CenterOn(Transform page)
    {
        Panel? panel = ScrollView?.Panel;
        // Without a panel the zero centre is never used, since CenterOnPoint then only clears the
        // centred object.
        CenterOnPoint(page, panel == null ? Vector3.Zero : WindowCentre(panel));
    }

    /// <summary>Springs the panel so the page lands on the centre; Constraint mode keeps the target within the limits.</summary>
    public void CenterOnPoint(Transform? page, Vector3 centre)
    {
        Panel? panel = ScrollView?.Panel;
        if (page != null && ScrollView != null && panel != null)
        {
            CenteredObject = page.GameObject;
            Transform pt = panel.Transform;
            // Both points are converted to the panel's own space before subtracting: a page at 600
            // and a centre at 100 give an offset of 500.
            Vector3 offset = pt.InverseTransformPoint(page.Position) - pt.InverseTransformPoint(centre);
            Vector3 target = PagingMath.SpringTarget(pt.LocalPosition, offset, ScrollView.CanMoveHorizontally, ScrollView.CanMoveVertically,
                autoCenterType == AutoCenterType.Constraint, m_isVertical, m_limits);
            SpringPanel.SpringMove(panel.GameObject, target, SpringStrength, OnFinished);
        }
        else
        {
            CenteredObject = null;
        }
        // Listeners are called even when no page could be centred, and then receive null.
        if (OnCenter != null)
        {
            Safe.Call(OnCenter, CenteredObject);
        }
    }

    /// <summary>The first or last active page by position (see <see cref="PagingMath.EdgePage"/>); null without one.</summary>
    public Transform? EdgePage(bool first)
    {
        var pages = new List<(Vector3, bool)>(Transform.ChildCount);
        foreach (Transform child in Transform.Children)
        {
            pages.Add((child.LocalPosition, child.GameObject.ActiveSelf));
        }
        int index = PagingMath.EdgePage(pages, m_isVertical, first);
        return index < 0 ? null : Transform.GetChild(index);
    }

    private void SubscribeBar(ScrollBar? bar)
    {
        // Recenter comes here on each pass; leaving early for the same bar keeps the handler from
        // being added twice.
        if (bar == m_subscribedBar)
        {
            return;
        }
        if (m_subscribedBar != null)
        {
            m_subscribedBar.OnDragFinished -= RecenterWhileEnabled;
        }
        m_subscribedBar = bar;
        if (bar != null)
        {
            bar.OnDragFinished += RecenterWhileEnabled;
        }
    }

    private void RecenterWhileEnabled()
    {
        // The subscription outlives disabling, so a bar drag that ends while the component is off
        // is ignored here.
        if (IsActiveAndEnabled)
        {
            Recenter();
        }
    }
}
