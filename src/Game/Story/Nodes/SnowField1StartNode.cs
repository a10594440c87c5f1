using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>
/// Story level 1's start node: the child stands idle. With <see cref="continueChain"/> set the mecha also drives
/// up and the first card comes, since nothing else moves the chain on from here.
/// </summary>
public class SnowField1StartNode : PerformanceNode
{
    public float mechaMoveSpeed = 4f;

    /// <summary>Wait before the mecha drives.</summary>
    public float mechaDleay;
    public MoveStructure[] mechaMoveStructures = Array.Empty<MoveStructure>();

    /// <summary>Off: the node only sets the child idle. On (the shipped scene): the mecha drives up, stops and the card comes.</summary>
    public bool continueChain;

    protected override void Start()
    {
        base.Start();
        playerModel?.PlayIdle();
        if (continueChain)
        {
            StartRoutine(MechaRoutine());
        }
    }

    private IEnumerator MechaRoutine()
    {
        yield return Wait.Seconds(mechaDleay);
        if (mechaModel == null || mechaTrans == null)
        {
            yield break;
        }
        mechaModel.MoveAtSpeed(mechaMoveStructures, mechaMoveSpeed);
        yield return Wait.Seconds(TravelTime(mechaTrans, mechaMoveStructures, mechaMoveSpeed));
        // The drive's animation would keep the wheels spinning through the card.
        mechaModel.PlayIdle();
        levelManager?.ShowQuestion(GameObject);
    }

    public override void CheckContent(List<string> problems)
    {
        if (continueChain)
        {
            SnowField1Story.Need(this, "mecha", mechaModel ?? SnowField1Story.Manager(this)?.mechaModel_player, problems);
            SnowField1Story.Walk(this, nameof(mechaMoveStructures), mechaMoveStructures, problems);
        }
    }
}
