using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The story scenes' spider mecha "Prefabs/StorySpiderMecha": the body skeleton, its own hook rope (off) leaving
/// from the launcher's mouth, the template of the ropes it fires, and the model and view the nodes drive. Its
/// root carries the scale the pictures are drawn for.
/// </summary>
public static class StorySpiderMechaTemplate
{
    public const string Path = "Prefabs/StorySpiderMecha";
    public const string HookRopeName = "HookRope";

    public const float RootScale = 0.5f;

    public const int BodyOrder = 10;

    public static void Register()
    {
        SpiderMechaRigs.Register();
        Resources.Register(Path, Build);
    }

    /// <summary>A spider mecha made from the template at a world position, under a parent or at the scene root.</summary>
    public static SpiderMechaModel Create(Vector3 position, Transform? parent = null) =>
        StoryTemplates.Create(Path, position, parent).Get<SpiderMechaModel>()!;

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("StorySpiderMecha");
        root.Transform.LocalScale = new Vector3(RootScale);
        SpiderMechaModel model = root.Add<SpiderMechaModel>();
        SpiderMechaView view = root.Add<SpiderMechaView>();
        model.spiderView = view;

        var skeleton = new GameObject("Body", root.Transform);
        view.skeletonAnimation = StoryTemplates.Skeleton(skeleton, SpiderMechaRigs.Body, SpiderMechaView.Idle, loop: true, BodyOrder);

        // Built as every rope is; the ropes fired are copies of it, so it stays off.
        var rope = new GameObject(HookRopeName, root.Transform);
        rope.Transform.LocalPosition = new Vector3(SpiderMechaRigs.LauncherMouth.X, SpiderMechaRigs.LauncherMouth.Y, 0f);
        model.hookRope = HookRopeTemplate.Fill(rope);
        rope.SetActive(false);
        return root;
    }
}
