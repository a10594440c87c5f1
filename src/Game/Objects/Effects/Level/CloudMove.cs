/*
 * Moves a cloud along its own right axis each frame and, past the band's right end, puts it back
 * at the left end with a newly drawn speed.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A cloud drifting right inside a band of its parent's space, coming back in at the band's left end.</summary>
public class CloudMove : Behaviour, IUpdate
{
    public int _MoveWidth = 4096;
    public float _MinSpeed = 0.01f;
    public float _MaxSpeed = 0.05f;
    [NonSerialized] public float m_speed;
    [NonSerialized] public Transform? m_selfTrans;

    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        // Only the first enabling draws a speed; switching the cloud off and on again keeps the
        // current one.
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        m_selfTrans = Transform;
        m_speed = RandomSource.Range(_MinSpeed, _MaxSpeed);
    }

    public void Update()
    {
        Transform self = m_selfTrans ?? Transform;
        self.Position += self.Right * (m_speed * Time.DeltaTime);
        Vector3 local = self.LocalPosition;
        // The band is centred on the parent's origin: with width 4096, passing 2048 leads back to
        // -2048. Height is kept and local z becomes 0.
        if (local.X > _MoveWidth * 0.5f)
        {
            self.LocalPosition = new Vector3(-_MoveWidth * 0.5f, local.Y, 0f);
            m_speed = RandomSource.Range(_MinSpeed, _MaxSpeed);
        }
    }
}
