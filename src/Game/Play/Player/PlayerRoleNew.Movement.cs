/*
 * Drives the robot's body by reading its vertical speed and ray probes, choosing a state from
 * them, and writing back a velocity. FixedUpdate settles ground contact first, then the fall, and
 * then runs the move of whichever state results, so a landing already moves as Run in the same
 * step. Jump comes from the input between steps and holds ground detection off for a moment. The
 * steps share playerState, jumpState, isOnGround, m_fallHeight and the slide and climb timers, and
 * state changes go through SetPlayerState so that sound, sparks and timers stay in line.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

// The per-physics-step movement: ground, fall, the state's move, jumps and stomps. Nothing here allocates.
public partial class PlayerRoleNew
{
    /// <summary>
    /// The lifted platform ray starts 1 higher and is 5 longer, so it ends 4 below the normal one.
    /// With a ground distance of 0.3 it covers +1 to -4.3 around the origin, the normal ray 0 to
    /// -0.3.
    /// </summary>
    private const float PlatformProbeLift = 1f;
    private const float PlatformProbeExtra = 5f;
    private const float PlatformSurfaceTolerance = 0.05f;
    private const float StompProbeLift = 1f;
    private const float StompProbeExtra = 2f;

    /// <summary>
    /// Read afresh from the body each time, because the moves write velocity in mid-step. Without a
    /// body it is 0, which counts as neither rising nor falling.
    /// </summary>
    private float Vy => selfRigid?.Velocity.Y ?? 0f;

    public virtual void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        float vy = Vy;
        // Keeps the height of the first descending step until Land or Jump clears it. This must
        // come before UpdateGround, since Land measures the drop from it.
        if (m_fallHeight == null && vy < 0f)
        {
            m_fallHeight = Transform.Position.Y;
        }
        UpdateGround();
        UpdateFall();

        switch (playerState)
        {
            case PlayerStateNew.Run:
                MoveRun();
                RunSlopeChecks(dt);
                break;
            case PlayerStateNew.Jump:
                MoveJump();
                break;
            case PlayerStateNew.Idle:
                // Idle stops the run but keeps the vertical speed, so a robot in the air still
                // falls; Portal below holds both axes at zero.
                ApplyVelocity(new Vector2(0f, Vy));
                break;
            case PlayerStateNew.Portal:
                ApplyVelocity(Vector2.Zero);
                break;
            case PlayerStateNew.Slide:
                MoveSlide();
                // Time on level or rising ground adds up to m_slideExitTime before the slide ends.
                // A new descent only pauses the count, it does not reset it.
                if (Vy >= -0.1f)
                {
                    if (m_timerSlide < m_slideExitTime)
                    {
                        m_timerSlide += dt;
                    }
                    if (m_timerSlide >= m_slideExitTime)
                    {
                        ExitSlide();
                    }
                }
                break;
            case PlayerStateNew.Climb:
                MoveClimb();
                vy = Vy;
                // Climbing time counts up while the robot rises and down while it does not. Once
                // it has reached m_climbExitTime it no longer counts down, so the first step
                // without upward speed leaves the climb.
                if (vy <= 0f && m_timerClimb < m_climbExitTime)
                {
                    m_timerClimb -= dt;
                }
                else if (vy > 0f)
                {
                    m_timerClimb += dt;
                }
                if (vy <= 0f && m_timerClimb >= m_climbExitTime)
                {
                    ExitClimb();
                }
                break;
            case PlayerStateNew.AbnormalState:
                MoveAbnormal();
                break;
        }
    }

    /// <summary>
    /// Enters a slide or climb only after the slope has lasted, so a short bump changes nothing.
    /// The timers run back on the opposite slope, held between 0 and 1. Entry also needs a speed
    /// beyond 0.1: at -0.05 the slide timer grows, but the slide does not start.
    /// </summary>
    private void RunSlopeChecks(float dt)
    {
        float vy = Vy;
        if (vy < 0f && m_timerSlide < m_slideEnterTime)
        {
            m_timerSlide += dt;
        }
        else if (vy >= 0f)
        {
            m_timerSlide = Math.Clamp(m_timerSlide - dt, 0f, 1f);
        }
        if (m_timerSlide >= m_slideEnterTime && vy < -0.1f)
        {
            EnterSlide();
        }
        if (!m_needClimb)
        {
            return;
        }
        if (vy > 0.1f && m_timerClimb < m_climbExitTime)
        {
            m_timerClimb += dt;
        }
        else if (vy <= 0f)
        {
            m_timerClimb = Math.Clamp(m_timerClimb - dt, 0f, 1f);
        }
        if (m_timerClimb >= m_climbEnterTime && vy > 0.1f)
        {
            EnterClimb();
        }
    }

    // ----- detection -----

    public virtual bool DetectStompEnemy()
    {
        // Tries the rays in array order and stomps at most one enemy per call. True means a ray
        // passed the checks, even if no EnemyNew_Base is found in the collider's parents.
        float vy = Vy;
        for (int i = 0; i < trans_detectEnemyRays.Length; i++)
        {
            Transform? ray = trans_detectEnemyRays[i];
            if (ray == null)
            {
                continue;
            }
            Vector2 origin = Flat(ray.Position);
            if (Physics2D.Raycast(origin, -Vector2.UnitY, distance_detectEnemy, m_enemyLayerMask, m_rayHits) == 0)
            {
                continue;
            }
            RaycastHit2D hit = m_rayHits[0];
            if (!hit.Collider.GameObject.CompareTag(LevelNames.EnemyTag))
            {
                continue;
            }
            Vector2 above = origin + new Vector2(0f, StompProbeLift);
            // If the point 1 above the ray origin is still inside the enemy, the robot is touching
            // its body rather than coming down on its top, so this ray does not count.
            if (hit.Collider.OverlapPoint(above))
            {
                continue;
            }
            // The lifted ray looks for a surface the first one started below. One more than 0.1
            // higher rules the stomp out only while the robot rises faster than 15; at slower
            // speeds or in a fall it still counts.
            if (Physics2D.Raycast(above, -Vector2.UnitY, distance_detectEnemy + StompProbeExtra, m_enemyLayerMask, m_rayHitsUpper) > 0
                && m_rayHitsUpper[0].Point.Y > hit.Point.Y + 0.1f && vy > 15f)
            {
                continue;
            }
            hit.Collider.GameObject.GetInParent<EnemyNew_Base>()?.OnStomped(this);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Probes straight down for something to stand on. Ground without the platform tag counts at
    /// once, whereas a platform counts only from above and not while rising. The collider can be
    /// set although the result is false, so callers must go by the return value.
    /// </summary>
    public virtual bool DetectGround(out Collider2D? collider)
    {
        collider = null;
        if (trans_detectGroundRay == null)
        {
            return false;
        }
        Vector2 origin = Flat(trans_detectGroundRay.Position);
        if (Physics2D.Raycast(origin, -Vector2.UnitY, distance_detectGround, m_groundLayerMask, m_rayHits) == 0)
        {
            return false;
        }
        RaycastHit2D hit = m_rayHits[0];
        if (!hit.Collider.GameObject.CompareTag(LevelNames.PlatformTag))
        {
            collider = hit.Collider;
            return true;
        }
        if (Vy > 0f)
        {
            return false;
        }
        Vector2 above = origin + new Vector2(0f, PlatformProbeLift);
        if (Physics2D.Raycast(above, -Vector2.UnitY, distance_detectGround + PlatformProbeExtra, m_groundLayerMask, m_rayHitsUpper) == 0)
        {
            return false;
        }
        RaycastHit2D upper = m_rayHitsUpper[0];
        collider = hit.Collider;
        // Both rays must meet the same object at nearly the same height. With a first hit at 2.00,
        // an upper hit at 2.04 is ground, while 2.30 means the surface lies higher than the feet's
        // ray saw, so the robot is not on top yet.
        return ReferenceEquals(upper.Collider.GameObject, hit.Collider.GameObject) && upper.Point.Y <= hit.Point.Y + PlatformSurfaceTolerance;
    }

    private bool CanDetectGround()
    {
        if (playerState == PlayerStateNew.AbnormalState
            && playerState_abnormal is PlayerAbnormalState.AccelerateDoor or PlayerAbnormalState.Electric_Bullet or PlayerAbnormalState.Ice_Bullet)
        {
            return false;
        }
        // Jump sets this time ahead. Without the pause the ray could still reach the ground just
        // after take-off, and a landing would cancel the jump and give the jump count back.
        if (Time.TimeSinceStart < timer_DetectGround)
        {
            return false;
        }
        return selfRigid == null || selfRigid.Simulated;
    }

    public virtual void UpdateGround()
    {
        // Leaving here keeps isOnGround and m_groundCollider as they were, so the flag can stay
        // true for a moment after a jump, until a probe runs and finds nothing.
        if (playerState is PlayerStateNew.Idle or PlayerStateNew.Portal || !CanDetectGround())
        {
            return;
        }
        bool found = DetectGround(out m_groundCollider);
        // A failed check clears the flag when it is set, and does nothing more either way: only a found
        // ground lands the robot.
        if (!found)
        {
            isOnGround = false;
            return;
        }
        if (isOnGround)
        {
            return;
        }
        Land();
    }

    private void Land()
    {
        // The callback is taken out of the field before it runs, so it fires once, and one that
        // registers a new landing action does not have it wiped.
        Action? onLanding = action_fallOnGround;
        action_fallOnGround = null;
        onLanding?.Invoke();
        isOnGround = true;
        App.Audio.PlayMultAudio(AudioNames.RandomRobotLanding(), m_stepVolume, 1f);

        // A drop from 12 to 4 gives 8, which is compared with m_shakeHeight. With no descent
        // recorded the drop is 0.
        float fallHeight = m_fallHeight is float start ? start - Transform.Position.Y : 0f;
        m_fallHeight = null;
        if (fallHeight > App.Data.m_shakeHeight
            && GetLevelManagerLoadLevel() is { m_levelState: LevelState.start or LevelState.cameraEnd })
        {
            ShakeCamera(m_landShakeDuration, m_landShakeStrength, m_landShakeVibrato);
        }

        m_jumpCount = 0;
        jumpState = JumpState.JumpState_End;
        skeletonAnimation?.AnimationState?.SetAnimation(0, m_strLuoDi, false);
        particle_Land_Left?.Play();
        particle_Land_Right?.Play();
        SetPlayerState(PlayerStateNew.Run);
        // Queued behind the landing animation on track 0, so the run loop starts when that one
        // ends, although the state is already Run.
        skeletonAnimation?.AnimationState?.AddAnimation(0, m_strRun, true);
    }

    public virtual void UpdateFall()
    {
        if (playerState is PlayerStateNew.Idle or PlayerStateNew.Portal)
        {
            return;
        }
        float vy = Vy;
        if (playerState == PlayerStateNew.AbnormalState)
        {
            switch (playerState_abnormal)
            {
                case PlayerAbnormalState.SlantSpring:
                case PlayerAbnormalState.VerticalSpring:
                    if (vy < 0f)
                    {
                        CameraSpeedLine.Instance?.Hide();
                    }
                    break;
                // These states keep their own motion: returning here stops a downward speed from
                // turning them into a jump fall. The springs go on to the check below and do
                // become a fall.
                case PlayerAbnormalState.AccelerateDoor:
                case PlayerAbnormalState.Electric_Bullet:
                case PlayerAbnormalState.Ice_Bullet:
                    return;
            }
        }
        // Speeds down to -0.5 are not yet a fall. Running off an edge passes this check and
        // switches to Jump without raising m_jumpCount, so the jumps are still available in the
        // air.
        if (!(vy < -0.5f) || isOnGround)
        {
            return;
        }
        if (playerState != PlayerStateNew.Jump)
        {
            SetPlayerState(PlayerStateNew.Jump);
        }
        // Lets the fall animations and gravity start once per fall. Jump, a stomp and Land each
        // move jumpState on, which arms this again.
        if (jumpState == JumpState.JumpState_StartFall)
        {
            return;
        }
        jumpState = JumpState.JumpState_StartFall;
        AnimationState? state = skeletonAnimation?.AnimationState;
        if (state != null)
        {
            state.SetAnimation(0, AnimFallStart, false);
            state.AddAnimation(0, AnimFloat, false);
            state.AddAnimation(0, AnimFall, true);
        }
        if (selfRigid != null)
        {
            selfRigid.GravityScale = gravity_jumpDown;
        }
    }

    // ----- movement steps -----

    public virtual void MoveRun() => ApplyVelocity(new Vector2(moveVelocity_horizontal, Vy));

    public virtual void MoveSlide() => ApplyVelocity(new Vector2(moveVelocity_horizontal * 1.2f, Vy));

    public virtual void EnterSlide()
    {
        SetPlayerState(PlayerStateNew.Slide);
        SetLoop(skeletonAnimation, m_strSlide);
        // Needed here because SetPlayerState clears the timers only for Run. The same timer now
        // measures the way out of the slide, and the time gathered on entry must not count towards
        // it.
        m_timerSlide = 0f;
    }

    public virtual void ExitSlide()
    {
        SetPlayerState(PlayerStateNew.Run);
        SetLoop(skeletonAnimation, m_strRun);
        m_timerSlide = 0f;
    }

    public virtual void MoveClimb() => ApplyVelocity(new Vector2(moveVelocity_horizontal, Vy));

    public virtual void EnterClimb()
    {
        SetPlayerState(PlayerStateNew.Climb);
        SetLoop(skeletonAnimation, m_strClimb);
        m_timerClimb = 0f;
    }

    public virtual void ExitClimb()
    {
        SetPlayerState(PlayerStateNew.Run);
        SetLoop(skeletonAnimation, m_strRun);
        m_timerClimb = 0f;
    }

    public virtual void MoveJump()
    {
        // Only upward speed is capped: with a limit of 20, 25 becomes 20 and -30 stays. The
        // velocity is written before the stomp check, so a bounce set by OnStomped is not
        // overwritten in this step.
        ApplyVelocity(new Vector2(moveVelocity_horizontal, MathF.Min(Vy, moveVelocity_vertical_max)));
        if (DetectStompEnemy())
        {
            jumpState = JumpState.JumpState_StartJump;
        }
        StoreStompRayOrigins();
    }

    /// <summary>
    /// Abnormal states without a case here get no velocity from this method. The spring timers only
    /// advance here, and a missing curve gives speed 0 on its axis.
    /// </summary>
    public virtual void MoveAbnormal()
    {
        switch (playerState_abnormal)
        {
            case PlayerAbnormalState.AccelerateDoor:
                // Abs keeps the lower bound below the upper one, as Math.Clamp throws when they
                // are reversed. For the same reason moveVelocityHorizontal_Limit needs X no
                // greater than Y.
                float cap = MathF.Abs(moveVelocity_vertical_max);
                ApplyVelocity(new Vector2(moveVelocity_horizontal, Math.Clamp(Vy, -cap, cap)));
                break;
            case PlayerAbnormalState.VerticalSpring:
                float dt = Time.FixedDeltaTime;
                m_timerSpringHorizontal += dt;
                m_timerSpringVertical += dt;
                ApplyVelocity(new Vector2(
                    m_curveSpringHorizontal?.Evaluate(m_timerSpringHorizontal) ?? 0f,
                    m_curveSpringVertical?.Evaluate(m_timerSpringVertical) ?? 0f));
                break;
            case PlayerAbnormalState.SlantSpring:
                float vx = selfRigid?.Velocity.X ?? 0f;
                ApplyVelocity(new Vector2(Math.Clamp(vx, moveVelocityHorizontal_Limit.X, moveVelocityHorizontal_Limit.Y), Vy));
                break;
        }
    }

    /// <summary>Called by the input; false when no jump is left before the next landing.</summary>
    public virtual bool Jump()
    {
        // With times_jump_total at 2, the calls at counts 0 and 1 jump and the third is refused
        // until Land sets the count to 0. The current state is not checked.
        if (m_jumpCount >= times_jump_total)
        {
            return false;
        }
        if (m_jumpCount > 0 && m_skeletonJump != null)
        {
            m_skeletonJump.GameObject.SetActive(true);
            TrackEntry? effect = m_skeletonJump.AnimationState?.SetAnimation(0, AnimAirJump, false);
            if (effect != null)
            {
                // One cached delegate serves every air jump, so subscribing creates no new one and
                // HideJumpEffect can remove exactly what was added.
                m_onJumpEffectComplete ??= HideJumpEffect;
                effect.Complete += m_onJumpEffectComplete;
            }
            App.Audio.PlayMultAudio(AudioNames.JumpHigherVoice, 1f, 1f);
        }
        // Forgets an earlier descent, so the next landing measures its drop from where the robot
        // starts to fall after this jump.
        m_fallHeight = null;
        if (isOnGround)
        {
            ShakeCamera(m_jumpShakeDuration, m_jumpShakeStrength, m_jumpShakeVibrato);
        }
        timer_DetectGround = Time.TimeSinceStart + JumpGroundPause;
        m_jumpCount++;
        if (selfRigid != null)
        {
            selfRigid.GravityScale = gravity_jumpUp;
            // Clearing the vertical speed first makes the impulse lift equally whether the robot
            // was rising or falling.
            selfRigid.Velocity = new Vector2(selfRigid.Velocity.X, 0f);
            selfRigid.AddForce(force_jump, ForceMode2D.Impulse);
        }
        SetPlayerState(PlayerStateNew.Jump);
        jumpState = JumpState.JumpState_StartJump;
        SetLoop(skeletonAnimation, AnimJump);
        App.Audio.PlayMultAudio(AudioNames.RobotJump, 1f, 1f);
        return true;
    }

    /// <summary>The only way the state changes: the slide sound and sparks follow the Slide state.</summary>
    public void SetPlayerState(PlayerStateNew state)
    {
        // Compares with the old state, so playerState may be assigned only after the sound is
        // handled. Setting Slide again while sliding does not start a second loop.
        if (state == PlayerStateNew.Slide && playerState != PlayerStateNew.Slide)
        {
            if (App.Audio.GetAudio(AudioNames.SlideLoop) == null)
            {
                App.Audio.PlayAudioSimple(AudioNames.SlideLoop, true, 1f, false);
            }
            playerState = state;
        }
        else
        {
            if (playerState == PlayerStateNew.Slide && state != PlayerStateNew.Slide)
            {
                App.Audio.ScheduleRelease(AudioNames.SlideLoop, 0f, false);
            }
            playerState = state;
            // Any change to Run, even from Run itself, starts the slope timing from zero.
            if (state == PlayerStateNew.Run)
            {
                m_timerSlide = 0f;
                m_timerClimb = 0f;
            }
        }

        if (m_particleSlide == null)
        {
            return;
        }
        if (m_particleSlide.IsPlaying)
        {
            if (state == PlayerStateNew.Slide)
            {
                m_particleSlide.Play();
            }
            else
            {
                m_particleSlide.Stop(withChildren: true);
            }
        }
        else if (state == PlayerStateNew.Slide)
        {
            m_particleSlide.Play();
        }
    }

    /// <summary>
    /// m_velocity records the wanted speed even when there is no body or it is not dynamic; only a
    /// dynamic body receives it.
    /// </summary>
    private void ApplyVelocity(Vector2 velocity)
    {
        m_velocity = velocity;
        if (selfRigid != null && selfRigid.BodyType == RigidbodyType2D.Dynamic)
        {
            selfRigid.Velocity = m_velocity;
        }
    }

    private void StoreStompRayOrigins()
    {
        // The shorter length bounds the loop, so arrays of different sizes cannot overrun. An
        // empty ray slot keeps its earlier stored position.
        int count = Math.Min(trans_detectEnemyRays.Length, m_vec3DetectEnemyRayPreFrame.Length);
        for (int i = 0; i < count; i++)
        {
            if (trans_detectEnemyRays[i] != null)
            {
                m_vec3DetectEnemyRayPreFrame[i] = trans_detectEnemyRays[i].Position;
            }
        }
    }

    private void HideJumpEffect(TrackEntry entry)
    {
        entry.Complete -= m_onJumpEffectComplete;
        if (m_skeletonJump != null)
        {
            m_skeletonJump.GameObject.SetActive(false);
        }
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
