using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>A widget that shows a whole texture (a downloaded picture, a plain colour) over its rectangle; nothing without one.</summary>
public sealed class GuiTexture : Widget, ITextureUser
{
    public Texture2D? Texture;

    /// <summary>Takes the texture's pixel size as its size.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Texture != null)
        {
            Width = Texture.Width;
            Height = Texture.Height;
        }
    }

    public void MarkTextures(Action<Texture2D?> mark) => mark(Texture);

    protected internal override void AddRenderItems(RenderBuilder builder, GuiDrawItem placed)
    {
        if (Texture != null && !Texture.IsUnloaded)
        {
            AddQuad(builder, placed, Texture, new Rect(0f, 0f, 1f, 1f));
        }
    }
}
