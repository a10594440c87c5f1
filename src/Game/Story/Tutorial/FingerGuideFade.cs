using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>The way every finger guide goes: its pictures fade out, then the guide is destroyed.</summary>
public static class FingerGuideFade
{
    public const float Seconds = 0.3f;

    /// <summary>Fades every sprite renderer of the guide and its children to 0 and destroys the guide after the fade; returns the renderers.</summary>
    public static SpriteRenderer[] FadeOutAndDestroy(GameObject guide)
    {
        SpriteRenderer[] sprites = guide.GetAllInChildren<SpriteRenderer>(activeOnly: false).ToArray();
        foreach (SpriteRenderer sprite in sprites)
        {
            TweenAlpha fade = TweenAlpha.Begin(sprite.GameObject, Seconds, 0f);
            // The picture may carry a looping or delayed alpha tween of its own; the fade reuses it and must end at 0.
            fade.Style = TweenStyle.Once;
            fade.Delay = 0f;
        }
        EngineObject.Destroy(guide, Seconds);
        return sprites;
    }
}
