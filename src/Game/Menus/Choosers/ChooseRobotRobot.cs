using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>On a robot template: the skins it can wear and, for each, the place its driver figure sits.</summary>
public class ChooseRobotRobot : Component
{
    public List<string> m_skinNames = new();

    /// <summary>Same length and order as <see cref="m_skinNames"/>.</summary>
    public List<Transform> m_transDriverParents = new();

    public Transform? m_driverTrans;

    /// <summary>Seats the driver at the place of that skin; an unknown skin leaves it where it is.</summary>
    public void AttachDriver(string skinName)
    {
        int index = m_skinNames.IndexOf(skinName);
        if (index < 0 || index >= m_transDriverParents.Count || m_driverTrans == null)
        {
            return;
        }
        m_driverTrans.SetParent(m_transDriverParents[index], keepWorld: true);
        m_driverTrans.LocalPosition = Vector3.Zero;
    }
}
