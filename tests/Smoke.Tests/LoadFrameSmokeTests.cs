using System.Text.Json;
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>A release start from the splash to the map: no scene's first visit stalls a frame.</summary>
public class LoadFrameSmokeTests
{
    private const double LongUpdateMilliseconds = 100.0;

    private static readonly string[] s_startToMap =
    {
        "expect-scene splash", "wait 2.0", "tap 640 360", "wait 3.0",
        "expect-scene logo", "wait 0.5", "tap 640 360", "wait 1.5",
        "expect-scene title", "wait 3.0", "tap 640 390", "wait 3.0",
        "expect-scene choosemap", "wait 2.0", "quit",
    };

    [Fact]
    public void A_release_start_to_the_map_reads_its_pictures_and_sounds_from_the_pack_and_no_frame_stalls()
    {
        // Load work happens in the update (scene builds, pictures, clips), so only the update is held to the limit: the
        // software GL's drawing and presenting slows with everything else on a busy machine. A machine's hiccup does not
        // come back at the same frame, so one more run decides.
        (ProgramResult run, List<string> stalls) = Start();
        if (stalls.Count > 0)
        {
            (run, stalls) = Start();
        }
        Assert.DoesNotContain("No up-to-date content pack", run.LogText);
        // Every picture and clip on the way was made by the build step, also those added after this test was written.
        Assert.DoesNotContain("not in the content pack", run.LogText);
        Assert.True(stalls.Count == 0, "frames that stalled: " + string.Join(", ", stalls));
    }

    private static (ProgramResult Run, List<string> Stalls) Start()
    {
        ProgramResult run = ProgramRun.Script(s_startToMap, "--build", "release", "--stats", "stats.json");
        Assert.True(run.ExitCode == 0, run.ToString());
        using JsonDocument stats = JsonDocument.Parse(File.ReadAllText(run.File("stats.json")));
        var stalls = new List<string>();
        foreach (JsonElement frame in stats.RootElement.GetProperty("longFrames").EnumerateArray())
        {
            double update = frame.GetProperty("updateMilliseconds").GetDouble();
            if (update > LongUpdateMilliseconds)
            {
                stalls.Add($"frame {frame.GetProperty("frame").GetInt32()} in {frame.GetProperty("scene").GetString()}: update {update:F0} ms");
            }
        }
        return (run, stalls);
    }
}
