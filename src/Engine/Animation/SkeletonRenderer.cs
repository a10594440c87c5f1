/*
 * Turns the parts gathered from the object's SkeletonAnimation into world-space quads for a
 * RenderBuilder. ComputeBounds and AddItems both go through CollectParts, which refills one shared
 * list and drops parts without a texture, and then through Corners, which places each part's
 * rectangle by its World transform. The next CollectParts call overwrites the list, so a caller
 * has to finish with it first.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Draws the posed pictures of the <see cref="SkeletonAnimation"/> on its object: every shown slot whose attachment
/// holds a <see cref="Sprite"/> or a <see cref="Texture2D"/>, back to front, with the skeleton's sorting layer and order.
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    private readonly List<SkeletonPart> m_parts = new();

    internal override bool HasContent => Get<SkeletonAnimation>()?.Skeleton != null;

    internal override Bounds ComputeBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // With no parts left to draw, both stay here and the bounds are a single point at the
        // object's position.
        Vector3 min = Transform.Position, max = Transform.Position;
        bool any = false;
        foreach (SkeletonPart part in CollectParts())
        {
            Corners(part, corners);
            foreach (Vector3 c in corners)
            {
                // The first corner replaces the starting position instead of extending it;
                // otherwise the bounds would stretch to the object's origin even when all the
                // pictures lie away from it.
                min = any ? Vector3.Min(min, c) : c;
                max = any ? Vector3.Max(max, c) : c;
                any = true;
            }
        }
        return new Bounds(min, max);
    }

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (SkeletonPart part in CollectParts())
        {
            (Texture2D? texture, Rect uv) = PictureOf(part.Attachment!.Picture);
            MaterialLook look = ResolveLook(texture, part.Color);
            if (look.IsInvisible)
            {
                continue;
            }
            Corners(part, corners);
            RenderItem item = builder.BeginWorld(this, RenderItemKind.Sprite, look);
            item.SortingLayerName = part.SortingLayerName;
            item.SortingLayer = SortingLayers.IndexOf(part.SortingLayerName);
            item.SortingOrder = part.SortingOrder;
            item.AddQuad(builder.Project(corners[0]), builder.Project(corners[1]), builder.Project(corners[2]), builder.Project(corners[3]), uv, look.Tint);
        }
    }

    private List<SkeletonPart> CollectParts()
    {
        m_parts.Clear();
        SkeletonAnimation? skeleton = Get<SkeletonAnimation>();
        skeleton?.CollectParts(m_parts);
        // AddItems relies on this filter when it dereferences Attachment without a null check.
        m_parts.RemoveAll(p => p.Attachment == null || PictureOf(p.Attachment.Picture).Texture == null);
        return m_parts;
    }

    private static (Texture2D? Texture, Rect Uv) PictureOf(object? picture) => picture switch
    {
        Sprite sprite => (sprite.Texture, sprite.UvRect),
        Texture2D texture => (texture, new Rect(0f, 0f, 1f, 1f)),
        _ => (null, default),
    };

    private static void Corners(SkeletonPart part, Span<Vector3> corners)
    {
        // Half sizes centre the rectangle on the part's origin: a width of 4 gives x from -2 to 2.
        // Corners run around the edge from (-w, -h), an order that AddQuad receives unchanged.
        float w = part.Width * 0.5f, h = part.Height * 0.5f;
        corners[0] = World(part, -w, -h);
        corners[1] = World(part, w, -h);
        corners[2] = World(part, w, h);
        corners[3] = World(part, -w, h);
    }

    private static Vector3 World(SkeletonPart part, float x, float y)
    {
        Vector2 p = Vector2.Transform(new Vector2(x, y), part.World);
        return new Vector3(p.X, p.Y, part.Z);
    }
}
