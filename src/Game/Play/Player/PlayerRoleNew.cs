/*
 * Holds the robot's shared state and tunable settings, prepares them at spawn and ties the robot
 * to its level. Awake fills in a missing level manager and rigid body, and Start sizes the ray
 * buffers, seeds the running speed and builds the shadow. InitRole, called by the level driver,
 * relies on the manager Awake found: it tints the particles, attaches the health bar and registers
 * for level events. Those events later call back to fade the step sounds and to freeze the robot
 * at level exit. The small operations let other code switch looping animations, read or set the
 * jump count and listen for falls.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>
/// The robot the child drives: it runs right by itself, jumps when asked, slides down and climbs up slopes,
/// falls, lands, stomps enemies from above, and is thrown about by launchers and traps (its abnormal states).
/// The movement is one physics step in a fixed order (<see cref="FixedUpdate"/>); the state changes in one place
/// (<see cref="SetPlayerState"/>).
/// </summary>
public partial class PlayerRoleNew : Behaviour, IFixedUpdate
{
    public const string AnimIdle = "1_idle";
    public const string AnimFloat = "4_tiao_pingyi";
    public const string AnimStruggle = "struggle";
    public const string AnimFallStart = "4_tiao_fukong";
    public const string AnimFall = "5_tiao_xialuo";
    public const string AnimJump = "4_tiao_chixu";
    public const string AnimDamage = "damage";
    public const string AnimAttack = "attack4";
    public const string AnimControlled = "kongzhi";
    public const string AnimAirJump = "xg";
    public const string FootstepEvent = "footstep";
    public const string ShadowTemplate = "shadowsystem";
    public const string BloodBarTemplate = "bloodbar";
    public const string BloodBarParentName = "BloodBarParent";
    public const float JumpGroundPause = 0.2f;

    // ----- state (runtime, written by other parts too) -----
    [NonSerialized] public PlayerStateNew playerState;
    [NonSerialized] public PlayerAbnormalState playerState_abnormal;
    [NonSerialized] public JumpState jumpState = JumpState.JumpState_End;
    [NonSerialized] public bool isOnGround;
    [NonSerialized] public bool canBeAttacked = true;
    /// <summary>
    /// The current speed, zero until Start copies moveVelocity_horizontal_init into it; changing
    /// that setting afterwards does not alter this value by itself.
    /// </summary>
    [NonSerialized] public float moveVelocity_horizontal;
    [NonSerialized] public float timer_DetectGround;
    [NonSerialized] public float? m_fallHeight;
    [NonSerialized] public Action? action_fallOnGround;
    [NonSerialized] public float m_timerSlide;
    [NonSerialized] public float m_timerClimb;
    [NonSerialized] public float m_timerSpringHorizontal;
    [NonSerialized] public float m_timerSpringVertical;
    [NonSerialized] public AnimationCurve? m_curveSpringHorizontal;
    [NonSerialized] public AnimationCurve? m_curveSpringVertical;
    [NonSerialized] public Vector2 moveVelocityHorizontal_Limit;
    /// <summary>
    /// The three slots are only a starting size; Start replaces the array with one slot for each
    /// entry of trans_detectEnemyRays.
    /// </summary>
    [NonSerialized] public Vector3[] m_vec3DetectEnemyRayPreFrame = new Vector3[3];
    [NonSerialized] public Action<PlayerRoleNew>? m_actionCountDown;
    /// <summary>
    /// A manager assigned beforehand is kept; Awake searches for one only when this is null.
    /// </summary>
    public LevelManagerNew_Base? levelManager;
    [NonSerialized] public GameObject? m_goShadow;

    // ----- settings: skeletons and parts -----
    public SkeletonAnimation? skeletonAnimation;
    public SkeletonAnimation? m_driverSkeleton;

    /// <summary>Name of the aim bone in the robot's skeleton, turned toward the boss when shooting.</summary>
    public string m_bone = string.Empty;

    public SkeletonAnimation? m_skeletonJump;
    public Collider2D? m_selfCollider;
    public Rigidbody2D? selfRigid;
    public ParticleSystem? particle_Land_Left;
    public ParticleSystem? particle_Land_Right;
    public ParticleSystem? m_particleSlide;
    public Transform? trans_CameraFollow;
    public Transform? beAimedTrans;
    public Transform? trans_BubblePos;
    public Transform? trans_ElectricPos;
    public Transform? trans_IcePos;

    // ----- settings: movement -----
    public float moveVelocity_horizontal_init;
    public int times_jump_total;
    public Vector2 force_jump;
    public float gravity_jumpUp = 1f;
    public float gravity_jumpDown = 1f;
    public float moveVelocity_vertical_max;
    public Transform? trans_detectGroundRay;
    public float distance_detectGround;
    /// <summary>
    /// Start reads the length once to size m_vec3DetectEnemyRayPreFrame, so a longer array assigned
    /// later would no longer match it. It may be empty but must not be null.
    /// </summary>
    public Transform[] trans_detectEnemyRays = Array.Empty<Transform>();
    public float distance_detectEnemy;
    public bool m_needClimb;
    public float m_slideEnterTime = 0.1f;
    public float m_slideExitTime = 0.1f;
    public float m_climbEnterTime = 0.1f;
    public float m_climbExitTime = 0.1f;

    // ----- settings: camera shakes and animation names -----
    public float m_jumpShakeDuration = 0.2f;
    public Vector2 m_jumpShakeStrength = new(3f, 3f);
    public int m_jumpShakeVibrato = 8;
    public float m_landShakeDuration = 0.2f;
    public Vector2 m_landShakeStrength = new(5f, 5f);
    public int m_landShakeVibrato = 8;
    /// <summary>
    /// A setting rather than a constant, so robots can use differently named run animations.
    /// PlayRunAnimation reads it on each call, so a new name takes effect the next time that runs.
    /// </summary>
    public string m_strRun = "9_run2";
    public string m_strLuoDi = "6_tiao_luodi4";
    public string m_strSlide = "huadong";
    public string m_strClimb = "shangpo";

    // ----- private runtime -----
    private LevelManagerLoadLevel? m_loadLevel;
    private RaycastHit2D[] m_rayHits = Array.Empty<RaycastHit2D>();
    private RaycastHit2D[] m_rayHitsUpper = Array.Empty<RaycastHit2D>();
    private int m_enemyLayerMask;
    private int m_groundLayerMask;
    private Vector2 m_velocity;
    private int m_jumpCount;
    private Collider2D? m_groundCollider;
    private float m_stepVolume = 1f;
    private Action? m_fallListeners;
    private Action<TrackEntry>? m_onJumpEffectComplete;
    /// <summary>
    /// Null until InitRole registers it. The delegate is kept so that OnLevelEnd can remove exactly
    /// what was added.
    /// </summary>
    private Action? m_onLevelEnd;
    private Action? m_onLevelExit;
    /// <summary>The volume of footsteps and landings (the level end and the boss intro fade it).</summary>
    public float StepVolume => m_stepVolume;

    /// <summary>The collider the last ground check found (none when it failed).</summary>
    public Collider2D? GroundCollider => m_groundCollider;

    // ----- lifecycle -----

    protected override void Awake()
    {
        if (levelManager == null)
        {
            levelManager = Finder.FindFirst<LevelManagerNew_Base>();
        }
        if (selfRigid == null)
        {
            selfRigid = Get<Rigidbody2D>();
        }
    }

    protected override void Start()
    {
        // The buffers have room for ten hits each and are allocated once here, being empty before
        // Start.
        m_rayHits = new RaycastHit2D[10];
        m_rayHitsUpper = new RaycastHit2D[10];
        m_enemyLayerMask = Layers.GetMask(LevelNames.EnemyLayer);
        m_groundLayerMask = Layers.GetMask(LevelNames.GroundLayer);
        moveVelocity_horizontal = moveVelocity_horizontal_init;
        // Takes a point on the game clock, not a count of elapsed seconds, so compare it with
        // Time.TimeSinceStart.
        timer_DetectGround = Time.TimeSinceStart;
        // The array must have its final size before StoreStompRayOrigins runs. With two ray
        // transforms, for example, it now has two slots instead of the initial three.
        m_vec3DetectEnemyRayPreFrame = new Vector3[trans_detectEnemyRays.Length];
        StoreStompRayOrigins();

        GameObject? shadowTemplate = App.Resource.Load<GameObject>(ShadowTemplate, ResourceRoot.PrefabRoot);
        if (shadowTemplate != null)
        {
            GameObject shadow = Instantiate(shadowTemplate, Transform, keepWorld: false);
            shadow.Transform.LocalPosition = Vector3.Zero;
            // Keeps the object of the shadow's inner transform, not the root just instantiated, so
            // switching m_goShadow leaves the root alone. It stays null if the component or its
            // transform is missing.
            m_goShadow = shadow.Get<ShadowSystem>()?.m_transShadow?.GameObject;
        }

        // Skeleton events reach the skeleton's object by name; the handler lives as long as this component.
        skeletonAnimation?.GameObject.AnimationEvents.On(FootstepEvent, this, OnFootstep);
    }

    /// <summary>Set-up by the level driver after the spawn; true for the chosen robot, false for the change robot.</summary>
    public void InitRole(bool registerHandOver)
    {
        if (levelManager != null)
        {
            // One random draw serves both landing effects, so left and right match. Without a
            // gradient the colour is white; without a level manager the particles keep their own
            // colours.
            Color landColor = levelManager.m_groundGradient?.Evaluate(RandomSource.Value) ?? Color.White;
            SetStartColor(particle_Land_Left, landColor);
            SetStartColor(particle_Land_Right, landColor);
            SetStartColor(m_particleSlide, levelManager.m_slideColor);
        }

        // Each call builds a new bar, so InitRole should run once per robot; a second call would
        // add another bar and register the listeners again.
        GameObject? bloodBar = App.Resource.Load<GameObject>(BloodBarTemplate, ResourceRoot.PrefabRoot);
        if (bloodBar != null)
        {
            // The bar hangs under the named child if there is one, otherwise directly under the
            // robot.
            Transform parent = Transform.Find(BloodBarParentName) ?? Transform;
            GameObject bar = Instantiate(bloodBar, parent, keepWorld: false);
            bar.Transform.LocalPosition = Vector3.Zero;
            // The scale is 0.7 on each axis relative to the parent, so a parent scaled to 2 would
            // show the bar at 1.4.
            bar.Transform.LocalScale = new Vector3(0.7f);
            m_healthSystem = bar.Get<HealthSystem>();
            if (m_healthSystem != null)
            {
                // The bar is given its robot before the death listener is added, so OnDeath is
                // registered on a bar that already has its owner.
                m_healthSystem.Init(this);
                m_healthSystem.AddDeathListener(OnDeath);
            }
        }

        LevelManagerLoadLevel? loadLevel = GetLevelManagerLoadLevel();
        if (loadLevel != null)
        {
            // Only the chosen robot listens for role changes; the level end and exit listeners
            // below are added for both kinds.
            if (registerHandOver)
            {
                loadLevel.AddRoleChangedListener(HandOverTo);
            }
            m_onLevelEnd ??= OnLevelEnd;
            m_onLevelExit ??= OnLevelExit;
            loadLevel.AddLevelEndListener(m_onLevelEnd);
            loadLevel.AddLevelExitListener(m_onLevelExit);
        }
        PlayDriverIdle();
    }

    // ----- small operations -----

    public PlayerStateNew GetPlayerState() => playerState;

    public int GetJumpCount() => m_jumpCount;

    public void SetJumpCount(int count) => m_jumpCount = count;

    public void EnterIdle()
    {
        // The state changes first and the animation second, so the idle loop replaces anything the
        // state change may have put on track 0.
        SetPlayerState(PlayerStateNew.Idle);
        PlayIdleAnimation();
    }

    public void PlayRunAnimation() => SetLoop(skeletonAnimation, m_strRun);

    public void PlayIdleAnimation() => SetLoop(skeletonAnimation, AnimIdle);

    public void PlayFloatAnimation() => SetLoop(skeletonAnimation, AnimFloat);

    public void PlayStruggleAnimation() => SetLoop(skeletonAnimation, AnimStruggle);

    /// <summary>
    /// The driver has a skeleton of its own, so its idle loop leaves the robot's animation
    /// untouched.
    /// </summary>
    public void PlayDriverIdle() => SetLoop(m_driverSkeleton, AnimIdle);

    public LevelManagerLoadLevel? GetLevelManagerLoadLevel()
    {
        // The null test covers a manager not found yet, and Exists covers one destroyed while the
        // reference remained. While none is found, each call searches again, which matters in code
        // run every frame.
        if (m_loadLevel == null || !Exists(m_loadLevel))
        {
            m_loadLevel = Finder.FindFirst<LevelManagerLoadLevel>();
        }
        return m_loadLevel;
    }

    public void AddFallListener(Action listener) => m_fallListeners += listener;

    /// <summary>
    /// Pass the same delegate that was added: a lambda written anew does not match, and removing an
    /// unknown listener does nothing.
    /// </summary>
    public void RemoveFallListener(Action listener) => m_fallListeners -= listener;

    /// <summary>Runs the fall listeners: the pit calls it when the camera stops following the falling robot.</summary>
    public void NotifyFall() => m_fallListeners?.Invoke();

    /// <summary>Fades the step volume linearly to <paramref name="target"/> (the level end, the boss intro).</summary>
    public TweenHandle TweenStepVolume(float target, float duration) =>
        Tween.To(this, () => m_stepVolume, v => m_stepVolume = v, target, duration).SetEase(Ease.Linear);

    /// <summary>The 2D camera controller's shake with the game's usual randomness and smoothness, in scaled time.</summary>
    public void ShakeCamera(float duration, Vector2 strength, int vibrato) =>
        CameraController.Instance?.Shake(duration, strength, vibrato, 0.1f, -1f, Vector3.Zero, 0.1f, false);

    // ----- level listeners -----

    private void OnLevelEnd()
    {
        // Silences the steps gradually over one second; footsteps during the fade play at whatever
        // volume it has reached.
        TweenStepVolume(0f, 1f);
        if (m_onLevelEnd != null)
        {
            // The listener takes itself off after its first run, so a later level end does not
            // start the fade again.
            GetLevelManagerLoadLevel()?.RemoveLevelEndListener(m_onLevelEnd);
        }
    }

    private void OnLevelExit()
    {
        // An inactive robot is left as it is: its body, collider and Enabled flag are not changed.
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (selfRigid != null)
        {
            // A static body is no longer moved by gravity or forces, so the robot stays in place
            // after its collider is switched off.
            selfRigid.BodyType = RigidbodyType2D.Static;
        }
        if (m_selfCollider != null)
        {
            m_selfCollider.Enabled = false;
        }
        // Disables only this component; the robot's object stays active.
        Enabled = false;
    }

    /// <summary>
    /// The event's argument is ignored. Each footstep picks its own sound name and reads the volume
    /// at that moment, which is how TweenStepVolume affects steps without touching sounds already
    /// started.
    /// </summary>
    private void OnFootstep(string argument) =>
        App.Audio.PlayMultAudio(AudioNames.RandomRobotWalk(), m_stepVolume, 1f);

    /// <summary>
    /// Sets a loop on track 0 without testing whether it is already playing, so call it on a change
    /// of animation rather than every frame. A missing skeleton or animation state is skipped.
    /// </summary>
    private static void SetLoop(SkeletonAnimation? skeleton, string animation) =>
        skeleton?.AnimationState?.SetAnimation(0, animation, true);

    private static void SetStartColor(ParticleSystem? particles, Color color)
    {
        // Skips an unassigned effect, so InitRole can pass its particle fields without checking
        // them.
        if (particles != null)
        {
            particles.StartColor = color;
        }
    }
}
