/*
 * Moves the robot once per physics step and holds the moves that jumps, enemies, springs, dashes
 * and speed doors start. FixedUpdate first probes for a stomp or a landing, then adjusts the hover
 * energy, then runs the step for playerState, which sets the body's velocity. The moves change
 * that state together with moveVelocity, gravity and the button lock, and a landing, a routine or
 * a tween later gives these back. A landing is the change of isOnGround from false to true, so a
 * move that leaves the ground must clear the flag.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Game.Play;

// The physics step and the moves other objects start: jumps, the hover, stomps, dash, springs and doors.
// Nothing in the step allocates.
public partial class PlayerRole
{
    public const float GroundCheckPause = 0.5f;
    public const float ProbeLift = 1f;
    public const float SurfaceTolerance = 0.1f;
    /// <summary>
    /// Extends the upper stomp ray past the lower one. With detectEnemyDistance 0.5 and a start at
    /// 3.0, the lower ray ends at 2.5 and the upper, from 4.0, at 1.5.
    /// </summary>
    public const float StompProbeExtra = 2f;
    public const float TestDashSeconds = 4f;
    public const float TestDoorSpeed = 15f;
    public const float TestDoorSeconds = 4f;
    public const float VistacamSmoothness = 0.35f;
    public const float VistacamDuration = 0.5f;

    private float Vy => selfRigid?.Velocity.Y ?? 0f;

    /// <summary>The P and O keys start a dash and a speed door, in test builds only (taken at start).</summary>
    public bool TestKeysEnabled => m_testKeys;

    public void FixedUpdate()
    {
        float vy = Vy;
        // A rising robot is not probed, so it can't land on or stomp what it passes. A body with
        // Simulated off, as in a bubble, is skipped too, because a hit on nearby ground would
        // count as a landing and end the hold.
        if ((selfRigid == null || selfRigid.Simulated) && playerState != PlayerState.AccelerateDoor && !(vy > 0f))
        {
            if (vy < 0f && DetectStepOnEnemy())
            {
                return;
            }
            if (Time.TimeSinceStart > groundCheckTime)
            {
                if (DetectGround())
                {
                    if (!isOnGround)
                    {
                        isOnGround = true;
                        // Listeners run before ChangeStateToRun and may change the state it sees:
                        // ResetVelocityOnGround sets Run_Normal, so a robot freed from a bubble
                        // skips the landing animation and dust.
                        action_fallOnGround?.Invoke();
                        ChangeStateToRun();
                    }
                }
                else
                {
                    isOnGround = false;
                }
            }
        }

        float dt = Time.FixedDeltaTime;
        // Energy drains only while hovering and refills in every other state, even in the air.
        // With reduceSpeed 2 and a step of 0.02 s, one hover step costs 0.04.
        currentValue_suspend += playerState == PlayerState.Jump && jumpState == JumpState.JumpState_Suspend
            ? -dt * reduceSpeed
            : dt * increaseSpeed;
        // Math.Clamp throws when the upper bound is below the lower, so a negative maximum is read
        // as 0.
        currentValue_suspend = Math.Clamp(currentValue_suspend, 0f, MathF.Max(0f, maxValue_suspend));

        if (TestKeysEnabled)
        {
            if (playerState != PlayerState.Dash && EngineInput.GetKeyDown(Key.P))
            {
                Dash(TestDashSeconds);
            }
            if (playerState == PlayerState.AccelerateDoor)
            {
                SetHorizontal(moveVelocity);
                return;
            }
            if (EngineInput.GetKeyDown(Key.O))
            {
                // An older invincibility, dash or gravity wait would otherwise end in mid-flight
                // and undo what the door sets.
                StopRoutines(true, true, true, true);
                KillTweens(true, true, true);
                EnterAccelerateDoor(TestDoorSpeed, TestDoorSeconds);
            }
        }

        // The trap states have no case: the step leaves their velocity alone, so the code that
        // enters them must stop the robot.
        switch (playerState)
        {
            case PlayerState.Run_Normal:
                StepRun();
                break;
            case PlayerState.Jump:
                StepJump();
                break;
            case PlayerState.Dash:
                SetHorizontal(dashSpeed);
                break;
            case PlayerState.SlantSpring:
                // The launch's own forward speed is kept while it beats moveVelocity_start, which
                // is only the floor: with a floor of 8, 12 stays 12 and 5 becomes 8.
                SetHorizontal(MathF.Max(selfRigid?.Velocity.X ?? 0f, moveVelocity_start));
                if (Vy < 0f)
                {
                    playerState = PlayerState.Jump;
                }
                break;
            case PlayerState.VerticalSpring:
                if (Vy < 0f)
                {
                    playerState = PlayerState.Jump;
                }
                SetVelocity(new Vector2(moveVelocity, Math.Clamp(Vy, -1000f, maxVelocity_vertical)));
                break;
            case PlayerState.AccelerateDoor:
                SetHorizontal(moveVelocity);
                break;
        }
    }

    private void StepRun()
    {
        SetHorizontal(moveVelocity);
        if (isJump)
        {
            // Without ground the request waits for it, and the robot stays in its run.
            if (isOnGround || DetectGround())
            {
                App.Log("StartJump");
                StartJump();
            }
        }
        else if (!isOnGround && Vy < 0f)
        {
            // Running off an edge gives no impulse: the robot enters Jump already falling, and
            // jumpState is still StartJump from the last landing, so StepJump can start the fall
            // animations.
            playerState = PlayerState.Jump;
        }
    }

    private void StepJump()
    {
        SetHorizontal(moveVelocity);
        bool hoverStarted = false;
        // Hovering is tried before falling. It needs the delay since the last take-off or stomp to
        // be over, a new request (taking off clears isJump) and some energy.
        if (canSuspend && jumpState is JumpState.JumpState_StartJump or JumpState.JumpState_StartFall
            && Time.TimeSinceStart > suspendStartTime && isJump && currentValue_suspend > 0f)
        {
            jumpState = JumpState.JumpState_Suspend;
            hoverStarted = true;
        }
        // Moving to StartFall makes this run once per fall; restarting the sequence each step
        // would hold it on its first animation.
        if (!hoverStarted && jumpState == JumpState.JumpState_StartJump && Vy < 0f)
        {
            jumpState = JumpState.JumpState_StartFall;
            Play(AnimFallStart, false);
            Queue(AnimFloat, false);
            Queue(AnimFall, true);
        }
        // StartJump leaves the counter at 1, so one air jump raises it to 2 and later requests
        // fail this test until a landing sets it to 0.
        if (canJumpTwice && isJump && counter_JumpTwice <= 1)
        {
            counter_JumpTwice++;
            isJump = false;
            App.Log("counter_jumptwice:  " + counter_JumpTwice);
            JumpAgain();
        }
        if (jumpState == JumpState.JumpState_Suspend)
        {
            if (isJump && currentValue_suspend > 0f)
            {
                if (skeleton?.AnimationState?.GetCurrent(0)?.AnimationName != AnimJump)
                {
                    Play(AnimJump, true);
                }
                selfRigid?.AddForce(jumpForce_suspend);
                SetVelocity(new Vector2(moveVelocity, Math.Clamp(Vy, -100f, forceLimit_suspend)));
            }
            else
            {
                SetHorizontal(moveVelocity);
                jumpState = JumpState.JumpState_StartJump;
                // The refill in the next FixedUpdate makes the energy positive again, and a
                // request left set would restart the hover at once.
                if (isJump)
                {
                    // The energy ran out with the button still held.
                    isJump = false;
                }
            }
        }
        if (Vy > maxVerticalVelocity)
        {
            SetVelocity(new Vector2(selfRigid?.Velocity.X ?? 0f, maxVerticalVelocity));
        }
        if (isOnGround)
        {
            ChangeStateToRun();
        }
    }

    // ----- detection -----

    /// <summary>True when the robot stands on ground; a one-way platform counts unless the robot is passing up through it.</summary>
    public bool DetectGround()
    {
        if (centerLaserTrans == null || raycastHits.Length == 0)
        {
            return false;
        }
        Vector2 origin = Flat(centerLaserTrans.Position);
        if (Physics2D.Raycast(origin, -Vector2.UnitY, detectGroundDistance, groundLayerMask, raycastHits) == 0)
        {
            return false;
        }
        RaycastHit2D first = raycastHits[0];
        if (!first.Collider.GameObject.CompareTag(LevelNames.PlatformTag))
        {
            return true;
        }
        // A second ray starts one unit higher to see whether the platform's surface lies above the
        // first hit. With the first hit at 2.0, an upper hit at 2.3 passes 2.1, so the robot is
        // inside the platform and not standing; 2.05 still counts as ground.
        Vector2 above = origin + new Vector2(0f, ProbeLift);
        if (Physics2D.Raycast(above, -Vector2.UnitY, detectGroundDistance, groundLayerMask, raycastHits2) == 0)
        {
            return true;
        }
        return !(raycastHits2[0].Point.Y > first.Point.Y + SurfaceTolerance);
    }

    /// <summary>True when the robot came down on top of an enemy: the enemy is destroyed and the robot bounces.</summary>
    public bool DetectStepOnEnemy()
    {
        // The rays are tried in order: a miss or another tag moves on to the next, but an enemy
        // met from the side ends the search with false, whatever the remaining rays would hit.
        for (int i = 0; i < laserTrans.Length; i++)
        {
            Transform? ray = laserTrans[i];
            if (ray == null)
            {
                continue;
            }
            Vector2 origin = Flat(ray.Position);
            if (Physics2D.Raycast(origin, -Vector2.UnitY, detectEnemyDistance, enemyLayerMask, raycastHits) == 0
                || !raycastHits[0].Collider.GameObject.CompareTag(LevelNames.EnemyTag))
            {
                continue;
            }
            RaycastHit2D first = raycastHits[0];
            Vector2 above = origin + new Vector2(0f, ProbeLift);
            if (first.Collider.OverlapPoint(above))
            {
                return false;
            }
            // Something of the enemy stands higher than where the ray met it: the robot is beside it, not on it.
            if (Physics2D.Raycast(above, -Vector2.UnitY, detectEnemyDistance + StompProbeExtra, enemyLayerMask, raycastHits2) > 0
                && raycastHits2[0].Point.Y > first.Point.Y + SurfaceTolerance)
            {
                return false;
            }
            App.Log("StepOnEnemy");
            action_Pull?.Invoke();
            first.Collider.GameObject.GetInParent<Enemy_Base>()?.OnDestroyed();
            BounceOffEnemy();
            // The request is dropped and the hover delayed so that a button held during the fall
            // doesn't turn the bounce straight into a hover or an air jump.
            isJump = false;
            suspendStartTime = Time.TimeSinceStart + delay_suspend;
            return true;
        }
        return false;
    }

    public void BounceOffEnemy()
    {
        // Clearing the fall speed first makes the bounce equally strong from any height.
        SetVertical(0f);
        selfRigid?.AddForce(jumpForce_StepEnemy, ForceMode2D.Impulse);
        if (Play(AnimTread, false) is { } tread)
        {
            tread.MixDuration = 0f;
        }
        Queue(AnimJump, true);
    }

    // ----- jumps and landing -----

    public void StartJump()
    {
        isJump = false;
        App.Log("StartJump");
        LeaveGround();
        jumpAction_Start?.Invoke();
        action_Pull?.Invoke();
        if (needCameraFollow)
        {
            StartCameraFollow();
        }
        EnterJumpState();
        Impulse();
        counter_JumpTwice++;
    }

    /// <summary>
    /// StepJump has already cleared the request and counted this jump, so unlike StartJump this
    /// does neither, and it leaves the camera alone.
    /// </summary>
    public void JumpAgain()
    {
        LeaveGround();
        jumpAction_Start?.Invoke();
        action_Pull?.Invoke();
        EnterJumpState();
        Impulse();
    }

    private void LeaveGround()
    {
        isOnGround = false;
        groundCheckTime = Time.TimeSinceStart + GroundCheckPause;
        suspendStartTime = Time.TimeSinceStart + delay_suspend;
    }

    private void EnterJumpState()
    {
        playerState = PlayerState.Jump;
        jumpState = JumpState.JumpState_StartJump;
        Play(AnimJump, true);
        SetGravityScale(gravity_jumpUp);
    }

    private void Impulse()
    {
        SetVertical(0f);
        selfRigid?.AddForce(jumpForce + jumpForce_additive, ForceMode2D.Impulse);
    }

    /// <summary>The next jump from the ground turns the camera's vertical following on, smoothly.</summary>
    public void StartCameraFollow()
    {
        needCameraFollow = false;
        if (cameraController == null)
        {
            return;
        }
        cameraController.VerticalFollowSmoothness = VistacamSmoothness;
        cameraController.FollowVertically = true;
        m_vistacam = VistacamSmoothness;
        // The smoothness runs from 0.35 down to 0 in 0.5 s, passing 0.175 halfway; m_vistacam
        // holds the current value because the tween reads its start from it.
        Tween.To(this, () => m_vistacam, SetVistacam, 0f, VistacamDuration).SetEase(Ease.Linear).SetId(VistacamTweenId);
    }

    private void SetVistacam(float smoothness)
    {
        m_vistacam = smoothness;
        if (cameraController != null)
        {
            cameraController.VerticalFollowSmoothness = smoothness;
        }
    }

    /// <summary>The landing: the jump fields reset, and the robot runs on from the states a landing ends.</summary>
    public void ChangeStateToRun()
    {
        App.Log("ChangeStateToRun");
        // A request made in the run while the robot had no ground is kept: it was waiting for this ground.
        if (playerState != PlayerState.Run_Normal)
        {
            isJump = false;
        }
        counter_JumpTwice = 0;
        jumpState = JumpState.JumpState_StartJump;
        // Dash and the ice, mine and electric traps aren't listed: touching ground leaves them
        // running until their own end.
        if (playerState is PlayerState.OnHIt_Fly or PlayerState.OnHit_Down or PlayerState.Jump or PlayerState.Bubble
            or PlayerState.SlantSpring or PlayerState.VerticalSpring or PlayerState.AccelerateDoor)
        {
            // The tweens must die before moveVelocity is set, or a running one would overwrite the
            // value on its next update.
            KillMoveVelocityTweens();
            playerState = PlayerState.Run_Normal;
            moveVelocity = moveVelocity_original;
            PlayLandThenRun();
            landDust1?.Play();
            landDust2?.Play();
        }
        // A landing earlier than the spring's gravity change cancels it; otherwise the spring's
        // scale would arrive during the run.
        StopRoutine(routine_GravityReset);
        routine_GravityReset = null;
        SetGravityScale(gravityScale_original);
    }

    // ----- dash, doors and springs -----

    public void Dash(float seconds)
    {
        playerState = PlayerState.Dash;
        ShowShield(true);
        StartInvincible(seconds);
        StopRoutine(routine_DashReset);
        routine_DashReset = StartRoutine(DashResetRoutine(seconds));
    }

    private IEnumerator DashResetRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        routine_DashReset = null;
        ShowShield(false);
        // No ground check here: a dash that ends in the air becomes Jump in StepRun once the robot
        // falls.
        playerState = PlayerState.Run_Normal;
        PlayLandThenRun();
    }

    public void EnterAccelerateDoor(float speed, float seconds)
    {
        playerState = PlayerState.AccelerateDoor;
        ShowShield(true);
        moveVelocity = speed;
        // With zero gravity and no vertical speed the robot flies level. FixedUpdate skips the
        // probes in this state, so no landing ends it; the routine below does.
        SetVelocity(Vector2.Zero);
        Play(AnimJump, true);
        if (jumpButton != null)
        {
            jumpButton.canJump = false;
        }
        canBeAttacked = false;
        SetGravityScale(0f);
        isOnGround = false;
        StopRoutine(routine_AccelerateDoor);
        routine_AccelerateDoor = StartRoutine(AccelerateDoorEndRoutine(seconds));
    }

    private IEnumerator AccelerateDoorEndRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        routine_AccelerateDoor = null;
        App.Log("加速门 结束");
        ShowShield(false);
        if (jumpButton != null)
        {
            jumpButton.canJump = true;
        }
        canBeAttacked = true;
        SetGravityScale(gravityScale_original);
        // The door skipped the probes, so the ground is checked here. On ground ChangeStateToRun
        // does the full landing; in the air speed and jumpState are set by hand and a later
        // landing does the rest.
        if (DetectGround())
        {
            ChangeStateToRun();
        }
        else
        {
            playerState = PlayerState.Jump;
            jumpState = JumpState.JumpState_StartJump;
            moveVelocity = moveVelocity_original;
        }
    }

    public void SpringJump(Vector2 force, bool isSlant)
    {
        KillMoveVelocityTweens();
        SetVelocity(Vector2.Zero);
        selfRigid?.AddForce(force, ForceMode2D.Impulse);
        LockForSpring(isSlant);
    }

    /// <summary>
    /// Adds three timed parts to the impulse: the climb's speed limit moves to targetVelocity over
    /// duration, moveVelocity stays 0 for delay_horizontalVelocity and then grows back, and gravity
    /// changes after delay. A limit going from 20 to 5 over 1 s is 12.5 after 0.5 s.
    /// </summary>
    public void SpringJumpTimed(Vector2 force, bool isSlant, float gravityScale_vertical, float maxVelocity_vertical, float delay,
        float targetVelocity, float duration, float duration_horizontalVelocity, float delay_horizontalVelocity)
    {
        KillMoveVelocityTweens();
        KillTweens(true, true, true);
        // An invincibility wait left running would set canBeAttacked back to true before the
        // landing, so it is stopped before LockForSpring clears the flag.
        StopRoutines(true, true, true, true);
        SetVelocity(Vector2.Zero);
        selfRigid?.AddForce(force, ForceMode2D.Impulse);
        LockForSpring(isSlant);

        this.maxVelocity_vertical = maxVelocity_vertical;
        Tween.To(this, () => this.maxVelocity_vertical, v => this.maxVelocity_vertical = v, targetVelocity, duration)
            .SetEase(Ease.Linear).SetId(MaxVelocityVerticalTweenId)
            .OnUpdate(() => App.Log(Time.TimeSinceStart + "  " + this.maxVelocity_vertical));

        moveVelocity = 0f;
        Tween.To(this, () => moveVelocity, v => moveVelocity = v, moveVelocity_original, duration_horizontalVelocity)
            .SetDelay(delay_horizontalVelocity).SetEase(Ease.Linear).SetId(MoveVelocityTweenId);

        gravityScale_spring = gravityScale_vertical;
        StopRoutine(routine_GravityReset);
        routine_GravityReset = StartRoutine(GravityResetRoutine(delay));
    }

    private void LockForSpring(bool isSlant)
    {
        if (jumpButton != null)
        {
            jumpButton.canJump = false;
        }
        canBeAttacked = false;
        // Each spring adds one call and EndSpringJump removes one, so two springs before a landing
        // still leave none behind.
        action_fallOnGround += EndSpringJump;
        // Must be false, or the next ground hit would be no change and EndSpringJump would not
        // run, leaving the button locked.
        isOnGround = false;
        groundCheckTime += 1f;
        playerState = isSlant ? PlayerState.SlantSpring : PlayerState.VerticalSpring;
        Play(AnimJump, true);
    }

    private IEnumerator GravityResetRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        routine_GravityReset = null;
        SetGravityScale(gravityScale_spring);
    }

    /// <summary>The landing after a spring gives the controls and the hits back, once.</summary>
    public void EndSpringJump()
    {
        if (jumpButton != null)
        {
            jumpButton.canJump = true;
        }
        canBeAttacked = true;
        action_fallOnGround -= EndSpringJump;
    }

    /// <summary>
    /// Stops the chosen waits without running their endings, so the shield, hit flag, state or
    /// gravity they would have restored become the caller's job.
    /// </summary>
    public void StopRoutines(bool invincible, bool gravityReset, bool dashReset, bool accelerateDoor)
    {
        if (invincible)
        {
            StopRoutine(routine_Invincible);
            routine_Invincible = null;
        }
        if (gravityReset)
        {
            StopRoutine(routine_GravityReset);
            routine_GravityReset = null;
        }
        if (dashReset)
        {
            StopRoutine(routine_DashReset);
            routine_DashReset = null;
        }
        if (accelerateDoor)
        {
            StopRoutine(routine_AccelerateDoor);
            routine_AccelerateDoor = null;
        }
    }

    public void KillTweens(bool moveVelocityTween, bool bubbleMove, bool verticalLimit)
    {
        if (moveVelocityTween)
        {
            // Killing by id alone would leave isSlowDOwn set, and SlowDown would then ignore later
            // calls.
            KillMoveVelocityTweens();
        }
        if (bubbleMove)
        {
            Tween.Kill(BubbleMoveTweenId);
        }
        if (verticalLimit)
        {
            Tween.Kill(MaxVelocityVerticalTweenId);
        }
    }

    // ----- velocity -----

    private void SetVelocity(Vector2 velocity)
    {
        currentVelocity = velocity;
        if (selfRigid != null)
        {
            selfRigid.Velocity = velocity;
        }
    }

    /// <summary>
    /// Passing the body's own vertical speed back lets gravity and impulses act while the step sets
    /// the forward speed.
    /// </summary>
    private void SetHorizontal(float vx) => SetVelocity(new Vector2(vx, Vy));

    private void SetVertical(float vy) => SetVelocity(new Vector2(selfRigid?.Velocity.X ?? 0f, vy));

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
