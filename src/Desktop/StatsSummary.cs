/*
 * Condenses a collection of measurements into four figures, working on a sorted copy; an empty
 * collection gives zeros.
 */
namespace RoboIslands.Desktop;

/// <summary>Mean, median, 95th percentile (nearest rank) and maximum of one frame measure.</summary>
internal sealed record StatsSummary(double Mean, double Median, double P95, double Max)
{
    public static StatsSummary Of(IReadOnlyCollection<double> values)
    {
        if (values.Count == 0)
        {
            return new StatsSummary(0, 0, 0, 0);
        }
        double[] sorted = values.Order().ToArray();
        int n = sorted.Length;
        double median = n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
        // Nearest rank, made zero-based: for 10 values, 9.5 rounds up to rank 10, index 9, which
        // is the maximum.
        double p95 = sorted[Math.Clamp((int)Math.Ceiling(0.95 * n) - 1, 0, n - 1)];
        return new StatsSummary(sorted.Average(), median, p95, sorted[^1]);
    }
}
