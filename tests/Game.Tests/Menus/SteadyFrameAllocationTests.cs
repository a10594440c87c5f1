using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

/// <summary>Bytes allocated by whole frames of a menu after it settled: a count of allocations, not a timing.</summary>
public class SteadyFrameAllocationTests
{
    private const int SettleFrames = 600;
    private const int DragStartFrames = 40;
    private const int MeasuredFrames = 600;

    private readonly Host m_host = MenuTestHost.Boot();
    private Vector2 m_finger = new(640f, 300f);

    [Theory]
    [InlineData("title", false)]
    [InlineData("choosemap", false)]
    [InlineData("choosemap", true)]
    public void A_steady_frame_of_a_menu_allocates_nothing(string scene, bool dragging)
    {
        SceneManager.SimulatedLoadSeconds = 0f;
        SceneManager.LoadScene(scene);
        m_host.StepFrames(SettleFrames, MenuTestHost.Frame);
        Assert.Equal(scene, SceneManager.ActiveScene.Name);
        // A gust of breeze starts new tweens now and then: new work, not a steady frame.
        foreach (ChooseMapBreeze breeze in Finder.FindAll<ChooseMapBreeze>())
        {
            breeze.m_timer = float.MaxValue;
        }
        // So does the ad button's next load (a fetch, a picture) each time it slides out; its timer still runs.
        foreach (AdButton ad in Finder.FindAll<AdButton>())
        {
            ad._ShowDuration = float.MaxValue;
        }
        // And the rating pet's next mood: new animations and a new pass of its loop.
        foreach (AppleRateView pet in Finder.FindAll<AppleRateView>())
        {
            pet.StopEmotionLoop();
        }
        if (dragging)
        {
            m_host.Input.Press(m_finger);
            // The drag gets going first: its start is not a steady frame.
            for (int i = 0; i < DragStartFrames; i++)
            {
                Frame(dragging, i);
            }
        }

        long worst = 0;
        int allocatingFrames = 0;
        float cameraMin = float.MaxValue, cameraMax = float.MinValue;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame(dragging, i);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            worst = Math.Max(worst, bytes);
            allocatingFrames += bytes > 0 ? 1 : 0;
            float x = Camera.Main!.Transform.Position.X;
            (cameraMin, cameraMax) = (Math.Min(cameraMin, x), Math.Max(cameraMax, x));
        }

        Assert.True(worst == 0, $"{allocatingFrames} of {MeasuredFrames} frames allocated, up to {worst} bytes");
        // The finger did move the map.
        Assert.Equal(dragging, cameraMax - cameraMin > 0.1f);
    }

    private void Frame(bool dragging, int i)
    {
        if (dragging)
        {
            // Back and forth, so the map stays where it can be dragged.
            m_finger += new Vector2(i / 20 % 2 == 0 ? 4f : -4f, 0f);
            m_host.Input.Move(m_finger);
        }
        m_host.Step(MenuTestHost.Frame);
    }
}
