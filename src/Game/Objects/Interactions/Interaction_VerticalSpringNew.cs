/*
 * Launches the robot by handing it two velocity curves instead of pushing it. The contact stores
 * the robot and calls Execute, which puts it in the VerticalSpring state, passes the curves over
 * and resets their timers; the robot's own code takes it from there. Three things then run
 * independently: gravity is set after 0.5 s, the spring re-arms after 1 s, and OnLanded gives
 * control back whenever the robot lands.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The vertical spring: the robot's velocity follows the two curves over the time since the launch until it starts
/// to fall; it re-arms 1 s after a launch. The layout's force, speed and duration values are kept for the editor.
/// </summary>
public class Interaction_VerticalSpringNew : Behaviour, IPlayerTrigger
{
    public const float ReArmSeconds = 1f;
    public const float GravityRestoreSeconds = 0.5f;
    public const float SpeedEffectAngle = 75f;
    public const float SpeedEffectSeconds = 0.2f;

    public AnimationCurve? m_curveSpringHorizontal;
    public AnimationCurve? m_curveSpringVertical;
    public TweenPosition? tweenPosition;
    public TweenScale? tweenScale;
    public Collider2D? selfCollider;
    public bool m_isArmed = true;

    public Transform? dirTrans;
    public float addForce;
    public float velocity_target;
    public float duration_velocity_Vertical;
    public float duration_velocity_Horizontal;
    public float delay_velocity_Horizontal;
    public Vector2 moveVelocity_Vertical_Limit;

    [NonSerialized] public PlayerRoleNew? m_player;
    private Routine? m_resetRoutine;
    private Action? m_onLanded;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isArmed))
        {
            return;
        }
        LevelObjectContact.AddComboPoint();
        // The collider stays off until ResetRoutine hands it to LauncherSteps.ReArm.
        LevelObjectContact.SwitchOff(selfCollider);
        m_player = player;
        Execute();
        // One timer at a time: the field is null only when no reset is pending.
        m_resetRoutine ??= StartRoutine(ResetRoutine());
    }

    public virtual void Execute()
    {
        // Relies on m_player, which OnPlayerEnter sets just before the call.
        PlayerRoleNew player = m_player!;
        if (tweenPosition != null)
        {
            tweenPosition.Enabled = true;
        }
        if (tweenScale != null)
        {
            tweenScale.Enabled = true;
        }
        player.ShowSpeedEffect(SpeedEffectAngle, SpeedEffectSeconds, true);
        CameraSpeedLine.Instance?.Show(0f);
        player.m_fallHeight = null;
        player.SetPlayerState(PlayerStateNew.AbnormalState);
        player.playerState_abnormal = PlayerAbnormalState.VerticalSpring;
        // A point in time, not a duration: ground detection gets a moment's pause, since the robot
        // is still at the spring when it launches.
        player.timer_DetectGround = Time.TimeSinceStart + LauncherSteps.GroundPause;
        player.skeletonAnimation?.AnimationState?.SetAnimation(0, PlayerRoleNew.AnimJump, true);
        if (player.selfRigid != null)
        {
            // Drops the speed the robot arrived with, so the launch begins from rest.
            player.selfRigid.Velocity = Vector2.Zero;
        }
        LauncherSteps.SetCanJump(player, false);
        player.canBeAttacked = false;
        player.isOnGround = false;
        // Reuses one delegate for all launches instead of creating a new one each time.
        player.action_fallOnGround += m_onLanded ??= OnLanded;
        player.m_curveSpringHorizontal = m_curveSpringHorizontal;
        player.m_curveSpringVertical = m_curveSpringVertical;
        // Both timers restart at zero so the curves are read from their beginning; a value left
        // from an earlier launch would start the robot partway along.
        player.m_timerSpringHorizontal = 0f;
        player.m_timerSpringVertical = 0f;
        StartRoutine(GravityRestoreRoutine(player));
    }

    public IEnumerator GravityRestoreRoutine(PlayerRoleNew player)
    {
        yield return Wait.Seconds(GravityRestoreSeconds);
        // Uses the robot passed in at launch, so a later change of m_player does not redirect a
        // wait already running.
        LauncherSteps.SetGravity(player, LauncherSteps.RunGravityScale);
    }

    public void OnLanded()
    {
        // Does nothing if no robot was ever stored.
        if (m_player != null)
        {
            LauncherSteps.GiveBackControl(m_player);
        }
    }

    public IEnumerator ResetRoutine()
    {
        yield return Wait.Seconds(ReArmSeconds);
        // Re-armed by time alone, even if the robot is still in the air.
        m_isArmed = true;
        LauncherSteps.ReArm(selfCollider, tweenPosition, tweenScale);
        // Cleared last, which lets the next launch start a new timer.
        m_resetRoutine = null;
    }
}
