/*
 * Throws a plank sideways, fades it once it touches the ground and then removes it. WoodCase.Break
 * calls Explode, while the collision callback starts the fades, whose completion runs DestroySelf.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Play;

/// <summary>A plank of a burst crate: it tumbles, and each time it hits the ground it starts to fade; the first fade done removes it.</summary>
public class WoodCasePiece : Behaviour, ICollisionListener
{
    public const float Lifetime = 1f;

    public SpriteRenderer? _sprite;
    public Rigidbody2D? selfRigid;
    public Vector2 explodeForce;

    protected override void Awake()
    {
        _sprite ??= GameObject.Get<SpriteRenderer>();
        selfRigid ??= GameObject.Get<Rigidbody2D>();
    }

    public void Explode()
    {
        float side = RandomSource.Value < 0.5f ? -1f : 1f;
        // The side is drawn apart from the size, so the extra sideways push is 2 to 4 either way
        // and never near zero.
        selfRigid?.AddForce(explodeForce + new Vector2(side * RandomSource.Range(2f, 4f), 0f), ForceMode2D.Impulse);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (_sprite == null || !collision.OtherGameObject.CompareTag(LevelNames.GroundTag))
        {
            return;
        }
        Tween.Fade(_sprite, 0f, RandomSource.Range(0.6f, 1f)).SetEase(Ease.Linear).OnComplete(DestroySelf);
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    public void DestroySelf()
    {
        // Several bounces leave several fades running; those that end after the first stop here.
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        GameObject.SetActive(false);
        Destroy(GameObject, Lifetime);
    }
}
