using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The speed-line overlay on the camera during spring and door flights; one per scene.</summary>
public class CameraSpeedLine : Behaviour
{
    public const string AnimPlaying = "idle";
    public const string AnimEmpty = "kong";

    private static CameraSpeedLine? s_instance;
    private static Host? s_host;

    /// <summary>The live overlay, if any; scenes without one (boss fights) have none, and a destroyed one counts as none.</summary>
    public static CameraSpeedLine? Instance => s_host == Host.Current && Exists(s_instance) ? s_instance : null;

    [NonSerialized] public bool m_isPlaying;
    public Transform? m_transRotate;
    public SkeletonAnimation? m_skeletonAnim;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Destroy(GameObject);
            return;
        }
        s_instance = this;
        s_host = Host.Current;
    }

    // A level's overlay goes with its scene: the next level's own overlay must not find it still set.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    /// <summary>Shows the lines turned to <paramref name="angle"/> degrees; while they show, the first angle stays.</summary>
    public void Show(float angle)
    {
        if (m_isPlaying)
        {
            return;
        }
        m_isPlaying = true;
        if (m_transRotate != null)
        {
            m_transRotate.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        if (m_skeletonAnim != null)
        {
            m_skeletonAnim.GameObject.SetActive(true);
            m_skeletonAnim.AnimationState?.SetAnimation(0, AnimPlaying, true);
        }
    }

    public void Hide()
    {
        if (!m_isPlaying)
        {
            return;
        }
        m_isPlaying = false;
        if (m_skeletonAnim != null)
        {
            m_skeletonAnim.AnimationState?.SetAnimation(0, AnimEmpty, false);
            m_skeletonAnim.GameObject.SetActive(false);
        }
        if (m_transRotate != null)
        {
            m_transRotate.LocalEulerAngles = Vector3.Zero;
        }
    }
}
