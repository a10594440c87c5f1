using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The player's mecha in the story scenes: a car or a walking robot that drives, runs, brakes, jumps, aims and
/// fires its gun, throws its hook rope and is caught in a bubble. Each move picks its animation by the form, and
/// every animation goes on to its <see cref="MechaView"/>.
/// </summary>
public class MechaModel : BaseModel
{
    public const string MoveTweenId = "PlayerMechaMove";
    public const string MuzzleName = "pao_kou";
    public const string CollectAnimName = "CollectAnim";
    public const string CameraFollowName = "CameraFollow";

    /// <summary>How far the muzzle kicks back, and the seconds of each half of the kick.</summary>
    public const float RecoilX = -0.7f;
    public const float RecoilHalf = 0.15f;

    /// <summary>World units per second of the speed route.</summary>
    public float currentSpeed = 4f;
    public MechaView? mechaView;

    /// <summary>Seconds from the start of the take-off animation to the start of the jump's movement.</summary>
    public float jumpDelay = 0.3f;
    public MechaState mechaState = MechaState.Car;
    public Transform? gunTrans;
    public Transform? muzzle;

    /// <summary>The rope kept inactive as the template of the ropes fired.</summary>
    public HookRope? hookRope;
    public Action? specialEvent;

    /// <summary>The bullet the nodes copy to fire.</summary>
    public Transform? bullet;
    public GameObject? collectAnim;

    private Routine? m_moveRoutine;
    private Func<float>? m_speed;

    private Func<float> Speed => m_speed ??= () => currentSpeed;

    protected override void Start()
    {
        if (gunTrans != null)
        {
            muzzle = gunTrans.FindChild(MuzzleName);
        }
        collectAnim = Transform.FindChild(CollectAnimName)?.GameObject;
    }

    /// <summary>Drives or runs along the waypoints, each taking its own duration; the route is kept for a stop.</summary>
    public override void MoveTimed(MoveStructure[] moveStructures)
    {
        PlayMove();
        m_moveRoutine = StoryMotion.TimedRoute(this, moveStructures, MoveTweenId);
    }

    /// <summary>Drives or runs along the waypoints at the speed. The route is not kept: only its tweens can be killed.</summary>
    public void MoveAtSpeed(MoveStructure[] moveStructures, float speed)
    {
        PlayMove();
        currentSpeed = speed;
        StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    public void StopMoving() => StoryMotion.Stop(this, ref m_moveRoutine, MoveTweenId);

    public override void PlayIdle()
    {
        switch (mechaState)
        {
            case MechaState.Human:
                mechaView?.PlayHumanIdle();
                break;
            case MechaState.Car:
                mechaView?.PlayCarIdle();
                break;
        }
    }

    public override void PlayInteract() => mechaView?.PlayInteract();

    /// <summary>The two-leg jump; the landing always ends in the idle, so the landing action is not run.</summary>
    public override void Jump(MoveStructure[] moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null)
    {
        StoryMotion.Jump(this, moveStructures, jumpCurve, jumpDelay, TakeOff, Land);
    }

    public void Brake() => mechaView?.PlayBrake();

    public void DriveFast() => mechaView?.PlayDriveFast();

    public void DriveNormal() => mechaView?.PlayDriveSteady();

    /// <summary>Turns into the other form; asking for the form it has plays nothing.</summary>
    public void ChangeState(MechaState state)
    {
        if (state == mechaState)
        {
            return;
        }
        mechaState = state;
        switch (state)
        {
            case MechaState.Human:
                mechaView?.PlayToHuman();
                break;
            case MechaState.Car:
                mechaView?.PlayToCar();
                break;
        }
    }

    public void SetTimeScale(float timeScale) => mechaView?.SetTimeScale(timeScale);

    /// <summary>Turns the gun to the local angles over the seconds, the shortest way.</summary>
    public void RotateGun(Vector3 euler, float seconds)
    {
        if (gunTrans != null)
        {
            Tween.LocalRotate(gunTrans, euler, seconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>The muzzle kicks back and returns, in 0.3 s.</summary>
    public void GunRecoil()
    {
        if (muzzle == null)
        {
            return;
        }
        Tween.LocalMoveX(muzzle, RecoilX, RecoilHalf).SetEase(Ease.OutSine);
        Tween.LocalMoveX(muzzle, 0f, RecoilHalf).SetEase(Ease.InSine).SetDelay(RecoilHalf);
    }

    /// <summary>A copy of the rope beside the template, placed as it is and as active as it is.</summary>
    public HookRope? SpawnHookRope()
    {
        if (hookRope == null)
        {
            return null;
        }
        return Instantiate(hookRope, hookRope.Transform.Parent, keepWorld: false);
    }

    public void ShowBubble() => mechaView?.ShowBubble();

    public void HideBubble() => mechaView?.HideBubble();

    public void RaiseSpecialEvent() => specialEvent?.Invoke();

    private void PlayMove()
    {
        switch (mechaState)
        {
            case MechaState.Human:
                mechaView?.PlayRun();
                break;
            case MechaState.Car:
                mechaView?.PlayDrive();
                break;
        }
    }

    private void TakeOff() => mechaView?.PlayJumpUp();

    private void Land() => mechaView?.PlayLand();
}
