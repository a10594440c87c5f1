using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>The boss's entrance marker: the first time its renderer comes into view it starts the boss's run, once.</summary>
public class EnemyEnterScreen : Behaviour, IVisibilityListener
{
    public const string BecameVisibleLog = "BecameVisible";

    public SnowField7Node7? node7;

    public void OnBecameVisible()
    {
        App.Log(BecameVisibleLog);
        node7?.StartBossEntrance();
        GameObject.SetActive(false);
    }

    public void OnBecameInvisible()
    {
    }
}
