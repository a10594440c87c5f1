using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>Keeps an object under the camera sideways at a fixed height and depth, so a band of sky never runs out.</summary>
public class MaskFollow : Behaviour, ILateUpdate
{
    [NonSerialized] public Transform? m_transCam;
    public float m_targetY;
    public float m_targetZ;

    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        m_transCam = Camera.Main?.Transform;
        Transform.SetParent(null, keepWorld: true);
    }

    public void LateUpdate()
    {
        if (m_transCam == null || !m_transCam.IsAlive)
        {
            return;
        }
        Transform.Position = new Vector3(m_transCam.Position.X, m_targetY, m_targetZ);
    }
}
