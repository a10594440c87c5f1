using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>An orthographic view by its numbers alone: half height (size) and aspect (the screen's when unset).</summary>
public sealed class OrthographicView : ICameraView
{
    /// <summary>Half the view height in world units.</summary>
    public float Size = 5f;

    /// <summary>Width over height; the screen's aspect when null.</summary>
    public float? Aspect;

    public Vector3 ViewOffsetPosition { get; private set; }

    public Vector3 ViewOffsetRotation { get; private set; }

    /// <summary>The same at every distance: height = 2 × size, width = height × aspect.</summary>
    public Vector2 ViewSizeAt(float distance) => new(2f * Size * (Aspect ?? Screen.Aspect), 2f * Size);

    public void SetViewOffset(Vector3 position, Vector3 eulerDegrees)
    {
        ViewOffsetPosition = position;
        ViewOffsetRotation = eulerDegrees;
    }
}
