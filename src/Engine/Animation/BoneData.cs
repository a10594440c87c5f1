using System.Numerics;

namespace RoboIslands.Engine.Animation;

/// <summary>A bone's setup pose: local position, rotation in degrees and scale, relative to its parent.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }

    public string Name { get; }

    /// <summary>Null for the root.</summary>
    public BoneData? Parent { get; }

    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;
}
