/*
 * Start switches the animator off, and each visibility callback then sets it on or off.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>Runs its object's animator only while the object's renderer is on screen.</summary>
public class AutoAnimatorEnable : Behaviour, IVisibilityListener
{
    public Animator? m_animator;

    protected override void Start()
    {
        m_animator = GameObject.Get<Animator>();
        if (m_animator != null)
        {
            m_animator.Enabled = false;
        }
    }

    public void OnBecameVisible() => SetAnimator(true);

    public void OnBecameInvisible() => SetAnimator(false);

    private void SetAnimator(bool on)
    {
        // Skips an object that has no animator, or whose animator was destroyed earlier, so late
        // callbacks do no harm.
        if (Exists(m_animator))
        {
            m_animator!.Enabled = on;
        }
    }
}
