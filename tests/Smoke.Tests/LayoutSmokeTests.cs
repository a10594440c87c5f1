/*
 * Checks one still picture of the layout scene by its colours, working from the ground up: a
 * column scan finds the grass and soil lines, and the robot is then sought just above the grass
 * line found. A second picture, four seconds later, only has to be non-blank.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class LayoutSmokeTests
{
    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));

    [Fact]
    public void The_first_layout_shows_sky_grass_and_soil_with_the_robot_on_the_ground()
    {
        string[] script = { "wait 1", "screenshot layout.png", "wait 4", "screenshot later.png", "expect-scene layout_demo", "quit" };
        ProgramResult run = ProgramRun.Script(script, "--scene", "layout_demo");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.DoesNotContain("No layout", run.LogText);
        PngImage shot = PngImage.Load(run.File("layout.png"));
        (int R, int G, int B) sky = Rgb(shot[640, 30]), soil = Rgb(shot[640, 680]);
        Assert.True(sky.B > sky.R + 60, $"sky {sky}");
        Assert.True(soil.R > soil.G && soil.G > soil.B && soil.R > 140, $"soil {soil}");

        // Down one column: sky or hills, then a band of bright grass, then soil.
        int grassTop = -1, soilTop = -1;
        // Soil is accepted only once grass was found, so brown above the grass is ignored, and the
        // scan stops at the first soil row. A line not found stays -1 and fails the range checks
        // below.
        for (int y = 200; y < 720 && soilTop < 0; y++)
        {
            (int r, int g, int b) = Rgb(shot[900, y]);
            if (grassTop < 0 && g > 180 && g > r + 50 && g > b + 80)
            {
                grassTop = y;
            }
            else if (grassTop >= 0 && r > g && g > b && r > 140)
            {
                soilTop = y;
            }
        }
        Assert.InRange(grassTop, 380, 560);
        Assert.InRange(soilTop - grassTop, 8, 60);

        // The purple robot stands just above the grass line, near the left of the view.
        int robot = 0;
        // The range check above keeps grassTop at 380 or more, so this starts at row 240 or lower
        // and stays inside the picture.
        for (int y = grassTop - 140; y < grassTop; y++)
        {
            for (int x = 200; x < 640; x++)
            {
                (int r, int g, int b) = Rgb(shot[x, y]);
                // Purple is strong blue, middling red and little green; the green limit keeps sky
                // out.
                if (b > 200 && r > 90 && r < 160 && g < 120)
                {
                    robot++;
                }
            }
        }
        Assert.True(robot > 500, $"robot pixels {robot}");
        Assert.False(PngImage.Load(run.File("later.png")).IsBlank);
    }
}
