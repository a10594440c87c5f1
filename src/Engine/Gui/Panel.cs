using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Groups the widgets below it: one alpha over the whole subtree, a depth that orders it against other panels, and an
/// optional clip region (centre and size in the panel's local units, drawn with a scissor rectangle). A scroll view
/// moves the panel and shifts <see cref="ClipOffset"/> the other way, so the region stays put on screen.
/// </summary>
public sealed class Panel : Behaviour, IAlphaTarget
{
    [Serialized] private float m_alpha = 1f;
    public int Depth;
    public bool Clipping;
    public Vector2 ClipCenter;
    public Vector2 ClipSize = new(300f, 200f);
    public Vector2 ClipOffset;

    public float Alpha
    {
        get => m_alpha;
        set => m_alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The window's size in GUI units: the clip size when clipping, else the screen scaled by the root.</summary>
    public Vector2 WindowSize => Clipping ? ClipSize : (GetInParent<GuiRoot>()?.Size ?? new Vector2(Screen.Width, Screen.Height));

    public float Width => WindowSize.X;

    public float Height => WindowSize.Y;

    /// <summary>The window's centre in the panel's local space (the clip centre plus the scroll offset).</summary>
    public Vector2 WindowCenter => Clipping ? ClipCenter + ClipOffset : ScreenCenterLocal();

    /// <summary>The window's corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            (Vector2 min, Vector2 max) = WindowRect;
            return new[] { new Vector3(min.X, min.Y, 0f), new Vector3(min.X, max.Y, 0f), new Vector3(max.X, max.Y, 0f), new Vector3(max.X, min.Y, 0f) }
                .Select(Transform.TransformPoint).ToArray();
        }
    }

    /// <summary>The window's minimum and maximum in the panel's local space.</summary>
    public (Vector2 Min, Vector2 Max) WindowRect
    {
        get
        {
            Vector2 half = WindowSize * 0.5f;
            Vector2 centre = WindowCenter;
            return (centre - half, centre + half);
        }
    }

    /// <summary>
    /// How far content with these local bounds must move to lie within the window: content smaller than the window
    /// is brought inside it, larger content is brought to cover it. Zero when it already does.
    /// </summary>
    public Vector3 CalculateConstrainOffset(Vector2 boundsMin, Vector2 boundsMax)
    {
        (Vector2 min, Vector2 max) = WindowRect;
        return new Vector3(
            ConstrainAxis(boundsMin.X, boundsMax.X, min.X, max.X),
            ConstrainAxis(boundsMin.Y, boundsMax.Y, min.Y, max.Y),
            0f);
    }

    /// <summary>Whether a world point is inside the clip region; always true without clipping.</summary>
    public bool ClipContains(Vector3 world)
    {
        if (!Clipping)
        {
            return true;
        }
        Vector3 local = Transform.InverseTransformPoint(world);
        (Vector2 min, Vector2 max) = WindowRect;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The product of the alphas of every enabled panel at or above a transform.</summary>
    public static float ChainAlpha(Transform transform)
    {
        float alpha = 1f;
        for (Transform? t = transform; t != null; t = t.Parent)
        {
            Panel? panel = t.GameObject.Get<Panel>();
            if (panel != null && panel.Enabled)
            {
                alpha *= panel.m_alpha;
            }
        }
        return alpha;
    }

    internal static float ConstrainAxis(float contentMin, float contentMax, float areaMin, float areaMax)
    {
        bool larger = contentMax - contentMin > areaMax - areaMin;
        if (larger)
        {
            return contentMin > areaMin ? areaMin - contentMin : contentMax < areaMax ? areaMax - contentMax : 0f;
        }
        return contentMin < areaMin ? areaMin - contentMin : contentMax > areaMax ? areaMax - contentMax : 0f;
    }

    private Vector2 ScreenCenterLocal()
    {
        GuiRoot? root = GetInParent<GuiRoot>();
        if (root == null)
        {
            return Vector2.Zero;
        }
        Vector3 local = Transform.InverseTransformPoint(root.Transform.Position);
        return new Vector2(local.X, local.Y);
    }
}
