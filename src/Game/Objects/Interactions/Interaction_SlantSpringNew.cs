/*
 * Launches the robot with one impulse along a set direction and re-arms on a timer. Awake works
 * out a default direction; the contact stores the robot, calls Execute, and starts ResetRoutine.
 * Execute takes control from the robot and subscribes OnLanded, which returns it on landing.
 * Re-arming follows the clock and not the landing, so the two can come in either order.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The slant spring: an impulse throws the robot along <see cref="m_newDir"/>; it re-arms 1 s after a launch.</summary>
public class Interaction_SlantSpringNew : Behaviour, IPlayerTrigger
{
    public const float ReArmSeconds = 1f;
    public const float SpeedEffectSeconds = 0.7f;
    public const float FlightSpeedCap = 1000f;

    public Transform? dirTrans;
    public float addForce = 30f;
    public Vector2 m_newDir;
    [NonSerialized] public Vector2 m_defaultDir;
    public TweenPosition? tweenPosition;
    public Collider2D? selfCollider;
    public bool m_isArmed = true;

    [NonSerialized] public PlayerRoleNew? m_player;
    private Routine? m_resetRoutine;
    private Action? m_onLanded;

    protected override void Awake()
    {
        Transform direction = dirTrans ?? Transform;
        Vector3 right = direction.Right;
        var flat = new Vector2(right.X, right.Y);
        // Normalizing a zero vector would give NaN, so a direction without any x or y part becomes
        // plain right.
        m_defaultDir = flat == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(flat);
    }

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isArmed))
        {
            return;
        }
        m_player = player;
        Execute();
        // The field holds the running timer, so a second one cannot start; the routine sets it
        // back to null when done.
        m_resetRoutine ??= StartRoutine(ResetRoutine());
    }

    public virtual void Execute()
    {
        // OnPlayerEnter sets m_player just before this call; an override or another caller needs
        // it set too.
        PlayerRoleNew player = m_player!;
        if (tweenPosition != null)
        {
            tweenPosition.Enabled = true;
        }
        player.SetPlayerState(PlayerStateNew.AbnormalState);
        player.playerState_abnormal = PlayerAbnormalState.SlantSpring;
        if (player.selfRigid != null)
        {
            // Clears the old motion so the launch does not depend on how fast the robot arrived.
            player.selfRigid.Velocity = Vector2.Zero;
        }
        player.m_fallHeight = null;
        // Zero means no direction was set in the layout. The default is written into the field and
        // stays for later launches.
        if (m_newDir == Vector2.Zero)
        {
            m_newDir = m_defaultDir;
        }
        // Converts the direction to degrees: (1, 1) gives 45.
        player.ShowSpeedEffect(MathF.Atan2(m_newDir.Y, m_newDir.X) * 180f / MathF.PI, SpeedEffectSeconds, true);
        CameraSpeedLine.Instance?.Show(0f);
        // Normalizing makes addForce alone decide the strength, however long m_newDir is.
        player.selfRigid?.AddForce(Vector2.Normalize(m_newDir) * addForce, ForceMode2D.Impulse);
        LauncherSteps.SetCanJump(player, false);
        player.canBeAttacked = false;
        LauncherSteps.LeaveGround(player);
        player.skeletonAnimation?.AnimationState?.SetAnimation(0, PlayerRoleNew.AnimJump, true);
        player.moveVelocityHorizontal_Limit = new Vector2(player.moveVelocity_horizontal_init, FlightSpeedCap);
        // The delegate is created once and reused, so each launch adds the same instance.
        player.action_fallOnGround += m_onLanded ??= OnLanded;
    }

    public void OnLanded()
    {
        if (m_player != null)
        {
            LauncherSteps.GiveBackControl(m_player);
        }
    }

    public IEnumerator ResetRoutine()
    {
        yield return Wait.Seconds(ReArmSeconds);
        m_isArmed = true;
        // This spring has no scale tween, hence the null.
        LauncherSteps.ReArm(selfCollider, tweenPosition, null);
        m_resetRoutine = null;
    }
}
