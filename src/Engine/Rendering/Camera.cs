using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// A view of the world onto the whole screen, looking along its forward (+z). Perspective by default with a
/// vertical field of view of 53.13° (10 units of height at distance 10); orthographic shows 2 × size units of height.
/// </summary>
public sealed class Camera : Component, ICameraView
{
    public const string MainCameraTag = "MainCamera";
    public const float DefaultFieldOfView = 53.13f;

    [Serialized] private bool m_orthographic;
    [Serialized] private float m_orthographicSize = 5f;
    [Serialized] private float m_fieldOfView = DefaultFieldOfView;
    [Serialized] private float m_depth;
    [Serialized] private int m_cullingMask = -1;
    [Serialized] private float m_nearClip = 0.3f;
    [Serialized] private float m_farClip = 1000f;
    [Serialized] private Color m_backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    [Serialized] private bool m_clearsScreen = true;

    public bool Orthographic { get => m_orthographic; set => m_orthographic = value; }

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get => m_orthographicSize; set => m_orthographicSize = value; }

    /// <summary>Vertical, in degrees, when perspective.</summary>
    public float FieldOfView { get => m_fieldOfView; set => m_fieldOfView = Mathf.Clamp(value, 1e-3f, 179f); }

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get => m_depth; set => m_depth = value; }

    /// <summary>Bit n set: objects on layer n are drawn and seen.</summary>
    public int CullingMask { get => m_cullingMask; set => m_cullingMask = value; }

    /// <summary>Nothing nearer than this is drawn or seen by a perspective camera.</summary>
    public float NearClip { get => m_nearClip; set => m_nearClip = value; }

    public float FarClip { get => m_farClip; set => m_farClip = value; }

    /// <summary>The screen colour behind everything, when this is the first camera drawn and it clears.</summary>
    public Color BackgroundColor { get => m_backgroundColor; set => m_backgroundColor = value; }

    public bool ClearsScreen { get => m_clearsScreen; set => m_clearsScreen = value; }

    /// <summary>Added to the position when drawing only (a camera shake); visibility and conversions ignore it.</summary>
    public Vector3 ShakeOffset { get; set; }

    /// <summary>Euler degrees turned on top of the rotation when drawing only (a camera shake).</summary>
    public Vector3 ShakeRotation { get; set; }

    public float Aspect => Screen.Aspect;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera c in RenderState.Current.Cameras)
            {
                if (c.IsActiveAndEnabled && c.GameObject.CompareTag(MainCameraTag))
                {
                    return c;
                }
            }
            return null;
        }
    }

    /// <summary>Every enabled camera, in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderState.Current.CamerasInDrawOrder();

    /// <summary>The camera's view maths now, without the shake offset.</summary>
    public CameraProjection Projection => MakeProjection(Vector3.Zero);

    internal CameraProjection DrawProjection => MakeProjection(ShakeOffset) with
    {
        Rotation = ShakeRotation == Vector3.Zero ? Transform.Rotation : Transform.Rotation * Rotations.ToQuaternion(ShakeRotation),
    };

    public bool SeesLayer(int layer) => (m_cullingMask & (1 << layer)) != 0;

    public Vector3 WorldToScreen(Vector3 world) => Projection.WorldToScreen(world);

    /// <summary>The world point under a screen pixel (from the lower left) at a distance along the view.</summary>
    public Vector3 ScreenToWorld(float x, float y, float distance) => Projection.ScreenToWorld(x, y, distance);

    public Vector3 ScreenToWorld(Vector3 screen) => Projection.ScreenToWorld(screen.X, screen.Y, screen.Z);

    public Vector3 WorldToViewport(Vector3 world) => Projection.WorldToViewport(world);

    public Vector3 ViewportToWorld(float vx, float vy, float distance) => Projection.ViewportToWorld(vx, vy, distance);

    public Vector3 ViewportToWorld(Vector3 viewport) => Projection.ViewportToWorld(viewport.X, viewport.Y, viewport.Z);

    public Ray ScreenPointToRay(float x, float y) => Projection.ScreenPointToRay(x, y);

    public float ViewHeight(float distance) => Projection.ViewHeight(distance);

    public float ViewWidth(float distance) => Projection.ViewWidth(distance);

    /// <summary>The distance from the camera to the plane z = 0, along the view (13 for a camera at z -13).</summary>
    public float DistanceToPlane(float z = 0f) => Projection.ToView(new Vector3(Transform.Position.X, Transform.Position.Y, z)).Z;

    /// <summary>The view's world width and height at a distance, for the camera controller.</summary>
    public Vector2 ViewSizeAt(float distance) => new(ViewWidth(distance), ViewHeight(distance));

    /// <summary>Runs after the camera controller each frame: its shake, drawn but never written into the transform.</summary>
    public void SetViewOffset(Vector3 position, Vector3 eulerDegrees)
    {
        ShakeOffset = position;
        ShakeRotation = eulerDegrees;
    }

    protected internal override void OnEnable() => RenderState.Current.AddCamera(this);

    protected internal override void OnDisable() => RenderState.Current.RemoveCamera(this);

    private CameraProjection MakeProjection(Vector3 offset) => new(
        Transform.Position + offset,
        Transform.Rotation,
        m_orthographic,
        m_orthographicSize,
        m_fieldOfView,
        Screen.Width,
        Screen.Height);
}
