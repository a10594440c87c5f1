/*
 * Stateless float, vector and angle helpers, built in small layers: the clamped blends go through
 * Clamp01, and the angle functions wrap through Repeat. SmoothDamp is the one helper with a
 * memory, and that lives in the caller's velocity variable, which must be passed back on every
 * step. SanitizeDuration also writes a warning to the log.
 */
using System.Numerics;

namespace RoboIslands.Engine.Core;

/// <summary>Float maths helpers in the habits the game's tuning assumes (degrees, clamped lerps).</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    /// <summary>
    /// Length below which the vector MoveTowards takes two points as equal.
    /// </summary>
    public const float Epsilon = 1e-6f;

    /// <summary>
    /// The min test comes first, so min wins if the bounds are crossed. NaN fails both tests and is
    /// returned unchanged.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Linear blend with t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Works with a above b too: from 10 to 0, the value 2.5 gives 0.75. Equal ends give 0 instead
    /// of a division by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta, so repeated calls neither overshoot
    /// nor oscillate.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        // The Epsilon test guards the division below when the points coincide and maxDistance is
        // negative.
        if (distance <= maxDistance || distance < Epsilon)
        {
            return target;
        }
        return current + delta / distance * maxDistance;
    }

    /// <summary>Wraps t into [0, length).</summary>
    public static float Repeat(float t, float length) => length == 0f ? 0f : Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>
    /// Triangle wave between 0 and length: with length 3, t = 4 stays 4 in the period of 6 and
    /// gives 3 - |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>The shortest signed difference between two angles in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the difference -340 wraps to 20; from 10 to 350 it is 340, which becomes
        // -20 below.
        float delta = Repeat(target - current, 360f);
        if (delta > 180f)
        {
            delta -= 360f;
        }
        return delta;
    }

    /// <summary>
    /// The result is not wrapped: half-way from 350 to 10 is 360, not 0.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>A critically damped spring towards target; velocity is kept by the caller between calls.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        // The floor keeps omega finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Polynomial approximation of e^-x, which keeps the decay stable for large time steps.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTarget = target;
        float maxChange = maxSpeed * smoothTime;
        // Limiting the distance still to cover limits the speed; an infinite maxSpeed leaves
        // change as it is.
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step has passed the real target, seen from the side it started on; the
        // result then stops there and the velocity drops to 0.
        if (originalTarget - current > 0f == output > originalTarget)
        {
            output = originalTarget;
            velocity = deltaTime > 0f ? (output - originalTarget) / deltaTime : 0f;
        }
        return output;
    }

    /// <summary>
    /// Each axis is damped on its own, without a speed limit, so one axis can reach its target
    /// before the others.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    /// <summary>Unit vector, or zero for a (near) zero vector.</summary>
    public static Vector3 Normalize(Vector3 v)
    {
        float length = v.Length();
        return length < 1e-5f ? Vector3.Zero : v / length;
    }

    public static Vector2 Normalize(Vector2 v)
    {
        float length = v.Length();
        return length < 1e-5f ? Vector2.Zero : v / length;
    }

    /// <summary>
    /// The tolerance grows with the larger magnitude but is at least 1e-6: around 1000 it is about
    /// 0.001.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    /// <summary>Half-way values round to the even neighbour, as the tuning was written.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static bool IsFinite(float value) => float.IsFinite(value);

    /// <summary>Durations and waits: NaN or infinity is logged and counts as 0; negative counts as 0.</summary>
    public static float SanitizeDuration(float seconds, string what)
    {
        // Tested before the sign, so negative infinity is logged as well, while an ordinary
        // negative such as -2 becomes 0 silently.
        if (!float.IsFinite(seconds))
        {
            Log.Warning(what + " is not a finite number (" + seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "); using 0");
            return 0f;
        }
        return seconds < 0f ? 0f : seconds;
    }
}
