/*
 * Puts drag components on GUI elements and moves them with simulated fingers, checking the
 * resulting world positions and who holds the object. A test adds the component, runs a frame so
 * it can start, presses, and then moves. The first move only gets the drag going and supplies a
 * reference sample, so distances are measured from the second move on. DragObject follows the
 * finger freely on its plane, while DragRangeObject also keeps within a range worked out from the
 * main camera's view.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>Drag objects and picture buttons following fingers through the GUI's press and drag messages.</summary>
public class DragObjectTests
{
    private readonly GuiFixture m_scene = new();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(2f, 0.5f)]
    public void The_object_moves_by_the_finger_on_its_plane_scaled_per_local_axis_from_the_second_sample(float scaleX, float scaleY)
    {
        GameObject piece = m_scene.Element("piece", Vector2.Zero);
        DragObject drag = piece.Add<DragObject>();
        drag._DragScale = new Vector2(scaleX, scaleY);
        m_scene.Frame();
        Vector3 start = piece.Transform.Position;

        m_scene.Press(piece);
        m_scene.Move(new Vector2(30f, 0f)); // passes the mouse's drag threshold: the first sample only
        Assert.Equal(start, piece.Transform.Position);

        // Only this move counts. With scale (2, 0.5) the piece goes 40 * 2 = 80 pixels' worth to
        // the right and 20 * 0.5 = 10 down; the earlier 30 pixels must not show up.
        m_scene.Move(new Vector2(40f, -20f));
        float k = m_scene.WorldPerPixel;
        Vector3 moved = piece.Transform.Position - start;
        Assert.Equal(40f * k * scaleX, moved.X, 4);
        Assert.Equal(-20f * k * scaleY, moved.Y, 4);
        Assert.Equal(0f, moved.Z, 4);
    }

    [Fact]
    public void A_second_finger_never_takes_over_and_its_release_does_not_end_the_hold()
    {
        // Made large so that the second finger, 20 pixels off the centre, lands on the same piece.
        GameObject piece = m_scene.Element("piece", Vector2.Zero, 600, 600);
        DragObject drag = piece.Add<DragObject>();
        m_scene.Press(piece, finger: 1);
        m_scene.Move(new Vector2(50f, 0f), finger: 1);
        // Read after finger 1's first move, so a later change could come only from finger 2.
        Vector3 held = piece.Transform.Position;

        m_scene.PressAt(m_scene.ScreenOf(piece) + new Vector2(20f, 20f), finger: 2);
        m_scene.Move(new Vector2(0f, 80f), finger: 2, steps: 2);
        Assert.Equal(held, piece.Transform.Position);
        m_scene.Release(finger: 2);
        Assert.True(drag.isPressed);
        Assert.Equal(1, drag.touchId);

        m_scene.Release(finger: 1);
        Assert.False(drag.isPressed);
    }

    /// <summary>
    /// Finger 1 is never released here. If disabling did not drop the hold, it would still own the
    /// object and the press of finger 3 would be turned away.
    /// </summary>
    [Fact]
    public void A_drag_object_disabled_while_held_lets_go_so_the_next_press_is_taken()
    {
        GameObject piece = m_scene.Element("piece", Vector2.Zero);
        DragObject drag = piece.Add<DragObject>();
        m_scene.Press(piece, finger: 1);
        m_scene.Move(new Vector2(60f, 0f), finger: 1);

        drag.Enabled = false;
        Assert.False(drag.isPressed);
        drag.Enabled = true;
        m_scene.Press(piece, finger: 3);
        Assert.True(drag.isPressed);
        Assert.Equal(3, drag.touchId);
    }

    [Fact]
    public void A_plane_the_ray_misses_leaves_the_object_where_it_is()
    {
        GameObject piece = m_scene.Element("piece", Vector2.Zero);
        DragObject drag = piece.Add<DragObject>();
        m_scene.Press(piece);
        // A plane seen edge-on: the camera looks along it.
        drag.dragPlane = new DragPlane(Vector3.UnitX, piece.Transform.Position);
        Vector3 start = piece.Transform.Position;
        m_scene.Move(new Vector2(30f, 0f), steps: 3);

        Assert.Equal(start, piece.Transform.Position);
    }

    [Fact]
    public void A_range_object_is_pinned_where_its_range_is_narrower_than_the_view_and_clamped_where_wider()
    {
        // The range is measured against the camera tagged as main, so the test has to supply one
        // with a known view.
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera main = cameraObject.Add<Camera>();
        main.Orthographic = true;
        main.OrthographicSize = 2f; // 4 high, 7.11 wide at 16:9
        GameObject strip = m_scene.Element("strip", Vector2.Zero, 600, 600);
        // Switched off while the component is added and its range set, so that it first wakes with
        // these values and not with its defaults.
        strip.SetActive(false);
        DragRangeObject range = strip.Add<DragRangeObject>();
        range._MoveRange = new Vector2(7.1111f + 2f, 3f);
        range._CenterPos = new Vector3(0.5f, 0.25f, 0f);
        strip.SetActive(true);
        m_scene.Frame();

        // The range is 2 wider than the view, which gives 1 either side of the centre: 0.5 - 1 =
        // -0.5 and 0.5 + 1 = 1.5. In height 3 is less than the view's 4, so both ends fall on the
        // centre, 0.25.
        Assert.Equal(-0.5f, range.rangeX.X, 3);
        Assert.Equal(1.5f, range.rangeX.Y, 3);
        Assert.Equal(new Vector2(0.25f, 0.25f), range.rangeY);

        m_scene.Press(strip);
        m_scene.Move(new Vector2(20f, 20f));
        m_scene.Move(new Vector2(400f, 100f), steps: 4); // 8.5 world units right, far past the range
        Assert.Equal(1.5f, strip.Transform.Position.X, 3);
        Assert.Equal(0.25f, strip.Transform.Position.Y, 3);

        // Returns the strip to the local position held in enableLocalPos, whatever the drag did.
        range.ResetPosition();
        Assert.Equal(range.enableLocalPos, strip.Transform.LocalPosition);
    }

    [Fact]
    public void A_range_object_warns_without_an_orthographic_main_camera()
    {
        // Switched on before the frame in which the component starts, or the warning would not be
        // there to find.
        Log.Enabled = true;
        GameObject strip = m_scene.Element("strip", Vector2.Zero);
        strip.Add<DragRangeObject>();
        m_scene.Frame();

        Assert.Contains(m_scene.Host.Log.Entries, e => e.Kind == LogKind.Warning && e.Text == "Main camera is not orthographic camera!");
    }
}
