using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>The story actors' base: the moves a node can ask of any actor. Each is empty here.</summary>
public class BaseModel : Behaviour
{
    /// <summary>Walks, runs or drives along the waypoints in the actor's own way.</summary>
    public virtual void MoveTimed(MoveStructure[] moveStructures)
    {
    }

    public virtual void PlayIdle()
    {
    }

    public virtual void PlayInteract()
    {
    }

    /// <summary>The two-leg jump over the first two waypoints; the curve, when given, shapes the height.</summary>
    public virtual void Jump(MoveStructure[] moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null)
    {
    }
}
