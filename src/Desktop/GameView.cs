using System.Numerics;
using Raylib_cs;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>The fixed 1280x720 picture the game draws into, scaled into the window with bars to keep its aspect.</summary>
internal sealed class GameView : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private RenderTexture2D? m_target;

    /// <summary>Where the view sits in the window now.</summary>
    public static Letterbox Fit => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Width, Height);

    /// <summary>Draws a frame into the view, then the view into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(IFrameDrawer drawer)
    {
        Letterbox fit = Fit;
        if (FillsWindow(fit))
        {
            // A window of the view's own size needs no picture in between: drawing straight in saves a full-screen copy.
            drawer.Draw();
            return;
        }
        RenderTexture2D target = Target();
        Raylib.BeginTextureMode(target);
        drawer.Draw();
        Raylib.EndTextureMode();

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        (float x, float y, float w, float h) = fit.Destination;
        // Render textures are stored upside down: a negative source height flips them back.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>True when the view covers the window pixel for pixel, without bars or scaling.</summary>
    public static bool FillsWindow(Letterbox fit) => fit.Scale == 1f && fit.OffsetX == 0f && fit.OffsetY == 0f;

    public void Dispose()
    {
        if (m_target is { } target)
        {
            Raylib.UnloadRenderTexture(target);
            m_target = null;
        }
    }

    // Made the first time the window differs from the view (a resize, fullscreen), then kept.
    private RenderTexture2D Target()
    {
        if (m_target is not { } target)
        {
            target = Raylib.LoadRenderTexture(Width, Height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            m_target = target;
        }
        return target;
    }
}
