using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// Stands in for the robot chooser until it is built: a sunny garage where a robot waits, and the back key returns
/// to the map. Every scene the map can load exists in the build, so a tap never leaves input switched off.
/// </summary>
public static class ChooseRobotPlaceholderScene
{
    public static void Register()
    {
        MapArt.Register();
        if (!SceneManager.IsRegistered(ChooseMapLevelManager.ChooseRobotScene))
        {
            SceneManager.Register(ChooseMapLevelManager.ChooseRobotScene, Build);
        }
    }

    private static void Build(Scene scene)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, ChooseMapLevelManager.CameraZ);
        Camera camera = go.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 3.6f;
        camera.BackgroundColor = new Color(0.55f, 0.82f, 1f);
        MapSceneryBuilder.Picture("Ground", "island1", new Vector3(0f, -4.6f, 0f), order: 0, scale: 0.8f);
        GameObject cloud = MapSceneryBuilder.Picture("Cloud", "cloud", new Vector3(-3.6f, 2.4f, 0f), order: 1);
        Tween.LocalMoveX(cloud.Transform, 1f, 3f).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        GameObject tower = MapSceneryBuilder.Picture("Robot", "tower", new Vector3(0f, -1.8f, 0f), order: 2, scale: 0.9f);
        Tween.LocalMoveY(tower.Transform, 0.15f, 0.6f).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        ChooseRobotStandIn standIn = new GameObject("ChooseRobot").Add<ChooseRobotStandIn>();
        standIn.m_goButton = GoButton();
        MapBackKey.Add(ChooseMapLevelManager.SceneName);
    }

    // The title's round play button, bouncing gently at the right: off into the level.
    private static Collider2D GoButton()
    {
        var go = new GameObject("GoButton");
        go.Transform.Position = new Vector3(3.6f, -1.2f, 0f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(PlayButtonArt.ButtonRecipe());
        renderer.SortingOrder = 5;
        go.Transform.LocalScale = new Vector3(1.6f / renderer.Sprite.Size.X, 1.6f / renderer.Sprite.Size.X, 1f);
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.Radius = renderer.Sprite.Size.X / 2f;
        Tween.Scale(go.Transform, go.Transform.LocalScale.X * 1.08f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return circle;
    }
}
