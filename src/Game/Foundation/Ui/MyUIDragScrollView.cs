using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// On a scroll view's item: forwards its press, drag and wheel to the scroll view, optionally limiting how far the
/// content can be dragged past its edge.
/// </summary>
public class MyUIDragScrollView : Behaviour, IPressHandler, IDragHandler, IScrollHandler
{
    private static int s_pressTouchId;
    private static Host? s_pressTouchHost;

    public ScrollView? scrollView;
    public bool isConstraint;
    public float constraintValue = 200f;
    public int dragRate = 200;
    public ScrollView? draggablePanel;
    public Transform? scrollTransform;
    public ScrollView? foundScrollView;
    public bool autoFind;
    public bool isStarted;
    public bool isPressedView;
    public float dragDivisor = 1f;
    public bool isVerticalView;

    /// <summary>The touch that last pressed or released any item (shared by all items of the run).</summary>
    public static int pressTouchId
    {
        get => s_pressTouchHost == Host.Current ? s_pressTouchId : 0;
        set
        {
            s_pressTouchId = value;
            s_pressTouchHost = Host.Current;
        }
    }

    protected override void OnEnable()
    {
        scrollTransform = Transform;
        if (scrollView == null && draggablePanel != null)
        {
            scrollView = draggablePanel;
            draggablePanel = null;
        }
        if (isStarted && (autoFind || foundScrollView == null))
        {
            FindScrollView();
        }
    }

    protected override void Start()
    {
        isStarted = true;
        FindScrollView();
        dragDivisor = Screen.Height / 7.68f / dragRate;
        isVerticalView = scrollView != null && scrollView.Movement == ScrollMovement.Vertical;
    }

    /// <summary>Takes the nearest scroll view among the parents unless one was set by hand.</summary>
    public void FindScrollView()
    {
        ScrollView? found = (scrollTransform ?? Transform).GameObject.GetInParent<ScrollView>();
        if (scrollView == null || (autoFind && found != scrollView))
        {
            scrollView = found;
            autoFind = true;
        }
        else if (scrollView == found)
        {
            autoFind = true;
        }
        foundScrollView = scrollView;
    }

    public void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        int id = touch?.Id ?? 0;
        if (pressed)
        {
            pressTouchId = id;
        }
        else if (id != pressTouchId)
        {
            return;
        }
        if (autoFind && foundScrollView != scrollView)
        {
            foundScrollView = scrollView;
            autoFind = false;
        }
        if (scrollView != null && IsActiveAndEnabled)
        {
            scrollView.Press(pressed);
            if (!pressed && autoFind)
            {
                scrollView = GameObject.GetInParent<ScrollView>();
                foundScrollView = scrollView;
            }
        }
        isPressedView = pressed;
        pressTouchId = id;
    }

    public void OnDrag(Vector2 delta)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (touch == null || touch.Id != pressTouchId || scrollView == null || !IsActiveAndEnabled || !isPressedView)
        {
            return;
        }
        if (!isConstraint)
        {
            scrollView.Drag();
            return;
        }
        Vector2 d = delta / dragDivisor;
        d = isVerticalView ? new Vector2(0f, d.Y) : new Vector2(d.X, 0f);
        Vector3 off = Vector3.Zero;
        if (scrollView.Panel is { } panel)
        {
            (Vector2 min, Vector2 max) = scrollView.Bounds;
            off = panel.CalculateConstrainOffset(min, max);
        }
        Vector2 move = LimitedDrag(d, new Vector2(off.X, off.Y), constraintValue, isVerticalView);
        scrollView.MoveRelative(new Vector3(move, 0f));
    }

    public void OnScroll(float delta)
    {
        if (scrollView != null && GameObject.ActiveInHierarchy)
        {
            scrollView.Scroll(delta);
        }
    }

    /// <summary>
    /// The limited drag: the content may be pulled out past its edge by at most <paramref name="constraintValue"/>;
    /// once it is that far out it does not go further, and a drag back moves by at most the value less |off − d|.
    /// </summary>
    public static Vector2 LimitedDrag(Vector2 d, Vector2 off, float constraintValue, bool vertical)
    {
        float allowed = Mathf.Clamp(constraintValue - off.Length(), 0f, constraintValue);
        float length = d.Length();
        if (length == 0f)
        {
            return Vector2.Zero;
        }
        Vector2 direction = d / length;
        if (length < allowed)
        {
            return d;
        }
        if (allowed != 0f)
        {
            return direction * allowed;
        }
        float gap = MathF.Abs(vertical ? off.Y - d.Y : off.X - d.X);
        return gap < constraintValue ? direction * (constraintValue - gap) : Vector2.Zero;
    }
}
