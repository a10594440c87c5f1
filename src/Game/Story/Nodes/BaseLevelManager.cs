using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>
/// A story scene's manager: puts the camera on the start mark, enables the start node 2 s in, and then one node of
/// the chain per answered question. It also ends the story: the level counts as won and the map comes back.
/// </summary>
public class BaseLevelManager : Behaviour
{
    public const string LevelManagerTag = Play.LevelNames.LevelManagerTag;
    public const float StartNodeDelay = 2f;

    /// <summary>The scene's story manager: the one on the object tagged "LevelManager", if any.</summary>
    public static BaseLevelManager? Find() => GameObject.FindWithTag(LevelManagerTag)?.Get<BaseLevelManager>();

    public const float CameraLimitInterval = 0.5f;

    /// <summary>A story cannot be lost: a full robot's health, three stars and the crown.</summary>
    public const int StoryResult = 3;

    /// <summary>Scaled seconds the last picture of the story stays before the map comes back.</summary>
    public const float EndPause = 3f;

    public const string MapScene = "choosemap";

    public PlayerModel? playerModel;
    public BossModel? bossModel;
    public SpiderMechaModel? spiderMechaModel;
    public MechaModel? mechaModel_player;
    public QuestionBoard? questionBoard;
    public Action? continueAction;
    public CameraController? cameraController;
    public Transform? cameraTrans;
    public Transform? cameraStartLimit;
    public Transform? cameraEndLimit;
    public float cameraEndX;
    public Transform? cameraFollowTrans;
    public PerformanceNode? startNode;
    public PerformanceNode[] performanceNodes = Array.Empty<PerformanceNode>();
    public int nodeIndex;

    private bool m_storyEnded;

    /// <summary>True once the story's end has run; it runs only once.</summary>
    public bool StoryEnded => m_storyEnded;

    protected override void Start()
    {
        // The chooser and the island's cut-scene leave the screen white for the level to clear.
        FadeScene.FadeFromWhite();

        cameraController = CameraController.Instance;
        Camera? camera = Camera.Main;
        cameraTrans = camera?.Transform;
        App.Log(camera?.GameObject.Name);
        if (camera != null && cameraTrans != null && cameraStartLimit != null)
        {
            float half = HalfViewWidth(camera);
            Vector3 start = cameraStartLimit.Position;
            cameraTrans.Position = new Vector3(start.X + half, start.Y, cameraTrans.Position.Z);
            if (cameraEndLimit != null)
            {
                cameraEndX = cameraEndLimit.Position.X - half;
            }
        }
        continueAction = EnableNextNode;
        App.Tool.DelayCall(StartNodeDelay, EnableStartNode);
    }

    /// <summary>Half the view's width on the actors' plane, 10 units in front of the camera.</summary>
    public static float HalfViewWidth(Camera camera) =>
        (camera.ViewportToWorld(1f, 0f, 10f).X - camera.ViewportToWorld(0f, 0f, 10f).X) * 0.5f;

    public void ShowQuestion(object? sender = null) => questionBoard?.ShowAnswer();

    public void Continue() => continueAction?.Invoke();

    public void EnableNextNode()
    {
        if (nodeIndex >= performanceNodes.Length)
        {
            return;
        }
        PerformanceNode node = performanceNodes[nodeIndex];
        nodeIndex++;
        if (node != null)
        {
            node.Enabled = true;
        }
    }

    public void EnableStartNode()
    {
        if (startNode != null)
        {
            startNode.Enabled = true;
        }
    }

    public void StartCameraLimitWatch() => StartRoutine(CameraLimitRoutine());

    private IEnumerator CameraLimitRoutine()
    {
        if (cameraController == null || !cameraController.Enabled)
        {
            EndStory();
            yield break;
        }
        while (true)
        {
            yield return Wait.Seconds(CameraLimitInterval);
            if (cameraController == null || !Exists(cameraController))
            {
                yield break;
            }
            if (cameraTrans != null && cameraTrans.Position.X > cameraEndX)
            {
                cameraController.Enabled = false;
            }
            if (!cameraController.Enabled)
            {
                // Scene 7 has no last question: the story ends where the camera stops.
                EndStory();
                yield break;
            }
        }
    }

    /// <summary>
    /// The end of the story, once: a level of the map keeps a won result, and after a short pause the map comes back.
    /// Not the robot chooser: the level's scene name still names this story, so it would play again.
    /// </summary>
    public void EndStory()
    {
        if (m_storyEnded)
        {
            return;
        }
        m_storyEnded = true;
        string level = App.Data.m_curLevelName;
        if (!string.IsNullOrEmpty(level) && GameData.m_allLevelNames.Contains(level))
        {
            GameData.SaveLevelResult(level, StoryResult);
        }
        StartRoutine(LeaveRoutine());
    }

    private static IEnumerator LeaveRoutine()
    {
        yield return Wait.Seconds(EndPause);
        App.Tool.BlockUIInput(0.5f);
        App.Tool.DisableGestures(true);
        App.Level.LoadLevel(MapScene, 0.5f, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
    }
}
