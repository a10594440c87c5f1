using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>Marks a body that floats in Interaction water: the box it floats by, how light it is and how it sways.</summary>
public class FloatingObject : Behaviour
{
    public Vector2 _Center;
    public Vector2 _Size = Vector2.One;
    public float _Density = 1f;
    public float _SinikDepth;
    public bool _FixRotation;
    public bool useSway;
    public float _SwayRange = 0.1f;
    public float _SwaySpeed = 0.2f;

    public Vector3 GetWorldCenter() => Transform.TransformPoint(new Vector3(_Center, 0f));
}
