/*
 * Checks how clouds drift and wrap round when they leave their band. The smart cloud's band is
 * centred on the camera, so the tests move the camera or the cloud beyond half the band width,
 * step once and look for the cloud at the opposite edge, shown or hidden for a while. The far
 * cloud moves in its parent's local space and wraps at fixed ends. Seeding the shared random
 * source before clouds are made keeps speeds, heights and hiding repeatable.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>Both kinds of cloud, with a seeded random source, around the test rig's camera on a 16:9 screen.</summary>
public class CloudTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// The object stays inactive until its position and sprite are set, so the cloud first becomes
    /// active with everything in place.
    /// </summary>
    private static CloudSmartMove Smart(Vector3 at)
    {
        var go = new GameObject("Cloud");
        go.SetActive(false);
        go.Transform.Position = at;
        go.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(8, 8));
        CloudSmartMove cloud = go.Add<CloudSmartMove>();
        go.SetActive(true);
        return cloud;
    }

    /// <summary>
    /// The full name is needed because this property is itself called Camera and would hide the
    /// type.
    /// </summary>
    private static Transform Camera => RoboIslands.Engine.Rendering.Camera.Main!.Transform;

    [Fact]
    public void The_band_widens_with_the_screen_and_speeds_and_heights_fall_in_their_ranges()
    {
        RandomSource.Seed(1);
        for (int i = 0; i < 20; i++)
        {
            CloudSmartMove cloud = Smart(Vector3.Zero);
            Assert.Equal(106.67f, cloud._MoveWidth, 1);
            Assert.InRange(cloud.m_speed, 0.1f, 0.5f);
            Assert.InRange(cloud.m_offsetY, -6f, 11f);
            Assert.Same(Camera, cloud.m_cameraTrans);
        }
    }

    [Fact]
    public void A_cloud_left_behind_comes_back_at_the_right_edge_at_once_or_three_seconds_later_when_hidden()
    {
        RandomSource.Seed(7);
        int shownAtOnce = 0, hidden = 0;
        for (int i = 0; i < 40; i++)
        {
            CloudSmartMove cloud = Smart(new Vector3(Camera.Position.X, 2f, 35f));
            // Half the band is about 53.3, so a jump of 60 leaves the cloud outside on the left.
            Camera.Position = new Vector3(Camera.Position.X + 60f, 1f, -13f);
            m_rig.Steps(1);
            float right = Camera.Position.X + cloud._MoveWidth / 2f;
            Vector3 at = cloud.Transform.Position;
            // The height follows the camera, 1 plus the cloud's offset, while the depth of 35 is
            // kept.
            Assert.Equal(1f + cloud.m_offsetY, at.Y, 3);
            Assert.Equal(35f, at.Z);
            Assert.InRange(cloud.Transform.LocalScale.X, 0.8f, 1.2f);
            Assert.Equal(cloud.Transform.LocalScale.X, cloud.Transform.LocalScale.Y);
            if (!cloud.m_isHidden)
            {
                shownAtOnce++;
                Assert.True(cloud.m_renderer!.Enabled);
                // The margin of 0.05 leaves room for drift within the same step.
                Assert.InRange(at.X, right - 0.05f, right);
                continue;
            }
            hidden++;
            Assert.False(cloud.m_renderer!.Enabled);
            int frames = 0;
            // A hidden cloud must hold its place until it reappears. The limit of 200 stops the
            // loop if it never does, and the time check then fails.
            while (cloud.m_isHidden && frames < 200)
            {
                Assert.Equal(at, cloud.Transform.Position);
                m_rig.Steps(1);
                frames++;
            }
            Assert.InRange(frames * PlayRig.Step, 2.98f, 3.02f);
            Assert.True(cloud.m_renderer.Enabled);
            Assert.Equal(Camera.Position.X + cloud._MoveWidth / 2f, cloud.Transform.Position.X, 1);
            EngineObject.Destroy(cloud.GameObject);
        }
        // Both outcomes must have occurred, or one of the branches above would have gone
        // unchecked.
        Assert.True(hidden > 0 && shownAtOnce > 0, hidden + " hidden, " + shownAtOnce + " shown at once");
    }

    [Fact]
    public void A_cloud_too_far_ahead_comes_back_at_the_left_edge()
    {
        RandomSource.Seed(2);
        CloudSmartMove cloud = Smart(new Vector3(200f, 0f, 35f));
        m_rig.Steps(1);
        // The wrap may have hidden the cloud, in which case it is awaited for just over its three
        // seconds.
        if (cloud.m_isHidden)
        {
            m_rig.Seconds(3.1f);
        }
        Assert.InRange(cloud.Transform.Position.X, Camera.Position.X - cloud._MoveWidth / 2f, Camera.Position.X - cloud._MoveWidth / 2f + 0.05f);
    }

    [Fact]
    public void About_three_in_ten_wraps_hide_the_cloud()
    {
        RandomSource.Seed(11);
        CloudSmartMove cloud = Smart(Vector3.Zero);
        int wraps = 0, hides = 0;
        for (int i = 0; i < 1000; i++)
        {
            // Clearing the flag and putting the cloud 100 units behind makes every direct call a
            // fresh wrap.
            cloud.m_isHidden = false;
            cloud.Transform.Position = new Vector3(Camera.Position.X - 100f, 0f, 35f);
            cloud.FixedUpdate();
            wraps++;
            hides += cloud.m_isHidden ? 1 : 0;
        }
        // Over 1000 wraps a chance of 0.3 has a standard deviation near 0.015, so the range spans
        // more than three on each side.
        Assert.InRange(hides / (float)wraps, 0.25f, 0.35f);
    }

    [Fact]
    public void A_far_cloud_drifts_right_and_wraps_at_half_its_band_back_to_the_left_end_at_depth_zero()
    {
        RandomSource.Seed(5);
        var band = new GameObject("Band");
        var go = new GameObject("FarCloud", band.Transform);
        go.SetActive(false);
        // Just 0.01 short of the end at 2048, half of 4096. At 0.01 to 0.05 units a second the
        // wrap comes within about a second.
        go.Transform.LocalPosition = new Vector3(2047.99f, 12f, 4f);
        CloudMove cloud = go.Add<CloudMove>();
        go.SetActive(true);
        Assert.Equal(4096, cloud._MoveWidth);
        Assert.InRange(cloud.m_speed, 0.01f, 0.05f);

        for (int i = 0; i < 100 && go.Transform.LocalPosition.X > 0f; i++)
        {
            Assert.Equal(4f, go.Transform.LocalPosition.Z);
            m_rig.Steps(1);
        }
        // Exact equality holds because the wrap sets the left end outright, dropping any
        // overshoot, and resets the depth from 4 to 0.
        Assert.Equal(new Vector3(-2048f, 12f, 0f), go.Transform.LocalPosition);
        Assert.InRange(cloud.m_speed, 0.01f, 0.05f);

        // Read after the wrap, so the drift is measured with the speed now in force.
        float speed = cloud.m_speed;
        m_rig.Steps(50);
        Assert.Equal(-2048f + speed * 50 * PlayRig.Step, go.Transform.LocalPosition.X, 2);
    }
}
