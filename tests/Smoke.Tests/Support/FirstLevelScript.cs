namespace RoboIslands.Smoke.Tests.Support;

/// <summary>A child's way from the title into the first level: the play button, the map's first level, the chooser's go, the boss's cut-scene.</summary>
public static class FirstLevelScript
{
    /// <summary>The stand-in robot chooser after a tap on a level's button, and its go button.</summary>
    private static readonly string[] s_chooserGo =
    [
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 1.0",
        "tap 1000 480",
        "wait 4.0",
        "expect-scene level1",
    ];

    /// <summary>The same on the island's first visit: the boss's cut-scene comes between the go button and the level.</summary>
    private static readonly string[] s_chooserGoFirstVisit =
    [
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 1.0",
        "tap 1000 480",
        "wait 4.0",
        "expect-scene 1_6",
        "wait 15.1",
        "expect-scene level1",
    ];

    public static readonly string[] IntoLevel =
    [
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 3.0",
        "expect-scene choosemap",
        "wait 3.5",
        "# the first level's button, then the stand-in chooser's go button",
        "tap 201 519",
        .. s_chooserGoFirstVisit,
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
        .. s_chooserGo,
    ];

    /// <summary>Saved progress: each level named won with three stars, and the tutorial done.</summary>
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
