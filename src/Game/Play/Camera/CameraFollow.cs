using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// A stand-alone follow camera for demo scenes, clamped to a box whose x sides are corrected for the screen's
/// aspect. Level scenes use the camera controller instead.
/// </summary>
public class CameraFollow : Behaviour, ILateUpdate
{
    public Vector2 _DefaultResolution = new(1024f, 768f);
    public float _XSmooth = 1f;
    public float _YSmooth = 1f;
    public Vector2 _MaxXAndY;
    public Vector2 _MinXAndY;
    public GameObject? _Target;
    public float _XOffset;
    public float _YOffset;
    [NonSerialized] public Transform? m_selfTrans;
    [NonSerialized] public bool m_useBounds;

    /// <summary>How much each x clamp narrows on a screen wider than the design resolution.</summary>
    public static float AspectCorrection(float aspect, Vector2 defaultResolution, float orthographicSize) =>
        (aspect - defaultResolution.X / defaultResolution.Y) * orthographicSize;

    protected override void Awake()
    {
        m_selfTrans = Transform;
        m_useBounds = _MaxXAndY != Vector2.Zero || _MinXAndY != Vector2.Zero;
        if (m_useBounds && GameObject.Get<Camera>() is { } camera)
        {
            float c = AspectCorrection(camera.Aspect, _DefaultResolution, camera.OrthographicSize);
            _MaxXAndY.X -= c;
            _MinXAndY.X += c;
        }
    }

    public void LateUpdate()
    {
        if (_Target == null || m_selfTrans == null)
        {
            return;
        }
        Vector3 own = m_selfTrans.Position;
        Vector3 target = _Target.Transform.Position;
        float t = Time.TimeSinceStart;
        float x = Mathf.Lerp(own.X, target.X, t * _XSmooth) + _XOffset;
        float y = Mathf.Lerp(own.Y, target.Y, t * _YSmooth) + _YOffset;
        if (m_useBounds)
        {
            y = MathF.Min(y, _MaxXAndY.Y);
            x = MathF.Min(x, _MaxXAndY.X);
            x = MathF.Max(x, _MinXAndY.X);
            y = MathF.Max(y, _MinXAndY.Y);
        }
        m_selfTrans.Position = new Vector3(x, y, own.Z);
    }
}
