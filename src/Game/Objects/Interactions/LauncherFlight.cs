using System.Numerics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Objects;

/// <summary>
/// How far a spring throws the robot before it is back at the launch height: the flight stepped as the robot's own
/// movement steps it, for checking layouts.
/// </summary>
public static class LauncherFlight
{
    public const float Step = 0.02f;
    public const float MaxSeconds = 10f;

    /// <summary>Below this vertical speed a spring flight has turned into a fall.</summary>
    public const float FallSpeed = -0.5f;

    /// <summary>The x distance of a slant spring's flight: the impulse, the least run speed, and gravity as it was.</summary>
    public static float SlantReach(Vector2 direction, float addForce, float mass, float runSpeed, float gravity)
    {
        if (direction == Vector2.Zero || !(mass > 0f))
        {
            return 0f;
        }
        Vector2 v = Vector2.Normalize(direction) * addForce / mass;
        float x = 0f, y = 0f;
        for (float t = 0f; t < MaxSeconds; t += Step)
        {
            v.X = MathF.Max(v.X, runSpeed);
            v.Y -= gravity * Step;
            x += v.X * Step;
            y += v.Y * Step;
            if (y < 0f && v.Y < 0f)
            {
                break;
            }
        }
        return x;
    }

    /// <summary>
    /// The x distance of a vertical spring's flight: the curves until the robot falls, then a fall at the run speed
    /// under <paramref name="fallGravity"/>. A flight that never falls reaches <see cref="float.PositiveInfinity"/>.
    /// </summary>
    public static float VerticalReach(AnimationCurve? horizontal, AnimationCurve? vertical, float runSpeed, float fallGravity)
    {
        float x = 0f, y = 0f, t = 0f;
        float vy = 0f;
        bool falling = false;
        for (; t < MaxSeconds; t += Step)
        {
            float vx;
            if (!falling)
            {
                vx = horizontal?.Evaluate(t + Step) ?? 0f;
                vy = vertical?.Evaluate(t + Step) ?? 0f;
                falling = vy < FallSpeed;
            }
            else
            {
                vx = runSpeed;
                vy -= fallGravity * Step;
            }
            x += vx * Step;
            y += vy * Step;
            if (y < 0f && vy < 0f)
            {
                return x;
            }
        }
        return falling ? x : float.PositiveInfinity;
    }
}
