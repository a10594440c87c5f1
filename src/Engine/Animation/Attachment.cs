using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>A picture a slot can show, placed relative to the slot's bone; the picture spans Width x Height units (times Scale), centred on Offset.</summary>
public sealed class Attachment
{
    private string? m_pictureName;

    public Attachment(string name)
    {
        Name = name;
    }

    /// <summary>An attachment showing the whole sprite at its own size in world units.</summary>
    public Attachment(string name, Sprite sprite) : this(name)
    {
        Sprite = sprite;
        Width = sprite.Size.X;
        Height = sprite.Size.Y;
    }

    public string Name { get; }

    /// <summary>The picture drawn; without one the material's main texture is drawn whole.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The material to draw with; null for the renderer's own.</summary>
    public Material? Material { get; set; }

    /// <summary>The picture's name for logs and checks: as set, else the sprite's or the material texture's name.</summary>
    public string? PictureName
    {
        get => m_pictureName ?? Sprite?.Name ?? Material?.MainTexture?.Name;
        set => m_pictureName = value;
    }

    public Vector2 Offset { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Width { get; set; } = 1f;

    public float Height { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The texture drawn: the sprite's, else the material's main texture; null draws nothing.</summary>
    public Texture2D? Texture => Sprite?.Texture ?? Material?.MainTexture;

    /// <summary>The part of <see cref="Texture"/> drawn, 0 to 1 from its lower left.</summary>
    public Rect UvRect => Sprite?.UvRect ?? new Rect(0f, 0f, 1f, 1f);

    public bool HasPicture => Texture != null;

    /// <summary>A copy with the same placement and size that shows another picture with another material.</summary>
    public Attachment Remapped(Sprite picture, string? pictureName, Material? material) => new(Name)
    {
        Sprite = picture,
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
