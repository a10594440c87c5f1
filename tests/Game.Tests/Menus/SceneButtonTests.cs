/*
 * Checks two kinds of menu button, Home and AppUIButton, by stepping a simulated host frame by
 * frame and calling OnClick directly. Boot builds the smallest scene the buttons need and
 * subscribes m_changes to level starts, so a test reads a requested scene change from that list.
 * MakeHome and MakeCorner then build a button under the GUI root and run one frame before handing
 * it back. Boot must therefore come first, and m_host must be the host that is current when a
 * button is made.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

public class SceneButtonTests
{
    private Host m_host;
    private readonly List<string> m_changes = new();

    public SceneButtonTests() => m_host = Boot(1280, 720);

    /// <summary>
    /// Clears m_changes first because the list outlives a boot: the constructor boots at 1280 by
    /// 720, and the corner placement test boots again at its own size. The GuiRoot object carries
    /// PopupParentName, and Root depends on GuiRoot.PopupParent being set.
    /// </summary>
    private Host Boot(int width, int height)
    {
        m_changes.Clear();
        Host host = MenuTestHost.Boot(width: width, height: height);
        App.Level.AddLevelStartListener(m_changes.Add);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.Add<Camera>();
        camera.Orthographic = true;
        var root = new GameObject(GuiRoot.PopupParentName).Add<GuiRoot>();
        new GameObject("Camera", root.Transform).Add<EventCamera>();
        return host;
    }

    private static Transform Root => GuiRoot.PopupParent!.Transform;

    /// <summary>
    /// With no events the button falls back to _NextLevel, "choosemap"; with events it runs those
    /// instead. The fields are filled before the step, so the button's first frame already sees
    /// them.
    /// </summary>
    private Home MakeHome(params Action[] events)
    {
        var go = new GameObject("Home", Root);
        Home home = go.Add<Home>();
        home._LockSprite = new GameObject("Lock", go.Transform);
        home._UnlockSprite = new GameObject("Unlock", go.Transform);
        home._NextLevel = "choosemap";
        home._Event.AddRange(events);
        m_host.Step(MenuTestHost.Frame);
        return home;
    }

    /// <summary>
    /// The parent sits at x 300 and the button at (10, 20), values that differ from the expected
    /// ones, so a test can tell which coordinates the button rewrote and which it kept.
    /// </summary>
    private AppUIButton MakeCorner(AppUIButton.SideType side, params Action[] events)
    {
        var corner = new GameObject("Corner", Root);
        corner.Transform.LocalPosition = new Vector3(300f, 0f, 0f);
        var go = new GameObject("Back", corner.Transform);
        go.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        go.Add<BoxCollider2D>();
        AppUIButton button = go.Add<AppUIButton>();
        button._Side = side;
        button.back = new GameObject("Face", go.Transform);
        button._NextLevel = "title";
        button._Event.AddRange(events);
        m_host.Step(MenuTestHost.Frame);
        return button;
    }

    [Fact]
    public void Home_ignores_its_first_second_then_opens_once_and_loads_its_scene_after_half_a_second()
    {
        Home home = MakeHome();
        Assert.Equal(Vector3.Zero, home._UnlockSprite!.Transform.LocalScale);
        home.OnClick();
        Assert.True(home.IsLocked());

        m_host.StepSeconds(1f);
        home.OnClick();
        Assert.False(home.IsLocked());
        // The listener hears the name at the click itself, while the active scene follows later:
        // 0.45 s after the click it is still the old one.
        Assert.Equal(new[] { "choosemap" }, m_changes);
        m_host.StepSeconds(0.45f);
        Assert.NotEqual("choosemap", SceneManager.ActiveScene.Name);
        m_host.StepSeconds(0.1f);
        home.OnClick();

        // The click 0.55 s after the accepted one must not add a second entry.
        Assert.Equal(new[] { "choosemap" }, m_changes);
        Assert.True(home._UnlockSprite.ActiveSelf);
    }

    [Fact]
    public void Home_with_a_scene_event_runs_it_instead_of_changing_the_scene()
    {
        int events = 0;
        Home home = MakeHome(() => events++);
        m_host.StepSeconds(1f);

        home.OnClick();

        Assert.Equal(1, events);
        Assert.Empty(m_changes);
    }

    [Fact]
    public void A_corner_button_with_a_scene_event_runs_it_and_neither_changes_the_scene_nor_blocks_input()
    {
        int events = 0;
        AppUIButton button = MakeCorner(AppUIButton.SideType.TopRight, () => events++);
        button.OnClick();
        Assert.Equal(0, events);
        m_host.StepSeconds(1f);

        // Three clicks, two back to back and one 0.6 s later, must give exactly two runs.
        button.OnClick();
        button.OnClick();
        m_host.StepSeconds(0.6f);
        button.OnClick();

        Assert.Equal(2, events);
        Assert.Empty(m_changes);
        Assert.All(EventCamera.All, c => Assert.True(c.UseMouse && c.UseTouch));
    }

    [Fact]
    public void A_corner_button_without_an_event_blocks_gui_input_and_changes_the_scene()
    {
        AppUIButton button = MakeCorner(AppUIButton.SideType.TopLeft);
        m_host.StepSeconds(1f);

        button.OnClick();

        Assert.Equal(new[] { "title" }, m_changes);
        Assert.All(EventCamera.All, c => Assert.False(c.UseMouse || c.UseTouch));
    }

    /// <summary>
    /// The wider screen, 2100 by 1000, moves the button 50 units inwards. TopRight overwrites both
    /// coordinates, so y goes from 20 to 0. TopLeft keeps y at 20, and at 1280 by 720 also keeps
    /// its x of 10.
    /// </summary>
    [Theory]
    [InlineData(AppUIButton.SideType.TopRight, 1280, 720, 0f, -57f)]
    [InlineData(AppUIButton.SideType.TopRight, 2100, 1000, -50f, -57f)]
    [InlineData(AppUIButton.SideType.TopLeft, 1280, 720, 10f, 57f)]
    [InlineData(AppUIButton.SideType.TopLeft, 2100, 1000, 50f, 57f)]
    public void Corner_buttons_keep_clear_of_long_screens_edges(AppUIButton.SideType side, int width, int height, float x, float backX)
    {
        m_host = Boot(width, height);
        AppUIButton button = MakeCorner(side);

        Assert.Equal(x, button.Transform.LocalPosition.X, 3);
        Assert.Equal(side == AppUIButton.SideType.TopRight ? 0f : 20f, button.Transform.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(backX, -57f, 0f), button.back!.Transform.LocalPosition);
        // The collider offset must match the face's position, or the touch area would lie beside
        // the picture.
        Assert.Equal(new Vector2(backX, -57f), button.m_collider!.Offset);
    }
}
