using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Gui;

/// <summary>A 1280x720 host with a "UI Root" of 1536 units height and its GUI event camera, plus helpers to place elements and touch them.</summary>
internal sealed class GuiFixture
{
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

    public EventLog Log { get; } = new();

    /// <summary>A touchable element (a raycast-target widget) at a local position under the parent (the root by default).</summary>
    public GameObject Element(string name, Vector2 position, int width = 200, int height = 200, int depth = 0, Transform? parent = null, bool logMessages = true)
    {
        var go = new GameObject(name, parent ?? RootObject.Transform);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var widget = go.Add<Label>();
        widget.Width = width;
        widget.Height = height;
        widget.Depth = depth;
        widget.RaycastTarget = true;
        if (logMessages)
        {
            go.Add<MessageLog>().log = Log;
        }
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

    public void Frame() => Host.Step(1f / 60f);
}
