/*
 * Drives the chooser with one script and checks two screenshots, one taken before the strip is
 * dragged and one after a robot is tapped. The rooms are told apart by wall colour, which Wall
 * counts in the upper part of the picture, while the log shows the slide's direction and the level
 * that was loaded. The saved data folder is made by FirstLevelScript, as are the steps that lead
 * into the chooser.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

/// <summary>The robot chooser in the window: the sunny first room, a robot picked from the mint third room, and off into 1_1.</summary>
public class ChooseRobotSmokeTests
{
    /// <summary>
    /// The shared steps must come first, as the drag and taps only make sense inside the chooser.
    /// The third room's screenshot has to precede the tap at 1100 348, which leaves for the level.
    /// </summary>
    private static readonly string[] s_pickInTheThirdRoom =
    [
        .. FirstLevelScript.IntoChooser,
        "wait 2.5",
        "screenshot first-room.png",
        "# the strip dragged to the left shows the third room's robots; the fireman robot is the second of them",
        "drag 900 640 400 640 1.0",
        "wait 2.0",
        "tap 948 656",
        "wait 1.6",
        "screenshot third-room.png",
        "tap 1100 348",
        "wait 4.0",
        "expect-scene level1",
        "quit",
    ];

    [Fact]
    public void A_robot_picked_in_the_third_room_slides_that_room_in_and_starts_1_1()
    {
        ProgramResult run = ProgramRun.Script(s_pickInTheThirdRoom, "--data-dir", FirstLevelScript.DataWithIsland1Visited("chooser-smoke-"),
            "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("Error:", run.LogText);
        Assert.Contains("IsFromRight: True", run.LogText);
        Assert.Contains("Scene loaded: level1", run.LogText);

        PngImage first = PngImage.Load(run.File("first-room.png"));
        PngImage third = PngImage.Load(run.File("third-room.png"));
        // A blank or flat picture has few colours, so this fails early with the number found
        // before any wall is looked for.
        Assert.True(first.DistinctColours > 2000, "first room colours " + first.DistinctColours);
        Assert.True(third.DistinctColours > 2000, "third room colours " + third.DistinctColours);
        // The walls: sunny yellow in the first room, mint green in the third.
        Assert.True(Wall(first, 255, 226, 122) > 20000, "the first room's wall is not yellow");
        Assert.True(Wall(third, 184, 242, 200) > 20000, "the third room's wall is not mint");
        // Mint alone would also pass halfway through the slide, with both rooms in view; the low
        // yellow count shows that the first room has gone.
        Assert.True(Wall(third, 255, 226, 122) < 2000, "the first room's wall still shows in the third");
        // The fireman robot's red body stands on the pedestal.
        Assert.True(third.CountWhere(520, 150, 760, 380, (r, g, b) => r > 200 && g < 90 && b < 90) > 1500, "no red robot on the pedestal");
    }

    /// <summary>
    /// A pixel counts when each channel is at most 13 from the given colour. The yellow and mint
    /// walls differ by 71 in red (255 and 184), so no pixel can count for both.
    /// </summary>
    private static int Wall(PngImage shot, int r0, int g0, int b0) =>
        shot.CountWhere(0, 0, shot.Width, 370, (r, g, b) => Math.Abs((int)r - r0) < 14 && Math.Abs((int)g - g0) < 14 && Math.Abs((int)b - b0) < 14);
}
