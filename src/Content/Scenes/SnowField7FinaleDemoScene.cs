using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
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

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField7LevelManager>(Night, stations: 3);
        Transform camera = stage.Camera.Transform;
        SnowField7Scenery.Veil(camera, FadeSpriteName, Veil, 9.5f, SnowField7Scene.FadeSpriteOrder);
        SnowField7Scenery.CameraBackdrop(camera);
        var scenery = new GameObject("Scenery");
        SnowField7Scenery.Mountains(scenery.Transform);
        SnowField7Scenery.Snow(scenery.Transform, "Ground", -20f, 200f);
        for (int i = 0; i < 14; i++)
        {
            SnowField7Scenery.Picture(scenery.Transform, "FortWall", SnowField7Art.FortWallPiece(), new Vector3(8f + i * 10f, 1f, 6f), SnowField7Scenery.FortOrder);
        }
        var cast = new SnowFieldSceneCast(new GameObject("Props").Transform, new GameObject("Marks").Transform);
        var nodes = new GameObject("Nodes").Transform;

        BaseLevelManager manager = stage.Manager;
        manager.cameraStartLimit = cast.Mark("CameraStartLimit", -BaseLevelManager.HalfViewWidth(stage.Camera) - 2f, 1.5f);
        cast.Child = StoryChildTemplate.Create(new Vector3(-5f, 0f, 0f));
        cast.Mecha = StoryMechaTemplate.Create(new Vector3(-SnowField7SceneFinale.MechaStartOffset, 0f, 0f));
        cast.Boss = StoryBossTemplate.Create(new Vector3(16f, 0f, 0f));
        manager.playerModel = cast.Child;
        manager.mechaModel_player = cast.Mecha;
        manager.bossModel = cast.Boss;
        SnowField7SceneFinale.Parts finale = SnowField7SceneFinale.Build(cast, nodes, scenery.Transform, manager, 0f);

        StoryCameraTarget first = stage.Camera.GameObject.Add<StoryCameraTarget>();
        first.target = cast.Mecha.Transform.Find(MechaModel.CameraFollowName)!;

        manager.startNode = finale.Node9;
        manager.performanceNodes = new PerformanceNode[] { finale.NightVision, finale.Node10 };
        foreach (GameObject root in new[] { scenery, cast.Props.GameObject, cast.Mecha.GameObject, cast.Boss.GameObject, cast.Child.GameObject })
        {
            StoryStageBuilder.IgnoreRaycasts(root);
        }
    }
}
