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

    private const uint NoRun = uint.MaxValue;
    // No colour of four bytes: the first vertex of a run always sets its colour.
    private const long NoColor = -1;
    private const int RoomPerCheck = 4096;

    private readonly RaylibTextureCache m_textures = new();
    private readonly FillShader m_fill = new();
    private uint m_runTexture = NoRun;
    private long m_runColor = NoColor;
    private int m_roomLeft;
    private float m_height;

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
        m_height = Screen.Height;
        Rlgl.DisableBackfaceCulling();
        // Colour blends as usual; alpha accumulates towards opaque, so the game view stays opaque where
        // translucent items lie over the background, and the window does not show through it when it is shown.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rect? scissor = null;
        IReadOnlyList<RenderItem> items = list.Items;
        for (int n = 0; n < items.Count; n++)
        {
            RenderItem item = items[n];
            if (item.Indices.Count == 0)
            {
                continue;
            }
            uint textureId = item.Texture == null ? Rlgl.GetTextureIdDefault() : m_textures.Bind(item.Texture);
            if (textureId == 0)
            {
                continue;
            }
            if (item.Clip != scissor)
            {
                EndRun();
                SetScissor(item.Clip, m_height);
                scissor = item.Clip;
            }
            bool flash = item.FillPhase > 0f && m_fill.IsLoaded;
            if (flash)
            {
                EndRun();
                m_fill.Begin(item.FillColor, item.FillPhase);
            }
            Emit(item, textureId);
            if (flash)
            {
                EndRun();
                m_fill.End();
            }
        }
        EndRun();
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

    // Items of one texture go out as one run of quads: rlgl joins them into one draw call, and each sprite costs
    // only its four corners. Triangles of other items go out as quads with the last corner repeated, because
    // rlgl batches quads reliably whatever the texture.
    private void Emit(RenderItem item, uint textureId)
    {
        int vertices = item.IsQuads ? item.Positions.Count : item.Indices.Count / 3 * 4;
        if (m_runTexture != textureId)
        {
            EndRun();
            m_runTexture = textureId;
            m_roomLeft = 0;
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.SetTexture(textureId);
        }
        if (vertices > m_roomLeft)
        {
            // Makes room in rlgl's batch once for many items, not for every item.
            int room = Math.Max(vertices, RoomPerCheck);
            Rlgl.CheckRenderBatchLimit(room);
            m_roomLeft = room;
        }
        m_roomLeft -= vertices;
        List<Vector2> positions = item.Positions;
        List<Vector2> uvs = item.Uvs;
        List<EngineColor> colors = item.Colors;
        if (item.IsQuads)
        {
            for (int v = 0; v + 3 < positions.Count; v += 4)
            {
                EngineColor c = colors[v];
                bool oneColor = colors[v + 1] == c && colors[v + 2] == c && colors[v + 3] == c;
                for (int k = v; k < v + 4; k++)
                {
                    if (k == v || !oneColor)
                    {
                        SetColor(colors[k]);
                    }
                    Vertex(positions[k], uvs[k]);
                }
            }
            return;
        }
        List<int> indices = item.Indices;
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            EmitIndexed(indices[i]);
            EmitIndexed(indices[i + 1]);
            EmitIndexed(indices[i + 2]);
            EmitIndexed(indices[i + 2]);
        }

        void EmitIndexed(int v)
        {
            SetColor(colors[v]);
            Vertex(positions[v], uvs[v]);
        }
    }

    private void SetColor(EngineColor c)
    {
        uint packed = (uint)ToByte(c.R) | (uint)ToByte(c.G) << 8 | (uint)ToByte(c.B) << 16 | (uint)ToByte(c.A) << 24;
        if (packed == m_runColor)
        {
            return;
        }
        m_runColor = packed;
        Rlgl.Color4ub((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    private void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, m_height - position.Y);
    }

    private void EndRun()
    {
        if (m_runTexture == NoRun)
        {
            return;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        m_runTexture = NoRun;
        m_runColor = NoColor;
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
