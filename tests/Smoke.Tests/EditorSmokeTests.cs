using RoboIslands.Smoke.Tests.Support;

namespace RoboIslands.Smoke.Tests;

public class EditorSmokeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_build_refuses_the_editor_before_anything_starts(bool buildNamed)
    {
        string[] args = buildNamed ? new[] { "--build", "release", "--scene", "editor", "--frames", "1" } : new[] { "--scene", "editor", "--frames", "1" };
        ProgramResult run = ProgramRun.Options(args, underDisplay: false);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("the level editor is a test-build tool", run.Errors);
        Assert.DoesNotContain("Scene loaded", run.Output);
    }
}
