using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Scrolls the widgets under a clipping panel (on the same object) by moving the panel. Drags feed
/// <see cref="CurrentMomentum"/> (world units per second); after release the content coasts at
/// <see cref="CurrentMomentum"/> × <see cref="MomentumAmount"/> / 100, decaying as e^(−9 t) (see
/// <see cref="ScrollMath.SpringDampen(ref Vector3, float, float)"/>), then springs back within the window. With a
/// centring component registered, the centring moves the content and the momentum only decays.
/// <see cref="OnDragFinished"/> runs at the release of a drag and again when the momentum comes to rest.
/// Runs in real time.
/// </summary>
public sealed class ScrollView : Behaviour, IUpdate
{
    /// <summary>The decay rate of the coast, per second.</summary>
    public const float MomentumDampen = 9f;
    /// <summary>Strength of the spring back within the window.</summary>
    public const float RestrictStrength = 13f;
    private const float RestSpeed = 0.01f;

    public ScrollMovement Movement = ScrollMovement.Horizontal;
    /// <summary>Per-axis factor for <see cref="ScrollMovement.Custom"/>.</summary>
    public Vector2 CustomMovement = new(1f, 0f);
    public ScrollDragEffect DragEffect = ScrollDragEffect.MomentumAndSpring;
    public bool RestrictWithinPanel = true;
    /// <summary>Percent of the drag's speed the content keeps when released.</summary>
    public float MomentumAmount = 100f;
    /// <summary>World units per second of momentum one wheel notch adds.</summary>
    public float ScrollWheelFactor = 3f;
    /// <summary>The point of the content that <see cref="ResetPosition"/> puts on the same point of the window.</summary>
    public WidgetPivot ContentPivot = WidgetPivot.TopLeft;
    public ScrollBar? HorizontalScrollBar;
    public ScrollBar? VerticalScrollBar;

    private bool m_pressed;
    private bool m_dragStarted;
    private bool m_coasting;
    private Vector3 m_dragOffset;

    public event Action? OnDragStarted;

    /// <summary>Runs after the release of a drag, and again when the coast comes to rest.</summary>
    public event Action? OnDragFinished;

    /// <summary>The drag's speed in world units per second; it decays after release.</summary>
    public Vector3 CurrentMomentum { get; set; }

    /// <summary>The centring component registered with this view, if any.</summary>
    public CenterOnChild? CenterOnChild { get; set; }

    public Panel? Panel => GameObject.Get<Panel>();

    public bool IsPressed => m_pressed;

    /// <summary>The content's movement (panel local units) since the press.</summary>
    public Vector3 DragOffset => m_dragOffset;

    public bool CanMoveHorizontally => Movement is ScrollMovement.Horizontal or ScrollMovement.Unrestricted
        || (Movement == ScrollMovement.Custom && CustomMovement.X != 0f);

    public bool CanMoveVertically => Movement is ScrollMovement.Vertical or ScrollMovement.Unrestricted
        || (Movement == ScrollMovement.Custom && CustomMovement.Y != 0f);

