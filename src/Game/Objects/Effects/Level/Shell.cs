using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A burst of pictures, smoke and sparks. It goes off the first time its renderer comes into view, so a burst
/// nobody sees never fires, and it removes itself once its renderer has left every camera's view.
/// </summary>
public class Shell : Behaviour, IVisibilityListener
{
    public const float GrowSeconds = 0.3f;
    public static readonly Vector3 GrownScale = new(2f, 2f, 2f);

    public ParticleSystem? smoke;
    public ParticleSystem? spark;
    public List<GameObject> effects = new();
    public float duration = 1f;

    [NonSerialized] public bool m_hasExploded;

    public void Explode()
    {
        m_hasExploded = true;
        StartRoutine(ExplodeRoutine());
    }

    public IEnumerator ExplodeRoutine()
    {
        foreach (GameObject effect in effects)
        {
            TweenAlpha.Begin(effect, 0f, 1f);
            effect.Transform.LocalScale = Vector3.Zero;
        }
        smoke?.Play();
        spark?.Play();
        foreach (GameObject effect in effects)
        {
            effect.Transform.LocalRotation = Rotations.ToQuaternion(new Vector3(0f, 0f, RandomSource.Range(0, 360)));
            TweenScale.Begin(effect, GrowSeconds, GrownScale);
        }
        yield return Wait.Seconds(GrowSeconds);

        foreach (GameObject effect in effects)
        {
            TweenAlpha.Begin(effect, duration, 0f);
        }
        yield return Wait.Seconds(duration);
    }

    public void OnBecameVisible()
    {
        if (!m_hasExploded)
        {
            Explode();
        }
    }

    public void OnBecameInvisible()
    {
        if (m_hasExploded)
        {
            Destroy(GameObject);
        }
    }
}
