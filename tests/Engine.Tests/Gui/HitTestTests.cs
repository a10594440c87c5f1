/*
 * Checks which object receives a touch when GUI elements, panels, cameras and world colliders
 * overlap. Each test lays out a scene, steps a frame, then taps screen points and steps on so that
 * the messages are delivered. Touched objects write press, release and click into the fixture's
 * log, so its exact sequence shows who was hit and, by absence, who was not. World tests add their
 * own event camera and colliders through the two helpers at the end.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Gui;

public class HitTestTests
{
    private readonly GuiFixture m_fixture = new();

    /// <summary>
    /// Under and Other have widget depth 10, but they sit outside the popup's panel at depth 5, so
    /// the Blocker with widget depth 0 still covers them. Ok wins over the Blocker through its
    /// higher widget depth within the same panel.
    /// </summary>
    [Fact]
    public void A_popup_blocker_stops_the_button_beneath_but_not_the_popups_own_button()
    {
        m_fixture.Element("Under", new Vector2(-200f, 0f), depth: 10);
        m_fixture.Element("Other", new Vector2(200f, 0f), depth: 10);
        Panel popup = m_fixture.Panel("Popup", depth: 5);
        m_fixture.Element("Blocker", Vector2.Zero, width: 4000, height: 4000, depth: 0, parent: popup.Transform);
        m_fixture.Element("Ok", new Vector2(200f, 0f), depth: 1, parent: popup.Transform);
        m_fixture.Frame();

        TouchScript.Run(m_fixture, "tap Under");
        m_fixture.Host.Input.Tap(m_fixture.ScreenOf(popup.GameObject.Transform.FindChild("Ok")!.GameObject));
        m_fixture.Host.StepFrames(3);

        Assert.Equal(new[] { "Blocker.press", "Blocker.release", "Blocker.click", "Ok.press", "Ok.release", "Ok.click" }, m_fixture.Log.Entries);
    }

    /// <summary>
    /// Panel depth decides first, and widget depth counts only between equal panels. In the third
    /// case both panels are at 0, so First wins with 2 against 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, "Second")]
    [InlineData(3, 0, 1, 0, "First")]
    [InlineData(0, 2, 0, 1, "First")]
    [InlineData(0, 1, 0, 1, "Second")]
    public void The_front_element_takes_the_touch_by_panel_depth_then_widget_depth(int firstPanel, int firstWidget, int secondPanel, int secondWidget, string expected)
    {
        Panel a = m_fixture.Panel("PanelA", firstPanel);
        Panel b = m_fixture.Panel("PanelB", secondPanel);
        GameObject first = m_fixture.Element("First", Vector2.Zero, depth: firstWidget, parent: a.Transform);
        m_fixture.Element("Second", Vector2.Zero, depth: secondWidget, parent: b.Transform);
        m_fixture.Frame();

        List<GameObject> under = Ui.RaycastAll(m_fixture.ScreenOf(first));

        Assert.Equal(expected, under[0].Name);
        // The element behind is still listed after the front one; RaycastAll does not stop at the
        // first hit.
        Assert.Equal(2, under.Count);
    }

    [Fact]
    public void Inactive_disabled_masked_and_clipped_elements_are_not_hit()
    {
        GameObject inactive = m_fixture.Element("Inactive", new Vector2(-400f, 0f));
        inactive.SetActive(false);
        GameObject disabled = m_fixture.Element("Disabled", new Vector2(-150f, 0f));
        disabled.Get<Label>()!.Enabled = false;
        GameObject masked = m_fixture.Element("Masked", new Vector2(100f, 0f));
        masked.Layer = 5;
        // Clears only the bit for layer 5, so the camera ignores the masked element and still sees
        // the other layers.
        m_fixture.Camera.EventMask = ~(1 << 5);
        Panel clip = m_fixture.Panel("Clip", 0);
        clip.Clipping = true;
        clip.ClipSize = new Vector2(100f, 100f);
        GameObject clipped = m_fixture.Element("Clipped", new Vector2(150f, 0f), width: 400, parent: clip.Transform);
        m_fixture.Frame();

        foreach (GameObject go in new[] { disabled, masked })
        {
            m_fixture.Host.Input.Tap(m_fixture.ScreenOf(go));
            m_fixture.Host.StepFrames(2);
        }
        // 60 pixels are 128 units, so this tap lands at x = 278: inside the element, which reaches
        // 350, but outside the clip, which ends at 50. The next tap, at the clip's centre, is
        // inside both and is the only one logged.
        m_fixture.Host.Input.Tap(m_fixture.ScreenOf(clipped) + new Vector2(60f, 0f));
        m_fixture.Host.StepFrames(2);
        m_fixture.Host.Input.Tap(m_fixture.ScreenOf(clip.GameObject));
        m_fixture.Host.StepFrames(2);

        Assert.Equal(new[] { "Clipped.press", "Clipped.release", "Clipped.click" }, m_fixture.Log.Entries);
        Assert.Empty(Ui.RaycastAll(new Vector2(5f, 5f)));
    }

    [Fact]
    public void Gui_elements_take_the_touch_before_world_objects_and_end_an_edit_before_a_world_click()
    {
        MainCamera();
        // Large enough to lie behind the whole view, so every tap in this test also crosses it,
        // and only GUI priority keeps it out of the log.
        WorldBox("World", Vector3.Zero, new Vector2(30f, 30f));
        GameObject button = m_fixture.Element("Button", new Vector2(-300f, 0f));
        GameObject fieldObject = m_fixture.Element("Field", new Vector2(300f, 0f), logMessages: false);
        InputField field = fieldObject.Add<InputField>();
        field.EndEdit += text => m_fixture.Log.Add("EndEdit " + text);
        m_fixture.Frame();

        TouchScript.Run(m_fixture, "tap Button; tap Field");
        field.Text = "7";
        // This corner holds no GUI element, so the touch falls through to World. The log must show
        // the edit ending before World gets its press.
        m_fixture.Host.Input.Tap(new Vector2(5f, 5f));
        m_fixture.Host.StepFrames(3);

        Assert.Equal(new[] { "Button.press", "Button.release", "Button.click", "EndEdit 7", "World.press", "World.release", "World.click" }, m_fixture.Log.Entries);
        Assert.False(Ui.HasTextFocus);
    }

    [Fact]
    public void A_camera_whose_depth_was_raised_after_a_touch_takes_the_next_one()
    {
        MainCamera();
        WorldBox("World", Vector3.Zero, new Vector2(30f, 30f));
        m_fixture.Element("Button", Vector2.Zero);
        m_fixture.Frame();
        var centre = new Vector2(640f, 360f);
        m_fixture.Host.Input.Tap(centre);
        m_fixture.Host.StepFrames(2);

        // The change comes after a touch has already been handled, so the camera order must be
        // worked out again and not kept from the first tap. EventCamera.All then lists the raised
        // camera first.
        GameObject.Find("Main Camera")!.Get<EventCamera>()!.Depth = 5;
        m_fixture.Host.Input.Tap(centre);
        m_fixture.Host.StepFrames(2);

        Assert.Equal(new[] { "Button.press", "Button.release", "Button.click", "World.press", "World.release", "World.click" }, m_fixture.Log.Entries);
        Assert.Equal(new[] { "Main Camera", "Camera" }, EventCamera.All.Select(c => c.Name));
    }

    [Fact]
    public void The_world_collider_nearest_along_the_camera_ray_takes_the_touch_and_the_press_point_is_on_it()
    {
        MainCamera();
        WorldBox("Far", new Vector3(0f, 0f, 0f), new Vector2(4f, 4f));
        // Three units nearer to the camera at z = -13 than Far. Its centre is shifted by 0.5, but
        // at 4 units wide it still covers the ray through the screen's centre.
        WorldBox("Near", new Vector3(0.5f, 0f, -3f), new Vector2(4f, 4f));
        Vector3 pressPoint = default;
        // Records the hit point only on the press and keeps it on release, so the later event
        // cannot overwrite it.
        EventListener.Get(GameObject.Find("Near")!).onPress = (_, down) => pressPoint = down ? Ui.CurrentTouch!.LastWorldHit : pressPoint;
        m_fixture.Frame();

        m_fixture.Host.Input.Tap(new Vector2(640f, 360f));
        m_fixture.Host.StepFrames(3);

        Assert.Equal(new[] { "Near.press", "Near.release", "Near.click" }, m_fixture.Log.Entries);
        Assert.Equal(-3f, pressPoint.Z, 3);
        // Zero and not 0.5: the point is where the ray meets the collider, not the centre of the
        // object.
        Assert.Equal(0f, pressPoint.X, 3);
    }

    [Fact]
    public void A_box_collider_under_a_root_is_hit_in_gui_space_and_makes_no_physics_shape()
    {
        Panel popup = m_fixture.Panel("Popup", 5);
        var blocker = new GameObject("Blocker", popup.Transform);
        blocker.Add<MessageLog>().log = m_fixture.Log;
        BoxCollider2D box = blocker.Add<BoxCollider2D>();
        // Spans only 10 units either side of the centre, so the first tap at x = 100 passes it and
        // reaches Under, although the picture is 4000 units wide. The collider, not the picture,
        // sets the touch area.
        box.Size = new Vector2(20f, 20f);
        m_fixture.Element("Under", new Vector2(100f, 0f), depth: 3);
        GuiTexture picture = blocker.Add<GuiTexture>();
        picture.Width = 4000;
        picture.Height = 4000;
        m_fixture.Frame();

        TouchScript.Run(m_fixture, "tap Under");
        // Copies the picture's size to the collider. The same tap now hits the Blocker, whose
        // panel is in front of Under.
        picture.ResizeCollider();
        TouchScript.Run(m_fixture, "tap Under");

        Assert.Equal(new[] { "Under.press", "Under.release", "Under.click", "Blocker.press", "Blocker.release", "Blocker.click" }, m_fixture.Log.Entries);
        Assert.Equal(new Vector2(4000f, 4000f), box.Size);
        // The object's own position lies within the box, so a null result shows that the collider
        // never entered the physics world.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(blocker.Transform.Position.X, blocker.Transform.Position.Y)));
    }

    /// <summary>
    /// Adds an event camera of World kind at depth 0, behind the fixture's GUI camera until a test
    /// raises it. It stands at z = -13, so objects with lower z are nearer to it.
    /// </summary>
    private static void MainCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        cameraObject.Add<Camera>();
        EventCamera events = cameraObject.Add<EventCamera>();
        events.Kind = EventCameraKind.World;
        events.Depth = 0;
    }

    /// <summary>
    /// Has no GUI root above it, so position and size are in world units and the collider is found
    /// by the World event camera.
    /// </summary>
    private GameObject WorldBox(string name, Vector3 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Add<BoxCollider2D>().Size = size;
        go.Add<MessageLog>().log = m_fixture.Log;
        return go;
    }
}
