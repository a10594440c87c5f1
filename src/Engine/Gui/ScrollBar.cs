using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>A scroll view's bar: shows how far the content is scrolled, and drags it along its own length.</summary>
public sealed class ScrollBar : Behaviour, IPressHandler, IDragHandler
{
    public ScrollView? ScrollView;
    public bool Vertical;
    private bool m_dragged;

    /// <summary>0 to 1 along the scroll range.</summary>
    public float Value { get; private set; }

    /// <summary>Runs at the release of a drag of the bar.</summary>
    public event Action? OnDragFinished;

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            m_dragged = false;
            return;
        }
        if (m_dragged)
        {
            m_dragged = false;
            Safe.Raise(OnDragFinished);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        Widget? track = GameObject.Get<Widget>();
        GuiRoot? root = GetInParent<GuiRoot>();
        if (ScrollView == null || track == null || root == null)
        {
            return;
        }
        m_dragged = true;
        float length = Math.Max(1f, Vertical ? track.Height : track.Width);
        float units = (Vertical ? -delta.Y : delta.X) * root.PixelSizeAdjustment;
        Value = Math.Clamp(Value + units / length, 0f, 1f);
        Vector2 amount = ScrollView.DragAmount;
        ScrollView.SetDragAmount(Vertical ? amount.X : Value, Vertical ? Value : amount.Y);
    }

    internal void ShowValue(float value) => Value = value;

    protected internal override void OnDisable() => m_dragged = false;
}
