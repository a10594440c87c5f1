using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The child puts on its night-vision goggles; the dark masks over the fort's unlit parts take their new colour and
/// the camera's veil fades, so the dark part of the level shows. The card comes when the recolouring has settled.
/// </summary>
public class SnowField7NodeNightVision : PerformanceNode
{
    public const string FadeSpriteName = "FadeSprite";
    public const float GogglesTime = 1.5f;
    public const float RecolourDuration = 2f;
    public const float CardDelay = 3f;

    public SpriteRenderer? transparentSprite;
    public SpriteRenderer[] darkMasks = Array.Empty<SpriteRenderer>();
    public Color blackSpriteTargetColor = Color.Black.WithAlpha(0f);
    public float transparentColorTargetAlpha;

    protected override void Start()
    {
        base.Start();
        transparentSprite = FadeSprite();
        StartRoutine(NightVisionRoutine());
    }

    /// <summary>The sprite renderer of the main camera's child "FadeSprite", if there is one.</summary>
    public static SpriteRenderer? FadeSprite() => Camera.Main?.Transform.FindChild(FadeSpriteName)?.Get<SpriteRenderer>();

    private IEnumerator NightVisionRoutine()
    {
        yield return Wait.Frame;
        playerModel?.PutOnNightVision();
        yield return Wait.Seconds(GogglesTime);

        foreach (SpriteRenderer mask in darkMasks)
        {
            if (mask != null)
            {
                Tween.Color(mask, blackSpriteTargetColor, RecolourDuration).SetEase(Ease.Linear);
            }
        }
        if (transparentSprite != null)
        {
            Tween.Fade(transparentSprite, transparentColorTargetAlpha, RecolourDuration).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(CardDelay);

        levelManager?.ShowQuestion();
    }

    public override void CheckContent(List<string> problems)
    {
        if (FadeSprite() == null)
        {
            problems.Add("node '" + GameObject.Name + "' needs the main camera's child \"" + FadeSpriteName + "\" with a sprite renderer");
        }
        if (Array.IndexOf(darkMasks, null) >= 0)
        {
            problems.Add("node '" + GameObject.Name + "' darkMasks has a gap");
        }
    }
}
