/*
 * Holds the robot's tunable settings and run-time state, and sets both up once in Start. Start
 * resolves references that were not assigned, takes the starting values of gravity, speed and
 * hover energy, builds the ground and enemy probe data, hooks the driver's reactions to the action
 * fields, and starts the looping run. The small helpers below it wrap the body, the shield and
 * animation track 0, and do nothing when the object they need is missing. OnOverlay draws the
 * current hover energy as a number.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The robot of the first-generation levels: it runs right by itself, jumps and jumps once more in the air on the
/// controls' request, hovers while the request is held and its energy lasts, bounces off the enemies it lands on,
/// dashes, and is launched by springs and carried by accelerate doors. The movement is one physics step in a fixed
/// order (<see cref="FixedUpdate"/>); hits and traps are in the other part of the class.
/// </summary>
public partial class PlayerRole : Behaviour, IFixedUpdate, IOverlay
{
    public const string AnimIdle = "1_idle";
    public const string AnimRun = "9_run2";
    public const string AnimLand = "6_tiao_luodi4";
    public const string AnimJump = "4_tiao_chixu";
    public const string AnimFallStart = "4_tiao_fukong";
    public const string AnimFloat = "4_tiao_pingyi";
    public const string AnimFall = "5_tiao_xialuo";
    public const string AnimTread = "tread";

    /// <summary>Every animation the robot's movement plays.</summary>
    public static readonly string[] MovementAnimations = { AnimRun, AnimLand, AnimJump, AnimFallStart, AnimFloat, AnimFall, AnimTread };

    public const string FootstepEvent = "footstep";
    public const string LandDust1Name = "LandDust1";
    public const string LandDust2Name = "LandDust2";
    public const string ShieldName = "BonixAnim_Shield_Front";

    public const string MoveVelocityTweenId = "MoveVelocity";
    public const string BubbleMoveTweenId = "PlayerBubbleMove";
    public const string MaxVelocityVerticalTweenId = "MaxVelocity_Vertical";
    public const string VistacamTweenId = "Vistacam";

    /// <summary>Where the hover energy is shown, in screen pixels.</summary>
    public static readonly Rect EnergyLabelRect = new(100f, 100f, 200f, 80f);

    /// <summary>
    /// Applies to the run animation only: Start and PlayLandThenRun write it to the run's track
    /// entry, so a changed value shows from the next time one of them starts the run.
    /// </summary>
    public float moveTImeScale = 1f;
    [NonSerialized] public CameraController? cameraController;
    public LevelManager_Base? levelManager;
    [NonSerialized] public JumpButton? jumpButton;
    public PlayerDriverRole? driverRole;
    public Rigidbody2D? selfRigid;
    /// <summary>
    /// Taken in Start after gravity_jumpUp has been written to the body, so it equals
    /// gravity_jumpUp and not the scale the body was set up with.
    /// </summary>
    [NonSerialized] public float gravityScale_original;
    public SkeletonAnimation? skeleton;
    [NonSerialized] public PlayerState playerState = PlayerState.Run_Normal;
    public float moveVelocity;
    [NonSerialized] public float moveVelocity_original;
    [NonSerialized] public Vector2 currentVelocity;
    [NonSerialized] public int curFloor;
    public float maxVerticalVelocity;
    [NonSerialized] public bool isJump;
    public bool needCameraFollow;
    [NonSerialized] public JumpState jumpState = JumpState.JumpState_StartJump;
    public Vector2 jumpForce;
    [NonSerialized] public Vector2 jumpForce_additive;
    public float gravity_jumpUp = 1f;
    [NonSerialized] public Action? jumpAction_Start;
    public bool canSuspend;
    public Vector2 jumpForce_suspend;
    public float forceLimit_suspend;
    [NonSerialized] public float suspendStartTime;
    public float delay_suspend;
    public float maxValue_suspend;
    /// <summary>
    /// Hover energy left. Start fills it to maxValue_suspend, and the overlay label shows it.
    /// </summary>
    [NonSerialized] public float currentValue_suspend;
    public float increaseSpeed;
    public float reduceSpeed;
    [NonSerialized] public bool canJumpTwice = true;
    [NonSerialized] public int counter_JumpTwice;
    public float dashSpeed;
    [NonSerialized] public Routine? routine_DashReset;
    [NonSerialized] public GameObject? bonixAnim_Shield;
    [NonSerialized] public float moveVelocity_start;
    [NonSerialized] public float maxVelocity_vertical;
    [NonSerialized] public float gravityScale_spring;
    [NonSerialized] public Routine? routine_GravityReset;
    [NonSerialized] public Routine? routine_AccelerateDoor;
    public Transform? leftLaserTrans;
    public Transform? rightLaserTrans;
    public Transform? centerLaserTrans;
    /// <summary>
    /// Filled in Start in the order left, right, centre. An entry is null when its transform was
    /// not assigned, so test each one before use.
    /// </summary>
    [NonSerialized] public Transform?[] laserTrans = Array.Empty<Transform?>();
    /// <summary>
    /// This buffer and the next get one element each in Start, so a cast into either can report one
    /// hit at most. Before Start they are empty.
    /// </summary>
    [NonSerialized] public RaycastHit2D[] raycastHits = Array.Empty<RaycastHit2D>();
    [NonSerialized] public RaycastHit2D[] raycastHits2 = Array.Empty<RaycastHit2D>();
    public float detectGroundDistance;
    [NonSerialized] public int groundLayerMask;
    [NonSerialized] public int enemyLayerMask;
    [NonSerialized] public float groundCheckTime;
    public float detectEnemyDistance;
    [NonSerialized] public bool isOnGround;
    [NonSerialized] public Action? action_fallOnGround;
    public ParticleSystem? landDust1;
    public ParticleSystem? landDust2;
    public Vector2 jumpForce_StepEnemy;

    [NonSerialized] public Action? action_happy;
    [NonSerialized] public Action? action_frozen;
    [NonSerialized] public Action? action_bubble;
    [NonSerialized] public Action? action_stepOn;
    [NonSerialized] public Action? action_hit;
    [NonSerialized] public Action? action_Pull;

    private readonly OverlayNumberLabel m_energyLabel = new();
    private float m_vistacam;
    private bool m_testKeys;

    /// <summary>
    /// The order matters in places: the body must be found before its gravity is set, and the level
    /// manager before its jump button is asked for. Missing objects are tolerated throughout and
    /// leave their field null.
    /// </summary>
    protected override void Start()
    {
        selfRigid ??= Get<Rigidbody2D>();
        if (selfRigid != null)
        {
            // The body's own gravity scale is overwritten first and only then remembered, so the
            // remembered value is the jump-up gravity.
            selfRigid.GravityScale = gravity_jumpUp;
            gravityScale_original = selfRigid.GravityScale;
        }
        // Test builds only: a stray key pressed in a trap would replace the trap's state and leave the robot stuck in it.
        m_testKeys = App.Instance._ExportModel == ExportModel.Debug;
        cameraController = CameraController.Instance;
        // An assigned manager is kept; the search by tag runs only when there is none. If no
        // tagged object exists, both the manager and the jump button stay null.
        levelManager ??= GameObject.FindWithTag(LevelNames.LevelManagerTag)?.Get<LevelManager_Base>();
        jumpButton = levelManager?.GetJumpButton()?.Get<JumpButton>();

        // Two separate copies of the configured speed, so moveVelocity can change during play
        // while the starting value stays available.
        moveVelocity_original = moveVelocity;
        moveVelocity_start = moveVelocity;

        laserTrans = new[] { leftLaserTrans, rightLaserTrans, centerLaserTrans };
        raycastHits = new RaycastHit2D[1];
        raycastHits2 = new RaycastHit2D[1];
        groundLayerMask = Layers.GetMask(LevelNames.GroundLayer);
        enemyLayerMask = Layers.GetMask(LevelNames.EnemyLayer);

        // The driver is optional. Without one these three actions get no handler here and may
        // still be null, so they must be invoked with a null check.
        if (driverRole != null)
        {
            action_happy += driverRole.PlayHappy;
            action_frozen += driverRole.PlaySticky;
            action_hit += driverRole.PlayHit;
        }
        // Hooked up outside the driver test because OnPull checks for the driver itself and writes
        // its log line either way.
        action_Pull += OnPull;

        // The run's footsteps are heard only in the current levels.
        skeleton?.GameObject.AnimationEvents.On(FootstepEvent, this, IgnoreEvent);

        TrackEntry? run = skeleton?.AnimationState?.SetAnimation(0, AnimRun, true);
        if (run != null)
        {
            run.TimeScale = moveTImeScale;
        }
        // The robot starts with full energy; until this line the value is 0.
        currentValue_suspend = maxValue_suspend;

        // An assigned dust effect wins over the child of that name. The shield below is not
        // serialized, so it is looked up by name every time Start runs.
        landDust1 ??= Transform.Find(LandDust1Name)?.GameObject.Get<ParticleSystem>();
        landDust2 ??= Transform.Find(LandDust2Name)?.GameObject.Get<ParticleSystem>();
        bonixAnim_Shield = Transform.Find(ShieldName)?.GameObject;
    }

    public void OnOverlay(OverlayPass pass) => m_energyLabel.Draw(EnergyLabelRect, currentValue_suspend);

    private static void IgnoreEvent(string argument)
    {
    }

    private void OnPull()
    {
        App.Log("Pull");
        driverRole?.PlayPull();
    }

    /// <summary>
    /// Calls SetActive only when the state really changes, so it can be called repeatedly with the
    /// same value at no cost beyond the comparison.
    /// </summary>
    private void ShowShield(bool shown)
    {
        if (bonixAnim_Shield != null && bonixAnim_Shield.ActiveSelf != shown)
        {
            bonixAnim_Shield.SetActive(shown);
        }
    }

    private void SetGravityScale(float scale)
    {
        if (selfRigid != null)
        {
            selfRigid.GravityScale = scale;
        }
    }

    /// <summary>
    /// Replaces what track 0 is playing. The result is null when there is no skeleton or its
    /// animation state is not there yet, so callers test it before setting a time scale.
    /// </summary>
    private TrackEntry? Play(string animation, bool loop) => skeleton?.AnimationState?.SetAnimation(0, animation, loop);

    /// <summary>
    /// Adds to the end of track 0 instead of replacing it, so the animation starts after what is
    /// already there.
    /// </summary>
    private TrackEntry? Queue(string animation, bool loop) => skeleton?.AnimationState?.AddAnimation(0, animation, loop);

    /// <summary>The landing pose, then the run at the run's own time scale.</summary>
    private void PlayLandThenRun()
    {
        // Must come before the queueing: the run is lined up behind the landing pose. In the
        // reverse order the landing would replace the track that the run was queued on.
        Play(AnimLand, false);
        TrackEntry? run = Queue(AnimRun, true);
        if (run != null)
        {
            // The time scale belongs to the entry just queued, so it has to be set again for each
            // new run, and the landing pose keeps its own speed.
            run.TimeScale = moveTImeScale;
        }
    }
}
