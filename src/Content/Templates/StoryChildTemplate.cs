using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The story scenes' child "Prefabs/StoryChild": the body skeleton with its three sorted parts, the backpack
/// radar and blaster and the goggles riding on its bones, the follow point "CameraFollowPlayer", and the
/// model and view that the nodes drive. Its root carries the scale the pictures are drawn for.
/// </summary>
public static class StoryChildTemplate
{
    public const string Path = "Prefabs/StoryChild";
    public const string CameraFollowName = "CameraFollowPlayer";

    /// <summary>The child's root scale; the follow point's local y of -11 lies about 3.3 units below its feet.</summary>
    public const float RootScale = 0.3f;

    // Sorting orders from the back: the far arm, the backpack and blaster, the legs, body and head, the goggles, the near arm.
    public const int BodyOrder = 10;
    public const int BackpackOrder = 11;
    public static readonly int[] PartOrders = { 12, 13, 15 };
    public const int GogglesOrder = 14;

    public static void Register()
    {
        ChildRigs.Register();
        Resources.Register(Path, Build);
    }

    /// <summary>A child made from the template at a world position, under a parent or at the scene root.</summary>
    public static PlayerModel Create(Vector3 position, Transform? parent = null) =>
        StoryTemplates.Create(Path, position, parent).Get<PlayerModel>()!;

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("StoryChild");
        root.Transform.LocalScale = new Vector3(RootScale);
        PlayerModel model = root.Add<PlayerModel>();
        PlayerView view = root.Add<PlayerView>();
        model.playerView = view;

        var bodyObject = new GameObject("Body", root.Transform);
        SkeletonAnimation body = Skeleton(bodyObject, ChildRigs.Body, PlayerView.Idle, loop: true, BodyOrder);
        view.skeletonAnimation = body;
        view.partsRenderers = new SkeletonPartRenderer[ChildRigs.PartSlots.Length];
        string[] partNames = { "Legs", "Torso", "FrontArm" };
        for (int i = 0; i < ChildRigs.PartSlots.Length; i++)
        {
            SkeletonPartRenderer part = new GameObject(partNames[i], bodyObject.Transform).Add<SkeletonPartRenderer>();
            part.Owner = body;
            part.Slots = new List<string>(ChildRigs.PartSlots[i]);
            part.SortingOrder = PartOrders[i];
            view.partsRenderers[i] = part;
        }

        view.backpack_Rader = OnBone(root, "Backpack_Rader", body, ChildRigs.BackpackBone, ChildRigs.Radar, PlayerView.RadarIdle, BackpackOrder);
        view.backpack_shoot = OnBone(root, "Backpack_Shoot", body, ChildRigs.BackpackBone, ChildRigs.Shooter, ChildRigs.ShooterIdle, BackpackOrder);
        view.nightVisionAnim = OnBone(root, "NightVision", body, ChildRigs.GogglesBone, ChildRigs.Goggles, PlayerView.GogglesIdle, GogglesOrder);

        var follow = new GameObject(CameraFollowName, root.Transform);
        follow.Transform.LocalPosition = new Vector3(0f, 3.5f, 0f);
        return root;
    }

    private static SkeletonAnimation Skeleton(GameObject owner, string rig, string animation, bool loop, int order) =>
        StoryTemplates.Skeleton(owner, rig, animation, loop, order);

    // A skeleton of its own that rides on a bone of the body.
    private static SkeletonAnimation OnBone(GameObject root, string name, SkeletonAnimation body, string bone, string rig, string animation, int order)
    {
        var go = new GameObject(name, root.Transform);
        BoneFollower follower = go.Add<BoneFollower>();
        follower.SkeletonAnimation = body;
        follower.BoneName = bone;
        return Skeleton(go, rig, animation, loop: false, order);
    }
}
