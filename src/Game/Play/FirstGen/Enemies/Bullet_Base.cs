using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The robot's own shot, kept under the robot and used again and again: it homes in on its target (or flies straight
/// on without one), hurts the enemy it meets by 1, and comes back home after <see cref="resetDelay"/> seconds of real
/// time if it meets none. It flies on while the game is paused.
/// </summary>
public class Bullet_Base : Behaviour, IUpdate, ITriggerListener
{
    public const string ResetLog = "REset";
    public const string NoEnemyLog = "找不到Enemy_Base";
    public const float ExplodeLifetime = 5f;

    [NonSerialized] public Transform? target;
    public float moveSpeed = 14f;
    public GameObject? explodeParticle;
    [NonSerialized] public Routine? resetRoutine;
    public float resetDelay = 3f;
    [NonSerialized] public bool useFixedDest;

    protected override void OnEnable() => resetRoutine = StartRoutine(ResetRoutine());

    private IEnumerator ResetRoutine()
    {
        yield return Wait.RealSeconds(resetDelay);
        App.Log(ResetLog);
        GameObject.SetActive(false);
        ResetBullet();
    }

    public void Update()
    {
        if (useFixedDest)
        {
            return;
        }
        float step = moveSpeed * (Time.TimeScale <= 0f ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (target != null && target.GameObject.ActiveInHierarchy)
        {
            Face(target.Position);
        }
        Transform.Position += Transform.Right * step;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        GameObject go = other.GameObject;
        if (!go.CompareTag(LevelNames.EnemyTag))
        {
            return;
        }
        if ((go.GetInChildren<Enemy_Base>() ?? go.GetInParent<Enemy_Base>()) is { } enemy)
        {
            Hit(enemy.GameObject);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>The burst where the shot is, a hit of 1 on the enemy, and the shot home again.</summary>
    public void Hit(GameObject? enemy)
    {
        if (explodeParticle != null)
        {
            GameObject bang = Instantiate(explodeParticle, explodeParticle.Transform.Parent, keepWorld: true);
            bang.Transform.SetParent(null, keepWorld: true);
            bang.SetActive(true);
            Destroy(bang, ExplodeLifetime);
        }
        FirstGenContact.PlaySound(AudioNames.RandomCannonHit());
        if (enemy != null)
        {
            if (enemy.GetInChildren<Enemy_Base>() is { } hurt)
            {
                hurt.TakeDamage(1f);
            }
            else
            {
                App.Log(NoEnemyLog);
            }
        }
        StopRoutine(resetRoutine);
        GameObject.SetActive(false);
        ResetBullet();
    }

    /// <summary>Back at the launcher's origin, facing right, with no target: ready to be sent again.</summary>
    public void ResetBullet()
    {
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalPosition = Vector3.Zero;
        target = null;
        StopRoutine(resetRoutine);
        resetRoutine = null;
    }

    /// <summary>Aims the shot at the enemy's hit point; the direction is the way the shot faces when launched.</summary>
    public void Launch(Vector3 direction, Enemy_Base? enemy)
    {
        if (enemy != null)
        {
            target = enemy.beAttackPos;
        }
    }

    /// <summary>Sends the shot straight to the enemy in real time, whatever the game's pace; then the hit and the action.</summary>
    public void FlyToEnemy(Enemy_Base enemy, Action? action)
    {
        useFixedDest = true;
        Transform aim = enemy.beAttackPos ?? enemy.Transform;
        Face(aim.Position);
        float seconds = moveSpeed > 0f ? Vector3.Distance(Transform.Position, aim.Position) / moveSpeed : 0f;
        Tween.Move(Transform, aim.Position, seconds).SetEase(Ease.Linear).SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true)
            .OnComplete(() =>
            {
                Hit(enemy.GameObject);
                action?.Invoke();
            });
    }

    private void Face(Vector3 point)
    {
        Vector3 to = point - Transform.Position;
        float angle = MathF.Atan2(to.Y, to.X);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Transform.Forward, angle);
    }
}
