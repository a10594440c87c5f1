using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

public class MgrLanguage : Behaviour
{
    public LanguageMode type;
}
