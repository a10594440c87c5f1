/*
 * Collects keys for one bone, held by name, in three independent channels; the chained calls may
 * come in any time order because Keyframes sorts them.
 */
using System.Numerics;

namespace RoboIslands.Engine.Animation;

/// <summary>One bone's keys in an animation: local position, rotation in degrees and scale; each channel optional.</summary>
public sealed class BoneTimeline
{
    public BoneTimeline(string bone)
    {
        Bone = bone;
    }

    public string Bone { get; }

    public Keyframes<Vector2> Position { get; } = new(Vector2.Lerp);

    /// <summary>
    /// Degrees blend as plain numbers without wrapping: halfway from 350 to 10 is 180, so a short
    /// turn needs 370 as its end key.
    /// </summary>
    public Keyframes<float> Rotation { get; } = new(static (a, b, t) => a + (b - a) * t);

    public Keyframes<Vector2> Scale { get; } = new(Vector2.Lerp);

    public BoneTimeline Move(float time, float x, float y)
    {
        Position.Add(time, new Vector2(x, y));
        return this;
    }

    public BoneTimeline Rotate(float time, float degrees)
    {
        Rotation.Add(time, degrees);
        return this;
    }

    public BoneTimeline Resize(float time, float x, float y)
    {
        Scale.Add(time, new Vector2(x, y));
        return this;
    }
}
