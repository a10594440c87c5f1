using Raylib_cs;
using RoboIslands.Engine.Core;

namespace RoboIslands.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Robo Islands");
        // Escape is the game's back key; it must never close the window by itself.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        var host = new Host(new HostOptions { Seed = null });
        RoboIslands.Content.GameContent.RegisterAll();
        SceneManager.LoadScene(RoboIslands.Content.GameContent.FirstScene);
        IFrameDrawer drawer = new ClearFrameDrawer();
        drawer.Load();
        while (!Raylib.WindowShouldClose() && !host.QuitRequested)
        {
            // After a minimised window the frame time holds the whole pause: clamp it.
            float dt = Math.Min(Raylib.GetFrameTime(), 0.25f);
            host.Step(dt);
            Raylib.BeginDrawing();
            drawer.Draw();
            Raylib.EndDrawing();
        }
        host.Quit();
        drawer.Unload();
        Raylib.CloseWindow();
        return 0;
    }
}
