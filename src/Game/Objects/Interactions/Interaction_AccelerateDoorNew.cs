/*
 * Carries the robot through a timed, gravity-free speed boost and puts its normal movement back
 * afterwards. OnPlayerEnter spends the door's single use, stores the robot in m_player and runs
 * Execute, which changes speed, gravity, jumping and state and starts BoostRoutine. The boost ends
 * either when that routine has waited out keepDuration or when the robot's fall listener calls
 * CancelBoost. Both endings clear m_boostRoutine and restore the movement settings, so a setting
 * newly changed in Execute must be undone in both.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The speed door: the robot flies through it along the ground, gravity off, for <see cref="keepDuration"/> seconds.</summary>
public class Interaction_AccelerateDoorNew : Behaviour, IPlayerTrigger
{
    public const string DoorAnimation = "animation";
    public const float LowerBy = 1f;
    public const float LowerSeconds = 0.35f;

    public Collider2D? selfCollider;
    public float targetSpeed = 18f;
    public float keepDuration = 2f;
    public SkeletonAnimation? m_skeletonAnim;
    public GameObject? m_goIcon;
    public bool isFirst = true;

    [NonSerialized] public PlayerRoleNew? m_player;
    private Routine? m_boostRoutine;
    /// <summary>
    /// Kept in a field so that the delegate removed from the robot's fall listeners is the one that
    /// was added.
    /// </summary>
    private Action? m_cancelBoost;

    /// <summary>True while the boost runs.</summary>
    public bool IsBoosting => m_boostRoutine != null;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref isFirst))
        {
            return;
        }
        LevelObjectContact.SwitchOff(selfCollider);
        LevelObjectContact.AddComboPoint();
        m_player = player;
        Execute();
        player.AddFallListener(m_cancelBoost ??= CancelBoost);
    }

    public virtual void Execute()
    {
        // m_player must be set before this call; OnPlayerEnter does that just before.
        PlayerRoleNew player = m_player!;
        m_goIcon?.SetActive(false);
        if (m_skeletonAnim != null)
        {
            SkeletonAnimation door = m_skeletonAnim;
            door.GameObject.SetActive(true);
            TrackEntry? entry = door.AnimationState?.SetAnimation(0, DoorAnimation, false);
            if (entry != null)
            {
                entry.Complete += _ => door.GameObject.SetActive(false);
            }
        }
        LevelObjectContact.PlaySound(AudioNames.SpeedUpItem);
        App.Audio.PlayAudio(AudioNames.SprintLoop, true, 1f, 1f, null, false);
        LevelObjectContact.PlaySound(AudioNames.RandomPickupVoice());

        player.SetPlayerState(PlayerStateNew.AbnormalState);
        player.playerState_abnormal = PlayerAbnormalState.AccelerateDoor;
        // A door at height 5 brings the robot to height 4 within 0.35 s.
        Tween.MoveY(player.Transform, Transform.Position.Y - LowerBy, LowerSeconds);
        if (player.selfRigid != null)
        {
            // With gravity off nothing would slow a leftover rise or fall, so vertical speed is
            // zeroed and horizontal speed kept.
            player.selfRigid.Velocity = new System.Numerics.Vector2(player.selfRigid.Velocity.X, 0f);
        }
        LauncherSteps.SetCanJump(player, false);
        LauncherSteps.LeaveGround(player);
        player.skeletonAnimation?.AnimationState?.SetAnimation(0, PlayerRoleNew.AnimJump, true);
        LauncherSteps.SetGravity(player, 0f);

        // A slow-down recovery still running would keep writing the robot's speed and override
        // targetSpeed.
        Tween.Kill(PlayerRoleNew.VelocityTweenId);
        // The killed recovery never completes, so its flag is lowered here: later slow-downs must still work.
        player.m_isSlowedDown = false;
        player.moveVelocity_horizontal = targetSpeed;
        // Passes 0.3 s less than the boost lasts: 1.7 with the default keepDuration of 2.
        player.ShowSpeedEffect(0f, keepDuration - 0.3f, false);
        CameraSpeedLine.Instance?.Show(0f);
        m_boostRoutine = StartRoutine(BoostRoutine());
    }

    public IEnumerator BoostRoutine()
    {
        yield return Wait.Seconds(keepDuration);
        PlayerRoleNew player = m_player!;
        LauncherSteps.SetCanJump(player, true);
        player.moveVelocity_horizontal = player.moveVelocity_horizontal_init;
        player.SetPlayerState(PlayerStateNew.Run);
        player.PlayRunAnimation();
        LauncherSteps.SetGravity(player, LauncherSteps.RunGravityScale);
        LauncherSteps.FadeOutSprintLoop();
        CameraSpeedLine.Instance?.Hide();
        // Marks the boost as over, so a later CancelBoost would not undo the movement a second
        // time.
        m_boostRoutine = null;
        if (m_cancelBoost != null)
        {
            player.RemoveFallListener(m_cancelBoost);
        }
    }

    /// <summary>The robot's fall listener: a pit fall ends a running boost at once and leaves the state to the pit.</summary>
    public void CancelBoost()
    {
        PlayerRoleNew? player = m_player;
        if (player == null)
        {
            return;
        }
        if (m_cancelBoost != null)
        {
            player.RemoveFallListener(m_cancelBoost);
        }
        if (m_boostRoutine == null)
        {
            return;
        }
        // Stopping the routine first keeps its delayed ending from forcing the Run state on a
        // robot that is in the pit.
        StopRoutine(m_boostRoutine);
        m_boostRoutine = null;
        LauncherSteps.SetCanJump(player, true);
        player.moveVelocity_horizontal = player.moveVelocity_horizontal_init;
        LauncherSteps.SetGravity(player, LauncherSteps.RunGravityScale);
        LauncherSteps.FadeOutSprintLoop();
        CameraSpeedLine.Instance?.Hide();
    }
}
