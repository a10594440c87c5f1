/*
 * Casts rays down from three points of the owner each frame and places, tilts, scales and colours
 * a shadow sprite from the hits. Awake prepares the ground mask, Start detaches the shadow and
 * finds its renderer, and UpdateShadow does nothing until that has happened. The middle ray gives
 * position, tilt and size, while the two check points decide between full strength and fading.
 * Once detached, the shadow no longer follows the owner's active state or lifetime, so OnEnable,
 * OnDisable and OnDestroy pass these on.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A soft shadow on the ground below its owner: it follows the ground, tilts with gentle slopes, shrinks and
/// pales as the owner rises and fades where the ground ends. The shadow object leaves the hierarchy at start
/// so that it can lie on the ground; it hides while this component is disabled, so an inactive robot never
/// leaves a shadow behind.
/// </summary>
public class ShadowSystem : Behaviour, IUpdate
{
    public const float MaxSlopeDegrees = 50f;
    public const float FadeRate = 10f;
    public const float HidePointX = 2f;

    public Transform? m_transShadow;
    public Color m_colorShadow = new(0f, 0f, 0f, 0.8f);
    public Transform? m_transMiddle;
    public Transform? m_transCheckShowPoint;
    public Transform? m_transCheckHidePoint;
    public Vector2 m_shadowOffset;
    public float m_maxHeight = 7f;

    [NonSerialized] public SpriteRenderer? m_shadowRenderer;
    [NonSerialized] public float m_shadowScale = 1f;
    [NonSerialized] public Vector3 m_lastOffset;
    private int m_groundMask;
    /// <summary>
    /// One slot shared by the three casts of a frame; Cast hands the hit out by value, so the later
    /// casts do not overwrite the main one.
    /// </summary>
    private readonly RaycastHit2D[] m_hits = new RaycastHit2D[1];
    private bool m_detached;

    protected override void Awake()
    {
        m_groundMask = Layers.GetMask(LevelNames.GroundLayer);
        if (m_transCheckHidePoint != null)
        {
            Vector3 local = m_transCheckHidePoint.LocalPosition;
            m_transCheckHidePoint.LocalPosition = new Vector3(HidePointX, local.Y, 0f);
        }
    }

    protected override void Start()
    {
        if (m_transShadow == null)
        {
            return;
        }
        m_transShadow.SetParent(null, keepWorld: true);
        m_transShadow.LocalScale = Vector3.One;
        m_shadowRenderer = m_transShadow.GameObject.GetInChildren<SpriteRenderer>(includeInactive: true);
        m_detached = true;
        // An OnEnable before this point changed nothing, as m_detached was still false, so the
        // present state is applied here.
        m_transShadow.GameObject.SetActive(Enabled && GameObject.ActiveInHierarchy);
    }

    protected override void OnEnable() => ShowShadow(true);

    protected override void OnDisable() => ShowShadow(false);

    protected override void OnDestroy()
    {
        if (m_detached && m_transShadow != null)
        {
            Destroy(m_transShadow.GameObject);
        }
    }

    public void Update() => UpdateShadow();

    public void UpdateShadow()
    {
        if (m_shadowRenderer == null || m_transShadow == null || m_transMiddle == null)
        {
            return;
        }
        bool mainHit = Cast(m_transMiddle, out RaycastHit2D main);
        // Both check points need ground below them. A check point that is not set counts as having
        // none, and the shadow then fades.
        bool supported = Cast(m_transCheckHidePoint, out _) && Cast(m_transCheckShowPoint, out _);

        float angle = 0f;
        if (mainHit)
        {
            // 3.14 rather than pi, as the shadow has always been tilted.
            angle = MathF.Acos(Math.Clamp(Vector2.Dot(main.Normal, Vector2.UnitY), -1f, 1f)) * 180f / 3.14f;
            if (MathF.Abs(angle) < MaxSlopeDegrees)
            {
                // Z is minus the normal's X. A normal leaning 30 degrees to the right gives a
                // negative Z and a rotation of 150, which lies along the same line as -30, the
                // downhill slope.
                float z = Vector3.Cross(Vector3.UnitY, new Vector3(main.Normal, 0f)).Z;
                m_transShadow.LocalEulerAngles = new Vector3(0f, 0f, z < 0f ? 180f - angle : angle);
            }
        }

        Vector3 owner = Transform.Position;
        if (mainHit && MathF.Abs(angle) < MaxSlopeDegrees)
        {
            m_transShadow.Position = new Vector3(main.Point + m_shadowOffset, 0f);
        }
        else
        {
            // Over a gap or a steep slope the shadow keeps its last offset from the owner, so it
            // moves along with the owner instead of staying behind.
            m_transShadow.Position = owner + m_lastOffset;
        }
        m_lastOffset = m_transShadow.Position - owner;

        float t = mainHit ? Math.Clamp(main.Distance / m_maxHeight, 0f, 1f) : 0f;
        if (mainHit)
        {
            // At height 3.5 of 7, t is 0.5, the scale 0.6 and the supported alpha 0.55; from the
            // full height up they stay at 0.2 and 0.3.
            m_shadowScale = 1f - 0.8f * t;
            m_transShadow.LocalScale = new Vector3(m_shadowScale, m_shadowScale, 1f);
        }

        // Support sets the alpha at once. Without it the stored alpha shrinks by a share each
        // frame: a 0.02 second frame takes 0.8 to 0.64.
        float alpha = supported
            ? 0.8f - 0.5f * t
            : Mathf.Lerp(m_colorShadow.A, 0f, Time.DeltaTime * FadeRate);
        m_colorShadow = m_colorShadow with { A = alpha };
        m_shadowRenderer.Color = m_colorShadow;
    }

    private bool Cast(Transform? from, out RaycastHit2D hit)
    {
        hit = default;
        if (from == null)
        {
            return false;
        }
        Vector3 p = from.Position;
        if (Physics2D.Raycast(new Vector2(p.X, p.Y), -Vector2.UnitY, Physics2D.UnlimitedDistance, m_groundMask, m_hits) == 0)
        {
            return false;
        }
        hit = m_hits[0];
        return true;
    }

    private void ShowShadow(bool show)
    {
        if (m_detached && m_transShadow != null && Exists(m_transShadow.GameObject))
        {
            m_transShadow.GameObject.SetActive(show);
        }
    }
}
