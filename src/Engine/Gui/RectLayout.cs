using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// The canvas's rectangle rule, in canvas units: anchors as fractions of the parent's rectangle (the parent's own
/// layout, else its widget, else the root), a pivot, a size added to the anchors' span, and a position of the pivot
/// from the anchors. Sets the object's local position and its widget's size.
/// </summary>
public sealed class RectLayout : Behaviour, ILayoutElement
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public WidgetPivot Pivot = WidgetPivot.Center;
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100f, 100f);

    /// <summary>The rectangle's size as laid out.</summary>
    public Vector2 Size => Compute().Size;

    /// <summary>Pure layout: the pivot's position and the size inside a parent rectangle (min, max) of the parent's local space.</summary>
    public static (Vector2 Position, Vector2 Size) Place(Vector2 parentMin, Vector2 parentMax, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Vector2 parentSize = parentMax - parentMin;
        Vector2 low = parentMin + anchorMin * parentSize;
        Vector2 high = parentMin + anchorMax * parentSize;
        Vector2 size = high - low + sizeDelta;
        Vector2 position = low + pivot * (high - low) + anchoredPosition;
        return (position, size);
    }

    public void ApplyLayout()
    {
        (Vector2 position, Vector2 size) = Compute();
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        if (GameObject.Get<Widget>() is { } widget)
        {
            widget.Pivot = Pivot;
            widget.Width = (int)MathF.Round(size.X);
            widget.Height = (int)MathF.Round(size.Y);
        }
    }

    /// <summary>This rectangle's minimum and maximum in its own local space.</summary>
    internal (Vector2 Min, Vector2 Max) LocalRect()
    {
        Vector2 size = Compute().Size;
        Vector2 min = -WidgetPivots.Offset(Pivot) * size;
        return (min, min + size);
    }

    private (Vector2 Position, Vector2 Size) Compute()
    {
        (Vector2 min, Vector2 max) = ParentRect(Transform.Parent);
        return Place(min, max, AnchorMin, AnchorMax, WidgetPivots.Offset(Pivot), AnchoredPosition, SizeDelta);
    }

    internal static (Vector2 Min, Vector2 Max) ParentRect(Transform? parent)
    {
        if (parent == null)
        {
            Vector2 half = new Vector2(Screen.Width, Screen.Height) * 0.5f;
            return (-half, half);
        }
        if (parent.GameObject.Get<RectLayout>() is { } layout)
        {
            return layout.LocalRect();
        }
        if (parent.GameObject.Get<GuiRoot>() is { } root)
        {
            Vector2 half = root.Size * 0.5f;
            return (-half, half);
        }
        if (parent.GameObject.Get<Widget>() is { } widget)
        {
            return widget.LocalRect;
        }
        return ParentRect(parent.Parent);
    }

    protected internal override void OnEnable()
    {
        GuiSystem.Current.Layouts.Add(this);
        ApplyLayout();
    }

    protected internal override void OnDisable() => GuiSystem.Current.Layouts.Remove(this);
}
