using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Content;

/// <summary>Slides a fresh confetti burst in from beyond the right edge of the view every few seconds; each goes off as it comes into view.</summary>
public class EffectsDemoBursts : Behaviour, IUpdate
{
    public GameObject? m_template;
    public Vector3 m_from;
    public Vector3 m_to;
    public float m_every = 2.5f;
    public float m_slideSeconds = 1.2f;

    private float m_wait = 1.8f;

    public void Update()
    {
        m_wait -= Time.DeltaTime;
        if (m_wait > 0f || m_template == null)
        {
            return;
        }
        m_wait = m_every;
        GameObject burst = Instantiate(m_template, m_from, Quaternion.Identity);
        TweenPosition.Begin(burst, m_slideSeconds, m_to).Method = TweenMethod.EaseOut;
        Destroy(burst, m_every * 2f);
    }
}
