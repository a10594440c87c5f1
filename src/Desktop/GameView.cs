using System.Numerics;
using Raylib_cs;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>The fixed 1280x720 picture the game draws into, scaled into the window with bars to keep its aspect.</summary>
internal sealed class GameView : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly RenderTexture2D m_target;

    public GameView()
    {
        m_target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(m_target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Where the view sits in the window now.</summary>
    public static Letterbox Fit => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Width, Height);

    /// <summary>Draws a frame into the view, then the view into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(IFrameDrawer drawer)
    {
        Raylib.BeginTextureMode(m_target);
        drawer.Draw();
        Raylib.EndTextureMode();

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        (float x, float y, float w, float h) = Fit.Destination;
        // Render textures are stored upside down: a negative source height flips them back.
        Raylib.DrawTexturePro(m_target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(m_target);
}
