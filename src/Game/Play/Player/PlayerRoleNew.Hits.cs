using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

// How the robot meets the level: contacts, hurt and heal, slow-down, blinking, invincibility, dropped coins,
// magnet and shield, the dash effect, fading, shooting at the boss, the boss cut-scene and the hand-over.
// The robot only carries out effects: the objects decide whether to hurt it.
public partial class PlayerRoleNew : ITriggerListener, ICollisionListener
{
    public const string VelocityTweenId = "Velocity_Horizontal";
    public const string AnimDriverCommand = "16_command";
    public const float SlowDownRecoveryDelay = 2f;
    public const float ShotWindUp = 0.5f;
    public const float ShotBlendOut = 0.2f;
    public const int DroppedCoinsMax = 3;

    // ----- settings: dropped coins -----
    public GameObject? coinPrefab;
    public Transform? coinParent;
    public Vector2 horizontalForce;
    public Vector2 verticalForce;

    // ----- settings: dash effect -----
    public GameObject? m_goSpeedEffect;
    public ParticleSystem? m_particleSpeedEffect;
    public GameObject? go_Dash;
    public Transform? m_transDashRotate;
    public SkeletonAnimation? m_skeletonAnim_dash1;
    public SkeletonAnimation? m_skeletonAnim_dash2;

    // ----- settings: shot, flash and fade -----
    public GameObject? prefab_PlayerBullet;
    public Transform? m_transShoot;
    public MechaFlash? mechaFlash;
    public SpriteRenderer[] m_needFadeSprites = Array.Empty<SpriteRenderer>();

    // ----- runtime -----
    [NonSerialized] public int m_shootCooldown = 2;
    [NonSerialized] public float m_nextShootTime;
    [NonSerialized] public Magnet? m_curMagnet;
    [NonSerialized] public Shield? m_curShield;
    [NonSerialized] public HealthSystem? m_healthSystem;
    [NonSerialized] public bool m_isSlowedDown;
    private Routine? m_invincibleRoutine;
    private TweenHandle? m_fadeTween;

    public event Action<PlayerRoleNew, PlayerHurtEventArgs>? HurtEvent;
    public event Action<PlayerRoleNew, PlayerHealEventArgs>? HealEvent;

    // ----- contacts -----

