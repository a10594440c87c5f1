using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The electric wave: the first time its object is shown it sends out a fixed number of waves, each travelling
/// along its own right axis on its own, growing and fading, and gone a second after its life ends.
/// </summary>
public class CreateElecWave : Behaviour
{
    /// <summary>Seconds a wave stays after its life, before it is destroyed.</summary>
    public const float Linger = 1f;

    /// <summary>The wave template, kept in the scene.</summary>
    public SpriteRenderer? waveSprite;
    public int waveNums = 3;
    public float createInterval = 0.4f;

    /// <summary>Units a wave travels along its own right axis during its life.</summary>
    public float waveSpeed = 4f;
    public float existTime = 1.5f;
    public Ease moveEase = Ease.OutSine;
    public Vector3 startSize = new(0.3f, 0.3f, 1f);
    public Vector3 endSize = new(1.5f, 1.5f, 1f);
    public float fadeInDuration = 0.2f;
    public float fadeOutDuration = 0.6f;

    protected override void Start() => StartRoutine(Emit());

    private IEnumerator Emit()
    {
        for (int i = 0; i < waveNums; i++)
        {
            SpriteRenderer wave = Instantiate(waveSprite!, Transform);
            Transform t = wave.Transform;
            t.LocalScale = startSize;
            wave.GameObject.SetActive(true);
            Tween.Move(t, t.Position + waveSpeed * t.Right, existTime).SetEase(moveEase);
            t.SetParent(null, keepWorld: true);
            Tween.Scale(t, endSize, existTime).SetEase(Ease.Linear);
            Tween.Fade(wave, 1f, fadeInDuration).SetEase(Ease.Linear);
            Tween.Fade(wave, 0f, fadeOutDuration).SetEase(Ease.Linear).SetDelay(existTime - fadeOutDuration);
            Destroy(wave.GameObject, existTime + Linger);
            yield return Wait.Seconds(createInterval);
        }
    }
}
