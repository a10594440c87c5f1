namespace RoboIslands.Engine.Rendering;

/// <summary>Space kept inside a rectangle's edges, in pixels.</summary>
public readonly record struct RectOffset(int Left, int Right, int Top, int Bottom)
{
    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Top, MathF.Max(0f, rect.Width - Horizontal), MathF.Max(0f, rect.Height - Vertical));
}
