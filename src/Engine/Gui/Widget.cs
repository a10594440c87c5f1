using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Something drawn by the GUI: a rectangle of whole GUI units around its pivot, with a colour, an alpha and a depth
/// (higher in front, within its panel). A canvas element sets <see cref="RaycastTarget"/> to take touches without a collider.
/// </summary>
public abstract class Widget : Behaviour, IAlphaTarget, IColorTarget
{
    [Serialized] private int m_width = 100;
    [Serialized] private int m_height = 100;
    [Serialized] private Color m_color = Color.White;
    public WidgetPivot Pivot = WidgetPivot.Center;
    public int Depth;
    /// <summary>Takes touches by its own rectangle (canvas elements), without a collider.</summary>
    public bool RaycastTarget;
    /// <summary>How the GUI pass placed this widget last; kept so listing the widgets allocates nothing.</summary>
    internal GuiDrawItem? m_placed;

    public int Width
    {
        get => m_width;
        set => m_width = Math.Max(0, value);
    }

    public int Height
    {
        get => m_height;
        set => m_height = Math.Max(0, value);
    }

    public Vector2 Size => new(m_width, m_height);

    public Color Color
    {
        get => m_color;
        set => m_color = value;
    }

    /// <summary>The widget's own alpha; values above 1 draw fully opaque.</summary>
    public float Alpha
    {
        get => m_color.A;
        set => m_color = m_color with { A = value };
    }

    /// <summary>The nearest panel at or above the widget's object.</summary>
    public Panel? Panel => GetInParent<Panel>();

    /// <summary>The alpha drawn: the widget's own (at most 1) times every panel alpha above it.</summary>
    public float FinalAlpha => Math.Clamp(Alpha, 0f, 1f) * Panel.ChainAlpha(Transform);

    /// <summary>Corners in the object's local space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            (Vector2 min, Vector2 max) = LocalRect;
            return new[] { new Vector3(min.X, min.Y, 0f), new Vector3(min.X, max.Y, 0f), new Vector3(max.X, max.Y, 0f), new Vector3(max.X, min.Y, 0f) };
        }
    }

    /// <summary>Corners in world space, in the order of <see cref="LocalCorners"/>.</summary>
    public Vector3[] WorldCorners => LocalCorners.Select(Transform.TransformPoint).ToArray();

    /// <summary>The rectangle's minimum and maximum in the object's local space.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            Vector2 min = -WidgetPivots.Offset(Pivot) * Size;
            return (min, min + Size);
        }
    }

    /// <summary>Snaps the position to whole units; sprite and texture widgets also take their picture's pixel size.</summary>
    public virtual void MakePixelPerfect()
    {
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), p.Z);
    }

    /// <summary>Fits the box collider on the widget's object (if any) to the widget's rectangle.</summary>
    public void ResizeCollider()
    {
        if (GameObject.Get<BoxCollider2D>() is not { } box)
        {
            return;
        }
        (Vector2 min, Vector2 max) = LocalRect;
        box.Size = max - min;
        box.Offset = (min + max) * 0.5f;
    }

    /// <summary>Whether the local point lies inside the rectangle (edges included).</summary>
    public bool ContainsLocal(Vector2 point)
    {
        (Vector2 min, Vector2 max) = LocalRect;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }

    /// <summary>Adds the widget's items to the GUI pass; runs while the render list is built, for visible widgets only.</summary>
    protected internal virtual void AddRenderItems(RenderBuilder builder, GuiDrawItem placed)
    {
    }

    /// <summary>One textured quad over the widget's rectangle, with its sort keys and scissor.</summary>
    protected static void AddQuad(RenderBuilder builder, GuiDrawItem placed, Texture2D? texture, Rect uv)
    {
        RenderItem item = builder.Begin(RenderItemKind.Quad, placed.Name);
        item.Texture = texture;
        item.PanelDepth = placed.PanelDepth;
        item.WidgetDepth = placed.WidgetDepth;
        item.Clip = placed.ScreenClip;
        Vector2[] c = placed.Corners;
        item.AddQuad(c[0], c[3], c[2], c[1], uv, placed.Color);
    }
}
