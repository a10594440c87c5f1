using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Sits on a scroll view's content and springs the view's panel so that one child is centred in its window.
/// When enabled it registers with the scroll view above it and recentres; the view's drag-finished event recentres
/// again. Derived components replace <see cref="Recenter"/>.
/// </summary>
public class CenterOnChild : Behaviour
{
    [Serialized] private float m_nextPageThreshold;
    public float SpringStrength = 8f;
    /// <summary>Passed on to each spring move: runs when the panel arrives.</summary>
    public Action? OnFinished;
    /// <summary>Runs after each centring with the centred object (null when there was none).</summary>
    public Action<GameObject?>? OnCenter;

    private ScrollView? m_subscribed;

    /// <summary>A drag this far (GUI units) that ends on the page it started from turns to the next page; never negative.</summary>
    public float NextPageThreshold
    {
        get => m_nextPageThreshold;
        set => m_nextPageThreshold = Math.Max(0f, value);
    }

    public GameObject? CenteredObject { get; protected set; }

    /// <summary>The scroll view among the parents, found when enabled.</summary>
    public ScrollView? ScrollView { get; protected set; }

    protected internal override void OnEnable()
    {
        ScrollView ??= Transform.Parent?.GameObject.GetInParent<ScrollView>();
        if (ScrollView != null)
        {
            Register(ScrollView);
        }
        Recenter();
    }

    protected internal override void OnDisable()
    {
        if (ScrollView != null && ScrollView.CenterOnChild == this)
        {
            ScrollView.CenterOnChild = null;
        }
        if (m_subscribed != null)
        {
            m_subscribed.OnDragFinished -= OnDragFinishedRecenter;
            m_subscribed = null;
        }
    }

    /// <summary>Makes this the view's centring component and recentres on its drag-finished events.</summary>
    protected void Register(ScrollView view)
    {
        view.CenterOnChild = this;
        if (m_subscribed != view)
        {
            if (m_subscribed != null)
            {
                m_subscribed.OnDragFinished -= OnDragFinishedRecenter;
            }
            view.OnDragFinished += OnDragFinishedRecenter;
            m_subscribed = view;
        }
    }

    /// <summary>Centres the active child nearest to where the content's coast will bring the window's centre.</summary>
    public virtual void Recenter()
    {
        ScrollView ??= Transform.Parent?.GameObject.GetInParent<ScrollView>();
        if (ScrollView == null)
        {
            Log.Warning(GetType().Name + " requires " + nameof(Gui.ScrollView) + " on a parent object in order to work");
            Enabled = false;
            return;
        }
        Register(ScrollView);
        Panel? panel = ScrollView.Panel;
        if (panel == null || Transform.ChildCount == 0)
        {
            return;
        }
        Vector3 centre = WindowCentre(panel);
        Vector3 picking = centre - CoastDistance(ScrollView);
        Transform? nearest = null;
        int nearestIndex = -1;
        float best = float.MaxValue;
        var active = new List<Transform>();
        foreach (Transform child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }
            float d = Vector3.DistanceSquared(child.Position, picking);
            if (d < best)
            {
                best = d;
                nearest = child;
                nearestIndex = active.Count;
            }
            active.Add(child);
        }
        if (nearest == null)
        {
            return;
        }
        // A slow drag past the threshold that would fall back to the page it started on turns the page instead.
        if (NextPageThreshold > 0f && CenteredObject != null && nearest.GameObject == CenteredObject && ScrollView.CurrentMomentum.Length() < 1e-4f)
        {
            Vector3 drag = ScrollView.DragOffset;
            float along = ScrollView.CanMoveHorizontally ? drag.X : drag.Y;
            if (MathF.Abs(along) > NextPageThreshold)
            {
                // Content dragged left (or up) brings the next child in.
                int step = ScrollView.CanMoveHorizontally ? (along < 0f ? 1 : -1) : (along > 0f ? 1 : -1);
                nearestIndex = Math.Clamp(nearestIndex + step, 0, active.Count - 1);
                nearest = active[nearestIndex];
            }
        }
        CenterOn(nearest, centre);
    }

    /// <summary>Centres the given child in the panel's window.</summary>
    public void CenterOn(Transform target)
    {
        Panel? panel = ScrollView?.Panel;
        if (panel == null)
        {
            CenteredObject = null;
            RaiseOnCenter();
            return;
        }
        CenterOn(target, WindowCentre(panel));
    }

    /// <summary>Springs the panel so that the target lands on the given world point (the window's centre).</summary>
    protected void CenterOn(Transform? target, Vector3 windowCentre)
    {
        Panel? panel = ScrollView?.Panel;
        if (target == null || ScrollView == null || panel == null)
        {
            CenteredObject = null;
            RaiseOnCenter();
            return;
        }
        CenteredObject = target.GameObject;
        Transform panelTransform = panel.Transform;
        Vector3 offset = panelTransform.InverseTransformPoint(target.Position) - panelTransform.InverseTransformPoint(windowCentre);
        if (!ScrollView.CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!ScrollView.CanMoveVertically)
        {
            offset.Y = 0f;
        }
        offset.Z = 0f;
        SpringPanel.SpringMove(panel.GameObject, panelTransform.LocalPosition - offset, SpringStrength, OnFinished);
        RaiseOnCenter();
    }

    /// <summary>The middle of the panel's window in world space.</summary>
    protected static Vector3 WindowCentre(Panel panel)
    {
        Vector3[] corners = panel.WorldCorners;
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>How far (world units) the view's coast will still carry the content: the spring-dampened momentum over 2 s.</summary>
    protected static Vector3 CoastDistance(ScrollView view) =>
        ScrollMath.SpringDampen(view.CurrentMomentum * view.MomentumAmount, ScrollView.MomentumDampen, 2f) * 0.01f;

    private void RaiseOnCenter()
    {
        if (OnCenter != null)
        {
            Safe.Call(OnCenter, CenteredObject);
        }
    }

    private void OnDragFinishedRecenter()
    {
        if (IsActiveAndEnabled)
        {
            Recenter();
        }
    }
}
