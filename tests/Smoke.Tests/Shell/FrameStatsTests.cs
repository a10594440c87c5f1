using System.Text.Json;
using RoboIslands.Desktop;
using RoboIslands.Engine.Core;

namespace RoboIslands.Smoke.Tests.Shell;

public class FrameStatsTests
{
    public static TheoryData<double[], double[]> Summaries => new()
    {
        { Array.Empty<double>(), new[] { 0.0, 0, 0, 0 } },
        { new[] { 5.0 }, new[] { 5.0, 5, 5, 5 } },
        { new[] { 4.0, 1, 3, 2 }, new[] { 2.5, 2.5, 4, 4 } },
        { new[] { 9.0, 1, 1 }, new[] { 11 / 3.0, 1, 9, 9 } },
        { Enumerable.Range(1, 100).Select(i => (double)i).Reverse().ToArray(), new[] { 50.5, 50.5, 95, 100 } },
        { Enumerable.Range(1, 20).Select(i => i == 20 ? 1000.0 : 1).ToArray(), new[] { 50.95, 1, 1, 1000 } },
    };

    [Theory]
    [MemberData(nameof(Summaries))]
    public void A_measure_is_summed_up_by_mean_median_95th_percentile_and_max(double[] values, double[] meanMedianP95Max)
    {
        StatsSummary s = StatsSummary.Of(values);
        Assert.Equal(meanMedianP95Max[0], s.Mean, 9);
        Assert.Equal((meanMedianP95Max[1], meanMedianP95Max[2], meanMedianP95Max[3]), (s.Median, s.P95, s.Max));
    }

    [Fact]
    public void The_file_names_each_measure()
    {
        var stats = new FrameStats();
        stats.Add(new FrameSample(1.5, 0.5, 0.25, 14, 16, 100));
        stats.Add(new FrameSample(2.5, 1.5, 1.0, 12, 16.5, 300));
        using JsonDocument json = JsonDocument.Parse(FrameStats.ToJson(stats.Report()));
        JsonElement root = json.RootElement;
        Assert.Equal(2, root.GetProperty("frameCount").GetInt32());
        Assert.Equal(2.0, root.GetProperty("updateMilliseconds").GetProperty("mean").GetDouble());
        Assert.Equal(1.5, root.GetProperty("drawMilliseconds").GetProperty("max").GetDouble());
        Assert.Equal(0.625, root.GetProperty("presentMilliseconds").GetProperty("mean").GetDouble());
        Assert.Equal(13, root.GetProperty("waitMilliseconds").GetProperty("median").GetDouble());
        Assert.Equal(16.5, root.GetProperty("frameMilliseconds").GetProperty("max").GetDouble());
        Assert.Equal(200, root.GetProperty("allocatedBytesPerFrame").GetProperty("median").GetDouble());
        Assert.Equal(300, root.GetProperty("allocatedBytesPerFrame").GetProperty("p95").GetDouble());
    }

    [Fact]
    public void Frames_after_the_first_whose_work_passes_100_ms_are_listed_with_their_scene()
    {
        var stats = new FrameStats();
        stats.Add(new FrameSample(400, 20, 10, 0, 420, 0), "splash");
        stats.Add(new FrameSample(60, 30, 20, 0, 90, 0), "logo");
        stats.Add(new FrameSample(80, 30, 20, 0, 110, 0), "title");
        stats.Add(new FrameSample(5, 5, 2, 10, 16, 0), "title");
        using JsonDocument json = JsonDocument.Parse(FrameStats.ToJson(stats.Report()));
        JsonElement only = Assert.Single(json.RootElement.GetProperty("longFrames").EnumerateArray());
        Assert.Equal((3, "title", 80.0, 30.0), (only.GetProperty("frame").GetInt32(), only.GetProperty("scene").GetString(),
            only.GetProperty("updateMilliseconds").GetDouble(), only.GetProperty("drawMilliseconds").GetDouble()));
    }

    [Theory]
    [InlineData(60, 0.004, 1 / 60.0 - 0.004)]
    [InlineData(60, 0.020, 0)]
    [InlineData(0, 0.004, 0)]
    public void A_capped_frame_waits_out_the_rest_of_its_share_and_an_uncapped_or_late_one_never_waits(int framesPerSecond, double elapsed, double wait)
    {
        double frameSeconds = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0;
        Assert.Equal(wait, FramePacer.WaitSeconds(frameSeconds, elapsed), 9);
    }
}