    /// <summary>The bounds of the active widgets under the panel, in the panel's local space.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            bool any = false;
            foreach (Widget widget in GameObject.GetAllInChildren<Widget>())
            {
                if (widget.GameObject == GameObject || !widget.IsActiveAndEnabled)
                {
                    continue;
                }
                foreach (Vector3 corner in widget.WorldCorners)
                {
                    Vector3 local = Transform.InverseTransformPoint(corner);
                    min = Vector2.Min(min, new Vector2(local.X, local.Y));
                    max = Vector2.Max(max, new Vector2(local.X, local.Y));
                    any = true;
                }
            }
            return any ? (min, max) : (Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>Moves the content so that its <see cref="ContentPivot"/> point meets the window's same point; stops any coast.</summary>
    public void ResetPosition()
    {
        Panel? panel = Panel;
        if (panel == null)
        {
            return;
        }
        CurrentMomentum = Vector3.Zero;
        m_coasting = false;
        StopSpring();
        Vector2 pivot = WidgetPivots.Offset(ContentPivot);
        (Vector2 min, Vector2 max) = Bounds;
        (Vector2 windowMin, Vector2 windowMax) = panel.WindowRect;
        Vector2 offset = (windowMin + pivot * (windowMax - windowMin)) - (min + pivot * (max - min));
        MoveRelative(Restrict(new Vector3(offset, 0f)));
    }

    /// <summary>Moves the content by a local offset (the panel moves, its clip offset the other way).</summary>
    public void MoveRelative(Vector3 offset) => SpringPanel.MovePanel(GameObject, offset);

    /// <summary>Moves the content by a world offset.</summary>
    public void MoveAbsolute(Vector3 worldOffset)
    {
        Transform? parent = Transform.Parent;
        Vector3 local = parent == null ? worldOffset : parent.InverseTransformPoint(worldOffset) - parent.InverseTransformPoint(Vector3.Zero);
        MoveRelative(local);
    }

    /// <summary>A press (true) catches the content; a release lets it coast and raises the drag-finished event after a drag.</summary>
    public void Press(bool pressed)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (pressed)
        {
            m_pressed = true;
            m_dragStarted = false;
            m_coasting = false;
            m_dragOffset = Vector3.Zero;
            CurrentMomentum = Vector3.Zero;
            StopSpring();
            return;
        }
        if (!m_pressed)
        {
            return;
        }
        m_pressed = false;
        if (RestrictWithinPanel && CenterOnChild == null && (DragEffect == ScrollDragEffect.None || CurrentMomentum.Length() <= RestSpeed))
        {
            RestrictWithinBounds(DragEffect == ScrollDragEffect.None);
        }
        if (m_dragStarted)
        {
            m_coasting = DragEffect != ScrollDragEffect.None && CurrentMomentum.Length() > RestSpeed;
            if (!m_coasting)
            {
                CurrentMomentum = Vector3.Zero;
            }
            Safe.Raise(OnDragFinished);
        }
    }

