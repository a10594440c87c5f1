/*
 * Measures how fast the map scene steps without drawing. Run builds a host, registers the content,
 * loads the scene, lets it play for six simulated seconds, and only then times the requested steps
 * and prints the averages.
 */
using System.Diagnostics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Bench;

/// <summary>The island map stepped headlessly at 60 frames a second, after it settled: frames per second and managed bytes per frame.</summary>
internal static class MapBench
{
    private const float Dt = 1f / 60f;
    private const string Map = "choosemap";

    public static void Run(int frames)
    {
        var host = new Host(new HostOptions { CaptureLog = false });
        Host.SetService(new LaunchOptions());
        GameContent.RegisterAll();
        _ = App.Instance;
        SceneManager.LoadScene(Map);
        host.StepSeconds(6f, Dt);
        if (SceneManager.ActiveScene.Name != Map)
        {
            Console.Error.WriteLine("The map did not open: the active scene is " + SceneManager.ActiveScene.Name);
            return;
        }
        // The baselines are read after the settling steps, so start-up work stays out of the
        // result. The counter covers only the current thread, so allocations made on other threads
        // do not show.
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.StepFrames(frames, Dt);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"map, headless: {frames} frames, {frames / seconds:F0} frames per second, {(double)bytes / frames:F0} bytes per frame");
    }
}
