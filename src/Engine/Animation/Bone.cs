using System.Numerics;

namespace RoboIslands.Engine.Animation;

/// <summary>A posed bone: local position, rotation (degrees) and scale, settable; world values in skeleton space after each update.</summary>
public sealed class Bone
{
    internal bool m_positionKeyed;
    internal bool m_rotationKeyed;
    internal bool m_scaleKeyed;

    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public string Name => Data.Name;

    public Bone? Parent { get; }

    public Vector2 LocalPosition { get; set; }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; }

    /// <summary>Bone space to skeleton space, flips included; valid after the skeleton's world update.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The bone's origin in skeleton space.</summary>
    public Vector2 WorldPosition => WorldMatrix.Translation;

    public void SetToSetupPose()
    {
        LocalPosition = Data.Position;
        Rotation = Data.Rotation;
        Scale = Data.Scale;
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(LocalPosition);

    internal void UpdateWorld(Matrix3x2 root) => WorldMatrix = LocalMatrix * (Parent?.WorldMatrix ?? root);

    internal void ClearKeyed()
    {
        m_positionKeyed = false;
        m_rotationKeyed = false;
        m_scaleKeyed = false;
    }
}
