using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "snowfield7_finale_demo": the last three scenes of snow field 7 on a short stretch of the fort, for looking at
/// them in the window: the mecha stands up and jumps while the camera pans out; night vision lifts the dark; the
/// mecha shoots out a floodlight, the boss flees in the jeep and the car chases it until the camera stops. Each
/// card is answered with a tap; the story's end leads back to the map.
/// </summary>
public static class SnowField7FinaleDemoScene
{
    public const string Name = "snowfield7_finale_demo";
    public const string FadeSpriteName = SnowField7NodeNightVision.FadeSpriteName;

    private static readonly Color Night = SnowField7Art.SkyTop;
    private static readonly Color Veil = new(0.02f, 0.03f, 0.12f, 0.45f);

    /// <summary>What the goggles leave of the dark patches: a faint blue.</summary>
    private static readonly Color SeenDark = new(0.1f, 0.2f, 0.45f, 0.12f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField7LevelManager>(Night, stations: 3);
        Transform camera = stage.Camera.Transform;
        SnowField7Scenery.Veil(camera, FadeSpriteName, Veil, 9.5f, SnowField7Scene.FadeSpriteOrder);
        SnowField7Scenery.CameraBackdrop(camera);
        var scenery = new GameObject("Scenery");
        SnowField7Scenery.Mountains(scenery.Transform);
        SnowField7Scenery.Snow(scenery.Transform, "Ground", -20f, 80f);
        for (int i = 0; i < 4; i++)
        {
            SnowField7Scenery.Picture(scenery.Transform, "FortWall", SnowField7Art.FortWallPiece(), new Vector3(8f + i * 10f, 1f, 6f), SnowField7Scenery.FortOrder);
        }
        var marks = new GameObject("Marks").Transform;
        var nodes = new GameObject("Nodes").Transform;

        BaseLevelManager manager = stage.Manager;
        manager.cameraStartLimit = Mark(marks, "CameraStartLimit", -BaseLevelManager.HalfViewWidth(stage.Camera) - 2f, 1.5f);
        manager.cameraEndLimit = Mark(marks, "CameraEndLimit", 52f, 0f);
        manager.playerModel = StoryChildTemplate.Create(new Vector3(-5f, 0f, 0f));
        MechaModel mecha = StoryMechaTemplate.Create(new Vector3(-2f, 0f, 0f));
        manager.mechaModel_player = mecha;
        BossModel boss = StoryBossTemplate.Create(new Vector3(16f, 0f, 0f));
        manager.bossModel = boss;
        Jeep jeep = StoryTemplates.Create(SnowField7PropTemplates.JeepPath, new Vector3(22f, 0f, 0f)).Get<Jeep>()!;
        // Away ahead of the chase, out of the view the camera stops on.
        jeep.stopTime = 15f;
        jeep.maxSpeed = 7f;

        Transform follow = mecha.Transform.Find(MechaModel.CameraFollowName)!;
        StoryCameraTarget first = stage.Camera.GameObject.Add<StoryCameraTarget>();
        first.target = follow;

        // The fort's floodlights, and the dark over its unlit corners.
        var lights = new List<GameObject>();
        foreach (float x in new[] { 12f, 18.5f })
        {
            GameObject lamp = StoryTemplates.Create(SnowField7FinaleTemplates.FloodlightPath, new Vector3(x, 0f, 0.4f), scenery.Transform);
            lights.Add(lamp.Transform.Find(SnowField7FinaleTemplates.HeadName + "/" + SnowField7FinaleTemplates.LightName)!.GameObject);
        }
        var masks = new List<SpriteRenderer>();
        foreach ((float x, float y, float w, float h) in new[] { (6f, 3.5f, 8f, 7f), (15f, 4.5f, 10f, 6f), (24f, 3f, 9f, 8f) })
        {
            GameObject patch = StoryTemplates.Create(SnowField7FinaleTemplates.DarkMaskPath, new Vector3(x, y, 0.3f), scenery.Transform);
            patch.Transform.LocalScale = new Vector3(w / 2f, h / 2f, 1f);
            masks.Add(patch.Get<SpriteRenderer>()!);
        }

        SnowField7Node9 node9 = NodeObject<SnowField7Node9>(nodes, "SnowField7Node9");
        node9.startDelay_mecha = 0.5f;
        node9.mechaMoveStructures = Path(marks, "MechaJump", (1f, 3f, 0.45f), (4f, 0f, 0.45f));
        node9.bossStartTrans = Mark(marks, "BossStart", 16f, 0f);
        node9.bossMoveStructures = Path(marks, "BossToJeep", (19.5f, 0f, 0f));
        node9.bossMoveSpeed = 1.5f;
        node9.cameraTarget = Mark(marks, "CameraOverFort", 11f, 2f);
        node9.cameraMoveDuration = 2.5f;

        SnowField7NodeNightVision nightVision = NodeObject<SnowField7NodeNightVision>(nodes, "SnowField7NodeNightVision");
        nightVision.darkMasks = masks.ToArray();
        nightVision.blackSpriteTargetColor = SeenDark;
        nightVision.transparentColorTargetAlpha = 0f;

        SnowField7Node10 node10 = NodeObject<SnowField7Node10>(nodes, "SnowField7Node10");
        node10.startDelay_mecha = 0.5f;
        node10.rotateGunDuration = 0.5f;
        node10.bulletLocalMoveX = 1.2f;
        node10.bulletLocalMoveDuration = 0.3f;
        Transform lampHead = lights[0].Transform.Parent!;
        node10.bulletTarget = lampHead;
        node10.bulletMoveDuration = 0.6f;
        node10.turnOffLights = lights.ToArray();
        (node10.fireSkeleton, node10.flashSkeleton, node10.smokeSkeleton) = SnowField7FinaleTemplates.Effects(lampHead, scenery.Transform);
        node10.mechaMoveDelay = 0.5f;
        node10.moveStructures = Path(marks, "MechaRun", (9f, 0f, 0f));
        node10.mechaRunSpeed = 4f;
        node10.jumpMoveStructures = Path(marks, "MechaLeap", (11f, 3f, 0.45f), (14f, 0f, 0.45f));
        node10.cameraFollow = follow;
        var home = new GameObject("CameraFollowHome", mecha.Transform);
        home.Transform.LocalPosition = follow.LocalPosition;
        node10.cameraOriginalPos = home.Transform;
        node10.cameraMoveDuration = 2f;
        node10.bossDelay = 0.3f;
        Vector3 seat = jeep.Transform.Find(SnowField7PropTemplates.SeatName)!.Position;
        node10.bossJumpMoveStructures = Path(marks, "BossIntoJeep", (20.8f, 2.6f, 0.4f), (seat.X, seat.Y, 0.35f));
        node10._jeep = jeep;
        node10.mechaTransferDelay = 1.5f;
        node10.mechaMoveStructures2 = Path(marks, "CarChase", (90f, 0f, 0f));
        node10.mechaMoveSpeed = 6f;

        manager.startNode = node9;
        manager.performanceNodes = new PerformanceNode[] { nightVision, node10 };
        foreach (GameObject root in new[] { scenery, mecha.GameObject, boss.GameObject, jeep.GameObject, manager.playerModel.GameObject })
        {
            StoryStageBuilder.IgnoreRaycasts(root);
        }
    }

    private static T NodeObject<T>(Transform nodes, string name) where T : PerformanceNode, new()
    {
        T node = new GameObject(name, nodes).Add<T>();
        node.Enabled = false;
        return node;
    }

    private static Transform Mark(Transform marks, string name, float x, float y)
    {
        var go = new GameObject(name, marks);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    private static MoveStructure[] Path(Transform marks, string name, params (float X, float Y, float Duration)[] points)
    {
        var path = new MoveStructure[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            path[i] = new MoveStructure(Mark(marks, name + i, points[i].X, points[i].Y), points[i].Duration, Ease.Linear, null, null);
        }
        return path;
    }
}
