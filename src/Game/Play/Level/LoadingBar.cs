using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>The in-level progress bar from the robot's start to the level's destination.</summary>
public class LoadingBar : Behaviour, IUpdate
{
    /// <summary>How much of its height the head loses at the very end of the bar.</summary>
    public const float MaxSquash = 0.25f;

    public SpriteRenderer? m_sprite;
    [NonSerialized] public bool m_canCalculate;
    [NonSerialized] public float m_percent;
    [NonSerialized] public MaterialPropertyBlock? m_propertyBlock;
    public Transform? m_transHead;
    public Vector2 m_headRange = new(-5.87f, 5.87f);
    [NonSerialized] public float m_headStartX;
    [NonSerialized] public float m_headSpan;
    [NonSerialized] public Vector3 m_headPosition;
    public float m_leftLimit;
    public float m_rightLimit;
    [NonSerialized] public float m_leftMargin;
    [NonSerialized] public float m_rightMargin;
    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public Transform? m_destination;
    [NonSerialized] public float m_startDistance;

    private bool m_wasEnabled;
    private readonly Action<PlayerRoleNew> m_setPlayer;

    public LoadingBar() => m_setPlayer = SetPlayer;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        m_propertyBlock = new MaterialPropertyBlock();
        m_sprite?.GetPropertyBlock(m_propertyBlock);
        m_headStartX = m_headRange.X;
        m_headSpan = m_headRange.Y - m_headRange.X;
        if (m_transHead != null)
        {
            Vector3 at = m_transHead.LocalPosition;
            m_transHead.LocalPosition = new Vector3(m_headStartX, at.Y, at.Z);
            m_leftMargin = m_leftLimit - m_headStartX;
            m_rightMargin = m_headRange.Y - m_rightLimit;
        }
    }

    /// <summary>The level starts: the bar measures the robot's way to the destination from now on.</summary>
    public void StartTracking(Transform? destination, LevelManagerLoadLevel? levelManager)
    {
        m_canCalculate = true;
        m_player = Finder.FindFirst<PlayerRoleNew>();
        m_destination = destination;
        if (m_player != null && m_destination != null)
        {
            m_startDistance = m_destination.Position.X - m_player.Transform.Position.X;
            levelManager?.AddRoleChangedListener(m_setPlayer);
        }
    }

    /// <summary>After a robot change the bar follows the new robot, measured from the same start distance.</summary>
    public void SetPlayer(PlayerRoleNew role) => m_player = role;

    public void Update()
    {
        if (!m_canCalculate || !Exists(m_player) || !m_player!.GameObject.ActiveInHierarchy || !Exists(m_destination))
        {
            return;
        }
        m_percent = Percent(m_destination!.Position.X - m_player.Transform.Position.X, m_startDistance);
        if (m_propertyBlock != null && m_sprite != null)
        {
            m_propertyBlock.SetFloat(ShaderProperties.Percent, m_percent);
            m_sprite.SetPropertyBlock(m_propertyBlock);
        }
        if (m_transHead == null)
        {
            return;
        }
        m_headPosition = m_transHead.LocalPosition;
        m_headPosition.X = m_headStartX + m_headSpan * m_percent;
        m_transHead.LocalPosition = m_headPosition;
        m_transHead.LocalScale = new Vector3(1f, HeadScale(m_headPosition.X, m_leftLimit, m_rightLimit, m_leftMargin, m_rightMargin), 1f);
    }

    /// <summary>
    /// The share of the way done, 0 to 1, from what is left of it. A start at or past the destination (no way to go)
    /// counts as done.
    /// </summary>
    public static float Percent(float distanceLeft, float startDistance)
    {
        if (startDistance <= 0f)
        {
            return 1f;
        }
        return 1f - Math.Clamp(distanceLeft / startDistance, 0f, 1f);
    }

    /// <summary>The head's height near the ends of the bar: squashed up to a quarter beyond a limit; never with no margin.</summary>
    public static float HeadScale(float headX, float leftLimit, float rightLimit, float leftMargin, float rightMargin)
    {
        if (headX < leftLimit && leftMargin > 0f)
        {
            return 1f - MaxSquash * Math.Clamp(leftLimit - headX, 0f, 1f) / leftMargin;
        }
        if (headX > rightLimit && rightMargin > 0f)
        {
            return 1f - MaxSquash * Math.Clamp(headX - rightLimit, 0f, 1f) / rightMargin;
        }
        return 1f;
    }
}
