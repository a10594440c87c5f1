using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>What the story's templates are made with: copies of a template in a scene, and skeletons from the rigs.</summary>
internal static class StoryTemplates
{
    /// <summary>A copy of the registered template at a world position, under a parent or at the scene root, named as the template.</summary>
    public static GameObject Create(string path, Vector3 position, Transform? parent = null)
    {
        GameObject template = Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("The template " + path + " is missing");
        GameObject copy = EngineObject.Instantiate(template, position, Quaternion.Identity, parent);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>The main camera of a look-at scene, at the story's usual distance, before a plain sky.</summary>
    public static Camera LookAtCamera(Color sky)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.Add<Camera>();
        camera.BackgroundColor = sky;
        return camera;
    }

    /// <summary>A skeleton of the rig on the object, starting in the animation, drawn at the sorting order.</summary>
    public static SkeletonAnimation Skeleton(GameObject owner, string rig, string? animation, bool loop, int order)
    {
        SkeletonAnimation skeleton = owner.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(rig) ?? throw new InvalidOperationException("No rig '" + rig + "' for '" + owner.Name + "'");
        skeleton.InitialAnimation = animation;
        skeleton.InitialLoop = loop;
        skeleton.SortingOrder = order;
        return skeleton;
    }
}
