using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>A perspective view by its numbers alone: vertical field of view and aspect (the screen's when unset).</summary>
public sealed class PerspectiveView : ICameraView
{
    /// <summary>53.13° shows 10 units of height at a distance of 10.</summary>
    public float FieldOfView = 53.13f;

    /// <summary>Width over height; the screen's aspect when null.</summary>
    public float? Aspect;

    public Vector3 ViewOffsetPosition { get; private set; }

    public Vector3 ViewOffsetRotation { get; private set; }

    /// <summary>Height = 2 × distance × tan(fov / 2); width = height × aspect. A distance behind the camera gives 0.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        float height = 2f * MathF.Max(0f, distance) * MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
        return new Vector2(height * (Aspect ?? Screen.Aspect), height);
    }

    public void SetViewOffset(Vector3 position, Vector3 eulerDegrees)
    {
        ViewOffsetPosition = position;
        ViewOffsetRotation = eulerDegrees;
    }
}
