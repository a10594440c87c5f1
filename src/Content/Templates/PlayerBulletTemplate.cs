/*
 * Registers and builds the player's bullet: a root with the bullet component and a "Move" child
 * that carries body, collider and both pictures. The component receives the child's transform, the
 * collider and the explosion object, so it can steer them without searching.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;

namespace RoboIslands.Content;

/// <summary>The robots' shot at the boss: a spinning blue star that bursts into a yellow bang on the boss.</summary>
public static class PlayerBulletTemplate
{
    public const string Path = "Prefabs/Play/PlayerBullet";
    public const float Speed = 18f;
    public const int Order = 320;

    public static void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("PlayerBullet");
        BulletNew_Player_Base bullet = root.Add<BulletNew_Player_Base>();
        bullet.moveSpeed = Speed;

        var move = new GameObject("Move", root.Transform);
        Rigidbody2D body = move.Add<Rigidbody2D>();
        // Kinematic, so forces and gravity do not move it, and the trigger collider reports
        // contacts without pushing.
        body.BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D circle = move.Add<CircleCollider2D>();
        circle.Radius = 0.35f;
        circle.IsTrigger = true;
        bullet.selfCollider = circle;
        bullet.moveTrans = move.Transform;

        var star = new GameObject("Star", move.Transform);
        SpriteRenderer picture = star.Add<SpriteRenderer>();
        picture.Sprite = BossFightArt.PlayerShot();
        picture.SortingOrder = Order;

        var bang = new GameObject("Explode", move.Transform);
        SpriteRenderer burst = bang.Add<SpriteRenderer>();
        burst.Sprite = MechaArt.Bang();
        burst.SortingOrder = Order + 1;
        bang.SetActive(false);
        bullet.go_Explode = bang;
        // Moving part and explosion both start inactive. The explosion sits inside "Move", so it
        // can show only while "Move" is active too.
        move.SetActive(false);
        return root;
    }
}
