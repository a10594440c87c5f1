/*
 * Checks the level editor by running the program and counting coloured pixels in fixed regions of
 * its screenshots. The small colour predicates sort pixels into handle, sky, grass and robot, and
 * HandleAt uses one of them to tell whether the boundary's top handle is at a given height. Two
 * tests pass a test build by name, because the last one shows that a release build turns the
 * editor away.
 */
using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class EditorSmokeTests
{
    // The camera boundary's top handle as the scene opens, and its pink bar.
    private const int HandleX = 890, HandleY = 91;

    private static bool Pink(int r, int g, int b) => r > 220 && g > 100 && g < 190 && b > 150 && b < 230;

    private static bool Sky(int r, int g, int b) => b > 230 && g > 170 && g < 215 && r < 110;

    /// <summary>
    /// Green must lead red and blue by a margin, so shades of grass pass while the sky cannot: with
    /// blue above 230, green would have to exceed 290.
    /// </summary>
    private static bool Grass(int r, int g, int b) => g > 180 && g > r + 40 && g > b + 60;

    // The purple robot's body.
    private static bool Robot(int r, int g, int b) => b > 200 && r > 90 && r < 160 && g < 120;

    /// <summary>
    /// Looks only in a band of 8 pixels either side of y, so a handle that has moved further than
    /// its own thickness no longer counts at its old place.
    /// </summary>
    private static int HandleAt(PngImage shot, int y) => shot.CountIn(HandleX - 60, HandleX + 60, y - 8, y + 8, Pink);

    [Fact]
    public void The_editor_opens_on_sky_and_grass_and_the_boundarys_top_handle_drags_down()
    {
        string[] script =
        {
            "wait 1", "screenshot editing.png",
            $"drag {HandleX} {HandleY} {HandleX} {HandleY + 100} 0.5", "wait 0.3", "screenshot dragged.png",
            "expect-scene editor", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--build", "test", "--scene", "editor");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        PngImage editing = PngImage.Load(run.File("editing.png"));
        Assert.True(editing.CountIn(400, 800, 250, 400, Sky) > 40000, "no sky");
        Assert.True(editing.CountIn(300, 1280, 480, 520, Grass) > 10000, "no grass on the strip");
        Assert.True(HandleAt(editing, HandleY) > 300, "no top handle");

        PngImage dragged = PngImage.Load(run.File("dragged.png"));
        Assert.True(HandleAt(dragged, HandleY) < 50, "the top handle stayed");
        // The drag ends 100 lower, but its first step moves nothing, so the handle stops a little
        // short. The band around HandleY + 94 = 185 reaches from 177 to 193 and takes in both that
        // place and the full 191.
        Assert.True(HandleAt(dragged, HandleY + 94) > 300, "the top handle is not where it was dragged");
    }

    [Fact]
    public void G_runs_the_robot_on_the_strip_under_a_following_camera_and_R_brings_the_editing_scene_back()
    {
        string[] script =
        {
            "wait 1", "key g", "wait 1", "screenshot run1.png", "wait 3", "screenshot run2.png",
            "key r", "wait 2", "expect-scene editor", "screenshot back.png", "quit",
        };
        ProgramResult run = ProgramRun.Script(script, "--build", "test", "--scene", "editor");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("Exception:", run.LogText);
        // Splitting on the text gives one piece more than its occurrences, hence the minus one.
        // Two loads are the opening and the reload by R; the script's scene check cannot show the
        // reload, as play runs in the same scene.
        Assert.Equal(2, run.LogText.Split("Scene loaded: editor").Length - 1);
        // Four seconds of running would take the robot off the view: it stays near the left, on the grass.
        foreach (string name in new[] { "run1.png", "run2.png" })
        {
            PngImage shot = PngImage.Load(run.File(name));
            Assert.True(shot.CountIn(150, 420, 340, 490, Robot) > 500, "no robot at the left in " + name);
            Assert.True(shot.CountIn(600, 1280, 480, 520, Grass) > 8000, "no grass ahead in " + name);
            Assert.True(HandleAt(shot, HandleY) < 50, "the boundary's handle shows in play in " + name);
        }
        PngImage back = PngImage.Load(run.File("back.png"));
        Assert.True(HandleAt(back, HandleY) > 300, "the reloaded scene has no boundary handle");
        // The handle's return and the robot's absence together show the editing state, not just a
        // restarted run.
        Assert.True(back.CountIn(0, 1280, 300, 490, Robot) < 50, "the robot is still there after the reload");
    }

    /// <summary>
    /// With false no build is named, and the same refusal is expected, so this also holds the
    /// default build to the release rule.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_build_refuses_the_editor_before_anything_starts(bool buildNamed)
    {
        string[] args = buildNamed ? new[] { "--build", "release", "--scene", "editor", "--frames", "1" } : new[] { "--scene", "editor", "--frames", "1" };
        ProgramResult run = ProgramRun.Options(args, underDisplay: false);

        // The exact code 2 sets the refusal apart from a run that failed in some other way, and
        // the missing scene line shows that it came before any scene was loaded.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("the level editor is a test-build tool", run.Errors);
        Assert.DoesNotContain("Scene loaded", run.Output);
    }
}
