using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The story scenes' boss "Prefabs/StoryBoss": the body skeleton, a trigger collider round it on the root tagged
/// "Boss" (with a kinematic body, so the props' trigger zones see it as the tweens move it), and the model and
/// view the nodes drive. Its root carries the scale the pictures are drawn for.
/// </summary>
public static class StoryBossTemplate
{
    public const string Path = "Prefabs/StoryBoss";
    public const string Tag = "Boss";

    /// <summary>The boss's root scale: a head taller than the child.</summary>
    public const float RootScale = 0.34f;

    public const int BodyOrder = 10;

    // The collider in the rig's own units, from the boots to the hat.
    private static readonly Vector2 ColliderSize = new(3.6f, 7.6f);
    private static readonly Vector2 ColliderOffset = new(0f, 3.9f);

    public static void Register()
    {
        BossRigs.Register();
        Resources.Register(Path, Build);
    }

    /// <summary>A boss made from the template at a world position, under a parent or at the scene root.</summary>
    public static BossModel Create(Vector3 position, Transform? parent = null) =>
        StoryTemplates.Create(Path, position, parent).Get<BossModel>()!;

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("StoryBoss");
        root.Tag = Tag;
        root.Transform.LocalScale = new Vector3(RootScale);
        BossModel model = root.Add<BossModel>();
        BossView view = root.Add<BossView>();
        model.bossView = view;

        Rigidbody2D body = root.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D collider = root.Add<BoxCollider2D>();
        collider.Size = ColliderSize;
        collider.Offset = ColliderOffset;
        collider.IsTrigger = true;

        var skeleton = new GameObject("Body", root.Transform);
        view.skeletonAnimation = StoryTemplates.Skeleton(skeleton, BossRigs.Body, BossView.Idle, loop: true, BodyOrder);
        return root;
    }
}
