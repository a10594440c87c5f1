using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

public class MgrData : Behaviour
{
    /// <summary>Switch of the promotion caches.</summary>
    public bool isCachaAD;

    /// <summary>Fetches the ad wall's configuration and pictures when the switch is on.</summary>
    public void StartAdCache()
    {
        if (!isCachaAD)
        {
            return;
        }
    }

    /// <summary>As <see cref="StartAdCache"/>, for the top ad panel.</summary>
    public void StartAdTopCache()
    {
        if (!isCachaAD)
        {
            return;
        }
    }
}
