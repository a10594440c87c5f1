namespace RoboIslands.Smoke.Tests.Support;

/// <summary>A child's way from the title into the first level: the play button, the map's first level, the chooser's go, the boss's cut-scene.</summary>
public static class FirstLevelScript
{
    /// <summary>Island 1 already visited, so the chooser's go leads to the level and not to the island's boss.</summary>
    public const string Island1Visited = """
        {
          "island1": { "type": "int", "value": 1 }
        }
        """;

    /// <summary>A fresh data folder with island 1 visited.</summary>
    public static string DataWithIsland1Visited(string prefix)
    {
        string data = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), Island1Visited);
        return data;
    }

    /// <summary>
    /// The robot chooser after a tap on a level's button, and its go button. On the island's first visit
    /// (<paramref name="bossScene"/> named) the boss's cut-scene plays between the go and the level.
    /// </summary>
    public static string[] ChooserGo(string? bossScene = null) =>
    [
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 1.0",
        "# the chooser's go button",
        "tap 1100 348",
        "wait 4.0",
        .. bossScene == null ? Array.Empty<string>() : ["expect-scene " + bossScene, "wait 15.1"],
        "expect-scene level1",
    ];

    /// <summary>From the title through the map's first level into the robot chooser.</summary>
    public static readonly string[] IntoChooser =
    [
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 3.0",
        "expect-scene choosemap",
        "wait 3.5",
        "# the first level's button",
        "tap 201 519",
        "wait 4.0",
        "expect-scene chooserobot",
    ];

    /// <summary>From the title into the first level, with island 1 visited (<see cref="DataWithIsland1Visited"/>).</summary>
    public static readonly string[] IntoLevel =
    [
        .. IntoChooser[..^2],
        .. ChooserGo(),
    ];

    /// <summary>From the title into the first level on a fresh install: island 1's boss cut-scene comes first.</summary>
    public static readonly string[] IntoLevelFirstVisit =
    [
        .. IntoChooser[..^2],
        .. ChooserGo("1_6"),
    ];

    /// <summary>The way into an open level of the map, with no tutorial due: its button at the point, then the chooser's go.</summary>
    public static string[] IntoOpenLevel(string mapButton) =>
    [
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 6.5",
        "expect-scene choosemap",
        "tap " + mapButton,
        .. ChooserGo(),
    ];

    /// <summary>
    /// Saved progress: each level named won with three stars, the tutorial done, and the islands of those levels
    /// visited (so the chooser's go leads to the level and not to the island's boss).
    /// </summary>
    public static string Progress(params string[] won)
    {
        var entries = new List<string>();
        var islands = new SortedSet<string>();
        foreach (string level in won)
        {
            entries.Add($"  \"level{level}\": {{ \"type\": \"int\", \"value\": 3 }}");
            islands.Add(level.Split('_')[0]);
        }
        // A won level's island has been visited: its boss's cut-scene is not shown again.
        foreach (string island in islands)
        {
            entries.Add($"  \"island{island}\": {{ \"type\": \"int\", \"value\": 1 }}");
        }
        entries.Add("  \"needPlayTeaching\": { \"type\": \"int\", \"value\": 0 }");
        return "{\n" + string.Join(",\n", entries) + "\n}\n";
    }
}
