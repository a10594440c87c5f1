using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>A node that asks the question a while after it starts, as most story nodes end.</summary>
public class AskingNode : PerformanceNode
{
    public float askDelay = 1.5f;
    public float walkSpeed = 2f;

    protected override void Start()
    {
        base.Start();
        Invoke(Ask, askDelay);
    }

    private void Ask() => levelManager?.ShowQuestion(GameObject);
}

/// <summary>A last node that ends the story a while after it starts.</summary>
public class EndingNode : PerformanceNode
{
    protected override void Start()
    {
        base.Start();
        Invoke(() => levelManager?.EndStory(), 1f);
    }
}

/// <summary>"story_fixture": the story stage with the child and a chain of three test nodes: two ask, the last ends the story.</summary>
internal static class StoryFixtureScene
{
    public const string Name = "story_fixture";
    public static readonly IReadOnlySet<string> CardShowing = new HashSet<string> { nameof(AskingNode) };

    public static void Register() => SceneManager.Register(Name, scene => Build());

    public static StoryStageParts Build(int stations = 2)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField1LevelManager>(new Color(0.8f, 0.9f, 1f), stations);
        var start = new GameObject("CameraStartLimit");
        start.Transform.Position = new Vector3(-8.9f, 0f, 0f);
        stage.Manager.cameraStartLimit = start.Transform;
        stage.Manager.playerModel = StoryChildTemplate.Create(new Vector3(-3f, -3f, 0f));
        stage.Manager.startNode = Node<AskingNode>("FixtureStartNode");
        stage.Manager.performanceNodes = new PerformanceNode[] { Node<AskingNode>("FixtureNode1"), Node<EndingNode>("FixtureNode2") };
        var ground = new GameObject("Ground");
        ground.Add<Engine.Physics.BoxCollider2D>().Size = new Vector2(40f, 1f);
        ground.Transform.Position = new Vector3(0f, -4f, 0f);
        StoryStageBuilder.IgnoreRaycasts(ground);
        return stage;
    }

    private static T Node<T>(string name) where T : PerformanceNode, new()
    {
        T node = new GameObject(name).Add<T>();
        node.Enabled = false;
        return node;
    }
}
