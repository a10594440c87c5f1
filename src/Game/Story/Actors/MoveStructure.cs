using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// One waypoint of a scripted move. A class, so an action a node adds to an entry of its array is the one the
/// route runs. Scenes author only the mark, the duration and the ease: copies and bundles carry no actions.
/// </summary>
public class MoveStructure
{
    /// <summary>The mark to move to; its world position is read when the waypoint begins.</summary>
    public Transform? targetTrans;

    /// <summary>Seconds of a timed move; in a jump, the rising (first) or falling (second) leg.</summary>
    public float moveDuration;

    public Ease moveEase;

    /// <summary>Runs when the waypoint begins, before the move starts.</summary>
    public Action? startAction;

    /// <summary>Runs when the move to this waypoint completes.</summary>
    public Action? endAction;

    public MoveStructure(Transform? targetTrans, float moveDuration, Ease moveEase, Action? startAction, Action? endAction)
    {
        this.targetTrans = targetTrans;
        this.moveDuration = moveDuration;
        this.moveEase = moveEase;
        this.startAction = startAction;
        this.endAction = endAction;
    }
}
