/*
 * Checks when the finger guides grow in, play their tweens, fade out and disappear. Place puts a
 * guide made from its registered template under a holder, StepSeconds moves the shared host on in
 * fixed frames, and FingerPlays reads whether the finger's scale tween is enabled. The host must
 * exist and the content must be registered before a template can be loaded. One test takes the
 * template through a bundle on disk instead, to show that the tween curves survive it.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The tap guides from their real templates, placed in a scene and stepped in 1/50 s frames.</summary>
public class TapFingerGuideTests
{
    private const float Frame = 0.02f;
    private readonly Host m_host = new();

    public TapFingerGuideTests() => GameContent.RegisterAll();

    /// <summary>
    /// The holder's state is set before the guide is made, so with active false the guide is never
    /// active in the scene, not even for a moment.
    /// </summary>
    private static GameObject Place(string path, bool active = true)
    {
        GameObject template = Resources.Load<GameObject>(path)!;
        var holder = new GameObject("holder");
        holder.SetActive(active);
        return EngineObject.Instantiate(template, holder.Transform, keepWorld: false);
    }

    private void StepSeconds(float seconds)
    {
        // Rounding keeps a float quotient just under a whole number from losing a frame: 0.56 s
        // gives 28 steps, 0.98 s gives 49.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            m_host.Step(Frame);
        }
    }

    private static bool FingerPlays(GameObject guide) => guide.Get<TapFingerGuide>()!.finger!.Get<TweenScale>()!.Enabled;

    /// <summary>
    /// Times count from the end of the first frame, where the scale is still zero. The click guide
    /// is hidden after 0.98 s, grown but still at 1.48 s, and playing at 1.56 s. The other guide
    /// has grown one frame later and plays by 0.56 s.
    /// </summary>
    [Theory]
    [InlineData(FingerGuideTemplates.ClickPath, 0.98f, false, false)]
    [InlineData(FingerGuideTemplates.ClickPath, 1.48f, true, false)]
    [InlineData(FingerGuideTemplates.ClickPath, 1.56f, true, true)]
    [InlineData(FingerGuideTemplates.MyPath, 0.02f, true, false)]
    [InlineData(FingerGuideTemplates.MyPath, 0.56f, true, true)]
    public void A_tap_guide_grows_in_when_it_shows_and_plays_its_tweens_half_a_second_later(string path, float after, bool grown, bool playing)
    {
        GameObject guide = Place(path);
        m_host.Step(Frame);
        Assert.Equal(Vector3.Zero, guide.Transform.LocalScale);

        StepSeconds(after);

        Assert.Equal(grown, guide.Transform.LocalScale.X > 0f);
        Assert.Equal(playing, FingerPlays(guide));
    }

    [Fact]
    public void The_shoot_buttons_guide_plays_its_tweens_while_the_game_is_paused()
    {
        GameObject guide = Place(FingerGuideTemplates.MyPath);
        // Scaled time stands still from here, so the tweens can start only if the guide counts
        // unscaled time.
        Time.TimeScale = 0f;

        StepSeconds(0.56f);

        Assert.True(FingerPlays(guide));
    }

    [Fact]
    public void Show_on_an_inactive_guide_does_nothing()
    {
        GameObject guide = Place(FingerGuideTemplates.ClickPath, active: false);

        guide.Get<FingerGuideClick>()!.Show();
        StepSeconds(1f);

        Assert.False(guide.Get<TweenScale>()?.Enabled ?? false);
        Assert.False(FingerPlays(guide));
    }

    [Theory]
    [InlineData(FingerGuideTemplates.ClickPath)]
    [InlineData(FingerGuideTemplates.MyPath)]
    [InlineData(FingerGuideTemplates.SlidePath)]
    public void Hide_fades_every_picture_out_in_0_3_s_then_the_guide_goes(string path)
    {
        GameObject guide = Place(path);
        StepSeconds(2.5f);
        // Inactive children are included, so a picture that is switched off must fade too.
        SpriteRenderer[] sprites = guide.GetAllInChildren<SpriteRenderer>(activeOnly: false).ToArray();

        if (guide.Get<FingerGuideSlide>() is { } slide)
        {
            slide.Hide();
        }
        else
        {
            guide.Get<TapFingerGuide>()!.Hide();
        }
        // 14 frames end just short of 0.3 s, with the guide still there and nearly clear; two more
        // reach 0.32 s, when it must be gone.
        StepSeconds(0.28f);

        Assert.True(EngineObject.Exists(guide));
        Assert.All(sprites, s => Assert.InRange(s.Color.A, 0f, 0.1f));
        StepSeconds(0.04f);
        Assert.False(EngineObject.Exists(guide));
    }

    [Fact]
    public void A_tap_guide_read_back_from_its_bundle_keeps_the_curves_of_its_tweens_and_plays()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ri-guide-bundle-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.True(BundleBuilder.WriteTemplate(folder, "guide", "FingerGuide_My", FingerGuideTemplates.MyPath));
            GameObject template = AssetBundle.LoadFromFile(Path.Combine(folder, "guide" + AssetBundle.FileSuffix))!.LoadAsset<GameObject>("FingerGuide_My")!;
            GameObject guide = EngineObject.Instantiate(template);

            StepSeconds(1f);

            Assert.NotNull(guide.Get<TapFingerGuide>()!.finger!.Get<TweenScale>()!.Curve);
            Assert.True(FingerPlays(guide));
            Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
            Assert.Empty(m_host.Log.OfKind(LogKind.Warning));
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
