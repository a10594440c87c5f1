using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class DevTestSmokeTests
{
    [Fact]
    public void The_quick_test_leads_from_the_map_to_the_development_scene_where_space_lays_the_ice_and_escape_goes_home()
    {
        string[] script =
        {
            "wait 3", "expect-scene title",
            "tap 1235 675", "wait 0.5",
            "tap 1066 395", "wait 4", "expect-scene choosemap",
            "tap 1066 395", "wait 4", "expect-scene devtest",
            "key space", "wait 2.5", "screenshot devtest.png",
            "key escape", "wait 4", "expect-scene title", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--scene", "title");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        Assert.Contains("Scene loaded: devtest", run.LogText);
        Assert.Contains("Layer2True", run.LogText);
        PngImage shot = PngImage.Load(run.File("devtest.png"));
        // The ice lies in the dip right of the middle, frosty blue on the grass.
        Assert.True(shot.CountWhere(750, 480, 950, 600, (r, g, b) => b > 235 && g > 215 && r > 150 && r < 235) > 1500, "no ice in the dip");
        // The test robot in teal at the right, its twin in orange left of the spike.
        Assert.True(shot.CountWhere(1060, 420, 1230, 560, (r, g, b) => g > r + 90 && b > r + 70 && g > 140) > 600, "no teal robot");
        Assert.True(shot.CountWhere(480, 450, 600, 560, (r, g, b) => r > 230 && g > 130 && g < 180 && b < 80) > 250, "no orange twin");
    }
}
