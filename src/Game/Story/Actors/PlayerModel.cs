using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child on foot in the story scenes: the nodes move it through here, and every animation goes on to its
/// <see cref="PlayerView"/>.
/// </summary>
public class PlayerModel : BaseModel
{
    public const string MoveTweenId = "PlayerMoveRoutine";
    public const float DefaultWalkSpeed = 2f;

    /// <summary>World units per second of the speed route.</summary>
    public float currentSpeed = DefaultWalkSpeed;
    public PlayerView? playerView;

    /// <summary>Seconds from the start of the take-off animation to the start of the jump's movement.</summary>
    public float jumpDelay = 0.3f;

    private Routine? m_moveRoutine;
    private Func<float>? m_speed;

    private Func<float> Speed => m_speed ??= () => currentSpeed;

    /// <summary>The child's default walk: at speed 2 along the waypoints.</summary>
    public override void MoveTimed(MoveStructure[] moveStructures)
    {
        currentSpeed = DefaultWalkSpeed;
        playerView?.PlayWalk();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    /// <summary>Walks along the waypoints at the speed; a walk already under way is not stopped.</summary>
    public void WalkPath(MoveStructure[] moveStructures, float speed)
    {
        currentSpeed = speed;
        playerView?.PlayWalk();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    public void StopMoving() => StoryMotion.Stop(this, ref m_moveRoutine, MoveTweenId);

    public override void PlayIdle() => playerView?.PlayIdle();

    public override void PlayInteract() => playerView?.PlayInteractive();

    /// <summary>The two-leg jump; the landing always ends in the idle, so the landing action is not run.</summary>
    public override void Jump(MoveStructure[] moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null)
    {
        StoryMotion.Jump(this, moveStructures, jumpCurve, jumpDelay, TakeOff, Land);
    }

    public void GetStuck() => playerView?.PlayStuck();

    public void SetStuck(bool stuck) => playerView?.SetStuck(stuck);

    public void OpenRadar() => playerView?.OpenRadar();

    public void CloseRadar() => playerView?.CloseRadar();

    public void PutOnNightVision() => playerView?.PutOnNightVision();

    public void SetNightVisionIdle(bool on) => playerView?.SetNightVisionIdle(on);

    public void PlayAmazed() => playerView?.PlayAmazed();

    public void PlayAmazedLoop() => playerView?.PlayAmazedLoop();

    public void PlayHappy() => playerView?.PlayHappy();

    public void PlayCommand() => playerView?.PlayCommand();

    public void PlayHit() => playerView?.PlayHit();

    public void PlayBrake() => playerView?.PlayBrake();

    public void SetPartsSortingOrder(int[] orders) => playerView?.SetPartsSortingOrder(orders);

    public void SetNightVisionSortingOrder(int order) => playerView?.SetNightVisionSortingOrder(order);

    public void SetBackpackSortingOrder(int raderOrder, int shootOrder) => playerView?.SetBackpackSortingOrder(raderOrder, shootOrder);

    private void TakeOff() => playerView?.PlayJumpUp();

    private void Land() => playerView?.PlayJumpDown();
}
