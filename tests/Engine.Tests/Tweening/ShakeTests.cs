/*
 * Tests position shakes at two levels: Tween.ShakePosition moving an object frame by frame, and
 * ShakePath.Offsets, which gives the list of points a shake passes through. RecordShake makes a
 * host with a given seed, plays a whole shake and returns the position after each frame. The tests
 * then check bounds, repeatability, the spacing of the points and the return to the exact start.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class ShakeTests
{
    private static List<Vector3> RecordShake(int seed, bool fadeOut, out Vector3 start, out Vector3 end, out int completions)
    {
        // A new host per call restarts the random numbers from the seed, so two recordings with
        // one seed can be compared.
        var host = new Host(new HostOptions { Seed = seed });
        var camera = new GameObject("camera");
        start = new Vector3(3f, -2f, -13f);
        camera.Transform.LocalPosition = start;
        int done = 0;
        Tween.ShakePosition(camera.Transform, 1.5f, new Vector3(1.5f, 1.5f, 0f), vibrato: 20, randomness: 90f, fadeOut: fadeOut)
            .OnComplete(() => done++);
        var path = new List<Vector3>();
        // 100 frames of 1/60 s are about 1.67 s, enough for the 1.5 s shake to finish and then
        // rest.
        for (int i = 0; i < 100; i++)
        {
            host.Step(1f / 60f);
            path.Add(camera.Transform.LocalPosition);
        }
        end = camera.Transform.LocalPosition;
        completions = done;
        return path;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shake_stays_within_its_strength_and_ends_exactly_at_its_start(bool fadeOut)
    {
        List<Vector3> path = RecordShake(7, fadeOut, out Vector3 start, out Vector3 end, out int completions);
        Assert.Equal(start, end);
        Assert.Equal(1, completions);
        Assert.All(path, p =>
        {
            Vector3 offset = p - start;
            Assert.InRange(MathF.Abs(offset.X), 0f, 1.5f + 1e-4f);
            Assert.InRange(MathF.Abs(offset.Y), 0f, 1.5f + 1e-4f);
            // The strength along z is 0, so the camera's depth must not change at all.
            Assert.Equal(start.Z, p.Z);
        });
        // Without this, a shake that never moved would pass the bounds above.
        Assert.Contains(path, p => (p - start).Length() > 0.5f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_path_and_another_seed_another()
    {
        List<Vector3> a = RecordShake(42, true, out _, out _, out _);
        List<Vector3> b = RecordShake(42, true, out _, out _, out _);
        List<Vector3> c = RecordShake(43, true, out _, out _, out _);
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Theory]
    [InlineData(1.5f, 20, 30)]
    [InlineData(0.2f, 8, 2)]
    [InlineData(0.05f, 10, 2)]
    [InlineData(1f, 0, 2)]
    public void A_shake_has_max_2_or_vibrato_times_duration_points_the_last_at_the_start(float duration, int vibrato, int points)
    {
        new Host();
        Vector3[] offsets = ShakePath.Offsets(duration, new Vector3(1f), vibrato, 90f, fadeOut: false);
        // vibrato × duration gives 20 × 1.5 = 30 points, while 8 × 0.2 = 1.6 is lifted to the
        // minimum of 2. The extra entry is the zero offset at index 0.
        Assert.Equal(points + 1, offsets.Length);
        Assert.Equal(Vector3.Zero, offsets[0]);
        Assert.Equal(Vector3.Zero, offsets[^1]);
    }

    [Fact]
    public void Without_randomness_each_point_turns_half_round_and_fading_shrinks_it_linearly()
    {
        new Host();
        Vector3[] offsets = ShakePath.Offsets(1f, new Vector3(2f, 1f, 0f), 5, 0f, fadeOut: true);
        // The first and last offsets are zero and have no direction, so the loop leaves them out.
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            // Point i of 5 is at 1 - i/5 of the strength, on the ellipse of the strength.
            Vector3 unit = new(offsets[i].X / 2f, offsets[i].Y, 0f);
            Assert.Equal(1f - i / 5f, unit.Length(), 4);
            // The point before the first is the zero offset, and normalizing it would give NaN.
            if (i > 1)
            {
                Vector3 previous = Vector3.Normalize(new Vector3(offsets[i - 1].X / 2f, offsets[i - 1].Y, 0f));
                // A dot product of -1 between unit vectors means opposite directions.
                Assert.Equal(-1f, Vector3.Dot(Vector3.Normalize(unit), previous), 4);
            }
        }
    }

    [Fact]
    public void A_snapping_shake_writes_whole_numbers_until_it_returns_to_its_exact_start()
    {
        var host = new Host();
        var go = new GameObject("boss");
        go.Transform.LocalPosition = new Vector3(0.25f, 0.5f, 0f);
        Tween.ShakePosition(go.Transform, 0.5f, new Vector3(3f, 3f, 0f), vibrato: 10, snapping: true, fadeOut: false);
        // 29 frames last about 0.483 s, just short of the 0.5 s shake, so each position read here
        // is still a snapped one. Three more frames pass the end, where the fractional start
        // returns unrounded.
        for (int i = 0; i < 29; i++)
        {
            host.Step(1f / 60f);
            Vector3 p = go.Transform.LocalPosition;
            Assert.Equal(MathF.Round(p.X), p.X);
            Assert.Equal(MathF.Round(p.Y), p.Y);
        }
        host.StepFrames(3, 1f / 60f);
        Assert.Equal(new Vector3(0.25f, 0.5f, 0f), go.Transform.LocalPosition);
    }
}
