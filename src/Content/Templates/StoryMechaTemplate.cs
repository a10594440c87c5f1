using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The story scenes' mecha "Prefabs/StoryMecha", tagged "PlayerMecha" with a kinematic trigger body: the body
/// skeleton; the gun riding on its roof (the turret, the turning gun, its barrel "pao_kou", the shot parked inside
/// the barrel and the rope at the barrel's mouth); the follow point "CameraFollow"; the collect cheer "CollectAnim"
/// and the bubble, both off; and the model and view the nodes drive.
/// </summary>
public static class StoryMechaTemplate
{
    public const string Path = "Prefabs/StoryMecha";
    public const string BubbleName = "Bubble";
    public const string BulletName = "Bullet";
    public const string ExplosionName = "Explosion";
    public const string SmokeName = "Smoke";
    public const string Tag = "PlayerMecha";

    /// <summary>The gun's resting local angle, as the nodes turn it back to.</summary>
    public const float GunRestAngle = -90f;

    // The mount turns the gun's frame so that at rest it points up and forward.
    private const float MountAngle = 115f;

    // Sorting orders from the back: the rope, the shot, the barrel, the turret, the body, the hook, the bang, the bubble.
    public const int BulletOrder = 17;
    public const int BarrelOrder = 18;
    public const int TurretOrder = 19;
    public const int BodyOrder = 20;
    public const int SmokeOrder = 24;
    public const int ExplosionOrder = 25;
    public const int BubbleOrder = 30;
    public const int CollectOrder = 31;

    // Round the car's body and wheels, in the template's own units.
    private static readonly Vector2 ColliderSize = new(3.4f, 2.2f);
    private static readonly Vector2 ColliderOffset = new(0f, 1.2f);

    public static void Register()
    {
        MechaRigs.Register();
        Resources.Register(Path, Build);
    }

    /// <summary>A mecha made from the template at a world position, under a parent or at the scene root.</summary>
    public static MechaModel Create(Vector3 position, Transform? parent = null) =>
        StoryTemplates.Create(Path, position, parent).Get<MechaModel>()!;

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("StoryMecha");
        // Tweens move the mecha: a kinematic body lets the props' zones and shots see it, and a trigger lets
        // falling planks and the bridge pass through it.
        root.Tag = Tag;
        root.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D collider = root.Add<BoxCollider2D>();
        collider.Size = ColliderSize;
        collider.Offset = ColliderOffset;
        collider.IsTrigger = true;
        MechaModel model = root.Add<MechaModel>();
        MechaView view = root.Add<MechaView>();
        model.mechaView = view;

        var bodyObject = new GameObject("Body", root.Transform);
        SkeletonAnimation body = Skeleton(bodyObject, MechaRigs.Body, MechaView.CarIdle, BodyOrder);
        view.skeletonAnimation = body;

        var gun = new GameObject("Gun", root.Transform);
        gun.Transform.LocalPosition = new Vector3(0.95f, 2f, 0f);
        BoneFollower follower = gun.Add<BoneFollower>();
        follower.SkeletonAnimation = body;
        follower.BoneName = MechaRigs.GunBone;
        Picture(gun, "Turret", MechaArt.Turret(), TurretOrder, new Vector3(0f, 0.26f, 0f));
        var mount = new GameObject("Mount", gun.Transform);
        mount.Transform.LocalEulerAngles = new Vector3(0f, 0f, MountAngle);
        var gunTrans = new GameObject("GunTrans", mount.Transform);
        gunTrans.Transform.LocalEulerAngles = new Vector3(0f, 0f, GunRestAngle);
        model.gunTrans = gunTrans.Transform;
        var muzzle = new GameObject(MechaModel.MuzzleName, gunTrans.Transform);
        Picture(muzzle, "Barrel", MechaArt.Barrel(), BarrelOrder, new Vector3(0.8f, 0f, 0f));

        // The shot waits inside the barrel, behind its picture, active: a copy of it is the one fired.
        GameObject bullet = Picture(gunTrans, BulletName, MechaArt.Bullet(), BulletOrder, new Vector3(0.6f, 0f, 0f));
        Picture(bullet, ExplosionName, MechaArt.Bang(), ExplosionOrder, Vector3.Zero).SetActive(false);
        Picture(bullet, SmokeName, MechaArt.Smoke(), SmokeOrder, new Vector3(-0.5f, 0f, 0f)).SetActive(false);
        model.bullet = bullet.Transform;

        var rope = new GameObject("HookRope", gunTrans.Transform);
        model.hookRope = HookRopeTemplate.Fill(rope);
        rope.SetActive(false);

        var follow = new GameObject(MechaModel.CameraFollowName, root.Transform);
        follow.Transform.LocalPosition = new Vector3(0f, 2f, 0f);

        var collect = new GameObject(MechaModel.CollectAnimName, root.Transform);
        collect.Transform.LocalPosition = new Vector3(0f, 4.4f, 0f);
        Skeleton(collect, MechaRigs.Collect, MechaRigs.CollectIdle, CollectOrder);
        collect.SetActive(false);

        var bubble = new GameObject(BubbleName, root.Transform);
        bubble.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        bubble.Transform.LocalScale = new Vector3(1.3f);
        view.bubbleAnim = Skeleton(bubble, MechaRigs.Bubble, MechaRigs.BubbleIdle, BubbleOrder);
        bubble.SetActive(false);
        return root;
    }

    private static SkeletonAnimation Skeleton(GameObject owner, string rig, string animation, int order) =>
        StoryTemplates.Skeleton(owner, rig, animation, loop: true, order);

    private static GameObject Picture(GameObject parent, string name, Sprite sprite, int order, Vector3 at)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go;
    }
}
