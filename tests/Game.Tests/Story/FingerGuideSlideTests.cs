/*
 * Checks the finger guide's slide by calling Show and stepping the host in 0.02 s frames, then
 * reading the local positions and scales of the hands and their parts. Hands start at 0.9, 1.1 and
 * 1.3 s, slide for 1 s each, and the cycle restarts at 2.5 s, so the waits are chosen to land just
 * before or after those moments. The constructor must hand over the fingers before the first step,
 * since that step prepares their starting look.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>A slide guide with the default numbers (length 10, depth 3, duration 1) and three plain fingers.</summary>
public class FingerGuideSlideTests
{
    private const float Frame = 0.02f;
    private readonly Host m_host = new();
    private readonly FingerGuideSlide m_slide;

    public FingerGuideSlideTests()
    {
        var root = new GameObject("slide");
        m_slide = root.Add<FingerGuideSlide>();
        // Keeps the slide from starting by itself, so time in the tests counts from their own call
        // to Show.
        m_slide.isAutoRun = false;
        m_slide.myFinger = Enumerable.Range(0, 3).Select(i => Finger(root, i)).ToArray();
        m_host.Step(Frame);
    }

    /// <summary>
    /// Builds the chain hand, depth, holder, with finger and point side by side under the holder.
    /// The hand is tilted by 30 degrees so that an upright holder can only come from the slide
    /// turning it back.
    /// </summary>
    private static MyFinger Finger(GameObject root, int index)
    {
        var hand = new GameObject("hand" + index, root.Transform);
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var depth = new GameObject("depth", hand.Transform);
        TweenPosition tween = depth.Add<TweenPosition>();
        tween.Enabled = false;
        var holder = new GameObject("holder", depth.Transform);
        var finger = new GameObject("finger", holder.Transform);
        var point = new GameObject("point", holder.Transform);
        return new MyFinger { hand = hand, depthTween = tween, finger = finger, fingerPoint = point };
    }

    private void StepSeconds(float seconds)
    {
        // Rounds because a float quotient such as 1.44 / 0.02 may fall just under 72, and a plain
        // cast would then lose a frame.
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            m_host.Step(Frame);
        }
    }

    private float HandX(int i) => m_slide.myFinger[i].hand!.Transform.LocalPosition.X;

    [Fact]
    public void At_scene_start_the_hands_are_hidden_and_the_fingers_stand_upright()
    {
        Assert.All(m_slide.myFinger, f =>
        {
            Assert.Equal(Vector3.Zero, f.hand!.Transform.LocalScale);
            Assert.Equal(0f, f.finger!.Transform.Parent!.EulerAngles.Z, 3);
        });
    }

    [Theory]
    [InlineData(FingerGuideSlide.SlideMode.Curve, 0f, 3f)]
    [InlineData(FingerGuideSlide.SlideMode.Up, 0f, 3f)]
    [InlineData(FingerGuideSlide.SlideMode.Down, 0f, -3f)]
    [InlineData(FingerGuideSlide.SlideMode.Left, -3f, 0f)]
    [InlineData(FingerGuideSlide.SlideMode.Right, 3f, 0f)]
    public void Each_mode_sends_the_depth_motion_its_way_while_the_hand_slides_10_units_in_1_s(FingerGuideSlide.SlideMode mode, float x, float y)
    {
        m_slide._SlideMode = mode;
        m_slide.Show();
        // The hands must already be visible at 0.5 s, before the first one starts to slide. The
        // second wait brings the time to 1.94 s, after the first hand's end at 1.9 s and before
        // the restart.
        StepSeconds(0.5f);
        Assert.All(m_slide.myFinger, f => Assert.Equal(Vector3.One, f.hand!.Transform.LocalScale));

        // The first hand starts at 0.9 s and is done 1 s later.
        StepSeconds(1.44f);

        MyFinger first = m_slide.myFinger[0];
        Assert.Equal(new Vector3(10f, 0f, 0f), first.hand!.Transform.LocalPosition);
        Assert.Equal(new Vector3(x, y, 0f), first.depthTween!.Transform.LocalPosition);
        Assert.Equal(1f, first.depthTween.Duration);
    }

    [Fact]
    public void A_mode_outside_the_list_does_nothing_at_all()
    {
        m_slide._SlideMode = (FingerGuideSlide.SlideMode)7;
        m_slide.Show();
        // 3 s is longer than a full cycle, so a late start would be noticed as well.
        StepSeconds(3f);

        Assert.All(m_slide.myFinger, f =>
        {
            Assert.Equal(Vector3.Zero, f.hand!.Transform.LocalScale);
            Assert.Equal(Vector3.Zero, f.hand.Transform.LocalPosition);
        });
    }

    // One cycle with three fingers: 0.5 + 0.1 + 0.3, the hands 0.2 s apart, a 1 s pause after the last: 2.5 s.
    [Theory]
    // Between their ends the hands ease in and out: 0.5 - cos(pi t) / 2 of the way after t of their second.
    [InlineData(0.88f, 0f, 0f, 0f)]
    [InlineData(1.08f, 0.78f, 0f, 0f)]
    [InlineData(1.4f, 5f, 2.06f, 0.24f)]
    [InlineData(1.92f, 10f, 9.22f, 6.84f)]
    [InlineData(2.48f, 10f, 10f, 10f)]
    [InlineData(2.52f, 0f, 0f, 0f)]
    [InlineData(3.38f, 0f, 0f, 0f)]
    [InlineData(3.9f, 5f, 2.06f, 0.24f)]
    public void The_hands_slide_one_after_the_other_and_the_cycle_starts_over_after_2_5_s(float t, float x0, float x1, float x2)
    {
        m_slide.Show();
        StepSeconds(t);

        // A frame of slack either way.
        Assert.Equal(x0, HandX(0), 0.35);
        // Halfway through its slide a hand moves fastest, 10 * pi / 2 = 15.7 units a second or
        // 0.314 a frame, so a tolerance of 0.35 covers one frame but not two.
        Assert.Equal(x1, HandX(1), 0.35);
        Assert.Equal(x2, HandX(2), 0.35);
    }

    [Fact]
    public void A_restart_puts_the_fingers_back_at_their_starting_look()
    {
        m_slide.Show();
        // At 2.4 s the first hand has finished and still holds its pressed look; 0.12 s more
        // crosses the restart at 2.5 s.
        StepSeconds(2.4f);
        MyFinger first = m_slide.myFinger[0];
        Assert.Equal(new Vector3(0.85f), first.finger!.Transform.LocalScale);
        Assert.Equal(Vector3.One, first.fingerPoint!.Transform.LocalScale);

        StepSeconds(0.12f);

        Assert.Equal(Vector3.One, first.finger.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, first.fingerPoint.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, first.depthTween!.Transform.LocalPosition);
    }
}
