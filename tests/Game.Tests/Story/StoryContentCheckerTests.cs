/*
 * Runs StoryContentChecker over a story stage that is sound, then over the same stage with one
 * thing broken. The constructor builds the fixture scene and adds the three actors that the
 * fixture leaves out. xUnit makes a new instance of the class for each case, so a fault spoils
 * only its own stage. No test steps a frame, because the checks are meant for the scene as built.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The checker over the fixture story as built, before its first frame: sound, and spoilt once per family of rules.</summary>
public class StoryContentCheckerTests
{
    private readonly Host m_host = MenuTestHost.Boot();
    private readonly StoryStageParts m_stage;

    public StoryContentCheckerTests()
    {
        m_stage = StoryFixtureScene.Build();
        // The mecha and the boss are needed by the faults too: one row destroys the mecha's camera
        // mark, another gives the boss's skeleton to the child.
        m_stage.Manager.mechaModel_player = StoryMechaTemplate.Create(new Vector3(3f, -3f, 0f));
        m_stage.Manager.bossModel = StoryBossTemplate.Create(new Vector3(6f, -3f, 0f));
        m_stage.Manager.spiderMechaModel = StorySpiderMechaTemplate.Create(new Vector3(9f, -3f, 0f));
        // As built: before its first frame the board has not taken its own recognizer yet.
    }

    private List<string> Check() => StoryContentChecker.Check(StoryFixtureScene.CardShowing);

    [Fact]
    public void The_fixture_story_is_sound() => Assert.Empty(Check());

    /// <summary>
    /// Each row pairs a piece of the expected message with the action that causes it. Rows that
    /// remove an object use DestroyImmediate, since no frame runs between the damage and the check
    /// in which a delayed removal could take effect.
    /// </summary>
    public static TheoryData<string, Action<StoryStageParts>> Faults => new()
    {
        { "tapRecognizer is set", s => s.Board.tapRecognizer = s.Board.Get<TapRecognizer>() },
        { "1 stations for 2 questions", s => { s.Board.triTargets = s.Board.triTargets[..1]; } },
        { "0 arriveGos for 2 stations", s => s.Board.arriveGos = [] },
        { "no child \"CameraFollowPlayer\"", s => EngineObject.DestroyImmediate(s.Manager.playerModel!.Transform.Find("CameraFollowPlayer")!.GameObject) },
        { "no child \"CameraFollow\"", s => EngineObject.DestroyImmediate(s.Manager.mechaModel_player!.Transform.Find("CameraFollow")!.GameObject) },
        { "takes 0.3 s and 20 px", s => { TapRecognizer t = s.Board.Get<TapRecognizer>()!; t.MaxDuration = 0.3f; t.MaxMovement = 20f; } },
        { "no corner back button", s => EngineObject.DestroyImmediate(s.BackButton.GameObject) },
        { "no corner back button", s => s.BackButton._NextLevel = "title" },
        { "is enabled in the scene", s => s.Manager.performanceNodes[0].Enabled = true },
        { "walkSpeed 0, not above 0", s => ((AskingNode)s.Manager.startNode!).walkSpeed = 0f },
        { "not on \"QuestionBoard\"", s => s.Board.answerCard!.GetInChildren<Engine.Rendering.SpriteRenderer>(true)!.SortingLayerName = "Default" },
        { "no object tagged \"LevelManager\"", s => s.Manager.GameObject.Tag = "Untagged" },
        { "the child's body: StoryBoss: no animation '3_walk'", s => s.Manager.playerModel!.playerView!.skeletonAnimation!.SkeletonData = s.Manager.bossModel!.bossView!.skeletonAnimation!.SkeletonData },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_broken_fixture_is_caught(string expected, Action<StoryStageParts> spoil)
    {
        spoil(m_stage);
        List<string> problems = Check();
        // One fault may raise several problems, so the test asks only that some message contains
        // the expected text, matched by exact characters.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }
}
