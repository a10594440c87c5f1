using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// Story level 7 opens: the child and the boss ride two pulleys across, jump off, the boss runs away and a sticky
/// bubble catches the child.
/// </summary>
public class SnowFiled7StartNode : PerformanceNode
{
    public const string Sticky = "sticky3";
    public const string StickySmall = "sticky_small";
    public const float QuestionDelay = 6f;

    public Transform? pulleyTrans_player;
    public Transform? pulleyTrans_enemy;
    public Transform? pulleyPlayerParent;
    public Transform? pulleyEnemyParent;
    public Transform? pulleyPlayerTarget;
    public Transform? pulleyEnemyTarget;
    public float pulleyPlayerDuration;
    public float pulleyEnemyDuration;
    public float playerStartDelay;
    public float stickyDelay;
    public float bossStartDelay;
    public float bossRunDelay;
    public MoveStructure[] playerMoveStructures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] bossMoveStructures_1 = Array.Empty<MoveStructure>();
    public MoveStructure[] bossMoveStructures_2 = Array.Empty<MoveStructure>();
    public SkeletonAnimation? pulleySpine_player;
    public SkeletonAnimation? pulleySpine_enemy;
    public SkeletonAnimation? bubbleAnim;
    public float enemyRunSpeed = BossModel.DefaultRunSpeed;

    protected override void Start()
    {
        base.Start();
        mechaModel?.SetTimeScale(0f);
        if (playerTrans != null)
        {
            playerTrans.SetParent(pulleyPlayerParent, keepWorld: false);
            playerTrans.LocalPosition = Vector3.Zero;
        }
        playerModel?.PlayIdle();
        if (bossTrans != null)
        {
            bossTrans.SetParent(pulleyEnemyParent, keepWorld: false);
            bossTrans.LocalPosition = Vector3.Zero;
        }
        bossModel?.PlayIdle();
        StartRoutine(PlayerPulleyRoutine());
        StartRoutine(BossPulleyRoutine());
    }

    private IEnumerator PlayerPulleyRoutine()
    {
        yield return Wait.Seconds(playerStartDelay);
        if (pulleyTrans_player != null && pulleyPlayerTarget != null)
        {
            Tween.Move(pulleyTrans_player, pulleyPlayerTarget.Position, pulleyPlayerDuration).SetEase(Ease.Linear).OnComplete(OnPlayerPulleyArrived);
        }
        // Counted from the start of the ride, not its end.
        yield return Wait.Seconds(stickyDelay);
        if (bubbleAnim != null)
        {
            bubbleAnim.GameObject.SetActive(true);
            SnowField7Content.PlayOnce(bubbleAnim, Sticky);
            bubbleAnim.AnimationState?.AddAnimation(0, StickySmall, true, 0f);
        }
        playerModel?.GetStuck();
        yield return Wait.Seconds(QuestionDelay);
        levelManager?.ShowQuestion();
    }

    private void OnPlayerPulleyArrived()
    {
        if (pulleySpine_player?.AnimationState is { } state)
        {
            state.TimeScale = 0f;
        }
        playerModel?.Jump(playerMoveStructures_1);
        playerTrans?.SetParent(null, keepWorld: true);
    }

    private IEnumerator BossPulleyRoutine()
    {
        yield return Wait.Seconds(bossStartDelay);
        if (pulleyTrans_enemy != null && pulleyEnemyTarget != null)
        {
            Tween.Move(pulleyTrans_enemy, pulleyEnemyTarget.Position, pulleyEnemyDuration).SetEase(Ease.Linear).OnComplete(OnBossPulleyArrived);
        }
        yield return Wait.Seconds(bossRunDelay);
        bossModel?.Run(bossMoveStructures_2, enemyRunSpeed);
    }

    private void OnBossPulleyArrived()
    {
        if (pulleySpine_enemy?.AnimationState is { } state)
        {
            state.TimeScale = 0f;
        }
        bossModel?.Jump(bossMoveStructures_1);
        bossTrans?.SetParent(null, keepWorld: true);
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(playerMoveStructures_1), playerMoveStructures_1, problems, jump: true);
        SnowField7Content.Path(this, nameof(bossMoveStructures_1), bossMoveStructures_1, problems, jump: true);
        SnowField7Content.Path(this, nameof(bossMoveStructures_2), bossMoveStructures_2, problems);
    }
}
