/*
 * Tests small scene helpers side by side: sort entries, trigger events, an object pool,
 * screen-to-world measures and the switch for GUI input. The tests share only the host, which
 * xUnit creates anew with the class for each case, and they step it where a component needs frames
 * to start or to notice a change. The measuring and input helpers are static and find their
 * cameras in the scene, so those tests build the cameras first.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Util;

public class SceneObjectUtilityTests
{
    private readonly Host m_host = new();

    public static TheoryData<float[], bool, float[]> Sorts => new()
    {
        { new[] { 3f, 1f, 2f }, true, new[] { 3f, 2f, 1f } },
        { new[] { 3f, 1f, 2f }, false, new[] { 1f, 2f, 3f } },
        // NaN counts as smaller than every number.
        { new[] { 2f, float.NaN, 1f }, true, new[] { 2f, 1f, float.NaN } },
        { new[] { 2f, float.NaN, 1f }, false, new[] { float.NaN, 1f, 2f } },
        { new[] { -0.5f, float.NegativeInfinity, 7f }, true, new[] { 7f, -0.5f, float.NegativeInfinity } },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Sort_entries_order_by_key(float[] keys, bool descending, float[] expected)
    {
        var entries = keys.Select((k, i) => new SortEntry<string>(k, "item" + i)).ToList();
        entries.Sort(descending ? new SortEntryDescending<string>() : new SortEntryAscending<string>());

        Assert.Equal(expected, entries.Select(e => e.Key));
        // Looking up the key gives its first position, so the keys in a row must differ. NaN is
        // found as well, because the search uses float.Equals, which treats NaN as equal to
        // itself.
        Assert.All(entries, e => Assert.Equal("item" + Array.IndexOf(keys, e.Key), e.Item));
    }

    /// <summary>
    /// The robot starts 5 units away, so the first two frames must raise nothing. Moved onto the
    /// sign, it raises one event in two frames: entering is reported once, not for each frame of
    /// contact. The sender is the object that carries the trigger.
    /// </summary>
    [Fact]
    public void Collider2DEvent_Get_reuses_the_component_and_re_raises_a_trigger_with_its_object()
    {
        Physics2D.Gravity = Vector2.Zero;
        var sign = new GameObject("sign");
        sign.Add<BoxCollider2D>().IsTrigger = true;
        Collider2DEvent events = Collider2DEvent.Get(sign);
        Assert.Same(events, Collider2DEvent.Get(sign));
        Assert.Single(sign.Components.OfType<Collider2DEvent>());

        var entered = new List<(GameObject Sender, string Other)>();
        events.Event_TriggerEnter2D += (sender, other) => entered.Add((sender, other.GameObject.Name));
        var robot = new GameObject("robot");
        robot.Transform.Position = new Vector3(5f, 0f, 0f);
        robot.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        robot.Add<BoxCollider2D>();
        m_host.StepFrames(2, 0.02f);
        Assert.Empty(entered);

        robot.Transform.Position = Vector3.Zero;
        m_host.StepFrames(2, 0.02f);
        Assert.Equal(new[] { (sign, "robot") }, entered);
    }

    /// <summary>
    /// The first step fills the queue with three copies beside the template, at its world position
    /// (11, 2, 0) and not at its local (1, 2, 0). Each Get that finds the head active adds a copy,
    /// so three calls give 3 + 3 = 6. An inactive head is returned instead and moved to the back,
    /// leaving the count at 6.
    /// </summary>
    [Fact]
    public void A_pool_grows_while_its_head_copy_is_in_use_and_recycles_an_idle_head()
    {
        var parent = new GameObject("turret");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var template = new GameObject("bullet", parent.Transform);
        template.Transform.Position = new Vector3(11f, 2f, 0f);
        PoolSystem pool = new GameObject("pool").Add<PoolSystem>();
        pool.bulletPrefab = template;
        m_host.Step(0.02f);

        Assert.Equal(3, pool.bulletQueue.Count);
        Assert.All(pool.bulletQueue, c =>
        {
            Assert.Same(parent.Transform, c.Transform.Parent);
            Assert.Equal(new Vector3(11f, 2f, 0f), c.Transform.Position);
            Assert.True(c.ActiveSelf);
        });

        // Every copy active (as the template is): each call makes a new one.
        for (int i = 0; i < 3; i++)
        {
            pool.Get();
        }
        Assert.Equal(6, pool.bulletQueue.Count);

        GameObject head = pool.bulletQueue.Peek();
        head.SetActive(false);
        Assert.Same(head, pool.Get());
        Assert.Equal(6, pool.bulletQueue.Count);
        Assert.Same(head, pool.bulletQueue.Last());
    }

    /// <summary>
    /// The camera looks from z = cameraZ to the plane z = 0, so the distance is −cameraZ: 13 or 26.
    /// The middle of the screen must land on the camera's own x and y, and the width is the height
    /// times the screen's aspect ratio.
    /// </summary>
    [Theory]
    [InlineData(-13f, 2f, 1f)]
    [InlineData(-26f, 2f, 1f)]
    public void Screen_points_and_view_size_are_measured_on_the_plane_z_zero(float cameraZ, float screenX, float screenY)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(3f, 1f, cameraZ);
        Camera camera = go.Add<Camera>();

        Vector3 centre = MyUtility.ScreenToWorld(Screen.Width / 2f, Screen.Height / 2f);
        Assert.Equal(3f, centre.X, 3);
        Assert.Equal(1f, centre.Y, 3);
        Assert.Equal(0f, centre.Z, 3);
        Assert.Equal(camera.ViewHeight(-cameraZ), MyUtility.GetCameraWorldHeight(), 3);
        Assert.Equal(camera.ViewHeight(-cameraZ) * Screen.Width / Screen.Height, MyUtility.GetCameraWorldWidth(), 3);
        Assert.Equal(camera.ScreenToWorld(screenX, screenY, 5f), MyUtility.ScreenToWorldAtDepth(screenX, screenY, 5f));
    }

    [Fact]
    public void Without_a_main_camera_points_and_view_sizes_are_zero()
    {
        // A camera without the main camera tag does not count, so the helpers return zero instead
        // of measuring with it.
        new GameObject("side camera").Add<Camera>();

        Assert.Equal(Vector3.Zero, MyUtility.ScreenToWorld(10f, 10f));
        Assert.Equal(Vector3.Zero, MyUtility.ScreenToWorldAtDepth(10f, 10f, 5f));
        Assert.Equal(0f, MyUtility.GetCameraWorldWidth());
        Assert.Equal(0f, MyUtility.GetCameraWorldHeight());
    }

    [Theory]
    [InlineData(EventCameraKind.Gui)]
    [InlineData(EventCameraKind.World)]
    public void GUI_input_switches_every_event_camera_and_stays_off_until_switched_on(EventCameraKind kind)
    {
        EventCamera camera = new GameObject("camera").Add<EventCamera>();
        camera.Kind = kind;

        MyUtility.DisableUIInput();
        // A second of frames passes to show that nothing in the camera's own updates switches the
        // input back on.
        m_host.StepSeconds(1f);
        Assert.False(camera.UseMouse || camera.UseTouch);

        MyUtility.EnableUIInput();
        Assert.True(camera.UseMouse && camera.UseTouch);
    }
}
