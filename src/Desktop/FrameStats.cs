using System.Text.Json;

namespace RoboIslands.Desktop;

/// <summary>Collects per-frame update and draw times and managed allocations, for the statistics file.</summary>
internal sealed class FrameStats
{
    private static readonly JsonSerializerOptions s_json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };
    private readonly List<double> m_update = new();
    private readonly List<double> m_draw = new();
    private readonly List<double> m_allocated = new();

    public void Add(double updateMilliseconds, double drawMilliseconds, long allocatedBytes)
    {
        m_update.Add(updateMilliseconds);
        m_draw.Add(drawMilliseconds);
        m_allocated.Add(allocatedBytes);
    }

    public StatsReport Report() => new(m_update.Count, StatsSummary.Of(m_update), StatsSummary.Of(m_draw), StatsSummary.Of(m_allocated));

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
