using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A try-out of a ground shadow under a moving object: three rays down find the ground; the shadow lies on it,
/// tilted with the slope, smaller and paler the higher the object, and shown only while both check points have
/// ground below.
/// </summary>
public class TestShadow : Behaviour, IUpdate
{
    public const string ClockwiseText = "法线在竖直向上射线的顺时针方向";
    public const string AnticlockwiseText = "法线在竖直向上射线的逆时针方向";

    /// <summary>Where the shadow waits while the middle ray finds no ground.</summary>
    public static readonly Vector3 NoGroundPlace = new(0f, -10f, 0f);

    public Transform? m_transMiddle;
    public Transform? m_transCheckShowPoint;
    public Transform? m_transCheckHidePoint;
    public Transform? m_transShadow;
    public SpriteRenderer? m_spriteShadow;
    public int m_layerGround;
    public Vector2 m_shadowOffset = new(0f, -0.5f);
    public Color m_colorShadow;
    public float m_scaleShadow = 1f;
    public float m_maxHeight = 3f;

    protected override void Start()
    {
        m_layerGround = GroundRay.GroundMask;
        if (m_transShadow == null)
        {
            return;
        }
        m_transShadow.SetParent(null, keepWorld: true);
        m_transShadow.LocalScale = Vector3.One;
        m_spriteShadow = m_transShadow.GameObject.GetInChildren<SpriteRenderer>(includeInactive: true);
        if (m_spriteShadow != null)
        {
            m_colorShadow = m_spriteShadow.Color;
        }
    }

    public void Update() => UpdateShadow();

    public void UpdateShadow()
    {
        if (m_transShadow == null || m_transMiddle == null)
        {
            return;
        }
        bool middle = GroundRay.Down(m_transMiddle.Position, m_layerGround, out RaycastHit2D hit);
        bool shown = m_transCheckHidePoint != null && m_transCheckShowPoint != null
            && GroundRay.Down(m_transCheckHidePoint.Position, m_layerGround, out _)
            && GroundRay.Down(m_transCheckShowPoint.Position, m_layerGround, out _);
        if (m_spriteShadow != null)
        {
            m_spriteShadow.Enabled = shown;
        }
        if (!middle)
        {
            m_transShadow.Position = NoGroundPlace;
            return;
        }
        m_transShadow.Position = new Vector3(hit.Point + m_shadowOffset, 0f);

        // 3.14, not pi: the tilt these lines log has always been measured so.
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(hit.Normal, Vector2.UnitY), -1f, 1f)) * 180f / 3.14f;
        App.Log("angle:  " + angle);
        if (IsClockwiseOfUp(hit.Normal))
        {
            App.Log(ClockwiseText);
            angle = 180f - angle;
        }
        else
        {
            App.Log(AnticlockwiseText);
        }
        m_transShadow.LocalEulerAngles = new Vector3(0f, 0f, angle);

        float h = Math.Clamp(hit.Distance / m_maxHeight, 0f, 1f);
        m_scaleShadow = 1f - 0.5f * h;
        m_transShadow.LocalScale = new Vector3(m_scaleShadow);
        m_colorShadow = m_colorShadow with { A = 0.8f - 0.5f * h };
        if (m_spriteShadow != null)
        {
            m_spriteShadow.Color = m_colorShadow;
        }
    }

    /// <summary>A normal leaning right lies clockwise of straight up.</summary>
    public static bool IsClockwiseOfUp(Vector2 normal) => Vector3.Cross(Vector3.UnitY, new Vector3(normal, 0f)).Z < 0f;
}
