using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>Turns posed skeleton parts into render-list items: one textured quad per part; the stand-in box also gets its label.</summary>
internal static class SkeletonDrawing
{
    private const int BoxTextureSize = 64;
    private const float BoxCornerRadius = 16f;

    private static readonly Color DarkText = new(0.12f, 0.12f, 0.18f, 1f);
    private static Texture2D? s_boxTexture;

    /// <summary>A white rounded rectangle, stretched over the stand-in box and tinted there.</summary>
    public static Texture2D BoxTexture => s_boxTexture ??= PaintBox();

    public static Bounds BoundsOf(List<SkeletonPart> parts, Vector3 position)
    {
        if (parts.Count == 0)
        {
            return new Bounds(position, position);
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (SkeletonPart part in parts)
        {
            Corners(part, corners);
            foreach (Vector3 c in corners)
            {
                min = Vector3.Min(min, c);
                max = Vector3.Max(max, c);
            }
        }
        return new Bounds(min, max);
    }

    /// <summary>
    /// Adds the parts for the renderer's sort keys, drawn with the material and property block of
    /// <paramref name="lookSource"/> (the skeleton's own renderer for a part renderer that has neither).
    /// </summary>
    public static void AddItems(RenderBuilder builder, Renderer renderer, Renderer lookSource, Color skeletonColor, List<SkeletonPart> parts)
    {
        MaterialLook look = lookSource.ResolveLook(null, Color.White);
        if (look.Tint.A <= 0f)
        {
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (SkeletonPart part in parts)
        {
            Color color = part.Color * look.Tint;
            if (color.A <= 0f)
            {
                continue;
            }
            Attachment? attachment = part.Attachment;
            RenderItem item = builder.BeginWorld(renderer, RenderItemKind.Sprite, look);
            item.Texture = attachment != null ? attachment.Texture : BoxTexture;
            item.Tint = skeletonColor * look.Tint;
            item.Material = attachment?.Material ?? lookSource.SharedMaterial;
            item.m_block = lookSource.Block;
            Corners(part, corners);
            item.AddQuad(builder.Project(corners[0]), builder.Project(corners[1]), builder.Project(corners[2]), builder.Project(corners[3]),
                attachment?.UvRect ?? new Rect(0f, 0f, 1f, 1f), color);
            if (part.Label != null)
            {
                AddLabel(builder, item, part.Label, color);
            }
        }
    }

    /// <summary>Lower left, lower right, upper right, upper left of the part's picture in world space.</summary>
    private static void Corners(in SkeletonPart part, Span<Vector3> corners)
    {
        float hw = part.Width * 0.5f;
        float hh = part.Height * 0.5f;
        corners[0] = At(part.World, -hw, -hh, part.Z);
        corners[1] = At(part.World, hw, -hh, part.Z);
        corners[2] = At(part.World, hw, hh, part.Z);
        corners[3] = At(part.World, -hw, hh, part.Z);
    }

    private static Vector3 At(Matrix3x2 world, float x, float y, float z)
    {
        Vector2 p = Vector2.Transform(new Vector2(x, y), world);
        return new Vector3(p.X, p.Y, z);
    }

    /// <summary>The label stays readable whatever the flip: centred on the box's screen rectangle, sized to it, dark on light boxes and light on dark ones.</summary>
    private static void AddLabel(RenderBuilder builder, RenderItem box, string label, Color boxColor)
    {
        Rect r = box.ScreenRect;
        int size = r.Height >= 160f ? 32 : r.Height >= 80f ? 20 : 14;
        float luminance = 0.3f * boxColor.R + 0.59f * boxColor.G + 0.11f * boxColor.B;
        Color text = (luminance > 0.5f ? DarkText : Color.White) with { A = boxColor.A };
        TextLayout layout = TextLayout.Build(label, new TextSettings(size, Color: text));
        var topLeft = new Rect(r.X, Screen.Height - r.YMax, r.Width, r.Height);
        int first = Graphics.RenderList.Items.Count;
        TextDrawing.AddText(builder, label, layout, topLeft, TextAnchor.MiddleCenter);
        builder.SortLike(box, first);
    }

    private static Texture2D PaintBox()
    {
        var texture = new Texture2D(BoxTextureSize, BoxTextureSize, "skeleton stand-in");
        new TexturePainter(texture).FillRoundedRect(new Rect(1f, 1f, BoxTextureSize - 2f, BoxTextureSize - 2f), BoxCornerRadius, Color.White);
        texture.Apply();
        return texture;
    }
}
