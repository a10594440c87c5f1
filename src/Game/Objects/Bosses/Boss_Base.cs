/*
 * Runs a boss from its first drive to its landing. FixedUpdate writes the body's velocity through
 * Move, while Update counts the attack timer and picks an entry of m_shootActions when CanShoot
 * allows it. A shot entering the trigger reaches TakeDamage, which either knocks the ship back or,
 * at 0 HP, goes through Defeat, DeathRoutine and OnBrakeComplete to a fall that ends in
 * OnCollisionEnter2D. Start must run before the rest, since it fills HP, speed and the animation
 * callbacks.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The boss of a boss level: a flying machine with its pilot riding on it. It drives right ahead of the robot,
/// attacks on a timer, loses one HP to each of the robot's shots, scatters coins, and at 0 HP turns dizzy, tilts,
/// brakes and falls; its landing ends the level.
/// </summary>
public class Boss_Base : Behaviour, IBulletTarget, IUpdate, IFixedUpdate, ITriggerListener, ICollisionListener
{
    public const string AnimBrake = "1_brake";
    public const string AnimBrake2 = "2_brake2";
    public const string AnimMaoYan = "3_maoyan";
    public const string AnimJz = "4_jz";
    public const string AnimShipHit = "sj1";
    public const string AnimShipFly = "fly_idle";
    public const string TweenRotate = "BossRotate";
    public const string DefeatBeginSound = "boss_defeat_begin";
    public const string DefeatDownSound = "boss_defeat_down";
    public const int CoinsPerHit = 10;
    public const float CoinLifetime = 5f;
    public const float KnockBackDistance = 3f;
    public const float KnockBackDuration = 0.8f;
    public const float FallGravity = 5f;

    [NonSerialized] public LevelManagerNew_Base? levelManager;
    [NonSerialized] public Transform? m_startTrans;
    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public BossShootState m_shootState;
    public SkeletonAnimation? skeleton_Ship;
    public SkeletonAnimation? skeleton_Boss;
    public string m_strKaiChe = "kaiche";
    public string m_strKaiCheZhaYan = "kaiche_zhayan";
    public string m_strShouji = "shouji";
    public string m_strXuanYun1 = "xuanyun1";
    public string m_strXuanYun2 = "xuanyun2";
    public string m_strShengQi = "shengqi";
    [NonSerialized] public BossAnimState m_bossAnimState;
    [NonSerialized] public int m_blinkCount = 3;
    public BossState bossState = BossState.BossState_Normal;
    [NonSerialized] public bool m_isIdle;
    public float moveSpeed_Horizontal_Init = 6f;
    [NonSerialized] public float moveSpeed_Horizontal;
    [NonSerialized] public Rigidbody2D? selfRigid;

    /// <summary>The point the robot's shots aim at.</summary>
    public Transform? beAttackedPos;

    [NonSerialized] public Vector2 m_velocity;
    public Collider2D? collider_trigger;
    public Transform? trans_rotate;
    public AnimationCurve? curve_rotate;
    public int hp_max = 5;
    [NonSerialized] public int hp_cur;
    public int count_PerTimes = 2;
    public BloodSlot? bloodSlot;
    public string[] firstLevelStr = Array.Empty<string>();
    public string[] secondLevelStr = Array.Empty<string>();
    [NonSerialized] public Slot[] m_firstLevelSlots = Array.Empty<Slot>();
    [NonSerialized] public Slot[] m_secondLevelSlots = Array.Empty<Slot>();
    [NonSerialized] public Action? _StartDestroyEvent;
    [NonSerialized] public Action? _DestroyEvent;
    [NonSerialized] public bool m_isRecovering;
    [NonSerialized] public bool canShoot;
    [NonSerialized] public float timer_ShootTimer;
    public float interval_Shoot = 3f;
    [NonSerialized] public List<Action> m_shootActions = new();
    public GameObject? prefab_Coin;
    public GameObject? m_prefabShield;
    public GameObject? m_prefabHeal;
    [NonSerialized] public bool m_playDefeatSound = true;

    // ----- hits from the robot's shots -----

    public virtual void OnBulletHit()
    {
        TakeDamage();
        App.Audio.PlayMultAudio(AudioNames.RandomCannonHit(), 1f, 1f);
    }

    public virtual GameObject GetOwnerObject() => GameObject;

    // ----- lifecycle -----

    protected override void Awake() => selfRigid = Get<Rigidbody2D>();

    /// <summary>
    /// Replaces m_shootActions with an empty list, so attacks must be added after this has run;
    /// earlier entries are lost. HP and speed are copied from configured values that damage and
    /// defeat leave untouched.
    /// </summary>
    protected override void Start()
    {
        moveSpeed_Horizontal = moveSpeed_Horizontal_Init;
        m_shootActions = new List<Action>();
        hp_cur = hp_max;
        Skeleton? ship = skeleton_Ship?.Skeleton;
        App.Log("first level slot: " + (firstLevelStr.Length > 0 ? ship?.FindSlot(firstLevelStr[0])?.Name ?? "none" : "none"));
        m_firstLevelSlots = HiddenSlots(ship, firstLevelStr);
        m_secondLevelSlots = HiddenSlots(ship, secondLevelStr);
        // The upper bound is exclusive, as the random index in ShootTick relies on, so the pilot
        // blinks after 3 or 4 driving loops.
        m_blinkCount = RandomSource.Range(3, 5);
        AnimationState? boss = skeleton_Boss?.AnimationState;
        if (boss != null)
        {
            boss.Complete += OnBossTrackComplete;
            boss.SetAnimation(0, m_strKaiChe, true);
            m_bossAnimState = BossAnimState.KaiChe;
        }
    }

    /// <summary>
    /// Looks up each named slot and sets its alpha to 0. Names that are not found are dropped, so
    /// the result can be shorter than the name list and its indexes need not match.
    /// </summary>
    private static Slot[] HiddenSlots(Skeleton? skeleton, string[] names)
    {
        var slots = new List<Slot>(names.Length);
        foreach (string name in names)
        {
            if (skeleton?.FindSlot(name) is { } slot)
            {
                slot.Color = new Color(1f, 1f, 1f, 0f);
                slots.Add(slot);
            }
        }
        return slots.ToArray();
    }

    public virtual void Update() => ShootTick();

    public virtual void FixedUpdate() => Move();

    public virtual void SetLevelManager(LevelManagerLoadLevel? manager) => levelManager = manager;

    public PlayerRoleNew? GetPlayer() => m_player ??= Finder.FindFirst<PlayerRoleNew>();

    public void HideBloodSlot() => bloodSlot?.GameObject.SetActive(false);

    public void PlayAngry()
    {
        skeleton_Boss?.AnimationState?.SetAnimation(0, m_strShengQi, false);
        // At 0, the end of the one-shot angry clip takes the count to -1 in OnBossTrackComplete,
        // which then plays the blink and queues the driving loop. That happens only while
        // m_bossAnimState is KaiChe; with a higher count nothing would be queued after the clip.
        m_blinkCount = 0;
    }

    public BossShootState GetShootState() => m_shootState;

    public void SetShootState(BossShootState state) => m_shootState = state;

    /// <summary>
    /// Needs all four: no hit being recovered from, attacks switched on, at least 1 HP, and no
    /// attack running. An attack therefore has to set m_shootState back to none when it ends, or no
    /// other will start.
    /// </summary>
    public bool CanShoot() => !m_isRecovering && canShoot && hp_cur >= 1 && m_shootState == BossShootState.none;

    // ----- driving and attacking -----

    public virtual void Move()
    {
        if (selfRigid == null)
        {
            return;
        }
        // Vertical speed is forced to 0 while HP remains, so gravity cannot pull the boss down; at
        // 0 HP the body's own falling speed is passed through. The same holds when idle, with the
        // horizontal part at 0.
        float fall = selfRigid.Velocity.Y;
        if (m_isIdle)
        {
            m_velocity = new Vector2(0f, hp_cur <= 0 ? fall : 0f);
        }
        else
        {
            m_velocity = new Vector2(moveSpeed_Horizontal, hp_cur > 0 ? 0f : fall);
        }
        selfRigid.Velocity = m_velocity;
    }

    /// <summary>Counts toward the next attack while one may start; true when one is due now.</summary>
    protected bool AttackDue()
    {
        if (!CanShoot())
        {
            return false;
        }
        // Time adds up only while CanShoot holds, so an attack or a recovery pauses the count
        // instead of resetting it.
        timer_ShootTimer += Time.DeltaTime;
        if (timer_ShootTimer < interval_Shoot)
        {
            return false;
        }
        // Subtracting keeps the overshoot: with an interval of 3 and a timer at 3.02, the next
        // count starts from 0.02 and the rhythm does not drift.
        timer_ShootTimer -= interval_Shoot;
        return true;
    }

    public virtual void ShootTick()
    {
        // A boss given no attacks simply keeps driving.
        if (AttackDue() && m_shootActions.Count > 0)
        {
            m_shootActions[RandomSource.Range(0, m_shootActions.Count)]();
        }
    }

    // ----- damage -----

    public virtual void TakeDamage()
    {
        // With hp_max at 5, the first four hits leave the boss flying and the fifth brings HP to 0
        // and starts the defeat.
        hp_cur -= 1;
        if (hp_cur < 1)
        {
            Defeat();
            PlayDizzy();
        }
        else
        {
            // A boss in the shooting state keeps its place and animation, but it still loses HP
            // and coins.
            if (bossState != BossState.BossState_Shooting)
            {
                KnockBack(AnimShipHit, AnimShipFly, OnShipRecovered);
            }
            bloodSlot?.Fill(count_PerTimes);
        }
        DropCoins();
    }

    /// <summary>The common part of the defeat: no more hits, the last segment, slower, tilting, then the fall.</summary>
    protected void Defeat()
    {
        GameObject.Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
        bloodSlot?.Fill(count_PerTimes);
        // Works out to three quarters: a speed of 6 becomes 4.5.
        moveSpeed_Horizontal = moveSpeed_Horizontal * 0.25f * 3f;
        if (collider_trigger != null)
        {
            collider_trigger.Enabled = false;
        }
        if (trans_rotate != null)
        {
            Tween.LocalRotate(trans_rotate, Vector3.Zero, 1f).SetEase(Ease.Linear).SetId(TweenRotate);
        }
        StartRoutine(DeathRoutine());
        _StartDestroyEvent?.Invoke();
    }

    protected void PlayDizzy()
    {
        AnimationState? boss = skeleton_Boss?.AnimationState;
        if (boss != null)
        {
            boss.SetAnimation(0, m_strXuanYun1, false);
            boss.AddAnimation(0, m_strXuanYun2, true);
        }
        // Leaving KaiChe stops OnBossTrackComplete from counting the dizzy loops and putting the
        // driving clip back.
        m_bossAnimState = BossAnimState.XuanYun;
    }

    /// <summary>The ship is pushed back and returns, playing its hit; attacks wait until it flies again.</summary>
    protected void KnockBack(string hit, string fly, Action<TrackEntry> recovered)
    {
        if (skeleton_Ship != null)
        {
            Transform ship = skeleton_Ship.Transform;
            // The return tween aims at the x read here, delayed until the push ends: from x = 1
            // the ship goes to -2 by 0.8 s and is back at 1 by 1.6 s.
            float x = ship.LocalPosition.X;
            Tween.LocalMoveX(ship, x - KnockBackDistance, KnockBackDuration).SetEase(Ease.OutSine);
            Tween.LocalMoveX(ship, x, KnockBackDuration).SetEase(Ease.InSine).SetDelay(KnockBackDuration);
            if (skeleton_Ship.AnimationState is { } shipState)
            {
                shipState.SetAnimation(0, hit, false);
                // Set only where a fly entry is queued, since its Start callback is what clears
                // the flag; setting it without an animation state would block attacks for good.
                m_isRecovering = true;
                shipState.AddAnimation(0, fly, true).Start += recovered;
            }
        }
        if (skeleton_Boss?.AnimationState is { } boss)
        {
            boss.SetAnimation(0, m_strShouji, false);
            m_bossAnimState = BossAnimState.ShouJi;
            boss.AddAnimation(0, m_strKaiChe, true).Start += OnDrivingResumed;
        }
    }

    public void OnShipRecovered(TrackEntry entry) => m_isRecovering = false;

    public void OnDrivingResumed(TrackEntry entry) => m_bossAnimState = BossAnimState.KaiChe;

    public virtual IEnumerator DeathRoutine()
    {
        if (trans_rotate != null)
        {
            // Two loops of 0.35 s fill the 0.7 s waited below, so the brake begins when the
            // rocking is over.
            TweenHandle spin = Tween.LocalRotate(trans_rotate, new Vector3(0f, 0f, 15f), 0.35f).SetLoops(2);
            if (curve_rotate != null)
            {
                spin.SetEase(curve_rotate);
            }
        }
        yield return Wait.Seconds(0.7f);
        if (Get<Collider2D>() is { } body)
        {
            // The landing is detected by collision, so this object's collider has to be on before
            // the fall starts.
            body.Enabled = true;
        }
        TrackEntry? brake = skeleton_Ship?.AnimationState?.SetAnimation(0, AnimBrake, false);
        if (brake != null)
        {
            brake.Complete += OnBrakeComplete;
        }
        else
        {
            // Without a ship animation there is no Complete event to wait for, so the fall is
            // started directly; otherwise the heavier gravity would not be set and the landing
            // might not come.
            OnBrakeComplete(null);
        }
    }

    public void OnBrakeComplete(TrackEntry? entry)
    {
        if (selfRigid != null)
        {
            selfRigid.GravityScale = FallGravity;
        }
    }

    /// <summary>Ten coins burst from the boss, each on its own body, gone after 5 s.</summary>
    public virtual void DropCoins()
    {
        if (prefab_Coin == null)
        {
            return;
        }
        for (int i = 0; i < CoinsPerHit; i++)
        {
            GameObject copy = Instantiate(prefab_Coin, prefab_Coin.Transform.Parent, keepWorld: true);
            CoinNew_Enemy? coin = copy.GetInChildren<CoinNew_Enemy>(includeInactive: true);
            if (coin == null)
            {
                App.LogError("The boss's coin template has no coin: " + prefab_Coin.Name);
                Destroy(copy);
                continue;
            }
            GameObject carrier = coin.Transform.Parent?.GameObject ?? coin.GameObject;
            // The carrier, which is the coin's parent if it has one, is detached before the rest
            // of the copy is destroyed; otherwise it would be destroyed with it.
            carrier.Transform.SetParent(null, keepWorld: true);
            carrier.SetActive(true);
            Rigidbody2D? body = coin.GetInParent<Rigidbody2D>();
            // Whole numbers with exclusive upper bounds: -5 to 14 sideways and -2 to 3 upward, so
            // the coins lean toward the driving direction.
            body?.AddForce(new Vector2(RandomSource.Range(-5, 15), RandomSource.Range(-2, 4)), ForceMode2D.Impulse);
            Destroy(carrier, CoinLifetime);
            if (carrier != copy)
            {
                Destroy(copy);
            }
        }
    }

    // ----- contacts -----

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (hp_cur <= 0 || other.GetInParent<IPlayerBullet>() is not { } bullet)
        {
            return;
        }
        bullet.OnTargetEnter(this);
        OnBulletHit();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        moveSpeed_Horizontal = 0f;
        if (skeleton_Ship?.AnimationState is { } ship)
        {
            // These are queued behind what is already on the track, so the three play in order and
            // the last one loops.
            ship.AddAnimation(0, AnimBrake2, false);
            ship.AddAnimation(0, AnimMaoYan, false);
            ship.AddAnimation(0, AnimJz, true);
        }
        CameraController.Instance?.Shake(1f, new Vector2(2.5f, 2.5f), 15, LevelObjectContact.ShakeRandomness, -1f, Vector3.Zero,
            LevelObjectContact.ShakeSmoothness, ignoreTimeScale: false);
        // Every landing contact reports the end; the settlement itself runs once.
        _DestroyEvent?.Invoke();
        if (m_playDefeatSound)
        {
            m_playDefeatSound = false;
            App.Audio.PlayMultAudio(DefeatDownSound, 1f, 1f);
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    private void OnBossTrackComplete(TrackEntry entry)
    {
        if (m_bossAnimState != BossAnimState.KaiChe)
        {
            return;
        }
        // Complete also fires at the end of each pass of a looping clip, so this counts finished
        // driving loops.
        m_blinkCount -= 1;
        if (m_blinkCount > 0 || skeleton_Boss?.AnimationState is not { } boss)
        {
            return;
        }
        boss.SetAnimation(0, m_strKaiCheZhaYan, false);
        // In this state the blink's own completion is ignored; OnDrivingResumed restores KaiChe
        // when the queued loop starts, and counting begins again.
        m_bossAnimState = BossAnimState.KaiCheZhaYan;
        boss.AddAnimation(0, m_strKaiChe, true).Start += OnDrivingResumed;
        m_blinkCount = RandomSource.Range(3, 5);
    }
}
