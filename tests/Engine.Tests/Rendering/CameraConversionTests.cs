/*
 * Checks a camera's conversions between screen, viewport and world against points worked out by
 * hand, for perspective and orthographic cameras. One table of cases feeds two theories: the first
 * converts there and back, the second follows a ray to the same world point. The remaining tests
 * cover the view size, a long screen and the shake, which must shift the drawn sprite while the
 * conversions stay put. Each test makes its Host before the camera, and those that read the render
 * list step the host first.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class CameraConversionTests
{
    // Camera kind and place, a screen point (pixels from the lower left of 1280x720), and the world point it shows at z 0.
    public static TheoryData<bool, float, float, float, float, float, float, float> Cases => new()
    {
        // Perspective, 53.13 degrees: the view is as high as it is far.
        { false, 0f, 0f, -10f, 640f, 360f, 0f, 0f },
        { false, 0f, 0f, -10f, 1280f, 720f, 80f / 9f, 5f },
        { false, 0f, 0f, -10f, 0f, 0f, -80f / 9f, -5f },
        { false, 0f, 0f, -13f, 1280f, 720f, 104f / 9f, 6.5f },
        { false, 0f, 0f, -13f, 320f, 540f, -52f / 9f, 3.25f },
        { false, 3f, 2f, -13f, 640f, 0f, 3f, -4.5f },
        { false, 0f, 0f, -25f, 1280f, 360f, 200f / 9f, 0f },
        // The GUI camera: orthographic, size 7.68, wherever it stands in z.
        { true, 0f, 0f, -10f, 1280f, 720f, 7.68f * 16f / 9f, 7.68f },
        { true, 0f, 0f, -10f, 0f, 360f, -7.68f * 16f / 9f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Screen_viewport_and_world_points_convert_both_ways(bool ortho, float cx, float cy, float cz, float sx, float sy, float wx, float wy)
    {
        var host = new Host();
        Camera camera = MakeCamera(ortho, new Vector3(cx, cy, cz));
        // The camera stands at negative z and looks towards positive z, so the plane z = 0 lies
        // -cz in front of it: 13 for a camera at -13.
        float distance = -cz;

        Vector3 world = camera.ScreenToWorld(sx, sy, distance);
        AssertClose(new Vector3(wx, wy, 0f), world);
        AssertClose(new Vector3(sx, sy, distance), camera.WorldToScreen(world));

        Vector3 viewport = camera.WorldToViewport(world);
        AssertClose(new Vector3(sx / 1280f, sy / 720f, distance), viewport);
        AssertClose(world, camera.ViewportToWorld(viewport));
        _ = host;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ray_through_a_screen_point_reaches_the_world_point_it_shows(bool ortho, float cx, float cy, float cz, float sx, float sy, float wx, float wy)
    {
        var host = new Host();
        Camera camera = MakeCamera(ortho, new Vector3(cx, cy, cz));

        Ray ray = camera.ScreenPointToRay(sx, sy);
        // Solves Origin.Z + t * Direction.Z = 0, the crossing with the plane z = 0. Taking the
        // start from the ray itself keeps this right wherever along its line the ray begins.
        float t = -ray.Origin.Z / ray.Direction.Z;

        Assert.Equal(1f, ray.Direction.Length(), 4);
        AssertClose(new Vector3(wx, wy, 0f), ray.GetPoint(t));
        _ = host;
    }

    /// <summary>
    /// The orthographic rows expect 2 * 7.68 = 15.36 at both distances, since the size is half the
    /// height; in perspective the height equals the distance.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 10f)]
    [InlineData(false, 13f, 13f)]
    [InlineData(false, 25f, 25f)]
    [InlineData(true, 10f, 15.36f)]
    [InlineData(true, 25f, 15.36f)]
    public void The_view_height_grows_with_distance_only_in_perspective(bool ortho, float distance, float height)
    {
        var host = new Host();
        Camera camera = MakeCamera(ortho, new Vector3(0f, 0f, -distance));

        Assert.Equal(height, camera.ViewHeight(distance), 2);
        Assert.Equal(height * 16f / 9f, camera.ViewWidth(distance), 2);
        _ = host;
    }

    [Fact]
    public void The_aspect_follows_the_screen_for_long_screens()
    {
        var host = new Host(new HostOptions { ScreenWidth = 2340, ScreenHeight = 1080 });
        Camera camera = MakeCamera(false, new Vector3(0f, 0f, -10f));

        // The height at distance 10 is still 10, so the width is 10 * 2340 / 1080 = 21.667, and
        // the top right corner lies half of that from the centre.
        Assert.Equal(10f * 2340f / 1080f, camera.ViewWidth(10f), 3);
        AssertClose(new Vector3(5f * 2340f / 1080f, 5f, 0f), camera.ScreenToWorld(2340f, 1080f, 10f));
        _ = host;
    }

    [Fact]
    public void The_shake_offset_moves_the_drawing_but_not_the_conversions()
    {
        var host = new Host();
        Camera camera = MakeCamera(false, new Vector3(0f, 0f, -10f));
        camera.ShakeOffset = new Vector3(1f, 0f, 0f);
        SpriteRenderer sprite = RenderFixture.MakeSprite("rock", Vector3.Zero);
        host.Step(1f / 60f);

        AssertClose(new Vector3(640f, 360f, 10f), camera.WorldToScreen(Vector3.Zero));
        // A view 10 units high on 720 pixels gives 72 pixels per unit, so drawing from 1 unit
        // further right puts the sprite 72 pixels further left, at 568.
        Assert.Equal(640f - 72f, Graphics.RenderList.Find("rock")!.ScreenRect.Center.X, 2);
        _ = sprite;
    }

    [Fact]
    public void The_camera_controller_sizes_its_view_by_the_camera_and_shakes_only_the_drawing()
    {
        var host = new Host();
        Camera camera = MakeCamera(false, new Vector3(0f, 0f, -13f));
        var controller = camera.GameObject.Add<RoboIslands.Engine.CameraControl.CameraController>();
        SpriteRenderer sprite = RenderFixture.MakeSprite("rock", Vector3.Zero);
        Assert.Same(camera, controller.View);
        Assert.True(Vector2.Distance(new Vector2(13f * 16f / 9f, 13f), controller.ViewSize) < 1e-3f);

        controller.Shake(1f, new Vector2(2f, 2f));
        host.StepFrames(3);

        Assert.NotEqual(Vector3.Zero, camera.ShakeOffset);
        // Z is masked out because the camera stands at -13; the check is that the shake left x and
        // y at 0 and went into ShakeOffset instead.
        Assert.Equal(Vector3.Zero, camera.Transform.Position with { Z = 0f });
        Assert.NotEqual(640f, Graphics.RenderList.Find("rock")!.ScreenRect.Center.X, 1);
        AssertClose(new Vector3(640f, 360f, 13f), camera.WorldToScreen(Vector3.Zero));
        Assert.True(sprite.IsVisible);
    }

    private static Camera MakeCamera(bool ortho, Vector3 position)
    {
        Camera camera = RenderFixture.MakeCamera(position.Z, orthographic: ortho, size: 7.68f);
        // The fixture places the camera on the z axis, so the full position is set afterwards to
        // bring in x and y.
        camera.Transform.Position = position;
        return camera;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + " but got " + actual);
    }
}
