namespace RoboIslands.Smoke.Tests.Support;

/// <summary>A child's way from the title into the first level: the play button, the map's first level, the chooser's go, the boss's cut-scene.</summary>
public static class FirstLevelScript
{
    public static readonly string[] IntoLevel =
    {
        "wait 3.3",
        "expect-scene title",
        "tap 640 390",
        "wait 3.0",
        "expect-scene choosemap",
        "wait 3.5",
        "# the first level's button, then the stand-in chooser's go button",
        "tap 201 519",
        "wait 4.0",
        "expect-scene chooserobot",
        "wait 1.0",
        "tap 1000 480",
        "wait 4.0",
        "# the island's first visit: the boss's cut-scene, then the level",
        "expect-scene 1_6",
        "wait 15.1",
        "expect-scene level1",
    };
}
