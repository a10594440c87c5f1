using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>The menus' way of letting music go when a scene is left: a linear value tween from 1 to 0.</summary>
public static class MusicFade
{
    public const float Seconds = 0.5f;

    /// <summary>Fades the source over <see cref="Seconds"/> after the delay, writing the value only while the source exists; nothing without one.</summary>
    public static void Out(AudioSource? source, float delay = 0f)
    {
        if (!EngineObject.Exists(source))
        {
            return;
        }
        float value = 1f;
        Tween.To(null, () => value, v =>
        {
            value = v;
            if (EngineObject.Exists(source))
            {
                source!.Volume = v;
            }
        }, 0f, Seconds).SetDelay(delay).SetEase(Ease.Linear);
    }
}
