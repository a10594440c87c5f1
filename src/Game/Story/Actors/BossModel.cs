using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The boss in the story scenes: the nodes walk, run, turn and jump it through here, and every animation goes on
/// to its <see cref="BossView"/>.
/// </summary>
public class BossModel : BaseModel
{
    public const string MoveTweenId = "BossMoveRoutine";
    public const float DefaultWalkSpeed = 1.5f;
    public const float DefaultRunSpeed = 3f;

    /// <summary>World units per second of the speed route.</summary>
    public float currentSpeed = DefaultWalkSpeed;
    public BossView? bossView;

    /// <summary>Seconds from the start of the take-off animation to the start of the jump's movement.</summary>
    public float jumpDelay = 0.3f;

    private Routine? m_moveRoutine;
    private Func<float>? m_speed;

    private Func<float> Speed => m_speed ??= () => currentSpeed;

    /// <summary>The boss's default walk: at speed 1.5 along the waypoints.</summary>
    public override void MoveTimed(MoveStructure[] moveStructures) => WalkAtSpeed(moveStructures, DefaultWalkSpeed);

    /// <summary>Walks along the waypoints at the speed; a walk already under way is not stopped.</summary>
    public void WalkAtSpeed(MoveStructure[] moveStructures, float speed)
    {
        currentSpeed = speed;
        bossView?.PlayWalk();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    /// <summary>
    /// Runs along the waypoints at the speed instead of the route under way: that route starts no further
    /// waypoint, but its move already running finishes (a clean change calls <see cref="StopMove"/> first).
    /// </summary>
    public void Run(MoveStructure[] moveStructures, float speed)
    {
        currentSpeed = speed;
        bossView?.PlayRun();
        if (m_moveRoutine != null)
        {
            StopRoutine(m_moveRoutine);
            m_moveRoutine = null;
        }
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    /// <summary>Runs at speed 3 along the waypoints; a route already under way goes on beside it.</summary>
    public void Run(MoveStructure[] moveStructures)
    {
        currentSpeed = DefaultRunSpeed;
        bossView?.PlayRun();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    public void StopMove() => StoryMotion.Stop(this, ref m_moveRoutine, MoveTweenId);

    public override void PlayIdle() => bossView?.PlayIdle();

    public override void PlayInteract() => bossView?.PlayInteractive();

    /// <summary>The two-leg jump; the landing always ends in the idle, so the landing action is not run.</summary>
    public override void Jump(MoveStructure[] moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null)
    {
        StoryMotion.Jump(this, moveStructures, jumpCurve, jumpDelay, TakeOff, Land);
    }

    public void Doubt() => bossView?.PlayDoubt();

    public void SetFacing(int facing) => bossView?.SetFacing(facing);

    private void TakeOff() => bossView?.PlayJumpUp();

    private void Land() => bossView?.PlayJumpDown();
}
