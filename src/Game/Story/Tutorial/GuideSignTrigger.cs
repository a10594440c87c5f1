using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Story;

/// <summary>Passes the trigger entries of a guide sign's trigger object on to the sign (until the foundation's contact relay lands).</summary>
public class GuideSignTrigger : Behaviour, ITriggerListener
{
    public event Action<GameObject, Collider2D>? Entered;

    public void OnTriggerEnter2D(Collider2D other) => Entered?.Invoke(GameObject, other);

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
