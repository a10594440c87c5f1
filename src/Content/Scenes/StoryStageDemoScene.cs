using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "storystage_demo": the story stage with a board of six stations, its map and its answer card both shown, and
/// the child on the actors' plane, for looking at the board in the window.
/// </summary>
public static class StoryStageDemoScene
{
    public const string Name = "storystage_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<BaseLevelManager>(new Color(0.78f, 0.9f, 1f), stations: 6);
        stage.Manager.cameraStartLimit = Mark(-8.9f);
        stage.Manager.playerModel = StoryChildTemplate.Create(new Vector3(-2f, -3f, 0f));
        stage.Board.answerCard!.SetActive(true);
    }

    private static Transform Mark(float x)
    {
        var go = new GameObject("CameraStartLimit");
        go.Transform.Position = new Vector3(x, 0f, 0f);
        return go.Transform;
    }
}
