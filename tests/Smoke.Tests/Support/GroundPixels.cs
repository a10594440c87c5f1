namespace RoboIslands.Smoke.Tests.Support;

/// <summary>
/// The ground across the lower view of a level's screenshot, clear of the buttons at both bottom corners, sampled
/// every other pixel; with the ground colours the islands' level tests tell apart.
/// </summary>
public sealed class GroundPixels
{
    private const int Left = 200;
    private const int Right = 1100;
    private const int Bottom = 700;
    private const int Step = 2;

    private readonly PngImage m_shot;
    private readonly int m_top;

    /// <param name="top">The first row looked at: below the ground's edge, or above it to take the edge in.</param>
    public GroundPixels(PngImage shot, int top)
    {
        m_shot = shot;
        m_top = top;
        All = Count(static (_, _, _) => true);
    }

    /// <summary>How many pixels are looked at.</summary>
    public int All { get; }

    /// <summary>How many of the pixels looked at pass the test on their red, green and blue.</summary>
    public int Count(Func<int, int, int, bool> rgb)
    {
        int n = 0;
        for (int y = m_top; y < Bottom; y += Step)
        {
            for (int x = Left; x < Right; x += Step)
            {
                uint p = m_shot[x, y];
                n += rgb((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF)) ? 1 : 0;
            }
        }
        return n;
    }

    /// <summary>A meadow's green grass.</summary>
    public static bool Grass(int r, int g, int b) => g > r + 30 && g > b + 30;

    /// <summary>The desert's light sand.</summary>
    public static bool Sand(int r, int g, int b) => r > 170 && r > g + 20 && g > b + 30;

    /// <summary>Snow's icy blue: blue well over red, green at most a little above blue.</summary>
    public static bool Ice(int r, int g, int b) => b > r + 30 && b + 10 >= g;
}
