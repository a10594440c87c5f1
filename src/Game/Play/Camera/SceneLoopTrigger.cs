using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>
/// Moves its background piece ahead of the other once the robot has passed this trigger: two pieces whose triggers
/// name each other leapfrog for an endless background.
/// </summary>
public class SceneLoopTrigger : Behaviour
{
    public const float CheckInterval = 1f;

    [NonSerialized] public Transform? m_follow;
    public GameObject? m_thisScene;
    public GameObject? m_anotherScene;
    public float m_offsetX;

    private Routine? m_loop;
    private LevelManagerLoadLevel? m_level;
    private readonly Action<PlayerRoleNew> m_onRoleChanged;

    public SceneLoopTrigger() => m_onRoleChanged = OnRoleChanged;

    /// <summary>Starts looping around the robot; a second call only changes what is followed.</summary>
    public void StartLoop(GameObject player)
    {
        m_follow = player.Transform;
        if (m_level == null && Finder.FindFirst<LevelManagerLoadLevel>() is { } level)
        {
            // After a robot change the old robot stands still, inactive: follow the new one.
            m_level = level;
            level.AddRoleChangedListener(m_onRoleChanged);
        }
        if (m_loop == null || m_loop.IsDone)
        {
            m_loop = StartRoutine(Loop());
        }
    }

    protected override void OnDestroy() => m_level?.RemoveRoleChangedListener(m_onRoleChanged);

    private void OnRoleChanged(PlayerRoleNew role) => m_follow = role.Transform;

    private IEnumerator Loop()
    {
        while (true)
        {
            Leapfrog();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    private void Leapfrog()
    {
        if (m_follow == null || !m_follow.IsAlive || m_thisScene == null || m_anotherScene == null)
        {
            return;
        }
        if (m_follow.Position.X >= Transform.Position.X)
        {
            m_thisScene.Transform.Position = m_anotherScene.Transform.Position + new Vector3(m_offsetX, 0f, 0f);
        }
    }
}
