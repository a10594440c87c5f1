using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>A node that only notes its start, for chains built in a test.</summary>
public class NotingNode : PerformanceNode
{
    public static readonly List<string> Started = new();

    protected override void Start()
    {
        base.Start();
        Started.Add(GameObject.Name);
    }
}

/// <summary>
/// A small story chain on the real App: a perspective camera at z -10 with its controller, a manager tagged
/// "LevelManager" with disabled nodes, and a board with a card collider and a map of stations.
/// </summary>
internal sealed class StoryChainRig
{
    public const float Frame = MenuTestHost.Frame;

    public readonly Host Host;
    public readonly Camera Camera;
    public readonly CameraController Controller;
    public readonly List<string> SceneChanges = new();
    public BaseLevelManager Manager = null!;
    public QuestionBoard Board = null!;
    public TapRecognizer Recognizer = null!;

    public StoryChainRig()
    {
        NotingNode.Started.Clear();
        Host = MenuTestHost.Boot();
        App.Level.AddLevelStartListener(SceneChanges.Add);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = cameraObject.Add<Camera>();
        Controller = cameraObject.Add<CameraController>();
    }

    /// <summary>The manager with nodes "n0" ... of the count, a start node "start", and a start mark at the x.</summary>
    public BaseLevelManager MakeManager(int nodes = 3, float startX = 0f, float? endX = null)
    {
        var go = new GameObject("LevelManager") { Tag = BaseLevelManager.LevelManagerTag };
        Manager = go.Add<SnowField1LevelManager>();
        Manager.Enabled = false;
        Manager.cameraStartLimit = Mark("start mark", startX, 0f);
        if (endX is { } x)
        {
            Manager.cameraEndLimit = Mark("end mark", x, 0f);
        }
        Manager.startNode = Node("start");
        Manager.performanceNodes = new PerformanceNode[nodes];
        for (int i = 0; i < nodes; i++)
        {
            Manager.performanceNodes[i] = Node("n" + i);
        }
        Manager.Enabled = true;
        return Manager;
    }

    public static NotingNode Node(string name)
    {
        NotingNode node = new GameObject(name).Add<NotingNode>();
        node.Enabled = false;
        return node;
    }

    /// <summary>A board of the stations, its card a 2-unit box at the card point, the recognizer on its own object.</summary>
    public QuestionBoard MakeBoard(int stations, Vector3 cardAt = default)
    {
        var go = new GameObject("QuestionBoard");
        Recognizer = go.Add<TapRecognizer>();
        Board = go.Add<QuestionBoard>();
        Board._camera = Camera;
        Board.levelManager = Manager;
        var map = new GameObject("Map", go.Transform);
        Board.mapTrans = map.Transform;
        Board.triTargets = new Transform[stations];
        Board.arriveGos = new GameObject[stations];
        for (int i = 0; i < stations; i++)
        {
            var station = new GameObject("station" + i, map.Transform);
            station.Transform.LocalPosition = new Vector3(i * 1.5f, 3f, 0f);
            station.Transform.LocalScale = new Vector3(0.5f + i * 0.25f);
            Board.triTargets[i] = station.Transform;
            Board.arriveGos[i] = new GameObject("cloud" + i, station.Transform);
        }
        var marker = new GameObject("marker", Board.triTargets[0]);
        marker.Transform.LocalScale = new Vector3(2f);
        Board.triTrans = marker.Transform;
        var card = new GameObject("Card", go.Transform);
        card.Transform.Position = cardAt;
        card.Add<BoxCollider2D>().Size = new Vector2(2f, 2f);
        card.SetActive(false);
        Board.answerCard = card;
        Manager.questionBoard = Board;
        return Board;
    }

    public static Transform Mark(string name, float x, float y)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        Vector3 screen = Camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    public void TapAt(Vector3 world) => Host.Input.Tap(ScreenOf(world));

    public void Step(int frames = 1) => Host.StepFrames(frames, Frame);

    public void Seconds(float seconds) => Host.StepSeconds(seconds, Frame);

    /// <summary>Shows the card and lets it come (one frame).</summary>
    public void Ask()
    {
        Manager.ShowQuestion();
        Step(2);
    }

    /// <summary>A tap on the card (its press and release take a frame each) and the frame the board takes.</summary>
    public void Answer()
    {
        TapAt(Board.answerCard!.Transform.Position);
        Step(3);
    }
}
