using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The demo level's manager: the attack button pops in when the demo turret's shot reaches the robot, and the game's
/// pace is back to normal a moment after the turret is destroyed.
/// </summary>
public class LevelManager_Demo : LevelManager_Base
{
    public const float ButtonPopSeconds = 0.5f;
    public const float TimeScaleResetDelay = 0.5f;

    public Turret_Base? _turret;
    public AnimationCurve? _curve;

    protected override void SetUp()
    {
        base.SetUp();
        if (_turret == null)
        {
            return;
        }
        _turret.additiveDestroyAction += OnTurretDestroyed;
        // A listener cannot be stored with the scene, so the turret's shot learns here whom its hit calls.
        if (_turret.bulletPrefab?.Get<Bullet_Enemy>() is { } shot)
        {
            shot.action_hit += ShowAttackButton;
        }
    }

    private void OnTurretDestroyed() => App.Tool.DelayCall(TimeScaleResetDelay, ResetTimeScale, realtime: true);

    private static void ResetTimeScale() => Time.TimeScale = 1f;

    /// <summary>The attack button grows to full size, whatever the game's pace, and then takes taps.</summary>
    public void ShowAttackButton()
    {
        if (GetAttackButton() is not { } button)
        {
            return;
        }
        TweenHandle pop = Tween.Scale(button.Transform, Vector3.One, ButtonPopSeconds).SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true)
            .OnComplete(() => EnableCollider(button));
        if (_curve != null)
        {
            pop.SetEase(_curve);
        }
    }

    private static void EnableCollider(GameObject button)
    {
        if (button.Get<Collider2D>() is { } collider)
        {
            collider.Enabled = true;
        }
    }
}
