using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The dash pickup: the robot dashes at <see cref="speed_Target"/> for <see cref="keepDuration"/> seconds, unhurt.</summary>
public class Prop_Dash : Behaviour, IPlayerTrigger
{
    public const float DestroyDelay = 1f;

    public GameObject? go_hide;
    public Collider2D? selfCollider;
    public float speed_Target = 16f;
    public float keepDuration = 2f;
    public bool m_isArmed = true;

    [NonSerialized] public PlayerRoleNew? m_player;
    private Routine? m_dashRoutine;
    private Action? m_cancelDash;

    /// <summary>True while the dash runs.</summary>
    public bool IsDashing => m_dashRoutine != null;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isArmed))
        {
            return;
        }
        LevelObjectContact.SwitchOff(selfCollider);
        m_player = player;
        Execute();
    }

    public virtual void Execute()
    {
        PlayerRoleNew player = m_player!;
        player.SetPlayerState(PlayerStateNew.Dash);
        player.moveVelocity_horizontal = speed_Target;
        if (player.go_Dash != null && !player.go_Dash.ActiveInHierarchy)
        {
            player.go_Dash.SetActive(true);
        }
        m_dashRoutine = StartRoutine(DashRoutine());
        player.canBeAttacked = false;
        go_hide?.SetActive(false);
        // A pit fall during the dash hands the robot to the pit, as the speed door does.
        player.AddFallListener(m_cancelDash ??= CancelDash);
    }

    public IEnumerator DashRoutine()
    {
        yield return Wait.Seconds(keepDuration);
        PlayerRoleNew player = m_player!;
        m_dashRoutine = null;
        RemoveFallListener(player);
        player.SetPlayerState(PlayerStateNew.Run);
        player.PlayRunAnimation();
        EndDash(player);
    }

    /// <summary>The robot's fall listener: a pit fall ends a running dash at once and leaves the state to the pit.</summary>
    public void CancelDash()
    {
        PlayerRoleNew? player = m_player;
        if (player == null)
        {
            return;
        }
        RemoveFallListener(player);
        if (m_dashRoutine == null)
        {
            return;
        }
        StopRoutine(m_dashRoutine);
        m_dashRoutine = null;
        EndDash(player);
    }

    private void EndDash(PlayerRoleNew player)
    {
        player.moveVelocity_horizontal = player.moveVelocity_horizontal_init;
        player.canBeAttacked = true;
        player.go_Dash?.SetActive(false);
        Destroy(GameObject, DestroyDelay);
    }

    private void RemoveFallListener(PlayerRoleNew player)
    {
        if (m_cancelDash != null)
        {
            player.RemoveFallListener(m_cancelDash);
        }
    }
}