    /// <summary>Runs after the physics step: the touched collider's own object may be a level object for the robot.</summary>
    public void OnTriggerEnter2D(Collider2D other) => other.GameObject.Get<IPlayerTrigger>()?.OnPlayerEnter(this);

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>Runs after the physics step: touching the ground tells the level driver the robot is down.</summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.OtherGameObject.CompareTag(LevelNames.GroundTag))
        {
            m_actionCountDown?.Invoke(this);
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    // ----- hurt, heal, health -----

    public void Hurt(int damage) => HurtEvent?.Invoke(this, new PlayerHurtEventArgs(damage));

    public void Heal(int amount) => HealEvent?.Invoke(this, new PlayerHealEventArgs(amount));

    public void AddHurtListener(Action<PlayerRoleNew, PlayerHurtEventArgs> listener) => HurtEvent += listener;

    public void RemoveHurtListener(Action<PlayerRoleNew, PlayerHurtEventArgs> listener) => HurtEvent -= listener;

    public void AddHealListener(Action<PlayerRoleNew, PlayerHealEventArgs> listener) => HealEvent += listener;

    public void RemoveHealListener(Action<PlayerRoleNew, PlayerHealEventArgs> listener) => HealEvent -= listener;

    /// <summary>The health points left; a robot made without its health bar counts as unhurt.</summary>
    public int GetHealth() => m_healthSystem?.GetHealth() ?? HealthSystem.MaxHealth;

    /// <summary>Death listener of the health system: the robot stops and shows its hurt pose.</summary>
    public void OnDeath()
    {
        SetPlayerState(PlayerStateNew.Idle);
        SetLoop(skeletonAnimation, AnimDamage);
    }

    // ----- effects -----

    /// <summary>Slows the run to <paramref name="speed"/> and recovers over <paramref name="duration"/> after 2 s; ignored while one runs.</summary>
    public void SlowDown(float speed, float duration, float animTimeScale)
    {
        if (m_isSlowedDown)
        {
            return;
        }
        App.Log("SlowDown");
        m_isSlowedDown = true;
        moveVelocity_horizontal = speed;
        TrackEntry? entry = skeletonAnimation?.AnimationState?.GetCurrent(0);
        if (entry != null)
        {
            entry.TimeScale = animTimeScale;
        }

        Tween.To(this, () => moveVelocity_horizontal, v => moveVelocity_horizontal = v, moveVelocity_horizontal_init, duration)
            .SetEase(Ease.Linear).SetDelay(SlowDownRecoveryDelay).SetId(VelocityTweenId)
            .OnComplete(() => m_isSlowedDown = false);
        float animScale = animTimeScale;
        Tween.To(this, () => animScale, v =>
            {
                animScale = v;
                if (entry != null)
                {
                    entry.TimeScale = v;
                }
            }, 1f, duration)
            .SetEase(Ease.Linear).SetDelay(SlowDownRecoveryDelay).SetId(VelocityTweenId);
    }

    /// <summary>Blinks for about <paramref name="total"/> seconds, one blink every two intervals.</summary>
    public void Flash(float total, float interval)
    {
        if (mechaFlash == null)
        {
            return;
        }
        mechaFlash.flashCount = (int)(total / interval * 0.5f);
        mechaFlash.interval = interval;
        mechaFlash.Flash();
    }

    /// <summary>Hazards leave the robot alone for <paramref name="seconds"/> from now (a new call restarts the wait).</summary>
    public void StartInvincible(float seconds)
    {
        StopRoutine(m_invincibleRoutine);
        canBeAttacked = false;
        m_invincibleRoutine = StartRoutine(InvincibleRoutine(seconds));
    }

    private IEnumerator InvincibleRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canBeAttacked = true;
        m_invincibleRoutine = null;
    }

    /// <summary>Loses up to three of the level's coins, which fly off and fade (they cannot be picked up again).</summary>
    public void DropCoins()
    {
        PlayerControllerNew? controller = levelManager?.playerController;
        if (controller == null)
        {
            return;
        }
        int n = Math.Min(controller.coinCount, DroppedCoinsMax);
        controller.coinCount -= n;
        if (coinPrefab == null)
        {
            return;
        }
        DroppedCoins.Fling(coinPrefab, coinParent ?? Transform, n, horizontalForce, verticalForce);
    }

    public void SetMagnet(Magnet magnet)
    {
        if (m_curMagnet != null && !ReferenceEquals(m_curMagnet, magnet) && Exists(m_curMagnet))
        {
            m_curMagnet.GameObject.SetActive(false);
            Destroy(m_curMagnet.GameObject);
        }
        m_curMagnet = magnet;
    }

    public void ClearMagnet(Magnet magnet)
    {
        if (ReferenceEquals(m_curMagnet, magnet))
        {
            m_curMagnet = null;
        }
    }

    public void SetShield(Shield shield)
    {
        if (m_curShield != null && !ReferenceEquals(m_curShield, shield) && Exists(m_curShield))
        {
            m_curShield.GameObject.SetActive(false);
            Destroy(m_curShield.GameObject);
        }
        m_curShield = shield;
    }

    public void ClearShield(Shield shield)
    {
        if (ReferenceEquals(m_curShield, shield))
        {
            m_curShield = null;
        }
    }

    /// <summary>The dash: speed streaks and wind swooshes at <paramref name="angle"/> degrees, fading 0.3 s after <paramref name="duration"/>.</summary>
    public void ShowSpeedEffect(float angle, float duration, bool playSound)
    {
        if (m_goSpeedEffect != null)
        {
            m_goSpeedEffect.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        if (m_particleSpeedEffect != null)
        {
            // A running emitter keeps its duration: a new dash starts it afresh.
            m_particleSpeedEffect.Stop(withChildren: true);
            m_particleSpeedEffect.Duration = duration;
            m_particleSpeedEffect.Play();
        }
        go_Dash?.SetActive(true);
        if (m_transDashRotate != null)
        {
            m_transDashRotate.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        SetDashColor(Color.White);

        Color color = Color.White;
        TweenHandle fade = Tween.To(this, () => color, c =>
            {
                color = c;
                SetDashColor(c);
            }, Color.White.WithAlpha(0f), 0.3f)
            .SetEase(Ease.Linear).SetDelay(duration);
        if (!playSound)
        {
            return;
        }
        AudioSource? sound = App.Audio.PlayMultAudio(AudioNames.SkillLaunch, 1f, 1f);
        // The sound may be over and released by the time the swooshes fade.
        fade.OnStart(() =>
        {
            if (Exists(sound))
            {
                Tween.To(sound, () => sound!.Volume, v => sound!.Volume = v, 0f, 0.3f);
            }
        });
    }

    private void SetDashColor(Color color)
    {
        if (m_skeletonAnim_dash1 != null)
        {
            m_skeletonAnim_dash1.Color = color;
        }
        if (m_skeletonAnim_dash2 != null)
        {
            m_skeletonAnim_dash2.Color = color;
        }
    }

    /// <summary>Fades the robot (and <paramref name="other"/>, when given) to transparent over <paramref name="duration"/>.</summary>
    public void FadeOut(float duration, bool fadeSelf, SkeletonAnimation? other)
    {
        if (m_fadeTween is { IsActive: true })
        {
            m_fadeTween.Kill();
        }
        Color color = skeletonAnimation?.Color ?? Color.White;
        m_fadeTween = Tween.To(this, () => color, c =>
            {
                color = c;
                if (fadeSelf && skeletonAnimation != null)
                {
                    skeletonAnimation.Color = c;
                    foreach (SpriteRenderer sprite in m_needFadeSprites)
                    {
                        sprite.Color = c;
                    }
                }
                if (other != null)
                {
                    other.Color = c;
                }
            }, Color.White.WithAlpha(0f), duration)
            .SetEase(Ease.Linear);
    }

    // ----- shooting -----

    /// <summary>A shot needs the shoot button shown, a boss to aim at, and the cooldown over.</summary>
    public bool CanShoot()
    {
        GameObject? button = levelManager?.playerController?.shootButton;
        return Time.TimeSinceStart > m_nextShootTime
            && button != null && button.ActiveInHierarchy
            && LiveBoss() != null;
    }

    /// <summary>Called by the input; true when a shot started.</summary>
    public bool TryShoot()
    {
        if (!CanShoot())
        {
            return false;
        }
        Shoot();
        return true;
    }

    public virtual void Shoot() => StartRoutine(ShootRoutine());

    private IEnumerator ShootRoutine()
    {
        App.Audio.PlayMultAudio(AudioNames.RandomReactionVoice(), 1f, 1f);
        m_nextShootTime = Time.TimeSinceStart + m_shootCooldown;

        AnimationState? state = skeletonAnimation?.AnimationState;
        if (state != null)
        {
            state.SetAnimation(1, AnimAttack, false);
            state.SetAnimation(2, AnimControlled, true);
        }
        AimAtBoss();
        if (state != null)
        {
            state.AddEmptyAnimation(1, ShotBlendOut).Start += _ => state.AddEmptyAnimation(2, ShotBlendOut);
        }

        yield return Wait.Seconds(ShotWindUp);

        // The boss may have gone during the wind-up: then there is nothing to shoot at.
        Transform? target = LiveBoss()?.beAttackedPos;
        if (target == null)
        {
            yield break;
        }
        App.Audio.PlayMultAudio(AudioNames.RandomCarLaunch(), 1f, 1f);
        if (prefab_PlayerBullet == null)
        {
            yield break;
        }
        GameObject bulletObject = Instantiate(prefab_PlayerBullet, levelManager?.bulletParent?.Transform, keepWorld: false);
        BulletNew_Player_Base? bullet = bulletObject.Get<BulletNew_Player_Base>();
        Transform? move = bullet?.moveTrans;
        if (bullet == null || move == null)
        {
            yield break;
        }
        if (m_transShoot != null)
        {
            move.Position = m_transShoot.Position;
        }
        Vector3 offset = target.Position - move.Position;
        float length = offset.Length();
        if (length > 0f)
        {
            move.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(offset.Y, offset.X) * 180f / MathF.PI);
        }
        float flight = bullet.moveSpeed > 0f ? length / bullet.moveSpeed * 1.2f : 0f;
        GameObject moveObject = move.GameObject;
        Tween.LocalMove(move, move.LocalPosition + 2f * offset, flight).SetEase(Ease.Linear).OnComplete(() =>
        {
            moveObject.SetActive(false);
            Destroy(moveObject, 3f);
        });
        moveObject.SetActive(true);
    }

    /// <summary>Turns the aim bone toward the boss's hit point, in the skeleton's own space.</summary>
    private void AimAtBoss()
    {
        Transform? target = LiveBoss()?.beAttackedPos;
        Bone? bone = skeletonAnimation?.Skeleton?.FindBone(m_bone);
        if (target == null || bone == null || skeletonAnimation?.Skeleton is not { } skeleton)
        {
            return;
        }
        Vector3 local = skeletonAnimation.Transform.InverseTransformPoint(target.Position);
        bone.LocalPosition = new Vector2(local.X * skeleton.ScaleX, local.Y * skeleton.ScaleY);
    }

    private Boss_Base? LiveBoss() => levelManager?.boss is { } boss && Exists(boss) ? boss : null;

    // ----- the boss cut-scene -----

    public void BindBossPerformance(BossManagerPerformance performance)
    {
        performance.OnPlayerCreated += MuteSteps;
        performance.OnPlayerCreated += PlayDriverIdle;
        performance.OnPlayerStartMove += FadeInSteps;
        performance.OnPlayerStartMove += StartRunning;
        performance.OnPlayerStopMove += EnterIdle;
        performance.OnPlayerStopMove += PlayDriverCommand;
        performance.OnPlayerStarChase += StartChase;
        performance.OnPlayerEnd += FadeOutSteps;
    }

    public void MuteSteps() => m_stepVolume = 0f;

    public void FadeInSteps() => TweenStepVolume(1f, 2f);

    public void FadeOutSteps() => TweenStepVolume(0f, 1f);

    public void StartRunning()
    {
        SetPlayerState(PlayerStateNew.Run);
        PlayRunAnimation();
    }

    public void StartChase()
    {
        SetPlayerState(PlayerStateNew.Run);
        PlayRunAnimation();
    }

    /// <summary>The driver points ahead ("go!") with a sigh.</summary>
    public void PlayDriverCommand()
    {
        PlayDriverCommandSilently();
        App.Audio.PlayMultAudio(AudioNames.SadVoice, 1f, 1f);
    }

    public void PlayDriverCommandSilently()
    {
        AnimationState? state = m_driverSkeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        state.SetAnimation(0, AnimDriverCommand, false);
        state.AddAnimation(0, AnimIdle, true);
    }

    // ----- hand-over -----

    /// <summary>Role-change listener of the chosen robot: the change robot takes over where this one is.</summary>
    public void HandOverTo(PlayerRoleNew newRole)
    {
        Vector3 here = Transform.Position;
        newRole.Transform.Position = new Vector3(newRole.Transform.Position.X, here.Y, here.Z);
        newRole.SetPlayerState(playerState);
        // The shield moves itself over to the new robot.
        m_curShield = null;
        m_healthSystem?.CopyHealthTo(newRole);
        m_goShadow?.SetActive(false);
    }
}
