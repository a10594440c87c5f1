using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>The decay arithmetic shared by scroll views, springs and centring.</summary>
public static class ScrollMath
{
    /// <summary>
    /// Momentum that decays exponentially, v(t) = v·e^(−strength·t). Returns the distance it covers in
    /// <paramref name="time"/>, v·(1 − e^(−strength·time)) / strength, and leaves the velocity it has left.
    /// Over a long time the distance tends to v / strength: what a flick still coasts.
    /// </summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float time)
    {
        if (strength <= 0f || time <= 0f)
        {
            return strength <= 0f ? velocity * Math.Max(0f, time) : Vector3.Zero;
        }
        float remaining = MathF.Exp(-strength * time);
        Vector3 distance = velocity * ((1f - remaining) / strength);
        velocity *= remaining;
        return distance;
    }

    /// <summary><see cref="SpringDampen(ref Vector3, float, float)"/> without keeping the velocity left.</summary>
    public static Vector3 SpringDampen(Vector3 velocity, float strength, float time) => SpringDampen(ref velocity, strength, time);

    /// <summary>How far a spring of this strength closes the gap to its target in one step: 1 − e^(−strength·dt), frame-rate independent.</summary>
    public static float SpringFactor(float strength, float dt) => 1f - MathF.Exp(-Math.Max(0f, strength) * Math.Max(0f, dt));
}
