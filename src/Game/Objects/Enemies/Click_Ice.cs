/*
 * Holds a robot still in an ice block and releases it in two stages. Freeze stops the robot's
 * body, speed and animation and pauses the block's own animation. OnTap takes the tap, detaches
 * the block and plays the break. The robot runs again only in OnBreakComplete, which the
 * animation's Complete event calls, or OnTap itself when the block has no animation state.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The ice block around a frozen robot: a tap cracks it, and when the break is over the robot runs on.</summary>
public class Click_Ice : Behaviour
{
    public const string AnimBreak = "animation";
    public static readonly Vector3 HintScale = new(0.2f, 0.2f, 0.2f);

    [NonSerialized] public PlayerRoleNew? trappedPlayer;
    public Collider2D? selfCollider;
    public SkeletonAnimation? skeletonAnimation;
    [NonSerialized] public bool canTap = true;
    [NonSerialized] public GameObject? tapHint;
    [NonSerialized] public Routine? soundRoutine;

    public void Freeze(PlayerRoleNew robot)
    {
        StopRoutine(soundRoutine);
        soundRoutine = StartRoutine(TrapTools.StruggleLoop());
        trappedPlayer = robot;
        robot.SetPlayerState(PlayerStateNew.AbnormalState);
        robot.playerState_abnormal = PlayerAbnormalState.Ice_Bullet;
        if (robot.skeletonAnimation?.AnimationState is { } robotState)
        {
            // The zero is set on the idle track entry, not on the robot's whole animation state,
            // so the run animation that OnBreakComplete starts later is a new entry and is not
            // held by it.
            robotState.SetAnimation(0, PlayerRoleNew.AnimIdle, true).TimeScale = 0f;
        }
        if (robot.selfRigid != null)
        {
            robot.selfRigid.Velocity = Vector2.Zero;
        }
        robot.moveVelocity_horizontal = 0f;
        TrapTools.SetCanJump(robot, false);
        robot.canBeAttacked = false;
        if (skeletonAnimation?.AnimationState is { } ice)
        {
            ice.TimeScale = 0f;
        }
        TrapTools.BindTap(GameObject, OnTap);
        TrapTools.LoadTapHint(GameObject, HintScale, OnTapHintLoaded);
    }

    public void OnTapHintLoaded(GameObject hint) => tapHint = hint;

    public virtual void OnTap()
    {
        if (!canTap)
        {
            return;
        }
        canTap = false;
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
        // From the tap on the block no longer follows the robot and breaks where it stands.
        Transform.SetParent(null, keepWorld: true);
        LevelObjectContact.PlaySound(AudioNames.IceTrapped);
        StopRoutine(soundRoutine);
        soundRoutine = null;
        if (skeletonAnimation?.AnimationState is { } ice)
        {
            // Freeze paused the whole state, not just one entry. Left at 0, the break would not
            // advance, Complete would not come and the robot would stay frozen.
            ice.TimeScale = 1f;
            TrackEntry entry = ice.SetAnimation(0, AnimBreak, false);
            entry.TimeScale = 1f;
            entry.Complete += _ => OnBreakComplete();
        }
        else
        {
            OnBreakComplete();
        }
        // The countdown starts at the tap, not at the end of the break, so the break has to be
        // shorter than TrapLifetimeAfterTap for Complete to arrive while the block still exists.
        Destroy(GameObject, TrapTools.TrapLifetimeAfterTap);
        if (tapHint != null)
        {
            Destroy(tapHint);
            tapHint = null;
        }
    }

    public void OnBreakComplete()
    {
        LevelObjectContact.PlaySound(AudioNames.LaughVoice1);
        PlayerRoleNew? robot = trappedPlayer;
        if (robot != null && Exists(robot))
        {
            TrapTools.RunAgain(robot);
            robot.moveVelocity_horizontal = robot.moveVelocity_horizontal_init;
            robot.skeletonAnimation?.AnimationState?.SetAnimation(0, robot.m_strRun, true);
            robot.Flash(TrapTools.ReleaseInvincible, TrapTools.ReleaseFlashInterval);
            robot.StartInvincible(TrapTools.ReleaseInvincible);
        }
        TrapTools.SetCanJump(robot, true);
        // Hides the block as soon as the robot is free; the removal itself is left to the delayed
        // Destroy in OnTap.
        GameObject.SetActive(false);
    }
}
