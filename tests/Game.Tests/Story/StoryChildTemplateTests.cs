/*
 * Checks the story child built by its template, first by its wiring and then by what reaches the
 * render list. Each test takes a child from StoryStage, which creates it and steps one frame, so
 * the child has had a frame before anything is read. The drawing tests then pass its root object
 * to ItemsOf and measure the screen rectangles and draw order of the parts found under it. Sizes
 * are therefore in pixels and depend on the stage camera at z -10.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The child as the story scenes get it from its template, and as the render list shows it at the story's camera distance.</summary>
public class StoryChildTemplateTests
{
    private readonly StoryStage m_stage = new();

    /// <summary>
    /// Where keeps the order of the world pass, so an item's index is its place in the draw order:
    /// a higher index is painted later, over the lower ones.
    /// </summary>
    private static List<RenderItem> ItemsOf(GameObject root) =>
        Graphics.RenderList.InPass(RenderPass.World)
            .Where(i => i.Renderer != null && i.Renderer.Transform.IsChildOf(root.Transform))
            .ToList();

    [Fact]
    public void The_template_wires_every_part_the_nodes_reach()
    {
        PlayerModel child = m_stage.Child();
        PlayerView view = child.playerView!;

        Assert.Same(child.GameObject.Get<PlayerView>(), view);
        Assert.Equal(new Vector3(StoryChildTemplate.RootScale), child.Transform.LocalScale);
        Assert.InRange(StoryChildTemplate.RootScale, 0.25f, 0.35f);
        Assert.True(view.partsRenderers.Length >= 3);
        // Each part must belong to the same skeleton that the view animates, or a change made
        // through the part would not show on the body.
        Assert.All(view.partsRenderers, p => Assert.Same(view.skeletonAnimation, p.Owner));
        Assert.All(new[] { view.skeletonAnimation, view.backpack_Rader, view.backpack_shoot, view.nightVisionAnim }, s => Assert.True(s!.IsValid));
        Assert.NotNull(child.Transform.Find(StoryChildTemplate.CameraFollowName));
        Assert.Equal(PlayerModel.DefaultWalkSpeed, child.currentSpeed);
        Assert.InRange(child.jumpDelay, 0.2f, 0.4f);
    }

    [Fact]
    public void The_child_stands_about_two_units_tall_on_its_feet_with_the_far_arm_first_and_the_near_arm_last()
    {
        PlayerModel child = m_stage.Child(new Vector3(0f, -2f, 0f));
        m_stage.Host.Step(StoryStage.Frame);

        List<RenderItem> items = ItemsOf(child.GameObject);
        Assert.True(items.Count >= 10);
        // Screen rects count up from the bottom of the screen.
        float bottom = items.Min(i => i.ScreenRect.Y);
        // The extremes over all the items give one box around the whole child, so a single stray
        // part is enough to widen it and fail the ranges below.
        float top = items.Max(i => i.ScreenRect.Y + i.ScreenRect.Height);
        float left = items.Min(i => i.ScreenRect.X);
        float right = items.Max(i => i.ScreenRect.X + i.ScreenRect.Width);
        // At z -10 a unit is 72 pixels: the feet stand on y -2 (216 px up) and the cap is some 7 units up at 0.3.
        Assert.InRange(bottom, 208f, 224f);
        // At 72 pixels a unit this allows about 1.8 to 2.4 units of height.
        Assert.InRange(top - bottom, 130f, 175f);
        Assert.InRange((left + right) / 2f, 600f, 680f);

        // Both arms use the same texture name, so only first and last place tell the far one from
        // the near one.
        Assert.Equal("child_arm", items[0].Texture!.Name);
        Assert.Equal("child_arm", items[^1].Texture!.Name);
        Assert.Contains(items, i => i.Texture!.Name == "child_head");
        Assert.Contains(items, i => i.Texture!.Name == "child_backpack");
        Assert.Contains(items, i => i.Texture!.Name == "child_goggles");
        int head = items.FindIndex(i => i.Texture!.Name == "child_head");
        Assert.True(items.FindIndex(i => i.Texture!.Name == "child_goggles") > head);
        Assert.True(items.FindIndex(i => i.Texture!.Name == "child_backpack") < head);
    }

    [Fact]
    public void Goggles_put_on_sit_over_the_eyes()
    {
        PlayerModel child = m_stage.Child();
        child.PutOnNightVision();
        // Waits 38 whole frames (0.6 s at 64 a second) so that the lens is measured after the
        // goggles have gone on.
        m_stage.Wait(0.6f);

        List<RenderItem> items = ItemsOf(child.GameObject);
        // Single also fails when no eye picture or more than one is drawn, so two eye states can't
        // show at once.
        Rect eyes = items.Single(i => i.Texture!.Name.StartsWith("child_eyes_")).ScreenRect;
        Rect lens = items.Single(i => i.Texture!.Name == "child_lens_night").ScreenRect;
        Assert.InRange(lens.Center.X - eyes.Center.X, -4f, 4f);
        Assert.InRange(lens.Center.Y - eyes.Center.Y, -4f, 4f);
        Assert.True(items.IndexOf(items.Single(i => i.Texture!.Name == "child_lens_night")) > items.FindIndex(i => i.Texture!.Name.StartsWith("child_eyes_")));
    }

    [Fact]
    public void Every_body_animation_keeps_the_child_standing_at_its_size()
    {
        PlayerModel child = m_stage.Child();
        var body = child.playerView!.skeletonAnimation!;
        foreach (string animation in PlayerView.BodyAnimations)
        {
            // Zero mix time stops the previous animation from blending in, so each measured height
            // belongs to the animation named in the failure message.
            body.AnimationState!.SetAnimation(0, animation, false).MixDuration = 0f;
            float duration = body.SkeletonData!.FindAnimation(animation)!.Duration;
            // Runs 0.2 s past the end to cover the pose left once an unlooped animation is over.
            // The step comes before the measurement, so the first sample is taken 0.05 s in.
            for (float t = 0f; t <= duration + 0.2f; t += 0.05f)
            {
                m_stage.Host.Step(0.05f);
                List<RenderItem> items = ItemsOf(child.GameObject);
                float height = items.Max(i => i.ScreenRect.Y + i.ScreenRect.Height) - items.Min(i => i.ScreenRect.Y);
                Assert.True(height is > 120f and < 190f, animation + " at " + t + " s draws the child " + height + " px tall");
            }
        }
    }
}
