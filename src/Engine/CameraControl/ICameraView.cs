using System.Numerics;

namespace RoboIslands.Engine.CameraControl;

/// <summary>What the camera controller needs of a camera: the view size at a distance, and where to put the shake.</summary>
public interface ICameraView
{
    /// <summary>World width and height of the view on a plane <paramref name="distance"/> units in front of the camera.</summary>
    Vector2 ViewSizeAt(float distance);

    /// <summary>Called once a frame after the controller ran; the offset is added when the view is drawn, never to the transform.</summary>
    void SetViewOffset(Vector3 position, Vector3 eulerDegrees);
}
