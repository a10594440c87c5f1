namespace RoboIslands.Smoke.Tests;

public class ProgramBuildTests
{
    [Fact]
    public void The_desktop_program_is_built_next_to_the_tests()
    {
        string dir = AppContext.BaseDirectory;
        string root = Path.GetFullPath(Path.Combine(dir, "..", "..", "..", "..", ".."));
        Assert.True(Directory.Exists(Path.Combine(root, "src", "Desktop")), root);
    }
}
