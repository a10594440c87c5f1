namespace RoboIslands.Smoke.Tests.Support;

/// <summary>
/// Scripts a whole story level in the window: the way in, then a tap on the answer card's place every 1.5 s (a tap
/// with no card showing does nothing), screenshots at seconds of the story as the fixed frame gives them, and at the
/// end a look at the map that comes back.
/// </summary>
public static class StoryScript
{
    /// <summary>The answer card's centre, at the lower right of the view.</summary>
    public const string TapCard = "tap 1005 500";

    /// <summary>The colours every snow field shot shares: the night sky, the card's face, the gold of the stars.</summary>
    public static bool Night(int r, int g, int b) => b > 60 && b > r + 40 && b < 170 && g < 110;

    public static bool CardFace(int r, int g, int b) => r > 230 && g > 180 && b < 110;

    public static bool Orange(int r, int g, int b) => r > 230 && g > 140 && b < 90;

    public static List<string> TapThrough(IEnumerable<string> intoStory, IReadOnlyDictionary<double, string> shots, double end)
    {
        var lines = new List<string>(intoStory);
        for (int half = 1; half * 0.5 <= end; half++)
        {
            lines.Add("wait 0.5");
            if (half % 3 == 0)
            {
                lines.Add(TapCard);
            }
            if (shots.TryGetValue(half * 0.5, out string? name))
            {
                lines.Add("screenshot " + name);
            }
        }
        lines.Add("screenshot map.png");
        lines.Add("expect-scene choosemap");
        lines.Add("quit");
        return lines;
    }

    /// <summary>A fresh data folder whose prefs.json holds the progress.</summary>
    public static string DataFolder(string name, string prefs)
    {
        string data = Path.Combine(Path.GetTempPath(), name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), prefs);
        return data;
    }
}
