using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Lays the active children out in cells from the upper left corner, row by row in child order, as many columns as fit
/// the object's rectangle; each child's widget takes the cell size. <see cref="CellSize"/> may change at run time.
/// </summary>
public sealed class GridLayout : Behaviour, ILayoutElement
{
    public Vector2 CellSize = new(100f, 100f);
    public Vector2 Spacing;

    /// <summary>Columns that fit a width: at least one.</summary>
    public static int ColumnsFor(float width, float cell, float spacing) =>
        cell + spacing <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((width + spacing + 1e-3f) / (cell + spacing)));

    public void ApplyLayout()
    {
        (Vector2 min, Vector2 max) = OwnRect();
        int columns = ColumnsFor(max.X - min.X, CellSize.X, Spacing.X);
        int index = 0;
        foreach (Transform child in Transform.Children.ToArray())
        {
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }
            int column = index % columns;
            int row = index / columns;
            index++;
            float x = min.X + column * (CellSize.X + Spacing.X) + CellSize.X * 0.5f;
            float y = max.Y - row * (CellSize.Y + Spacing.Y) - CellSize.Y * 0.5f;
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
            if (child.GameObject.Get<Widget>() is { } widget)
            {
                widget.Pivot = WidgetPivot.Center;
                widget.Width = (int)MathF.Round(CellSize.X);
                widget.Height = (int)MathF.Round(CellSize.Y);
            }
        }
    }

    private (Vector2 Min, Vector2 Max) OwnRect()
    {
        if (GameObject.Get<RectLayout>() is { } layout)
        {
            return layout.LocalRect();
        }
        if (GameObject.Get<Widget>() is { } widget)
        {
            return widget.LocalRect;
        }
        return RectLayout.ParentRect(Transform.Parent);
    }

    protected internal override void OnEnable() => GuiSystem.Current.Layouts.Add(this);

    protected internal override void OnDisable() => GuiSystem.Current.Layouts.Remove(this);
}
