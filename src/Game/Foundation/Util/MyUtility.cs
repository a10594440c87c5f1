using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>GUI input off and on, screen-to-world conversion and the main camera's view size in world units.</summary>
public static class MyUtility
{
    /// <summary>Switches mouse and touch input on for every live event camera, world ones included.</summary>
    public static void EnableUIInput() => SetUIInput(true);

    /// <summary>Switches mouse and touch input off for every live event camera; nothing switches it back by itself.</summary>
    public static void DisableUIInput() => SetUIInput(false);

    /// <summary>The world point under a screen point on the plane z = 0 (depth = −camera z); zero without a main camera.</summary>
    public static Vector3 ScreenToWorld(float x, float y)
    {
        Camera? camera = Camera.Main;
        return camera == null ? Vector3.Zero : camera.ScreenToWorld(x, y, -camera.Transform.Position.Z);
    }

    /// <summary>The main camera's conversion of the screen point at the depth; zero without a main camera.</summary>
    public static Vector3 ScreenToWorldAtDepth(float x, float y, float depth) =>
        Camera.Main?.ScreenToWorld(x, y, depth) ?? Vector3.Zero;

    /// <summary>The view's width at the plane z = 0, in world units.</summary>
    public static float GetCameraWorldWidth() => ViewSpanAtZero(1f, 0f).X;

    /// <summary>The view's height at the plane z = 0, in world units.</summary>
    public static float GetCameraWorldHeight() => ViewSpanAtZero(0f, 1f).Y;

    // From the view's lower left corner to the viewport point, on the plane z = 0; zero without a main camera.
    private static Vector3 ViewSpanAtZero(float viewportX, float viewportY)
    {
        Camera? camera = Camera.Main;
        if (camera == null)
        {
            return Vector3.Zero;
        }
        float depth = -camera.Transform.Position.Z;
        return camera.ViewportToWorld(viewportX, viewportY, depth) - camera.ViewportToWorld(0f, 0f, depth);
    }

    // Every kind: the map takes its taps through a world camera, and a block that skipped it would block nothing there.
    private static void SetUIInput(bool on)
    {
        foreach (EventCamera camera in EventCamera.All)
        {
            if (EngineObject.Exists(camera))
            {
                camera.UseMouse = on;
                camera.UseTouch = on;
            }
        }
    }
}
