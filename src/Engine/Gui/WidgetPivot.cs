namespace RoboIslands.Engine.Gui;

/// <summary>Which point of a widget's rectangle sits on its object's position.</summary>
public enum WidgetPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
