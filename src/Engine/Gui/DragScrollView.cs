using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>Put on a scroll view's items: their press, drag and wheel move the scroll view above them.</summary>
public sealed class DragScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>The view driven; the nearest one among the parents when unset.</summary>
    public ScrollView? ScrollView;
    private bool m_pressed;

    public void OnPress(bool pressed)
    {
        ScrollView? view = Find();
        if (view == null || (!pressed && !m_pressed))
        {
            return;
        }
        m_pressed = pressed;
        view.Press(pressed);
    }

    public void OnDrag(Vector2 delta)
    {
        if (m_pressed)
        {
            Find()?.Drag();
        }
    }

    public void OnScroll(float delta) => Find()?.Scroll(delta);

    protected internal override void OnDisable()
    {
        if (m_pressed)
        {
            m_pressed = false;
            Find()?.Press(false);
        }
    }

    private ScrollView? Find() => ScrollView ??= GameObject.GetInParent<ScrollView>();
}
