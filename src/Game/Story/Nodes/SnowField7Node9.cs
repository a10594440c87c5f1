using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The mecha turns from car into robot, its bubble pops, and it jumps across; the boss walks to a new post while
/// the camera's follow point glides to a mark and the camera zooms out. The card comes a second into the glide.
/// </summary>
public class SnowField7Node9 : PerformanceNode
{
    public const float ChangeTime = 2.5f;
    public const float ZoomOutZ = -25f;

    /// <summary>The card does not wait for the glide: it comes this long after the glide starts.</summary>
    public const float CardDelay = 1f;

    public float startDelay_mecha;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();
    public Transform? bossStartTrans;
    public MoveStructure[] bossMoveStructures = Array.Empty<MoveStructure>();
    public float bossMoveSpeed = BossModel.DefaultWalkSpeed;
    public Transform? cameraFollow;
    public Transform? cameraTarget;
    public float cameraMoveDuration = 2f;

    protected override void Start()
    {
        base.Start();
        cameraFollow = mechaTrans?.Find(MechaModel.CameraFollowName);
        StartRoutine(MainRoutine());
    }

    private IEnumerator MainRoutine()
    {
        yield return Wait.Seconds(startDelay_mecha);
        mechaModel?.ChangeState(MechaState.Human);
        mechaModel?.HideBubble();
        yield return Wait.Seconds(ChangeTime);

        mechaModel?.Jump(mechaMoveStructures);
        yield return Wait.Seconds((mechaModel?.jumpDelay ?? 0f) + JumpDuration(mechaMoveStructures));

        StartRoutine(BossRoutine());
        if (cameraFollow != null && cameraTarget != null)
        {
            Tween.Move(cameraFollow, cameraTarget.Position, cameraMoveDuration).SetEase(Ease.Linear);
        }
        CameraZoom(ZoomOutZ, cameraMoveDuration);
        yield return Wait.Seconds(CardDelay);

        levelManager?.ShowQuestion();
    }

    private IEnumerator BossRoutine()
    {
        if (bossTrans != null && bossStartTrans != null)
        {
            bossTrans.Position = bossStartTrans.Position;
        }
        bossModel?.WalkAtSpeed(bossMoveStructures, bossMoveSpeed);
        yield return Wait.Seconds(bossStartTrans == null ? 0f : TravelTime(bossStartTrans, bossMoveStructures, bossMoveSpeed));
        bossModel?.PlayIdle();
    }

    public override void CheckContent(List<string> problems)
    {
        SnowField7Content.Path(this, nameof(mechaMoveStructures), mechaMoveStructures, problems, jump: true);
        SnowField7Content.Path(this, nameof(bossMoveStructures), bossMoveStructures, problems);
        SnowField7Content.Needs(this, nameof(bossStartTrans), bossStartTrans, problems);
        SnowField7Content.Needs(this, nameof(cameraTarget), cameraTarget, problems);
        BaseLevelManager? manager = levelManager ?? BaseLevelManager.Find();
        SnowField7Content.Needs(this, "boss", bossModel ?? manager?.bossModel, problems);
    }
}