    /// <summary>Drags the content with the current touch (call from a drag message).</summary>
    public void Drag()
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (!m_pressed || touch == null || !IsActiveAndEnabled || touch.Delta == Vector2.Zero)
        {
            return;
        }
        touch.ClickNotification = ClickNotification.BasedOnDelta;
        if (!m_dragStarted)
        {
            m_dragStarted = true;
            Safe.Raise(OnDragStarted);
        }
        Vector3 worldOffset = WorldDelta(touch);
        Transform? parent = Transform.Parent;
        Vector3 local = parent == null ? worldOffset : parent.InverseTransformPoint(worldOffset) - parent.InverseTransformPoint(Vector3.Zero);
        local = Restrict(local);
        if (RestrictWithinPanel && DragEffect == ScrollDragEffect.MomentumAndSpring && Panel is { } panel)
        {
            // Past the edge the content gives only half the finger's movement: the elastic overshoot.
            (Vector2 min, Vector2 max) = Bounds;
            Vector3 outside = panel.CalculateConstrainOffset(min, max);
            if (outside.X != 0f && MathF.Sign(outside.X) != MathF.Sign(local.X))
            {
                local.X *= 0.5f;
            }
            if (outside.Y != 0f && MathF.Sign(outside.Y) != MathF.Sign(local.Y))
            {
                local.Y *= 0.5f;
            }
        }
        float dt = Math.Max(Time.UnscaledDeltaTime, 1f / 240f);
        Vector3 worldMoved = (parent == null ? local : parent.TransformVector(local));
        CurrentMomentum = Vector3.Lerp(CurrentMomentum, worldMoved / dt, 0.67f);
        m_dragOffset += local;
        MoveRelative(local);
        if (RestrictWithinPanel && DragEffect != ScrollDragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(instant: true);
        }
    }

    /// <summary>A wheel turn: adds momentum along the view's axis (up moves the content down, to show what is above).</summary>
    public void Scroll(float delta)
    {
        if (!IsActiveAndEnabled || delta == 0f)
        {
            return;
        }
        Vector3 axis = CanMoveVertically ? -Vector3.UnitY : -Vector3.UnitX;
        CurrentMomentum += axis * delta * ScrollWheelFactor;
        m_coasting = true;
    }

    /// <summary>Brings the content back within the window: at once, or with a spring. False when it already was.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        Panel? panel = Panel;
        if (panel == null)
        {
            return false;
        }
        (Vector2 min, Vector2 max) = Bounds;
        Vector3 offset = Restrict(panel.CalculateConstrainOffset(min, max));
        if (offset.LengthSquared() < 1e-6f)
        {
            return false;
        }
        if (instant)
        {
            StopSpring();
            MoveRelative(offset);
            CurrentMomentum = Vector3.Zero;
        }
        else
        {
            SpringPanel.SpringMove(GameObject, Transform.LocalPosition + offset, RestrictStrength);
        }
        return true;
    }

    /// <summary>How far along its scroll range the content is, 0 to 1 per axis (0: left and top edges in the window).</summary>
    public Vector2 DragAmount
    {
        get
        {
            Panel? panel = Panel;
            if (panel == null)
            {
                return Vector2.Zero;
            }
            (Vector2 min, Vector2 max) = Bounds;
            (Vector2 windowMin, Vector2 windowMax) = panel.WindowRect;
            float rangeX = (max.X - min.X) - (windowMax.X - windowMin.X);
            float rangeY = (max.Y - min.Y) - (windowMax.Y - windowMin.Y);
            return new Vector2(
                rangeX > 0f ? Math.Clamp((windowMin.X - min.X) / rangeX, 0f, 1f) : 0f,
                rangeY > 0f ? Math.Clamp((max.Y - windowMax.Y) / rangeY, 0f, 1f) : 0f);
        }
    }

    /// <summary>Places the content at a point of its scroll range (see <see cref="DragAmount"/>).</summary>
    public void SetDragAmount(float x, float y)
    {
        Panel? panel = Panel;
        if (panel == null)
        {
            return;
        }
        (Vector2 min, Vector2 max) = Bounds;
        (Vector2 windowMin, Vector2 windowMax) = panel.WindowRect;
        float rangeX = Math.Max(0f, (max.X - min.X) - (windowMax.X - windowMin.X));
        float rangeY = Math.Max(0f, (max.Y - min.Y) - (windowMax.Y - windowMin.Y));
        var offset = new Vector3(
            (windowMin.X - Math.Clamp(x, 0f, 1f) * rangeX) - min.X,
            (windowMax.Y + Math.Clamp(y, 0f, 1f) * rangeY) - max.Y,
            0f);
        MoveRelative(Restrict(offset));
    }

    public void Update()
    {
        if (m_pressed || !m_coasting)
        {
            return;
        }
        float dt = Time.UnscaledDeltaTime;
        Vector3 coast = CurrentMomentum * (MomentumAmount / 100f);
        Vector3 moved = ScrollMath.SpringDampen(ref coast, MomentumDampen, dt);
        CurrentMomentum = MomentumAmount == 0f ? Vector3.Zero : coast / (MomentumAmount / 100f);
        if (CenterOnChild == null)
        {
            MoveAbsolute(moved);
            if (RestrictWithinPanel && DragEffect == ScrollDragEffect.MomentumAndSpring && RestrictWithinBounds(instant: false))
            {
                CurrentMomentum = Vector3.Zero;
            }
        }
        if (CurrentMomentum.Length() <= RestSpeed)
        {
            CurrentMomentum = Vector3.Zero;
            m_coasting = false;
            if (RestrictWithinPanel && CenterOnChild == null)
            {
                RestrictWithinBounds(instant: false);
            }
            Safe.Raise(OnDragFinished);
        }
    }

    internal void ContentMoved()
    {
        Vector2 amount = DragAmount;
        HorizontalScrollBar?.ShowValue(amount.X);
        VerticalScrollBar?.ShowValue(amount.Y);
    }

    protected internal override void OnDisable()
    {
        // A press held when disabled never gets its release.
        m_pressed = false;
        m_dragStarted = false;
        m_coasting = false;
        CurrentMomentum = Vector3.Zero;
    }

    private Vector3 Restrict(Vector3 offset)
    {
        if (Movement == ScrollMovement.Custom)
        {
            return new Vector3(offset.X * CustomMovement.X, offset.Y * CustomMovement.Y, 0f);
        }
        return new Vector3(CanMoveHorizontally ? offset.X : 0f, CanMoveVertically ? offset.Y : 0f, 0f);
    }

    private void StopSpring()
    {
        if (GameObject.Get<SpringPanel>() is { } spring)
        {
            spring.Enabled = false;
        }
    }

    private static Vector3 WorldDelta(GuiTouch touch)
    {
        EventCamera? camera = touch.Camera;
        if (camera == null)
        {
            return Vector3.Zero;
        }
        return camera.ScreenPointToRay(touch.ScreenPos).Origin - camera.ScreenPointToRay(touch.ScreenPos - touch.Delta).Origin;
    }
}
