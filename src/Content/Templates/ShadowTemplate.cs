using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "Prefabs/shadowsystem": the robot's soft drop shadow. The three rays start at the robot's feet: the main one
/// under it, the show point a little behind, the hide point 2 units ahead (so the shadow fades before a pit).
/// </summary>
public static class ShadowTemplate
{
    public const string Path = RobotTemplates.Folder + "shadowsystem";

    // Under the robot, over the ground.
    private const int SortingOrder = 99;

    public static void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("shadowsystem");
        ShadowSystem shadow = root.Add<ShadowSystem>();
        shadow.m_colorShadow = new Color(0.1f, 0.12f, 0.3f, 0.8f);

        var shadowObject = new GameObject("Shadow", root.Transform);
        var picture = new GameObject("Sprite", shadowObject.Transform);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(PlayRobotArt.ShadowRecipe());
        renderer.SortingOrder = SortingOrder;
        renderer.Color = shadow.m_colorShadow;
        shadow.m_transShadow = shadowObject.Transform;

        shadow.m_transMiddle = Point(root, "Middle", new Vector3(0f, 0f, 0f));
        shadow.m_transCheckShowPoint = Point(root, "CheckShowPoint", new Vector3(-0.5f, 0f, 0f));
        shadow.m_transCheckHidePoint = Point(root, "CheckHidePoint", new Vector3(ShadowSystem.HidePointX, 0f, 0f));
        return root;
    }

    private static Transform Point(GameObject parent, string name, Vector3 position)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        return go.Transform;
    }
}
