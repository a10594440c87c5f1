/*
 * Flies a coin toward a target and pays it out on contact, two paths that run independently. FlyTo
 * fixes a sideways twist and starts a speed tween; FixedUpdate then re-aims and advances the coin
 * on each physics step from flyTarget, twist and curMoveSpeed. OnTriggerEnter2D pays the robot
 * whether or not the coin is flying, with isFirst as its latch.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// A coin of the first-generation levels: the robot's touch adds it to the level's count. Caught by the robot's
/// coin detector it flies home, turned a little off its target so that it curves in.
/// </summary>
public class Coin_Base : Behaviour, ITriggerListener, IFixedUpdate
{
    public const float StartSpeedShare = 0.25f;
    public const float SpeedUpSeconds = 1.5f;

    [NonSerialized] public bool isFirst = true;
    public GameObject? particle;
    public GameObject? destroyGo;
    public int coinCount = 1;
    public float moveSpeed = 12f;
    [NonSerialized] public Transform? flyTarget;
    [NonSerialized] public float curMoveSpeed;
    [NonSerialized] public bool isFlying;
    [NonSerialized] public Quaternion twist = Quaternion.Identity;

    public void FlyTo(Transform target)
    {
        flyTarget = target;
        float degrees = RandomSource.Range(10f, 30f);
        // The sign picks the side, and the angle then stays fixed for the whole flight.
        twist = Rotations.FromZ(RandomSource.Value > 0.5f ? degrees : -degrees);
        isFlying = true;
        GameObject.Tag = LevelNames.UntaggedTag;
        curMoveSpeed = moveSpeed * StartSpeedShare;
        // With the default moveSpeed of 12, the speed climbs evenly from 3 to 12 over 1.5 seconds.
        Tween.To(this, () => curMoveSpeed, v => curMoveSpeed = v, moveSpeed, SpeedUpSeconds).SetEase(Ease.Linear);
    }

    public void FixedUpdate()
    {
        if (!isFlying || flyTarget == null)
        {
            return;
        }
        Vector3 to = flyTarget.Position - Transform.Position;
        // On top of the target there is no direction to face, so the last rotation stays.
        if (to.X * to.X + to.Y * to.Y > 0f)
        {
            float facing = MathF.Atan2(to.Y, to.X) * Mathf.Rad2Deg;
            // A target straight above faces 90 degrees; a twist of 20 makes the heading 110.
            Transform.Rotation = Rotations.FromZ(facing) * twist;
        }
        Transform.Position += Transform.Right * (curMoveSpeed * Time.FixedDeltaTime);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFirst || !FirstGenContact.IsPlayer(other))
        {
            return;
        }
        isFirst = false;
        FirstGenContact.Robot(other)?.AddCoins(coinCount);
        FirstGenContact.PlaySound(AudioNames.GetMoney);
        if (particle != null)
        {
            // Detached first, so that switching off the coin cannot hide the effect.
            particle.Transform.SetParent(null, keepWorld: true);
            particle.SetActive(true);
            GameObject.SetActive(false);
        }
        Destroy(destroyGo);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
