/*
 * Guards the rule that a running frame allocates no managed memory. BytesOfSteadyFrames builds a
 * busy scene, runs warm-up frames, then compares the thread's allocation counter before and after
 * the measured ones. Frame advances the scene either idle or with a finger moving. The second test
 * does the same for objects waiting on a delayed destroy. Both also assert that the measured work
 * really took place, because a scene that did nothing would allocate nothing too.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tests.Animation;
using RoboIslands.Engine.Tests.Rendering;

namespace RoboIslands.Engine.Tests.Core;

public sealed class SteadyFrameAllocationTests
{
    /// <summary>
    /// One-time costs, such as filling caches and growing lists, have to fall into these frames, or
    /// they would count as steady ones.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 240;

    /// <summary>
    /// A world camera following an animated skeleton (two tracks, events heard, one slot drawn by a part renderer)
    /// and a GUI with a label, an anchored widget and a clipping panel; with <paramref name="dragging"/>, a finger
    /// is held on the GUI and moved in every frame.
    /// </summary>
    private static long BytesOfSteadyFrames(bool dragging)
    {
        var gui = new GuiFixture();
        RenderFixture.MakeCamera(orthographic: true);
        var cameraControl = new GameObject("Follow camera");
        cameraControl.Transform.Position = new Vector3(0f, 0f, -13f);
        CameraController controller = cameraControl.Add<CameraController>();

        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.AnimationState!.SetAnimation(0, "walk", loop: true);
        skeleton.AnimationState.SetAnimation(1, "aim", loop: true);
        // Counts events through a captured local. The closure is allocated here, ahead of the
        // measurement.
        int footsteps = 0;
        skeleton.GameObject.AnimationEvents.On("footstep", skeleton, _ => footsteps++);
        var arm = new GameObject("arm part", skeleton.Transform);
        SkeletonPartRenderer part = arm.Add<SkeletonPartRenderer>();
        part.Owner = skeleton;
        part.Slots.Add("arm");
        controller.AddTarget(skeleton.Transform);

        Label label = new GameObject("Title", gui.RootObject.Transform).Add<Label>();
        label.Text = "Robo Islands";
        GameObject corner = gui.Element("Corner", Vector2.Zero);
        corner.Add<Anchor>().Side = WidgetPivot.TopRight;
        Panel clip = gui.Panel("Clip", 1);
        clip.Clipping = true;
        clip.ClipSize = new Vector2(400f, 300f);
        gui.Element("Inside", Vector2.Zero, parent: clip.Transform);

        if (dragging)
        {
            // The press happens once, before the warm-up, so the measured frames contain nothing
            // but movement.
            gui.Press(corner);
        }
        for (int i = 0; i < WarmUpFrames; i++)
        {
            Frame(gui, dragging, i);
        }
        // The counter covers the current thread only and never goes down on a collection, so the
        // difference is all that this thread allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            Frame(gui, dragging, i);
        }
        // Read before the assertions, whose lambdas and enumerators may allocate themselves.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // The scene did run: the skeleton walked and was drawn, its part separately, and the GUI was listed.
        Assert.True(footsteps > 0);
        Assert.Contains(Graphics.RenderList.Items, item => item.Renderer == part);
        Assert.Contains(Ui.DrawList, item => item.Widget == label);
        return bytes;
    }

    private static void Frame(GuiFixture gui, bool dragging, int i)
    {
        if (dragging)
        {
            // Alternates between 3 and -3, so the finger moves in every frame without wandering
            // off. The warm-up ends on an odd index and the measurement starts at 0, so the
            // alternation carries on.
            gui.Move(new Vector2(i % 2 == 0 ? 3f : -3f, 0f));
        }
        else
        {
            gui.Frame();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_of_animation_drawing_gui_and_camera_allocates_nothing(bool dragging)
    {
        Assert.Equal(0, BytesOfSteadyFrames(dragging));
    }

    [Fact]
    public void Frames_while_objects_wait_for_their_delayed_destroy_allocate_nothing()
    {
        var host = new Host();
        var smoke = new GameObject("Smoke");
        var spark = new GameObject("Spark");
        EngineObject.Destroy(smoke, 10f);
        EngineObject.Destroy(spark, 2f);
        // Warm-up for the step itself, with both waits already pending.
        host.StepFrames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(60);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // Both must still be waiting here, or the measured frames would not have covered a pending
        // destroy.
        Assert.True(smoke.IsAlive && spark.IsAlive);
        // The waits did run.
        host.StepSeconds(1.5f);
        // At 1/60 s a frame, 70 frames and 1.5 s make about 2.67 s: past the 2 s of spark and
        // short of the 10 s of smoke.
        Assert.False(spark.IsAlive);
        Assert.True(smoke.IsAlive);
    }
}
