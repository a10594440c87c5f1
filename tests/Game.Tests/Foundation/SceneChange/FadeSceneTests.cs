/*
 * Checks the white fade's opacity, lifetime and drawing by stepping fixed frames of 1/60 second
 * and reading the colour of the single FadeScene. Opacity moves only with scaled game time, so the
 * frame count gives the expected value directly.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class FadeSceneTests : SceneChangeTestBase
{
    private static float Alpha => FadeScene.Instance.fadeColor.A;

    [Fact]
    public void The_first_use_makes_the_fade_object_and_it_outlives_scene_changes()
    {
        StartIn("start");
        Assert.Null(GameObject.Find("Fade Scene"));

        FadeScene.FadeToWhite();
        GameObject fade = GameObject.Find("Fade Scene")!;
        SceneManager.LoadScene("target");
        m_host.Step(Frame);

        Assert.True(fade.IsAlive);
        Assert.Same(fade, FadeScene.Instance.GameObject);
        Assert.Single(Finder.FindAll<FadeScene>());
    }

    /// <summary>
    /// One pass adds 3 / 60 = 0.05, and two passes a frame make 0.1. So 5 frames give 0.5, 10 reach
    /// 1, and 30 stay at 1 because the value is clamped.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 1f)]
    [InlineData(30, 1f)]
    public void A_fade_to_white_moves_three_per_second_in_each_of_the_two_passes(int frames, float alpha)
    {
        StartIn("start");
        FadeScene.FadeToWhite();
        m_host.StepFrames(frames, Frame);

        Assert.Equal(alpha, Alpha, 1e-4f);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_the_opacity()
    {
        StartIn("start");
        FadeScene.FadeToWhite();
        m_host.StepFrames(3, Frame);
        float before = Alpha;

        // The fade stands at about 0.3 here, so it has room to move either way if it ignored the
        // time scale.
        Time.TimeScale = 0f;
        m_host.StepFrames(30, Frame);

        Assert.Equal(before, Alpha);
    }

    [Fact]
    public void Each_fade_starts_from_its_own_opacity()
    {
        StartIn("start");
        FadeScene.FadeToWhite();
        m_host.StepFrames(2, Frame);

        // Opacity is about 0.2 at this point. The new fade jumps to 1 and doesn't carry on from
        // there; two frames at 0.1 then give 0.8.
        FadeScene.FadeFromWhite();
        Assert.Equal(1f, Alpha);
        m_host.StepFrames(2, Frame);
        Assert.Equal(0.8f, Alpha, 1e-4f);

        FadeScene.Hide();
        // Ten frames are enough for a whole fade, so an unchanged value shows that Hide and
        // ShowWhite leave no movement running.
        m_host.StepFrames(10, Frame);
        Assert.Equal(0f, Alpha);

        FadeScene.ShowWhite();
        m_host.StepFrames(10, Frame);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void The_white_covers_the_screen_with_one_texture_for_every_fade()
    {
        StartIn("start");
        FadeScene.ShowWhite();
        m_host.Step(Frame);
        Texture2D? first = FadeScene.Instance.fadeTexture;
        // Single also fails if the two passes of a frame each add an item.
        RenderItem white = Graphics.RenderList.InPass(RenderPass.Overlay).Single();

        Assert.Same(first, white.Texture);
        Assert.Equal(new Rect(0f, 0f, Screen.Width, Screen.Height), white.ScreenRect);
        Assert.Equal(1f, white.Tint.A);
        for (int i = 0; i < 5; i++)
        {
            FadeScene.FadeToWhite();
            FadeScene.FadeFromWhite();
        }
        Assert.Same(first, FadeScene.Instance.fadeTexture);

        FadeScene.Hide();
        m_host.Step(Frame);
        // At zero opacity nothing is drawn at all, not even a transparent rectangle.
        Assert.Empty(Graphics.RenderList.InPass(RenderPass.Overlay));
    }
}
