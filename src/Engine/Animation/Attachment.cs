using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>A picture a slot can show, placed relative to the slot's bone; the picture spans Width x Height world units, centred.</summary>
public sealed class Attachment
{
    public Attachment(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>The picture's registered name, for backends that look pictures up by name.</summary>
    public string? PictureName { get; set; }

    /// <summary>The picture object itself (a sprite or texture of the drawing layer), when there is one.</summary>
    public object? Picture { get; set; }

    /// <summary>The material to draw with; null for the renderer's own.</summary>
    public object? Material { get; set; }

    public Vector2 Offset { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Width { get; set; } = 1f;

    public float Height { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public bool HasPicture => Picture != null || !string.IsNullOrEmpty(PictureName);

    /// <summary>A copy with the same placement and size that shows another picture with another material.</summary>
    public Attachment Remapped(object picture, string? pictureName, object? material) => new(Name)
    {
        Picture = picture,
        PictureName = pictureName,
        Material = material,
        Offset = Offset,
        Rotation = Rotation,
        Scale = Scale,
        Width = Width,
        Height = Height,
        Color = Color,
    };

    /// <summary>Attachment space to bone space.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(Offset);
}
