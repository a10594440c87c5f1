using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Menus;

/// <summary>The level's settlement screen: the result, then on to the next level or the same one again.</summary>
public class SettlementScene : Behaviour
{
    /// <summary>Shows the result: the remaining health 1 to 3, or -1 for a loss.</summary>
    public void Show(LevelManagerLoadLevel levelManager, int result)
    {
    }
}
