using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Tests.Shared;

/// <summary>
/// A 1280x720 host with a "UI Root" of 1536 units height (2.1333 units per pixel, 100 units per world unit) and its
/// GUI event camera, with helpers to place touchable elements and move fingers in screen pixels. Both test projects
/// compile this file; each adds its own default element in a part of its own.
/// </summary>
internal sealed partial class GuiFixture
{
    private readonly Dictionary<int, Vector2> m_fingers = new();

    /// <param name="beforeGui">Builds the scene's other objects before anything of the GUI exists.</param>
    public GuiFixture(int width = 1280, int height = 720, Action<GuiFixture>? beforeGui = null)
    {
        Host = new Host(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        beforeGui?.Invoke(this);
        RootObject = new GameObject(GuiRoot.PopupParentName);
        Root = RootObject.Add<GuiRoot>();
        var cameraObject = new GameObject("Camera", RootObject.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        Camera = cameraObject.Add<EventCamera>();
    }

    public Host Host { get; }

    public GameObject RootObject { get; }

    public GuiRoot Root { get; }

    public EventCamera Camera { get; }

    /// <summary>World units per screen pixel.</summary>
    public float WorldPerPixel => Root.PixelSizeAdjustment / GuiUnits.UnitsPerWorldUnit;

    /// <summary>A touchable element (a raycast-target widget) at a local position under the parent (the root by default).</summary>
    public GameObject Element<TWidget>(string name, Vector2 position, int width = 200, int height = 200, int depth = 0, Transform? parent = null)
        where TWidget : Widget, new()
    {
        var go = new GameObject(name, parent ?? RootObject.Transform);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var widget = go.Add<TWidget>();
        widget.Width = width;
        widget.Height = height;
        widget.Depth = depth;
        widget.RaycastTarget = true;
        return go;
    }

    /// <summary>A panel object under the root.</summary>
    public Panel Panel(string name, int depth, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? RootObject.Transform);
        Panel panel = go.Add<Panel>();
        panel.Depth = depth;
        return panel;
    }

    /// <summary>The screen pixel where an object's origin is shown.</summary>
    public Vector2 ScreenOf(GameObject go) => Root.WorldToScreen(go.Transform.Position);

    /// <summary>Puts a finger down on the object (finger 0 is the mouse) and runs a frame.</summary>
    public void Press(GameObject go, int finger = 0) => PressAt(ScreenOf(go), finger);

    public void PressAt(Vector2 screen, int finger = 0)
    {
        m_fingers[finger] = screen;
        Host.Input.Press(screen, finger);
        Frame();
    }

    /// <summary>Moves the finger by the pixels in steps of one frame each.</summary>
    public void Move(Vector2 pixels, int finger = 0, int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            m_fingers[finger] += pixels / steps;
            Host.Input.Move(m_fingers[finger], finger);
            Frame();
        }
    }

    public void Release(int finger = 0)
    {
        Host.Input.Release(m_fingers[finger], finger);
        m_fingers.Remove(finger);
        Frame();
    }

    public void Frame() => Host.Step(1f / 60f);
}
