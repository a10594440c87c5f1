/*
 * Draws a sprite as a single quad. AddItems cuts and mirrors the sprite's local rectangle and its
 * texture rectangle in step, then sends the corners through the object's transform and the
 * builder's projection. ResolveLook supplies the tint and fill from the texture and colour, and an
 * invisible look adds nothing. ComputeBounds shares the corner calculation but also copes with
 * having no sprite.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Rendering;

/// <summary>Draws a sprite on its object's transform (scale stretches it), tinted by a colour, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer, IColorTarget
{
    [Serialized] private Sprite? m_sprite;
    [Serialized] private Color m_color = Color.White;
    [Serialized] private bool m_flipX;
    [Serialized] private bool m_flipY;

    public Sprite? Sprite { get => m_sprite; set => m_sprite = value; }

    /// <summary>Multiplies the sprite's pixels; its alpha fades the sprite.</summary>
    public Color Color { get => m_color; set => m_color = value; }

    public bool FlipX { get => m_flipX; set => m_flipX = value; }

    public bool FlipY { get => m_flipY; set => m_flipY = value; }

    internal override bool HasContent => m_sprite != null;

    internal override Bounds ComputeBounds()
    {
        if (m_sprite == null)
        {
            return new Bounds(Transform.Position, Transform.Position);
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(m_sprite.LocalRect, corners);
        return Bounds.Around(corners);
    }

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        // Needs a sprite to be set, which HasContent reports; a null would throw on the next line.
        Sprite sprite = m_sprite!;
        MaterialLook look = ResolveLook(sprite.Texture, m_color);
        if (look.IsInvisible)
        {
            return;
        }
        Rect local = sprite.LocalRect;
        Rect uv = sprite.UvRect;
        if (look.FillAmount < 1f)
        {
            // A fill shows the picture from its left edge (before mirroring) up to the fraction.
            local = local with { Width = local.Width * look.FillAmount };
            // Cutting both widths by the same fraction keeps the picture unsqueezed: at 0.25, its
            // left quarter covers a quarter of the width.
            uv = uv with { Width = uv.Width * look.FillAmount };
        }
        if (m_flipX)
        {
            // Mirrors about the pivot at x = 0, so a span from -1 to 3 becomes -3 to 1.
            local = new Rect(-local.XMax, local.Y, local.Width, local.Height);
            // The negative width reads the texture backwards: X 0.25 with width 0.5 becomes X 0.75
            // with width -0.5.
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        }
        if (m_flipY)
        {
            local = new Rect(local.X, -local.YMax, local.Width, local.Height);
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(local, corners);
        RenderItem item = builder.BeginWorld(this, RenderItemKind.Sprite, look);
        item.AddQuad(builder.Project(corners[0]), builder.Project(corners[1]), builder.Project(corners[2]), builder.Project(corners[3]), uv, look.Tint);
    }

    /// <summary>
    /// Fills four corners in the order AddItems hands to AddQuad: lower left, lower right, upper
    /// right, upper left, as seen before the transform.
    /// </summary>
    private void WorldCorners(Rect local, Span<Vector3> corners)
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(local.X, local.Y, 0f), toWorld);
        corners[1] = Vector3.Transform(new Vector3(local.XMax, local.Y, 0f), toWorld);
        corners[2] = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), toWorld);
        corners[3] = Vector3.Transform(new Vector3(local.X, local.YMax, 0f), toWorld);
    }
}
