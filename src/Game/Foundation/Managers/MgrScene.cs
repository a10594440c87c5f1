using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The current scene's hook: refreshed by the scene change after every load.</summary>
public class MgrScene : Behaviour
{
    protected override void Awake() => App.RegisterScene(this);

    public virtual void Refresh()
    {
    }
}
