using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>A rectangle of a texture (pixels from its lower left) with a pivot, drawn at 100 pixels per world unit unless told otherwise.</summary>
public sealed class Sprite : IAsset
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(Texture2D texture, Rect? rect = null, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, string? name = null)
    {
        Texture = texture;
        Rect = rect ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : DefaultPixelsPerUnit;
        Name = name ?? texture.Name;
        Vector2 size = Rect.Size / PixelsPerUnit;
        LocalRect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        UvRect = new Rect(Rect.X / texture.Width, Rect.Y / texture.Height, Rect.Width / texture.Width, Rect.Height / texture.Height);
    }

    public string Name { get; set; }

    public Texture2D Texture { get; }

    /// <summary>The part of the texture, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The point the sprite turns about, as a fraction of its rectangle (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale one.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>The local rectangle in world units, the pivot at the origin.</summary>
    public Rect LocalRect { get; }

    /// <summary>The rectangle as texture coordinates (0 to 1 from the lower left).</summary>
    public Rect UvRect { get; }

    public override string ToString() => Name;
}
