/*
 * Checks the camera shake: CameraController.Shake returns a CameraShake, and each frame the
 * controller sums the running shakes into ShakeOffset and ShakeRotation and hands the offset to
 * the view. The transform stays free of it, so followers and tweens don't pile up on a shaken
 * position. Tests cover the limits and the end of a shake, its exact path with randomness off,
 * which clock it runs on, and repeatability.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.CameraControl;

public class CameraShakeTests
{
    private readonly CameraRig m_rig = new();

    private CameraController Controller => m_rig.Controller;

    /// <summary>
    /// The durations run from short to long, and the last row has a vibrato of 0, which must still
    /// produce some movement.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1.5f, 8)]
    [InlineData(0.35f, 3.5f, 12)]
    [InlineData(1f, 2.5f, 15)]
    [InlineData(2.5f, 1f, 10)]
    [InlineData(0.5f, 1f, 0)]
    public void A_seeded_shake_stays_within_its_strength_and_ends_at_exactly_zero(float duration, float strength, int vibrato)
    {
        CameraShake shake = Controller.Shake(duration, new Vector2(strength, strength * 0.5f), vibrato);
        bool moved = false;
        // The loop runs about 0.1 s past the duration, so the checks after it see a finished
        // shake.
        for (int frame = 0; frame * CameraRig.Dt < duration + 0.1f; frame++)
        {
            m_rig.Step();
            Vector3 offset = Controller.ShakeOffset;
            Assert.InRange(MathF.Abs(offset.X), 0f, strength + 1e-4f);
            Assert.InRange(MathF.Abs(offset.Y), 0f, strength * 0.5f + 1e-4f);
            // An offset stuck at zero would pass both range checks, so the test also demands at
            // least one frame with movement.
            moved |= offset != Vector3.Zero;
        }
        Assert.True(moved);
        Assert.True(shake.IsDone);
        Assert.Equal(Vector3.Zero, Controller.ShakeOffset);
        Assert.Equal(Vector3.Zero, m_rig.View.ViewOffsetPosition);
        Assert.False(Controller.IsShaking);
    }

    [Fact]
    public void The_offset_goes_to_the_view_and_never_into_the_transform_whether_or_not_the_controller_is_enabled()
    {
        Controller.Enabled = false;
        // A tween moving the camera: the shake must not add up with it.
        m_rig.Camera.Add<CameraWriter>().write = p => p with { X = p.X + 0.1f };
        Controller.Shake(1f, new Vector2(1f, 1f));
        for (int frame = 1; frame <= 20; frame++)
        {
            m_rig.Step();
            // The writer alone adds 0.1 a frame, so x must be 0.1 * frame. Any shake written into
            // the transform would be read back by the writer and build up.
            Assert.True(Vector3.Distance(new Vector3(0.1f * frame, 0f, -13f), m_rig.Position) < 1e-4f);
            Assert.Equal(Controller.ShakeOffset, m_rig.View.ViewOffsetPosition);
        }
        Assert.NotEqual(Vector3.Zero, m_rig.View.ViewOffsetPosition);
    }

    [Fact]
    public void Concurrent_shakes_add()
    {
        CameraShake a = Controller.Shake(0.6f, new Vector2(1f, 1f), 8);
        CameraShake b = Controller.Shake(1f, new Vector2(2f, 0.5f), 12, rotation: new Vector3(0f, 0f, 4f));
        // 40 frames are 0.8 s: the first shake ends at 0.6 s, the second runs on to 1 s. The sum
        // has to hold before and after the first one ends.
        for (int frame = 0; frame < 40; frame++)
        {
            m_rig.Step();
            Vector2 sum = a.Offset + b.Offset;
            Assert.Equal(new Vector3(sum, 0f), Controller.ShakeOffset);
            Assert.Equal(a.Rotation + b.Rotation, Controller.ShakeRotation);
        }
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
    }

    // Randomness 0 and smoothness 0 make the path exact: each point turns 180° and the amplitude falls by 1/n.
    [Theory]
    [InlineData(0f, 2, 1f, 0f)]
    [InlineData(0f, 6, -0.75f, 0f)]
    [InlineData(0f, 12, 0.5f, 0f)]
    [InlineData(0f, 17, -0.25f, 0f)]
    [InlineData(90f, 2, 0f, 2f)]
    [InlineData(90f, 7, 0f, -1.5f)]
    public void Points_turn_half_a_circle_from_the_initial_angle_and_fall_linearly(float initialAngle, int frames, float x, float y)
    {
        // Four points over 1 s last 0.25 s each, with amplitudes 1, 0.75, 0.5 and 0.25 and
        // alternating signs. Six frames of 0.05 s reach 0.3 s, inside the second segment, so x is
        // -0.75. At 90 degrees the same path runs along y with strength 2, which gives -1.5 in the
        // second segment.
        Controller.Shake(1f, new Vector2(1f, 2f), vibrato: 4, randomness: 0f, initialAngle: initialAngle, smoothness: 0f);
        m_rig.Host.StepFrames(frames, 0.05f);
        Assert.Equal(x, Controller.ShakeOffset.X, 3);
        Assert.Equal(y, Controller.ShakeOffset.Y, 3);
    }

    [Fact]
    public void Smoothness_eases_between_points_over_the_end_of_each_segment()
    {
        // Two points give segments of 0.5 s. A smoothness of 0.5 holds the point for the first
        // half of a segment and eases to the next one in the second half, from 1 to -0.5 here.
        Controller.Shake(1f, new Vector2(1f, 1f), vibrato: 2, randomness: 0f, initialAngle: 0f, smoothness: 0.5f);
        m_rig.Host.StepFrames(10, 0.025f); // 0.25 s: still holding the first point
        Assert.Equal(1f, Controller.ShakeOffset.X, 3);
        m_rig.Host.StepFrames(5, 0.025f); // 0.375 s: half-way through the ease to the second point (-0.5)
        Assert.Equal(0.25f, Controller.ShakeOffset.X, 3);
    }

    [Fact]
    public void A_scaled_shake_waits_while_the_clock_is_stopped_and_an_unscaled_one_goes_on()
    {
        CameraShake scaled = Controller.Shake(0.5f, Vector2.One);
        CameraShake real = Controller.Shake(0.5f, Vector2.One, ignoreTimeScale: true);
        // Stepping 1 s of real time is twice either duration, so the unscaled shake must finish
        // while the scaled one hasn't advanced at all.
        Time.TimeScale = 0f;
        m_rig.StepSeconds(1f);
        Assert.Equal(0f, scaled.Elapsed);
        Assert.True(real.IsDone);
    }

    [Fact]
    public void The_same_seed_gives_the_same_random_shake()
    {
        // Each recording builds its own rig and thus its own host, so both runs start from the
        // same state. 20 frames are 0.4 s, inside the 0.5 s shake.
        static Vector3[] Record()
        {
            var rig = new CameraRig();
            rig.Controller.Shake(0.5f, new Vector2(1f, 1f), 10, 0.1f, -1f);
            var path = new Vector3[20];
            for (int i = 0; i < path.Length; i++)
            {
                rig.Step();
                path[i] = rig.Controller.ShakeOffset;
            }
            return path;
        }
        Assert.Equal(Record(), Record());
    }

    [Fact]
    public void A_zero_or_broken_duration_shakes_nothing()
    {
        Assert.True(Controller.Shake(0f, Vector2.One).IsDone);
        // Comparisons with NaN are false, so a plain "duration <= 0" test would let it through;
        // both shakes must be done before any frame runs.
        Assert.True(Controller.Shake(float.NaN, Vector2.One).IsDone);
        m_rig.Step();
        Assert.False(Controller.IsShaking);
    }
}
