/*
 * Plays the boss's attacks as coroutines that move the body, wait, and release shots or spawns.
 * Each StartShoot method keeps its routine in m_shootRoutine, m_shootState names the running
 * attack, and each routine finishes through EndAttack, which puts the state back to none so that
 * another attack can start. Tweens run beside the routine, not inside it, so the waits are what
 * keep the steps in order and have to be changed together with the tween lengths. Attack and
 * recoil tweens on the boss carry an id, by which a group can be killed together, as ResetRecoil
 * does.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The four attacks: two aimed shots with a charge before each; one shot that drops to the robot's height and sweeps
/// back along the ground; two rounds of three spawns let out by tilting boards.
/// </summary>
public partial class Boss_Test
{
    public const string TweenShoot1 = "Shoot1";
    public const string TweenShoot2 = "BossShoot2";
    public const string TweenShoot3 = "BossShoot3";
    public const string TweenShoot4 = "BossShoot4";
    public const string TweenRecoil = "Recoil";
    public const string ChargeAnimation = "animation";
    public const string ChargeSound = "boos_attack_xuli_default";
    public const string LaunchSound = "boss_launch_default";
    public const string SweepSound = "boos_attack_fashe";
    public const string DropSound = "car_launch_04";
    public const string RobotOutSound = "enemy_jijia_out";
    public const string RecoilLog = "PlayRecoilAnim";
    public const float BoardTurn = 125f;
    public const float SpawnLifetime = 8f;
    public const float LiftDuration = 0.7f;
    public const float SpawnGap = 2f;
    public const float LastSpawnGap = 0.5f;

    /// <summary>The resting tilt of the tilting part, about z.</summary>
    public static readonly Vector3 RestTilt = new(0f, 0f, 10f);

    public Vector3 m_vec3Recoil = new(0.6f, 0f, 0f);
    public Vector3 m_vec3RecoilRotate = new(0f, 0f, -8f);
    [NonSerialized] public Vector3 m_vec3InitPos;
    public float m_durationRecoil1 = 0.12f;
    public float m_durationRecoil2 = 0.4f;
    public AnimationCurve? m_curveRecoil1;
    public AnimationCurve? m_curveRecoil2;
    [NonSerialized] public Shoot1State m_shoot1State;
    public SkeletonAnimation? m_skeletonAttackAnim;
    public float m_shakeDuration_Attack = 1f;
    public float m_shakeStrength_Attack = 0.15f;
    public float m_shoot1Cd = 1.5f;
    [NonSerialized] public float m_shoot1CdTimer;
    public int m_vibrato_Attack = 20;
    public Transform? m_transRotateBoardLeft;
    public Transform? m_transRotateBoardRight;

    public Shoot1State GetShoot1State() => m_shoot1State;

    public void SetShoot1State(Shoot1State state) => m_shoot1State = state;

    public virtual void StartShoot1() => m_shootRoutine = StartRoutine(Shoot1Routine());

    public virtual void StartShoot2()
    {
        m_shootState = BossShootState.InShoot2;
        m_shootRoutine = StartRoutine(Shoot2Routine());
    }

    public virtual void StartShoot3()
    {
        m_shootState = BossShootState.InShoot3;
        m_shootRoutine = StartRoutine(BoardsRoutine(TweenShoot3, ReleaseDrop));
    }

    public virtual void StartShoot4()
    {
        m_shootState = BossShootState.InShoot4;
        m_shootRoutine = StartRoutine(BoardsRoutine(TweenShoot4, ReleaseRobot));
    }

    private IEnumerator Shoot1Routine()
    {
        // With the default durations the attack lasts about 4.5 s: 1 charging, 0.52 recoil, 1.5
        // pause, then 1 and 0.52 again.
        m_shootState = BossShootState.InShoot1;
        m_shoot1State = Shoot1State.startShoot1;
        yield return Charge();
        m_skeletonAttackAnim?.GameObject.SetActive(false);
        if (m_bulletParent != null)
        {
            // Done before AimedShot attaches anything: moving a parent afterwards would shift its
            // children too. Without a robot the drift speed is 0.
            m_bulletParent.Transform.Position = new Vector3(Camera.Main?.Transform.Position.X ?? 0f, 0f, 0f);
            m_bulletParent.m_isFollowing = true;
            m_bulletParent.m_driftSpeed = GetPlayer()?.moveVelocity_horizontal_init ?? 0f;
        }
        PlayMulti(LaunchSound);
        yield return AimedShot();

        m_shoot1State = Shoot1State.afterShoot1;
        m_shoot1CdTimer = m_shoot1Cd;
        while (m_shoot1CdTimer > 0f)
        {
            m_shoot1CdTimer -= Time.DeltaTime;
            yield return null;
        }

        m_shoot1State = Shoot1State.startShoot2;
        yield return Charge();
        m_skeletonAttackAnim?.GameObject.SetActive(false);
        PlayMulti(LaunchSound);
        yield return AimedShot();
        EndAttack();
    }

    /// <summary>
    /// Starts the clip, sound and shake together and returns a wait of the shake's length, so the
    /// caller fires when the shaking stops. The wait is returned even when the animation or
    /// trans_rotate is absent, which keeps the attack's timing.
    /// </summary>
    private WaitInstruction Charge()
    {
        if (m_skeletonAttackAnim != null)
        {
            m_skeletonAttackAnim.GameObject.SetActive(true);
            TrackEntry? entry = m_skeletonAttackAnim.AnimationState?.SetAnimation(0, ChargeAnimation, false);
            if (entry != null)
            {
                entry.TimeScale = m_shakeDuration_Attack / 1.6f;
            }
        }
        PlayMulti(ChargeSound);
        if (trans_rotate != null)
        {
            Tween.ShakePosition(trans_rotate, m_shakeDuration_Attack, new Vector3(m_shakeStrength_Attack, m_shakeStrength_Attack, 0f),
                m_vibrato_Attack, 90f, snapping: false, fadeOut: false).SetId(TweenShoot1);
        }
        return Wait.Seconds(m_shakeDuration_Attack);
    }

    /// <summary>A shot from the gun through the robot's aim point and as far again beyond it, carried by the bullet container.</summary>
    private WaitInstruction AimedShot()
    {
        if (bullet1 != null)
        {
            BulletNew_Boss1? shot = Instantiate(bullet1.GameObject, bullet1.Transform.Parent, keepWorld: true).Get<BulletNew_Boss1>();
            if (shot != null)
            {
                shot.m_boss = this;
                Vector3 aim = AimPoint();
                Vector3 away = Transform.Position - aim;
                // Normalizing a zero vector would give NaN, so when the boss sits exactly on the
                // aim point the shot keeps its template's direction.
                if (away.LengthSquared() > 0f)
                {
                    shot.Transform.Right = Vector3.Normalize(away);
                }
                shot.Transform.SetParent(levelManager?.bulletParent?.Transform, keepWorld: true);
                // A shot at (10, 4) with the aim at (4, 1) gives d = (6, 3), so it travels (-12,
                // -6) and passes the aim halfway. The offset is in world units but applied to the
                // local position, which holds only while the container is neither rotated nor
                // scaled.
                Vector3 d = shot.Transform.Position - aim;
                shot.GameObject.SetActive(true);
                Fly(shot, shot.Transform.LocalPosition - 2f * d, 2f * d.Length());
            }
        }
        PlayRecoil();
        // Covers both halves of the recoil, 0.12 + 0.4 = 0.52 s by default, so the next step does
        // not begin on a displaced body.
        return Wait.Seconds(m_durationRecoil1 + m_durationRecoil2);
    }

    private static void Fly(BulletNew_Boss1 shot, Vector3 end, float distance)
    {
        GameObject go = shot.GameObject;
        // A speed of 0 or less gives a duration of 0 instead of a division by zero or a negative
        // time.
        float duration = shot.moveSpeed > 0f ? distance / shot.moveSpeed : 0f;
        Tween.LocalMove(shot.Transform, end, duration).SetEase(Ease.Linear).OnComplete(() => Destroy(go));
    }

    /// <summary>
    /// The height comes from the level manager and not from the robot, so a jump does not change
    /// it. With no robot, x falls back to the boss's own.
    /// </summary>
    public Vector3 AimPoint() =>
        new(GetPlayer()?.beAimedTrans?.Position.X ?? Transform.Position.X, levelManager?.m_bossShootTargetHeight ?? 0f, 0f);

    private IEnumerator Shoot2Routine()
    {
        // The target is a height in the view, 30% up plus 2 units, worked out from the camera as
        // it stands now. The attack takes 3.25 s: 1.5 to get into place, 1 while the shot drops,
        // 0.75 to return.
        Tween.MoveY(Transform, ViewportY(0.3f) + 2f, 1.5f).SetEase(Ease.InOutSine).SetId(TweenShoot2);
        if (trans_rotate != null)
        {
            Tween.LocalRotate(trans_rotate, Vector3.Zero, 1.5f).SetEase(Ease.InOutSine).SetId(TweenShoot2);
        }
        yield return Wait.Seconds(1.5f);

        PlayMulti(SweepSound);
        if (bullet2 != null)
        {
            BulletNew_Boss1? shot = Instantiate(bullet2.GameObject, bullet2.Transform.Parent, keepWorld: true).Get<BulletNew_Boss1>();
            if (shot != null)
            {
                shot.m_boss = this;
                shot.Transform.Right = Vector3.UnitX;
                shot.Transform.SetParent(levelManager?.bulletParent?.Transform, keepWorld: true);
                Vector3 edge = ViewportPoint(-0.3f, 0f);
                TweenHandle drop = Tween.MoveY(shot.Transform, levelManager?.m_bossShootTargetHeight ?? 0f, 1f);
                if (curve_bullet2_1 != null)
                {
                    drop.SetEase(curve_bullet2_1);
                }
                Vector3 position = shot.Transform.Position;
                // Measures to a point 0.3 view widths past the left edge, at the shot's own
                // height. The sweep covers twice that: from x = 8 with that point at -7 and at the
                // same depth, the distance is 15 and the shot ends 30 to the left of its start.
                float distance = Vector3.Distance(position, new Vector3(edge.X, position.Y, edge.Z));
                GameObject go = shot.GameObject;
                float duration = shot.moveSpeed > 0f ? 2f * distance / shot.moveSpeed : 0f;
                // The delay of 1 s lets the drop finish first; the two tweens act on different
                // axes of the same transform.
                TweenHandle sweep = Tween.LocalMoveX(shot.Transform, shot.Transform.LocalPosition.X - 2f * distance, duration)
                    .SetDelay(1f).OnComplete(() => Destroy(go));
                if (curve_bullet2_2 != null)
                {
                    sweep.SetEase(curve_bullet2_2);
                }
                go.SetActive(true);
            }
        }
        yield return Wait.Seconds(1f);

        float home = m_startTrans?.Position.Y ?? Transform.Position.Y;
        Tween.MoveY(Transform, home, 0.75f).SetEase(Ease.InOutSine).SetId(TweenShoot2);
        if (trans_rotate != null)
        {
            // The tilt takes 1 s but the wait below is 0.75 s, so its last quarter second runs
            // after the attack has ended.
            Tween.LocalRotate(trans_rotate, RestTilt, 1f).SetEase(Ease.InOutSine).SetId(TweenShoot2);
        }
        yield return Wait.Seconds(0.75f);
        EndAttack();
    }

    /// <summary>Attacks 3 and 4: rise, tip the boards open, let out three spawns, and close them again on the way down.</summary>
    private IEnumerator BoardsRoutine(string id, Action release)
    {
        Tween.MoveY(Transform, ViewportY(0.5f) + 2f, LiftDuration).SetEase(Ease.InOutSine).SetId(id);
        TurnBoards(BoardTurn, id);
        yield return Wait.Seconds(LiftDuration);

        // Releases come 0.7, 2.7 and 4.7 s into the attack; with the last gap of 0.5 s and the
        // descent it lasts 5.9 s.
        for (int i = 0; i < 3; i++)
        {
            release();
            yield return Wait.Seconds(i < 2 ? SpawnGap : LastSpawnGap);
        }

        float home = m_startTrans?.Position.Y ?? Transform.Position.Y;
        Tween.MoveY(Transform, home, LiftDuration).SetEase(Ease.InOutSine).SetId(id);
        // The turns are relative, so this undoes the opening only if both have run in full; a new
        // way out of the routine must turn the boards back too.
        TurnBoards(-BoardTurn, id);
        yield return Wait.Seconds(LiftDuration);
        EndAttack();
    }

    private void TurnBoards(float degrees, string id)
    {
        if (m_transRotateBoardLeft != null)
        {
            Tween.LocalRotate(m_transRotateBoardLeft, new Vector3(0f, 0f, degrees), LiftDuration).SetRelative().SetEase(Ease.Linear).SetId(id);
        }
        if (m_transRotateBoardRight != null)
        {
            Tween.LocalRotate(m_transRotateBoardRight, new Vector3(0f, 0f, -degrees), LiftDuration).SetRelative().SetEase(Ease.Linear).SetId(id);
        }
    }

    private void ReleaseDrop()
    {
        if (bullet3 == null)
        {
            return;
        }
        GameObject copy = Instantiate(bullet3, bullet3.Transform.Parent, keepWorld: true);
        copy.Transform.SetParent(null, keepWorld: true);
        copy.SetActive(true);
        PlayMulti(DropSound);
        Destroy(copy, SpawnLifetime);
    }

    private void ReleaseRobot()
    {
        if (bullet4 == null)
        {
            return;
        }
        GameObject copy = Instantiate(bullet4, bullet4.Transform.Parent, keepWorld: true);
        if (robotCreateTrans != null)
        {
            copy.Transform.Position = robotCreateTrans.Position;
        }
        copy.SetActive(true);
        PlayMulti(RobotOutSound);
        Destroy(copy, SpawnLifetime);
    }

    /// <summary>
    /// Has to be the last step of each attack: CanShoot stays false until m_shootState is none
    /// again.
    /// </summary>
    private void EndAttack()
    {
        m_shootState = BossShootState.none;
        m_shootRoutine = null;
    }

    public void PlayRecoil()
    {
        App.Log(RecoilLog);
        if (trans_rotate == null)
        {
            return;
        }
        // Must be read at rest: a second call before the recoil is over would save a half-kicked
        // position as the home. The kick is relative and the return absolute, so the tilt goes
        // from 10 by -8 to 2 and back to 10.
        m_vec3InitPos = trans_rotate.LocalPosition;
        WithCurve(Tween.LocalMove(trans_rotate, m_vec3Recoil, m_durationRecoil1).SetRelative(), m_curveRecoil1).SetId(TweenRecoil);
        WithCurve(Tween.LocalMove(trans_rotate, m_vec3InitPos, m_durationRecoil2).SetDelay(m_durationRecoil1), m_curveRecoil2).SetId(TweenRecoil);
        WithCurve(Tween.LocalRotate(trans_rotate, m_vec3RecoilRotate, m_durationRecoil1).SetRelative(), m_curveRecoil1).SetId(TweenRecoil);
        WithCurve(Tween.LocalRotate(trans_rotate, RestTilt, m_durationRecoil2).SetDelay(m_durationRecoil1), m_curveRecoil2).SetId(TweenRecoil);
    }

    public void ResetRecoil()
    {
        // Killing comes first, or the pending return tweens would keep pulling at the part. The
        // rotation is then levelled at once, while the position eases back to the one PlayRecoil
        // saved.
        Tween.Kill(TweenRecoil);
        if (trans_rotate == null)
        {
            return;
        }
        trans_rotate.Rotation = Quaternion.Identity;
        Tween.LocalMove(trans_rotate, m_vec3InitPos, 0.5f);
    }

    private static TweenHandle WithCurve(TweenHandle tween, AnimationCurve? curve) => curve != null ? tween.SetEase(curve) : tween;

    private static void PlayMulti(string clip) => App.Audio.PlayMultAudio(clip, 1f, 1f);

    private static Vector3 ViewportPoint(float x, float y)
    {
        Camera? camera = Camera.Main;
        // With no main camera the point is zero, so ViewportY(0.3) + 2 becomes a height of 2.
        return camera == null ? Vector3.Zero : camera.ViewportToWorld(x, y, camera.DistanceToPlane(0f));
    }

    private static float ViewportY(float y) => ViewportPoint(0f, y).Y;
}
