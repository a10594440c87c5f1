using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>A widget that shows one sprite of an atlas, picked by name, stretched over its rectangle.</summary>
public sealed class GuiSprite : Widget, ITextureUser
{
    public SpriteAtlas? Atlas;
    public string SpriteName = string.Empty;

    /// <summary>The sprite shown, or null when the atlas lacks the name.</summary>
    public Sprite? Sprite => Atlas?.Get(SpriteName);

    /// <summary>Takes the sprite's pixel size as its size (one GUI unit per pixel).</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Atlas != null && Atlas.Contains(SpriteName))
        {
            System.Numerics.Vector2 size = Atlas.PixelSize(SpriteName);
            Width = (int)MathF.Round(size.X);
            Height = (int)MathF.Round(size.Y);
        }
    }

    public void MarkTextures(Action<Texture2D?> mark) => mark(Sprite?.Texture);

    protected internal override void AddRenderItems(RenderBuilder builder, GuiDrawItem placed)
    {
        if (Sprite is { } sprite)
        {
            AddQuad(builder, placed, sprite.Texture, sprite.UvRect);
        }
    }
}
