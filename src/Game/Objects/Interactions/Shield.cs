using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The shield the robot wears after the shield pickup: hazards leave a shielded robot alone, and its collider
/// (tagged "Shield") breaks what it runs into. It blinks out over its last seconds and follows robot changes.
/// </summary>
public class Shield : Behaviour, IUpdate
{
    public const string ParentName = "ShieldParent";
    public const string ShieldTag = "Shield";
    public const string AnimAppear = "appear";
    public const string AnimIdle = "idle";
    public const string AnimDisappear = "disappear";

    /// <summary>How long before its end the shield starts blinking out.</summary>
    public const float EndingSeconds = 2.3f;

    public SkeletonAnimation? m_skeletonAnim;

    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public LevelManagerLoadLevel? m_levelManager;
    [NonSerialized] public ShieldState m_state;
    [NonSerialized] public float m_remainingTime;

    private Action<PlayerRoleNew>? m_reattach;

    public void Attach(PlayerRoleNew player, float lifetime)
    {
        if (Exists(player.m_curShield) && !ReferenceEquals(player.m_curShield, this))
        {
            player.m_curShield!.Extend(lifetime);
            m_state = ShieldState.end;
            GameObject.SetActive(false);
            Destroy(GameObject);
            return;
        }
        m_player = player;
        m_remainingTime = lifetime;
        m_state = ShieldState.start;
        AnimationState? state = m_skeletonAnim?.AnimationState;
        if (state != null)
        {
            state.SetAnimation(0, AnimAppear, false);
            state.AddAnimation(0, AnimIdle, true).Start += OnIdleStarted;
        }
        player.SetShield(this);
        m_levelManager = Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_levelManager != null)
        {
            m_reattach ??= Reattach;
            m_levelManager.AddRoleChangedListener(m_reattach);
        }
    }

    /// <summary>A new shield picked up while this one is worn: this one starts its new lifetime (it is not added).</summary>
    public void Extend(float lifetime)
    {
        m_remainingTime = lifetime;
        if (m_state == ShieldState.startEnd)
        {
            m_skeletonAnim?.AnimationState?.SetAnimation(0, AnimIdle, true);
            m_state = ShieldState.normal;
        }
    }

    /// <summary>Runs when the level driver changes robots: the shield moves to the new robot with its state and time.</summary>
    public void Reattach(PlayerRoleNew player)
    {
        m_player = player;
        player.SetShield(this);
        MoveUnder(player, ParentName, Transform);
    }

    public void Update()
    {
        if (m_state is not (ShieldState.start or ShieldState.normal or ShieldState.startEnd))
        {
            return;
        }
        m_remainingTime -= Time.DeltaTime;
        if (m_remainingTime <= EndingSeconds && m_state == ShieldState.normal)
        {
            m_state = ShieldState.startEnd;
            AnimationState? state = m_skeletonAnim?.AnimationState;
            if (state != null)
            {
                state.SetAnimation(0, AnimDisappear, false);
                state.AddAnimation(0, AnimDisappear, false);
            }
        }
        if (m_remainingTime <= 0f)
        {
            m_state = ShieldState.end;
            if (m_levelManager != null && m_reattach != null)
            {
                m_levelManager.RemoveRoleChangedListener(m_reattach);
            }
            m_player?.ClearShield(this);
            GameObject.SetActive(false);
            Destroy(GameObject);
        }
    }

    private void OnIdleStarted(TrackEntry entry)
    {
        if (m_state == ShieldState.start)
        {
            m_state = ShieldState.normal;
        }
    }

    /// <summary>Puts <paramref name="item"/> under the robot's named child (the robot itself without one), at its origin and unit scale.</summary>
    internal static void MoveUnder(PlayerRoleNew player, string parentName, Transform item)
    {
        Transform parent = player.Transform.FindChild(parentName) ?? player.Transform;
        item.SetParent(parent, keepWorld: true);
        item.LocalPosition = Vector3.Zero;
        item.LocalScale = Vector3.One;
    }
}
