using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// What every menu scene stands on: a world camera that frames the GUI root exactly (so world and GUI positions
/// agree), the "UI Root" with its event camera, and pictures placed on either.
/// </summary>
internal static class MenuStage
{
    /// <summary>Half the view's height in world units: the GUI root's 1536 units.</summary>
    public const float HalfHeight = MenuStageSize.HalfHeight;

    /// <summary>GUI units in one world unit under the root.</summary>
    public const float GuiUnitsPerWorldUnit = GuiUnits.UnitsPerWorldUnit;

    public static Camera Camera(Color background)
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = go.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = background;
        return camera;
    }

    public static GuiRoot UiRoot()
    {
        var go = new GameObject(GuiRoot.PopupParentName);
        GuiRoot root = go.Add<GuiRoot>();
        var cameraObject = new GameObject("Camera", go.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        cameraObject.Add<EventCamera>();
        return root;
    }

    /// <summary>A sprite at a world position (under a parent, kept in world units there too).</summary>
    public static SpriteRenderer Picture(string name, Sprite sprite, Vector3 position, int order, Transform? parent = null, float scale = 1f)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = position;
        float parentScale = parent?.LossyScale.X ?? 1f;
        go.Transform.LocalScale = new Vector3(scale / parentScale, scale / parentScale, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>An object that plays a skeleton, starting with <paramref name="animation"/> when one is given.</summary>
    public static SkeletonAnimation Skeleton(string name, SkeletonData data, Transform? parent, Vector3 position, int sortingOrder, string? animation = null, bool loop = true)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.InitialAnimation = animation;
        skeleton.InitialLoop = loop;
        skeleton.SortingOrder = sortingOrder;
        skeleton.SkeletonData = data;
        return skeleton;
    }

    /// <summary>An object under the GUI root drawn at world scale, for rigs and pictures that the GUI toolkit tweens.</summary>
    public static GameObject WorldScaled(string name, GuiRoot root, Vector3 worldPosition)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.Position = worldPosition;
        go.Transform.LocalScale = new Vector3(GuiUnitsPerWorldUnit, GuiUnitsPerWorldUnit, 1f);
        return go;
    }
}
