using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child walks up to the laser machine, scans and sends the wave; the screen opens and the lasers close one
/// after the other; the child walks on.
/// </summary>
public class SnowField1Node6 : PerformanceNode, ISnowField1WaveNode
{
    /// <summary>The screen opens this long before the lasers start closing.</summary>
    public const float ScreenLead = 0.5f;
    public const float BeforeSecondWalk = 3f;

    public bool isTest;
    public Transform? playerStartTrans;
    public float playerStartDelay;
    public float playerInteractionDelay;
    public float playerMoveSpeed = 2f;
    public MoveStructure[] playerMoveStructures1 = Array.Empty<MoveStructure>();
    public MoveStructure[] playerMoveStructures2 = Array.Empty<MoveStructure>();
    public GameObject? elecWave;

    /// <summary>From the wave to the lasers' closing; at least <see cref="ScreenLead"/>.</summary>
    public float otherDelay = 2f;
    public SkeletonAnimation? screenSkeleton;
    public SnowFieldLazerMachine? lazerMachine;

    /// <summary>On (the shipped scene): the card comes a beat after the second walk, which the node alone never shows.</summary>
    public bool continueChain;

    public GameObject? ElecWave => elecWave;

    protected override void Start()
    {
        base.Start();
        if (isTest)
        {
            if (lazerMachine != null)
            {
                lazerMachine.canShow = true;
            }
            PlaceForTest(playerStartTrans, movePlayer: true, detachFollow: false, null, setsCameraFollow: false);
        }
        StartRoutine(PlayerRoutine());
    }

    private IEnumerator PlayerRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        yield return Wait.Seconds(SnowField1Story.Walk(playerModel, playerMoveStructures1, playerMoveSpeed));

        SnowField1Story.Scan(playerModel);
        yield return Wait.Seconds(1f);

        SnowField1Story.SendWave(elecWave);
        StartRoutine(LaserRoutine());
        playerModel?.PlayIdle();
        yield return Wait.Seconds(playerInteractionDelay - 1f);

        playerModel?.CloseRadar();
        yield return Wait.Seconds(BeforeSecondWalk);

        yield return Wait.Seconds(SnowField1Story.Walk(playerModel, playerMoveStructures2, playerMoveSpeed));

        playerModel?.PlayIdle();
        if (continueChain)
        {
            yield return Wait.Seconds(SnowField1Story.CardBeat);
            levelManager?.ShowQuestion(GameObject);
        }
    }

    private IEnumerator LaserRoutine()
    {
        yield return Wait.Seconds(MathF.Max(0f, otherDelay - ScreenLead));
        SnowField1Story.Once(screenSkeleton, SnowField1Story.Open);
        yield return Wait.Seconds(ScreenLead);

        lazerMachine?.CloseLasers();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField1Story.Walk(this, nameof(playerMoveStructures1), playerMoveStructures1, problems);
        SnowField1Story.Walk(this, nameof(playerMoveStructures2), playerMoveStructures2, problems);
        SnowField1Story.Wave(this, problems);
        SnowField1Story.Skeleton(this, nameof(screenSkeleton), screenSkeleton, problems, SnowField1Story.Open);
        SnowField1Story.Need(this, nameof(lazerMachine), lazerMachine, problems);
        SnowField1Story.Rule(this, otherDelay >= ScreenLead, "otherDelay " + otherDelay + ", below " + ScreenLead, problems);
    }
}
