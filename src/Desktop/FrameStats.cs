using System.Text.Json;

namespace RoboIslands.Desktop;

/// <summary>Collects every frame's measures, for the statistics file.</summary>
internal sealed class FrameStats
{
    /// <summary>A frame's work above this is a stall a child sees; the first frame, which starts everything, is let off.</summary>
    public const double LongFrameMilliseconds = 100.0;

    private static readonly JsonSerializerOptions s_json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };
    private readonly List<double> m_update = new();
    private readonly List<double> m_draw = new();
    private readonly List<double> m_present = new();
    private readonly List<double> m_wait = new();
    private readonly List<double> m_frame = new();
    private readonly List<double> m_allocated = new();
    private readonly List<LongFrame> m_long = new();

    /// <summary>Adds a frame's measures; <paramref name="scene"/> names the active scene for a long frame.</summary>
    public void Add(FrameSample sample, string scene = "")
    {
        if (m_update.Count > 0 && sample.UpdateMilliseconds + sample.DrawMilliseconds > LongFrameMilliseconds)
        {
            m_long.Add(new LongFrame(m_update.Count + 1, scene, sample.UpdateMilliseconds, sample.DrawMilliseconds));
        }
        m_update.Add(sample.UpdateMilliseconds);
        m_draw.Add(sample.DrawMilliseconds);
        m_present.Add(sample.PresentMilliseconds);
        m_wait.Add(sample.WaitMilliseconds);
        m_frame.Add(sample.FrameMilliseconds);
        m_allocated.Add(sample.AllocatedBytes);
    }

    public StatsReport Report() => new(
        m_update.Count,
        StatsSummary.Of(m_update),
        StatsSummary.Of(m_draw),
        StatsSummary.Of(m_allocated),
        StatsSummary.Of(m_present),
        StatsSummary.Of(m_wait),
        StatsSummary.Of(m_frame),
        m_long);

    public static string ToJson(StatsReport report) => JsonSerializer.Serialize(report, s_json);

    public void Write(string path)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        File.WriteAllText(path, ToJson(Report()));
    }
}
