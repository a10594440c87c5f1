using System.Numerics;
using Raylib_cs;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using EngineColor = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Desktop;

/// <summary>
/// Draws the engine's render list into the game view: every item is textured triangles sent through rlgl,
/// with y flipped once here (the list is y up, the view y down), scissors for clipped items and the fill
/// shader for flashing ones.
/// </summary>
internal sealed class RaylibFrameDrawer : IFrameDrawer
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RaylibTextureCache m_textures = new();
    private readonly FillShader m_fill = new();

    public void Load()
    {
        m_fill.Load();
        Host.SetService<IGpuTextureCache>(m_textures);
        Host.SetService<ITextureFactory>(new RaylibTextureFactory());
        if (Host.GetService<Engine.Platform.WebService>() is { } web)
        {
            // Downloaded pictures become real textures in the window.
            web.PictureDecoder = new TexturePictureDecoder();
        }
    }

    public void Draw()
    {
        RenderList list = Graphics.RenderList;
        Raylib.ClearBackground(ToRaylib(list.ClearColor));
        float height = Screen.Height;
        Rlgl.DisableBackfaceCulling();
        // Colour blends as usual; alpha accumulates towards opaque, so the game view stays opaque where
        // translucent items lie over the background, and the window does not show through it when it is shown.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rect? scissor = null;
        foreach (RenderItem item in list.Items)
        {
            if (item.Indices.Count == 0)
            {
                continue;
            }
            if (item.Clip != scissor)
            {
                SetScissor(item.Clip, height);
                scissor = item.Clip;
            }
            uint textureId = item.Texture == null ? Rlgl.GetTextureIdDefault() : m_textures.Bind(item.Texture);
            if (textureId == 0)
            {
                continue;
            }
            bool flash = item.FillPhase > 0f && m_fill.IsLoaded;
            if (flash)
            {
                m_fill.Begin(item.FillColor, item.FillPhase);
            }
            DrawTriangles(item, textureId, height);
            if (flash)
            {
                m_fill.End();
            }
        }
        if (scissor != null)
        {
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        m_textures.EndFrame();
    }

    public void Unload()
    {
        m_textures.UnloadAll();
        m_fill.Unload();
    }

    private static void DrawTriangles(RenderItem item, uint textureId, float height)
    {
        List<Vector2> positions = item.Positions;
        List<Vector2> uvs = item.Uvs;
        List<EngineColor> colors = item.Colors;
        List<int> indices = item.Indices;
        // Triangles go out as quads with the last corner repeated: rlgl batches quads reliably whatever the texture.
        Rlgl.CheckRenderBatchLimit(indices.Count / 3 * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(textureId);
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            Emit(indices[i]);
            Emit(indices[i + 1]);
            Emit(indices[i + 2]);
            Emit(indices[i + 2]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Emit(int v)
        {
            EngineColor c = colors[v];
            Rlgl.Color4ub(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
            Vector2 uv = uvs[v];
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Vector2 p = positions[v];
            Rlgl.Vertex2f(p.X, height - p.Y);
        }
    }

    private static void SetScissor(Rect? clip, float height)
    {
        Raylib.EndScissorMode();
        if (clip is { } c)
        {
            Raylib.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(height - c.YMax), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
        }
    }

    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
